namespace Kavrin.Game.Garage;

/// <summary>Spins the turntable with a drag. Let go, it slows to its idle speed in the direction of the drag.</summary>
public sealed class StoreMyCarTouchRotator : Component
{
    /// <summary>In degrees a second.</summary>
    private const float MaxSpeed = 700;

    /// <summary>Degrees a second for each world unit that the touch has moved over the remembered frames.</summary>
    private const float SpeedPerUnit = -2000;

    /// <summary>Seconds from the release to the idle speed.</summary>
    private const float TimeF = 3;

    private const int RememberedFrames = 6;

    /// <summary>The touch's world x in the last frames, newest first.</summary>
    private readonly float[] _trail = new float[RememberedFrames];

    private int? _touch;
    private float _cathspeed;
    private float _targetspeed;
    private float _sinceRelease;

    public required Turntable Turntable { get; init; }

    /// <summary>The idle spin, in degrees a second.</summary>
    public required float DefultSpeed { get; init; }

    protected override void OnCreate()
    {
        _cathspeed = _targetspeed = DefultSpeed;
        var pad = Node.Get<UiObject>();
        pad.OnTouchOrMouseDownEvent.Subscribe(this, Grab);
        pad.OnTouchingOrHoldEvent.Subscribe(this, Follow);
        pad.OnDetouchOrMouseUpEvent.Subscribe(this, Release);
        pad.OnCancelEvent.Subscribe(this, Release);
    }

    protected override void OnUpdate()
    {
        if (_touch != null)
        {
            Turntable.Speed = Math.Clamp((_trail[0] - _trail[^1]) * SpeedPerUnit, -MaxSpeed, MaxSpeed);
            return;
        }

        _sinceRelease += Time.Delta;
        Turntable.Speed = Maths.Lerp(_cathspeed, _targetspeed, _sinceRelease / TimeF);
    }

    // A hidden pad hears of no release.
    protected override void OnDisable() => _touch = null;

    private void Grab(Vector3 point, int touch)
    {
        _touch = touch;
        Array.Fill(_trail, point.X);
    }

    private void Follow(Vector3 point, int touch)
    {
        if (touch != _touch)
            return;

        Array.Copy(_trail, 0, _trail, 1, RememberedFrames - 1);
        _trail[0] = point.X;
    }

    private void Release(Vector3 point, int touch)
    {
        if (touch != _touch)
            return;

        _touch = null;
        _sinceRelease = 0;
        _cathspeed = Turntable.Speed;
        _targetspeed = point.X < _trail[^1] ? DefultSpeed : -DefultSpeed;
    }
}
