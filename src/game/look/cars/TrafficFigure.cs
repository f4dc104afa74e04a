namespace Kavrin.Game.Look;

/// <summary>A light car for the street: one mesh and a shadow. <see cref="CarAnimators.ForTraffic"/> brings it to life.</summary>
public sealed class TrafficFigure
{
    private readonly MeshView _view;

    public TrafficFigure(CarLook look)
    {
        Look = look;
        _view = new MeshView(CarMeshes.Traffic(look));
        Body = new Node("body", _view);
        Chassis = new Node("chassis", CarParts.Shadow(look.Shape), Body);
        Skid = new Node("skid", Chassis);
        Node = new Node("car", Skid);
    }

    public CarLook Look { get; private set; }

    /// <summary>On the ground under the car's middle.</summary>
    public Node Node { get; }

    /// <summary>Moved by a crash, which leaves the root where the rules put it.</summary>
    public Node Skid { get; }

    /// <summary>Body and shadow together.</summary>
    public Node Chassis { get; }

    /// <summary>At rest its space is the root's, so the points of a <see cref="CarShape"/> hold in it.</summary>
    public Node Body { get; }

    /// <summary>The first time a shape takes a colour its mesh is built, so do it while a scene loads.</summary>
    public void Repaint(Color paint)
    {
        Look = Look with { Paint = paint };
        _view.Mesh = CarMeshes.Traffic(Look);
    }
}
