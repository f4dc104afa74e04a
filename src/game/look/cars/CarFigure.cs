namespace Kavrin.Game.Look;

/// <summary>
/// A detailed car as nodes. It stands still as built; <see cref="CarAnimators.ForTaxi"/> brings it to life. Its root stands on
/// the ground under its middle, and each node below moves the next: skid, heading, chassis, springs, mounts, body.
/// </summary>
public sealed class CarFigure
{
    public CarFigure(CarLook look, HealthState health = HealthState.Normal)
    {
        var shape = look.Shape;
        bool isRuined = health == HealthState.Ruined;
        Look = look;
        Health = health;
        Driver = new Node("driver", new MeshView(CarMeshes.Driver(look), Material)).Hidden();
        Smoke = CarParts.BonnetSmoke(shape).Hidden();
        Body = new Node("body", new MeshView(CarMeshes.Body(look, health), Material), Driver, Smoke).At(0, -shape.WheelRadius);
        Mounts = new Node("mounts", Body);
        Springs = new Node("springs", Mounts).At(0, shape.WheelRadius);
        Shadow = CarParts.Shadow(shape);
        Body.Add(new NightLamps(shape, health, Shadow));
        Doors = [AddDoor(1), AddDoor(-1)];
        Chassis = new Node("chassis", Springs);
        Heading = new Node("heading", Shadow, Chassis);
        Skid = new Node("skid", Heading);
        Node = new Node("car", Skid);

        var wheels = shape.WheelPoints.Select((point, i) => AddWheel(point, isRusty: isRuined && i % 3 == 0)).ToArray();
        RearWheels = wheels[..2];
        FrontWheels = wheels[2..];
        SteeringPivots = Array.ConvertAll(FrontWheels, wheel => wheel.Parent!);
    }

    public CarLook Look { get; }

    /// <summary>
    /// Builds the meshes of a figure of that look, on whichever thread calls it: making the figure then only puts them together.
    /// </summary>
    public static void BuildMeshes(CarLook look, HealthState health = HealthState.Normal)
    {
        var shape = look.Shape;
        _ = CarMeshes.Driver(look);
        _ = CarMeshes.Body(look, health);
        _ = CarMeshes.Shadow(shape);
        bool isDamaged = health != HealthState.Normal;
        _ = CarMeshes.Haloes(shape, isDamaged);
        _ = CarMeshes.Beams(shape, isDamaged);
        _ = CarMeshes.Wheel(shape, isRusty: false);
        if (health == HealthState.Ruined)
            _ = CarMeshes.Wheel(shape, isRusty: true);
        foreach (int side in (int[])[1, -1])
        {
            _ = CarMeshes.Door(look, side);
            _ = CarMeshes.DoorOpening(shape, side);
        }
    }

    public HealthState Health { get; }

    public Node Node { get; }

    /// <summary>Moved by a crash, which leaves the root where the rules put it.</summary>
    public Node Skid { get; }

    /// <summary>Turns the car and its shadow in a lane change.</summary>
    public Node Heading { get; }

    /// <summary>Body and wheels together: what leaves the ground.</summary>
    public Node Chassis { get; }

    /// <summary>At axle height, so that the body pitches and rolls about its wheels.</summary>
    public Node Springs { get; }

    /// <summary>Carries the engine's shaking.</summary>
    public Node Mounts { get; }

    /// <summary>At rest its space is the root's, so the points of a <see cref="CarShape"/> hold in it.</summary>
    public Node Body { get; }

    /// <summary>Hidden as built.</summary>
    public Node Driver { get; }

    /// <summary>Hidden as built.</summary>
    public Node Smoke { get; }

    public Node Shadow { get; }

    /// <summary>They roll forwards when turned about their x axis.</summary>
    public Node[] RearWheels { get; }

    /// <inheritdoc cref="RearWheels"/>
    public Node[] FrontWheels { get; }

    /// <summary>Each holds a front wheel, and steers it when turned about its y axis.</summary>
    public Node[] SteeringPivots { get; }

    /// <summary>The front doors, right and left, each shut and hidden with its parent as built. They swing about their y axis.</summary>
    public Node[] Doors { get; }

    /// <summary>This car's own, shared by its body and wheels.</summary>
    public Material Material { get; } = new();

    public void RollWheels(float degrees)
    {
        foreach (var wheel in RearWheels)
            wheel.Rotate(Vector3.UnitX * degrees);
        foreach (var wheel in FrontWheels)
            wheel.Rotate(Vector3.UnitX * degrees);
    }

    private Node AddDoor(int side)
    {
        var shape = Look.Shape;
        var door = new Node("door", new MeshView(CarMeshes.Door(Look, side), Material))
            .At(side * shape.Width / 2, 0, shape.FrontDoor.HingeZ);
        Body.Add(new Node(side > 0 ? "right-door" : "left-door", new MeshView(CarMeshes.DoorOpening(shape, side), Material), door)
            .Hidden());
        return door;
    }

    private Node AddWheel(Vector3 point, bool isRusty)
    {
        var tyre = new Node("tyre", new MeshView(CarMeshes.Wheel(Look.Shape, isRusty), Material)).Turned(yaw: point.X < 0 ? 180 : 0);
        var wheel = new Node("wheel", tyre);
        if (point.X == 0)
            wheel.Add(new Node("tyre", new MeshView(CarMeshes.Wheel(Look.Shape, isRusty), Material))
                .Turned(yaw: 180).Scaled(1.05f, 0.99f, 0.99f));
        Chassis.Add(new Node("hub", wheel).At(point));
        return wheel;
    }
}
