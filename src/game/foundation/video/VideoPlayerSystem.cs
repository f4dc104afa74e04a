/*
 * Runs one film at a time. PlayVideo shows the screen, starts the player and a routine that waits
 * for the clip's length; that routine or the skip button then reaches End, which hides the screen
 * and calls the callback. A tap on the film merely brings up the skip button, and only if the film
 * was started as skipable.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Plays a film over the whole screen and reports its end.</summary>
public sealed class VideoPlayerSystem : Singleton<VideoPlayerSystem>
{
    private Action? _onEnd;
    private bool _skipable;
    private Routine? _waiting;

    public required PictureClipPlayer MyPlayer { get; init; }

    /// <summary>All that shows while a film plays; the player is on it.</summary>
    public required Node MyCameraObj { get; init; }

    public required Node SkipObject { get; init; }

    public bool IsActive { get; private set; }

    public void PlayVideo(PictureClip clip, bool skipable, Action? end)
    {
        _skipable = skipable;
        _onEnd = end;
        IsActive = true;
        SkipObject.Active = false;
        MyCameraObj.Active = true;
        MyPlayer.Play(clip);
        // A skipped film leaves its routine waiting, and that would cut the new film short.
        _waiting?.Stop();
        _waiting = StartRoutine(EndAfter(clip.Length));
    }

    public void End()
    {
        if (!IsActive)
            return;

        // Cleared before the callback runs, so a callback that starts another film finds IsActive
        // still true afterwards.
        IsActive = false;
        MyPlayer.Stop();
        MyCameraObj.Active = false;
        _onEnd?.Invoke();
    }

    public void OnClickSkipScreen()
    {
        if (_skipable)
            SkipObject.Active = true;
    }

    public void OnClickSkipButton() => End();

    private IEnumerable<Wait> EndAfter(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        End();
    }
}
