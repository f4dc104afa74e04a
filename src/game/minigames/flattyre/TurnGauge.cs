namespace Kavrin.Game.Minigames;

/// <summary>Measures how a touch circles a centre, in the x-y plane of a node.</summary>
public sealed class TurnGauge
{
    private const float HalfTurn = 180;

    /// <summary>Of the touch about the node's origin, in degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>Gives the degrees turned since the last reading; 0 where the angle wraps round.</summary>
    public float Read(Node centre, Vector3 point)
    {
        float last = Angle;
        Angle = MathHelper.GetDegrees(centre.ToLocal(point), Vector3.Zero);
        return MathF.Abs(Angle - last) < HalfTurn ? Angle - last : 0;
    }
}
