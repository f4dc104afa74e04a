namespace Kavrin.Game.City;

/// <summary>An even change of one number, which ends exactly on its target. The default one is not running.</summary>
internal struct Ramp(float from, float to, float seconds)
{
    private float _elapsed;

    public readonly bool IsRunning => _elapsed < seconds;

    public float Advance(float by)
    {
        _elapsed += by;
        return Maths.Lerp(from, to, _elapsed / seconds);
    }
}
