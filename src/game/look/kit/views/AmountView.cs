namespace Kavrin.Game.Look;

/// <summary>A number of coins with thousands separators, which can count its way to a new value.</summary>
public sealed class AmountView : Component
{
    private const float CountSeconds = 0.6f;
    private const float BounceScale = 0.2f;

    private long _amount;
    private double _countedFrom;
    private float _progress = 1;

    internal AmountView(Label label, long amount)
    {
        Label = label;
        Amount = amount;
    }

    public Label Label { get; }

    /// <summary>Setting it shows the number at once.</summary>
    public long Amount
    {
        get => _amount;
        set
        {
            _amount = value;
            Show(1);
        }
    }

    /// <summary>Swells while the number counts.</summary>
    internal Node? Bouncing { get; init; }

    private double Shown => Math.Round(double.Lerp(_countedFrom, _amount, Ease.Out(_progress)));

    public void CountTo(long amount)
    {
        if (amount == _amount)
            return;

        _countedFrom = Shown;
        _amount = amount;
        Show(IsRunning ? 0 : 1);
    }

    protected override void OnDisable() => Show(1);

    protected override void OnUpdate()
    {
        if (_progress < 1)
            Show(Maths.MoveTowards(_progress, 1, Time.UnscaledDelta / CountSeconds));
    }

    private void Show(float progress)
    {
        _progress = progress;
        Label.SetNumber(Shown, "N0");
        Bouncing?.Scaled(1 + BounceScale * 4 * progress * (1 - progress));
    }
}
