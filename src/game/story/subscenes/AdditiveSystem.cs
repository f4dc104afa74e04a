namespace Kavrin.Game.Orv.StoryAdditive;

/// <summary>Shows one sub-scene at a time on top of the story scene, and reports its end.</summary>
public sealed class AdditiveSystem : Singleton<AdditiveSystem>
{
    private Action<bool>? _onEnd;
    private string _endTextLoading = "";
    private string _sceneName = "";

    public AdditiveBase? CurrentObject { get; set; }

    public bool IsShowing { get; private set; }

    /// <summary>To be called behind the curtain, which it lifts.</summary>
    public void Show(string sceneName, string endTextLoading, Action<bool>? onEnd)
    {
        if (IsShowing)
            return;

        _onEnd = onEnd ?? _onEnd;
        _endTextLoading = endTextLoading;
        _sceneName = sceneName;
        SetShowing(true);
        Scenes.LoadAdditive(sceneName);
        Story_GamePlay.Instance.BlackLoading.Hide(null);
    }

    /// <summary>Removes the sub-scene behind the curtain, which the caller of <see cref="Show"/> then lifts.</summary>
    public void Hide(bool isDone) => StartRoutine(HideBehindCurtain(isDone));

    private IEnumerable<Wait> HideBehindCurtain(bool isDone)
    {
        // A sub-scene with nothing to play ends while the curtain is still lifting.
        var curtain = Story_GamePlay.Instance.BlackLoading;
        while (curtain.Node.Active)
            yield return Wait.NextFrame;
        curtain.Show(_endTextLoading, () => Remove(isDone), 0);
    }

    private void Remove(bool isDone)
    {
        Stage.Unload(_sceneName);
        CurrentObject = null;
        SetShowing(false);
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke(isDone);
    }

    /// <summary>A sub-scene brings its own camera and fills the screen, so what lies under it need not be drawn.</summary>
    private void SetShowing(bool showing)
    {
        IsShowing = showing;
        Story_GamePlay.Instance.MyCamera.MyCamera.Enabled = !showing;
    }
}
