namespace Kavrin.Game.Look;

/// <summary>A light car for the street: one mesh and a shadow. <see cref="CarAnimators.ForTraffic"/> brings it to life.</summary>
public sealed class TrafficFigure
{
    public TrafficFigure(CarLook look)
    {
        Look = look;
        var shadow = CarParts.Shadow(look.Shape);
        Body = new Node("body", new MeshView(CarMeshes.Traffic(look)), new NightLamps(look.Shape, HealthState.Normal, shadow));
        Chassis = new Node("chassis", shadow, Body);
        Skid = new Node("skid", Chassis);
        Node = new Node("car", Skid);
    }

    public CarLook Look { get; }

    /// <summary>
    /// Builds the meshes of a figure of that look, on whichever thread calls it: making the figure then only puts them together.
    /// </summary>
    public static void BuildMeshes(CarLook look)
    {
        _ = CarMeshes.Traffic(look);
        _ = CarMeshes.Shadow(look.Shape);
        _ = CarMeshes.Haloes(look.Shape, isDamaged: false);
        _ = CarMeshes.Beams(look.Shape, isDamaged: false);
    }

    /// <summary>On the ground under the car's middle.</summary>
    public Node Node { get; }

    /// <summary>Moved by a crash, which leaves the root where the rules put it.</summary>
    public Node Skid { get; }

    /// <summary>Body and shadow together.</summary>
    public Node Chassis { get; }

    /// <summary>At rest its space is the root's, so the points of a <see cref="CarShape"/> hold in it.</summary>
    public Node Body { get; }
}
