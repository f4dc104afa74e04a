/*
 * Each public factory makes one obstacle through Create, which joins the prop's mesh, its shadow,
 * a collision box and an Obstacle component on one node. Cones and bins also get a crash clip,
 * which Obstacle.Interact starts by setting the crash bool. The clip moves only the body and
 * shadow inside the node, so the box and the object's place on the road stay put.
 */
namespace Kavrin.Game.City;

/// <summary>Cones, which fly when hit, and the bins, barricades and blocks that stop the taxi.</summary>
public static class ObstacleNodes
{
    /// <summary>
    /// With 15 objects and five templates each template is used three times. Cone is listed twice,
    /// so there are six cones and three of each other kind.
    /// </summary>
    public static Pool CreatePool() => Pool.Of("obstacles", 15, Cone, Bin, Barricade, Cone, ConcreteBlock);

    public static Obstacle Cone() =>
        Create(ObstacleType.Cone, ObstacleField.NonStopple, RoadProps.Cone, new(0.8f, 1.2f, 0.8f), Flying);

    public static Obstacle Bin() =>
        Create(ObstacleType.Trash, ObstacleField.Stopple, RoadProps.Bin, new(1.6f, 1.4f, 1), Toppling);

    public static Obstacle Barricade() =>
        Create(ObstacleType.Barricade, ObstacleField.Stopple, RoadProps.Barricade, new(2, 1.5f, 0.4f));

    public static Obstacle ConcreteBlock() =>
        Create(ObstacleType.Beton, ObstacleField.Stopple, RoadProps.ConcreteBlock, new(2, 1.2f, 0.8f));

    private static Obstacle Create(
        ObstacleType type, ObstacleField field, Scenery prop, Vector3 size, Func<Node, Node, Clip>? knockedOver = null)
    {
        // The shadow stays on the road while the body is thrown.
        var body = new Node("body", new MeshView(prop.Solid));
        var shadow = new Node("shadow", new MeshView(prop.Veil, Material.Veil()));
        var animator = knockedOver == null ? null : CrashAnimator(knockedOver(body, shadow));
        // Raised by half its height, so that the box stands on the road.
        var box = new Box { Size = size, Center = new Vector3(0, size.Y / 2, 0) };
        var node = new Node("obstacle", box, animator, body, shadow).Tagged(RoadTags.Obstacle)
            .OnLayer(RoadLayers.Obstacle);
        return node.Add(new Obstacle { Type = type, Field = field, MyAnimator = animator });
    }

    /// <summary>
    /// No transition leads out of the hit state, so clearing the bool does not play the fall
    /// backwards.
    /// </summary>
    private static Animator CrashAnimator(Clip knockedOver) => new Animator { ReturnsToRest = true }
        .Bool(Obstacle.CrashParameter)
        .State("standing")
        .State("hit", knockedOver)
        .GoIf("standing", "hit", Obstacle.CrashParameter);

    /// <summary>Far enough forward to stay in the picture ahead of the taxi for a moment.</summary>
    private static Clip Flying(Node body, Node shadow) => new Clip(1.1f)
        .Tween(body, Channel.Z, 0, 20, Ease.Out)
        .Tween(body, Channel.X, 0, 2.4f, Ease.Linear)
        .Track(body, Channel.Y, time => 0.4f * time + 11 * time * (1 - time))
        .Tween(body, Channel.Pitch, 0, 810, Ease.Linear)
        .Tween(body, Channel.Yaw, 0, 70, Ease.Linear)
        .Hold(shadow, Channel.Opacity, 0);

    /// <summary>
    /// The bin ends on its side, raised by 0.5, half the depth of its box. Its base slides to 2.2
    /// and its height of 1.4 now lies along the road, so the shadow goes 0.7 further, to 2.9, to
    /// stay under its middle.
    /// </summary>
    private static Clip Toppling(Node body, Node shadow) => new Clip(0.6f)
        .Tween(body, Channel.Z, 0, 2.2f, Ease.Out)
        .Keys(body, Channel.Y, (0, 0), (0.35f, 1.1f), (0.75f, 0.5f), (0.87f, 0.62f), (1, 0.5f))
        .Tween(body, Channel.Pitch, 0, 90, Ease.Out)
        .Tween(body, Channel.Yaw, 0, 25, Ease.Out)
        .Tween(shadow, Channel.Z, 0, 2.9f, Ease.Out);
}
