namespace Kavrin.Game.Look;

/// <summary>
/// A jointed person, about 1.8 m tall, standing at its node and facing +z. <see cref="FigureClips"/> move it.
/// <code>
/// var figure = Figure.Create(Cast.Beggar);
/// figure.Node.Add(Animators.Playing(figure.Beg(), unscaled: false));
/// </code>
/// </summary>
public sealed class Figure : Component
{
    private static readonly Material Solid = new();
    private static readonly Material Shade = Material.Veil();

    private readonly Node _sized;

    private Figure(Character character)
    {
        var meshes = FigureMeshes.Of(character);
        Character = character;
        LeftLeg = new Node("leftLeg", new MeshView(meshes.Leg, Solid));
        RightLeg = new Node("rightLeg", new MeshView(meshes.Leg, Solid));
        LeftArm = new Node("leftArm", new MeshView(meshes.LeftArm, Solid));
        RightArm = new Node("rightArm", new MeshView(meshes.RightArm, Solid), Hand);
        Torso = new Node("torso", new MeshView(meshes.Torso, Solid), LeftArm, RightArm, Face, Load);
        Body = new Node("body", LeftLeg, RightLeg, Torso);
        _sized = new Node("sized", new Node("shadow", new MeshView(FigureMeshes.Shadow, Shade)), Body);
        PlaceJoints();
    }

    public Character Character { get; private set; }

    /// <summary>The right palm, which is always free: hang a prop here.</summary>
    public Node Hand { get; } = new("hand");

    /// <summary>Where the bottom of a parcel rests while it is carried in both arms.</summary>
    public Node Load { get; } = new("load");

    /// <summary>The middle of the head.</summary>
    public Node Face { get; } = new("face");

    /// <summary>Everything but the shadow; it turns about the feet.</summary>
    public Node Body { get; }

    public Node Torso { get; }

    public Node LeftArm { get; }

    public Node RightArm { get; }

    public Node LeftLeg { get; }

    public Node RightLeg { get; }

    /// <summary>
    /// Builds the meshes of a figure in that look, on whichever thread calls it: making or dressing the figure then costs little.
    /// </summary>
    public static void BuildMeshes(Character character) => _ = FigureMeshes.Of(character);

    /// <summary>Makes a figure on a node of its own, which is the caller's to place, turn and scale.</summary>
    public static Figure Create(Character character)
    {
        var figure = new Figure(character);
        return new Node("figure", figure._sized).Add(figure);
    }

    /// <summary>Changes to another look. Clips made before go on working.</summary>
    public void Wear(Character character)
    {
        var meshes = FigureMeshes.Of(character);
        Character = character;
        Torso.Get<MeshView>().Mesh = meshes.Torso;
        LeftArm.Get<MeshView>().Mesh = meshes.LeftArm;
        RightArm.Get<MeshView>().Mesh = meshes.RightArm;
        LeftLeg.Get<MeshView>().Mesh = meshes.Leg;
        RightLeg.Get<MeshView>().Mesh = meshes.Leg;
        PlaceJoints();
    }

    private void PlaceJoints()
    {
        var size = Proportions.Of(Character);
        _sized.Scaled(size.Scale);
        Torso.At(0, Proportions.HipHeight);
        LeftLeg.At(-size.Stance, Proportions.HipHeight);
        RightLeg.At(size.Stance, Proportions.HipHeight);
        LeftArm.At(-size.Chest, Proportions.ShoulderAboveHip);
        RightArm.At(size.Chest, Proportions.ShoulderAboveHip);
        Hand.At(Proportions.Palm);
        Face.At(size.HeadCentre);
        Load.At(0, 0.15f, size.Belly * Proportions.Depth + 0.22f);
    }
}
