using static Kavrin.Game.Minigames.FlatTyreLayout;

namespace Kavrin.Game.Minigames;

/// <summary>The taxi at the kerb, with a bare hub in place of its left rear wheel.</summary>
internal sealed class StrandedTaxi
{
    // How the body answers each metre that its corner is lifted.
    private const float RiseShare = 0.4f;
    private const float RollDegrees = -22;
    private const float PitchDegrees = 13;

    /// <summary>How much of the hub's lift reaches the sill over the jack.</summary>
    private const float SillShare = 0.85f;

    private const float HalfTyreWidth = 0.16f;

    private readonly CarFigure _car = new(CarLooks.Of(CarType.TaxiPride));

    public StrandedTaxi()
    {
        var shape = _car.Look.Shape;
        var rear = shape.WheelPoints[1];
        _car.RearWheels[1].Hidden();
        _car.FrontWheels[1].Hidden();
        _car.Node.At(HalfTyreWidth - rear.X, GroundY, -rear.Z);
        var front = new Node("front-wheel", new MeshView(FlatTyreMeshes.BoltedWheel()))
            .At(0, GroundY + WheelRadius, shape.Axles.Front - rear.Z).Facing();
        Node = new Node("taxi", _car.Node, front, Hub);
    }

    public Node Node { get; }

    /// <summary>It is not turned; whatever is on the wheel goes under it, to rise and sink with the car.</summary>
    public Node Hub { get; } = new("wheel-hub", new Node("drum", new MeshView(FlatTyreMeshes.Hub())).Facing());

    /// <summary>Poses the car from 0, standing on its tyre, to 1, jacked up. Gives the height of the sill at the jack.</summary>
    public float Lift(float amount, bool isTyreSound)
    {
        float hubY = Maths.Lerp(isTyreSound ? FlatTireObejct.RoundY : FlatTireObejct.RestY, RaisedHubY, amount);
        float lift = hubY - FlatTireObejct.RoundY;
        Hub.At(0, hubY);
        _car.Springs.At(0, WheelRadius + lift * RiseShare).Turned(pitch: lift * PitchDegrees, roll: lift * RollDegrees);
        return GroundY + _car.Look.Shape.Sill - 0.02f + lift * SillShare;
    }
}
