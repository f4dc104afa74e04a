namespace Kavrin.Game.Minigames;

/// <summary>The area round the jack's handle, which reports a touch that circles its centre.</summary>
public sealed class JackTouchPad : TouchPiece
{
    private readonly TurnGauge _gauge = new();

    /// <summary>A touch has come down at that angle.</summary>
    public Signal<float> OnStartTurning { get; } = new();

    /// <summary>The degrees turned in this frame, and the angle reached.</summary>
    public Signal<float, float> OnChangeDegree { get; } = new();

    protected override bool OnPress(Vector3 point)
    {
        if (!TryTakeLatch() || !Director.MyJack.SwitchOn)
            return false;

        _gauge.Read(Node, point);
        OnStartTurning.Raise(_gauge.Angle);
        return true;
    }

    protected override void OnHold(Vector3 point) => OnChangeDegree.Raise(_gauge.Read(Node, point), _gauge.Angle);

    protected override void OnLetGo(bool isCancelled) => OnChangeDegree.Raise(0, _gauge.Angle);
}
