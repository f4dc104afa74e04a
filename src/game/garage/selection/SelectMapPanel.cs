namespace Kavrin.Game.Garage;

/// <summary>Starts a drive on any street, whatever the car's class. Only a development run has a button that opens it.</summary>
public sealed class SelectMapPanel : Component
{
    /// <summary>One for each button.</summary>
    public required MapManager.Map[] Env { get; init; }

    public void OnSelectMapClick(int n)
    {
        MainManager.Instance.CurrentMacth.CurrentMap = Env[n];
        SceneLoader.Instance.Load(Scenes.Map);
    }

    public void OnBackClick() => MenuScene.Instance.ChangePanel(UIPanel.SelectCar);
}
