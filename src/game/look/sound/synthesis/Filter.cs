namespace Kavrin.Game.Look;

/// <summary>A two-pole filter that can be retuned while it runs. A higher sharpness gives a narrower, ringing band.</summary>
public sealed class Filter
{
    public const float Flat = 0.707f;

    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public Filter(float hertz, float sharpness = Flat) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness = Flat)
    {
        _slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / Wave.Rate, 0.0002f, 0.48f));
        _damping = 1 / sharpness;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public float Low(float input) => Run(input).Low;

    public float Band(float input) => Run(input).Band * _damping;

    public float High(float input)
    {
        var (low, band) = Run(input);
        return input - low - band * _damping;
    }

    private (float Low, float Band) Run(float input)
    {
        // Keeps the state out of the very small numbers, which are slow.
        const float Bias = 1e-15f;
        float band = _scale * (_bandState + _slope * (input + Bias - _lowState));
        float low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}
