namespace Kavrin.Game.Orv;

/// <summary>Closes the second episode; the menu leads straight into the third.</summary>
public sealed class E02_End : Component
{
    public void OnEnd()
    {
        Episodes.Instance.GameEpisodes[1].IsDone = true;
        MainManager2.Instance.GoToMenu_SelectEpisode();
    }
}
