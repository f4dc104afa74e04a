namespace Kavrin.Game.Online;

public sealed class RadioSystem : Singleton<RadioSystem>
{
    public void Initialize() { }

    // To write each unsaved entry of SaveFeedList as a WAV file: plain file names only; log and skip a failed write.
    public void SaveDownloadedClips() { }
}
