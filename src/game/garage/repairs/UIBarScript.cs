namespace Kavrin.Game.Garage;

/// <summary>A bar that eases to each new percentage from wherever it stands.</summary>
public sealed class UIBarScript : Component
{
    private const float EaseSeconds = 0.2f;

    private float _lastPos;
    private float _elapsed;
    private bool _isEasing;

    public required BarView MySlider { get; init; }

    /// <summary>The percentage that it shows, or is heading for.</summary>
    public int SetedValue { get; private set; }

    /// <summary>What it was given, before rounding: a part short of 100 can still be repaired.</summary>
    public float AskedPercent { get; private set; }

    public void SetValue(float percent)
    {
        Aim(percent);
        _lastPos = MySlider.Value;
        _elapsed = 0;
        _isEasing = true;
    }

    /// <summary>Tells the figure what the bar is heading for, where the owner moves the bar by a rule of its own.</summary>
    public void Aim(float percent)
    {
        AskedPercent = percent;
        SetedValue = Maths.Round(percent);
    }

    /// <summary>Empties the bar. An ease that is under way begins again.</summary>
    public void Reset()
    {
        MySlider.Value = 0;
        _elapsed = 0;
    }

    protected override void OnUpdate()
    {
        if (!_isEasing)
            return;

        _elapsed += Time.Delta;
        _isEasing = _elapsed < EaseSeconds;
        float target = SetedValue / 100f;
        MySlider.Value = _isEasing ? Maths.Lerp(_lastPos, target, _elapsed / EaseSeconds) : target;
    }
}
