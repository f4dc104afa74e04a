namespace Kavrin.Platform;

/// <summary>
/// Pins pictures together into a <see cref="Puppet"/>. Points are in each picture's own units from its top left corner, as in its
/// SVG file. The first part has no parent, and its <c>at</c> is measured the same way from the puppet's node.
/// <code>
/// new PuppetBuilder()
///     .Part("body", body, pivot: new(40, 110), at: new(0, -60))
///     .Part("arm", arm, pivot: new(12, 10), parent: "body", at: new(40, 20))
///     .BuildSprites("grocer")
/// </code>
/// </summary>
public sealed class PuppetBuilder
{
    private readonly List<Pin> _pins = [];

    /// <summary>
    /// Pins the picture's <paramref name="pivot"/> to the point <paramref name="at"/> of its parent's picture: in front of that
    /// unless <paramref name="behind"/>, and in front of the parts pinned on the same side before it.
    /// </summary>
    public PuppetBuilder Part(
        string name, Picture picture, Vector2 pivot, string? parent = null, Vector2 at = default, bool behind = false)
    {
        if (parent != null && !_pins.Exists(pin => pin.Name == parent))
            throw new ArgumentException($"The part \"{name}\" is pinned to \"{parent}\", which must come before it.", nameof(parent));

        _pins.Add(new Pin(name, picture, pivot, parent, at, behind));
        return this;
    }

    /// <summary>A puppet for the world, which sorts as one thing. Its <see cref="Component.Node"/> goes into the scene.</summary>
    public Puppet BuildSprites(string name, int sortingOrder = 0)
    {
        var puppet = Build(new Node(name, new SortingGroup(sortingOrder)), 1 / Sprite.PixelsPerUnit, AddSprite, unscaled: false);
        int order = 0;
        foreach (var sprite in puppet.Node.FindAllBelow<Sprite>())
            sprite.SortingOrder = order++;
        return puppet;
    }

    /// <summary>A puppet for the interface, on unscaled time; a picture's unit is a canvas unit.</summary>
    public Puppet BuildImages(string name) => Build(new Node(name).Sized(0), 1, AddImage, unscaled: true);

    private static Action<Picture> AddSprite(Node sheet, Picture first)
    {
        var sprite = sheet.Add(new Sprite(first) { Size = first.Size / Sprite.PixelsPerUnit });
        return picture => sprite.Picture = picture;
    }

    private static Action<Picture> AddImage(Node sheet, Picture first)
    {
        var image = sheet.Sized(first.Size).Add(new Image(first));
        return picture => image.Picture = picture;
    }

    private Puppet Build(Node root, float scale, Func<Node, Picture, Action<Picture>> addPicture, bool unscaled)
    {
        var parts = new Dictionary<string, PuppetPart>();
        root.With(_pins.Where(pin => pin.Parent == null).Select(pin => JointOf(pin, Vector2.Zero)));
        var animator = root.Add(new Animator { ReturnsToRest = true, Unscaled = unscaled });
        return root.Add(new Puppet(parts, animator));

        Node JointOf(Pin pin, Vector2 parentPivot)
        {
            var children = _pins.FindAll(child => child.Parent == pin.Name);
            var sheet = new Node("picture").At(Offset(pin.Picture.Size / 2 - pin.Pivot));
            var joint = new Node(pin.Name).At(Offset(pin.At - parentPivot))
                .With(children.Where(child => child.Behind).Select(child => JointOf(child, pin.Pivot)))
                .With(sheet)
                .With(children.Where(child => !child.Behind).Select(child => JointOf(child, pin.Pivot)));
            parts.Add(pin.Name, new PuppetPart(joint, pin.Picture, addPicture(sheet, pin.Picture)));
            return joint;
        }

        Vector3 Offset(Vector2 onPicture) => new Vector3(onPicture.X, -onPicture.Y, 0) * scale;
    }

    private sealed record Pin(string Name, Picture Picture, Vector2 Pivot, string? Parent, Vector2 At, bool Behind);
}
