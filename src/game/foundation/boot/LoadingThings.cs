namespace Kavrin.Game.Foundation;

/// <summary>Loads the managers behind the boot animation, whose events drive it, and shows the progress.</summary>
public sealed class LoadingThings : Component
{
    private const float SliderHeadStart = 0.1f;

    public required FirstLoading fm { get; init; }

    public required BarView LoadngSlider { get; init; }

    /// <summary>A dish of Nowruz greens ("sabzeh") that grows with the progress.</summary>
    public required Image SabzeImage { get; init; }

    public void GoLoad() => StartRoutine(LoadManagers());

    public void CanDelete() => fm.OnAnimationEnd();

    private IEnumerable<Wait> LoadManagers()
    {
        yield return Wait.NextFrame;
        var load = Stage.LoadAsync(Scenes.Loader.Name(), LoadMode.Additive);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            LoadngSlider.Value = Maths.Clamp01(load.Progress + SliderHeadStart);
            SabzeImage.FillAmount = Maths.Clamp01(2 * load.Progress);
            yield return Wait.NextFrame;
            load.AllowActivation = true;
        }

        LoadngSlider.Value = 1;

        // The managers have started, and the animation still has a while to run with the processors all but idle.
        MenuScreen.BuildAhead();
    }
}
