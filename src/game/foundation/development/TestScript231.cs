namespace Kavrin.Game.Foundation;

/// <summary>Draws the way from the second of three points to the first, and from the third the same way cut short.</summary>
public sealed class TestScript231 : Component
{
    private const float LongestWay = 5;

    public required Node[] Poses { get; init; }

    public required Polyline WholeRay { get; init; }

    public required Polyline LimitedRay { get; init; }

    /// <summary>Ends at the limited way taken as a point.</summary>
    public required Polyline LimitedLine { get; init; }

    protected override void OnUpdate()
    {
        var way = Poses[0].LocalPosition - Poses[1].LocalPosition;
        var limited = way.Length() > LongestWay ? Vector3.Normalize(way) * LongestWay : way;
        Draw(WholeRay, Poses[1].Position, Poses[1].Position + way);
        Draw(LimitedRay, Poses[2].Position, Poses[2].Position + limited);
        Draw(LimitedLine, Poses[2].Position, limited);
    }

    private static void Draw(Polyline line, Vector3 from, Vector3 to)
    {
        line.Points.Clear();
        line.Points.Add(from);
        line.Points.Add(to);
    }
}
