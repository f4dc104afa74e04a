namespace Kavrin.Game.Look;

/// <summary>Slides a toggle's knob to the left and lights its track while it is on.</summary>
internal sealed class SwitchView : Component
{
    private const float SlideSeconds = 0.12f;

    private float _share;

    public required Toggle Toggle { get; init; }

    public required Node Lit { get; init; }

    public required Node Knob { get; init; }

    /// <summary>How far the knob goes to either side of the middle.</summary>
    public required float Travel { get; init; }

    private float WantedShare => Toggle.IsOn ? 1 : 0;

    protected override void OnEnable() => Show(WantedShare);

    protected override void OnLateUpdate()
    {
        if (_share != WantedShare)
            Show(Maths.MoveTowards(_share, WantedShare, Time.UnscaledDelta / SlideSeconds));
    }

    private void Show(float share)
    {
        _share = share;
        Lit.Opacity = share;
        Knob.At(Maths.Lerp(Travel, -Travel, Ease.InOut(share)), -1);
    }
}
