namespace Kavrin.Game.Orv;

/// <summary>Closes the first episode with a message.</summary>
public sealed class E01_End : Component
{
    public void OnEnd()
    {
        Episodes.Instance.GameEpisodes[0].IsDone = true;
        MessageBox.Instance.ShowMessage(Fa("قسمت اول تمام شد."), Fa("تا اپدیت بازى نیومده بازى رو پاک نكن تا پیشرفتت پاک نشه"));
    }
}
