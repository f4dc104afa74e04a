namespace Kavrin.Game.Look;

public static partial class Kit
{
    private const float KeyCapHeight = 28;

    /// <summary>280 x 68 unless it is sized. Holds a <see cref="ButtonView"/>.</summary>
    public static Node Button(
        string name, string text, Action? clicked, Tone tone = Tone.Main, Key? key = null, string? icon = null) =>
        Pressable(name, CaptionedFace(Skin.Button(tone), text, 28, icon, 44), "button", clicked, tone, key).Sized(280, 68);

    /// <summary>170 x 54, for cards and list rows. Holds a <see cref="ButtonView"/>.</summary>
    public static Node SmallButton(
        string name, string text, Action? clicked, Tone tone = Tone.Main, Key? key = null, string? icon = null) =>
        Pressable(name, CaptionedFace(Skin.Button(tone), text, 22, icon, 32), "button", clicked, tone, key).Sized(170, 54);

    /// <summary>380 x 96, for the one thing that a screen is for. Holds a <see cref="ButtonView"/>.</summary>
    public static Node BigButton(string name, string text, Action? clicked, Tone tone = Tone.Go, Key? key = null, string? icon = null)
    {
        var skin = Skin.Button(tone);
        skin.PictureScale = 1.35f;
        return Pressable(name, CaptionedFace(skin, text, 42, icon, 62), "button", clicked, tone, key).Sized(380, 96);
    }

    /// <summary>Round, 72 across unless it is sized, over its caption. Holds a <see cref="ButtonView"/>.</summary>
    public static Node IconButton(
        string name, string icon, Action? clicked, Tone tone = Tone.Calm, Key? key = null, string caption = "")
    {
        var picture = Art($"icons/{icon}");
        picture.Rect.AnchorMin = new Vector2(0.19f, 0.24f);
        picture.Rect.AnchorMax = new Vector2(0.81f, 0.86f);
        var label = Title(caption, SmallestFontSize);
        var plate = new Node("caption", new Row { Padding = Insets.Symmetric(8, 0) }, label).Pinned(Anchor.Bottom, y: -5);
        if (caption != "")
            plate.With(Skin.Rounded(Palette.Ink.WithAlpha(0.7f), 12));
        var skin = new Image(Skin.Toned("round", tone));
        var face = new Face(new Node("face", skin, picture, plate), label.Get<Label>(), picture.Get<Image>());
        return Pressable(name, face, "round", clicked, tone, key).Sized(72);
    }

    /// <summary>An <see cref="IconButton"/> for turning through a list. It points the way of its key, left or right.</summary>
    public static Node ArrowButton(string name, Action? clicked, Key key) =>
        IconButton(name, key == Key.Left ? "chevron-left" : "chevron-right", clicked, Tone.Main, key);

    /// <summary>A large icon over its text, 140 x 132, for menus. Holds a <see cref="ButtonView"/>.</summary>
    public static Node TileButton(string name, string text, string icon, Action? clicked, Tone tone = Tone.Calm, Key? key = null)
    {
        var picture = Art($"icons/{icon}").Stretched(new Insets(12, 12, 12, 48));
        var label = Title(text, 22).Anchored(Anchor.Bottom, y: 16).StretchedX(10, 10);
        var face = new Face(new Node("face", Skin.Button(tone), picture, label), label.Get<Label>(), picture.Get<Image>());
        return Pressable(name, face, "button", clicked, tone, key).Sized(140, 132);
    }

    /// <summary>Makes any look into a button that reacts and clicks like the kit's own. It needs a size.</summary>
    public static Node Touchable(string name, Node look, Action? clicked, Key? key = null)
    {
        var button = new Button(clicked, KeysFor(key));
        return new Node(name, button, new PressReaction { Button = button, Face = look }, look.With(KeyHint(key, button)).Stretched());
    }

    /// <summary>Binds a key to a button that was built without one, such as a card, and shows its cap.</summary>
    public static Node Keyed(Node button, Key key)
    {
        var control = button.Get<Button>();
        control.Keys = KeysFor(key);
        return button.With(KeyHint(key, control));
    }

    /// <summary>Makes a control with no grey picture fade while it is not interactable.</summary>
    public static Node Dimmable(Node control) => control.With(new Dimmer(control.Get<Control>()));

    /// <summary>176 x 62. The rule says which one is selected, through its <see cref="Selectable"/>.</summary>
    public static Node Tab(string name, string text, Action? clicked, string? icon = null)
    {
        var face = CaptionedFace(Skin.Sliced("tab", new Insets(20, 28, 20, 24)), text, 24, icon, 40);
        face.Label.Color = Palette.Ink;
        face.Label.OutlineWidth = 0;
        face.Label.ShadowOffset = Vector2.Zero;
        var tab = Touchable(name, face.Node, clicked).Sized(176, 62).Sounding(Sounds.Tab);
        return Dimmable(tab).With(new Selectable(face.Node.Get<Image>(), Picture.Load("kit/tab-selected")));
    }

    /// <summary>
    /// The picture of a key. The cap of a control shows only while its key would press that control; the cap of none is a hint.
    /// </summary>
    public static Node KeyCap(Key key, Control? of = null)
    {
        var legend = key is Key.Up or Key.Down or Key.Left or Key.Right
            ? Icon($"arrow-{key.ToString().ToLowerInvariant()}", 16).Tinted(Palette.Ink)
            : Line(KeyName(key), SmallestFontSize);
        legend.Find<Label>()?.PersianDigits = false;
        var cap = new Node("key", Skin.Sliced("key", 11), new Row { Padding = new Insets(7, 0, 7, 3) }, legend, new KeyCapView { Key = key, For = of });
        return cap.Tall(KeyCapHeight);
    }

    /// <summary>The key, and the letter that stands in for it if it is an arrow.</summary>
    public static Key[] KeysFor(Key? key) => key switch
    {
        null => [],
        Key.Up => [Key.Up, Key.W],
        Key.Down => [Key.Down, Key.S],
        Key.Left => [Key.Left, Key.A],
        Key.Right => [Key.Right, Key.D],
        _ => [key.Value],
    };

    private static string KeyName(Key key) => key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");

    private static Node? KeyHint(Key? key, Control of) =>
        key is { } bound ? KeyCap(bound, of).Anchored(Anchor.BottomLeft, -5, -7).Floating() : null;

    private static Face CaptionedFace(Image skin, string text, float fontSize, string? icon, float iconSize)
    {
        var picture = Art(icon == null ? null : Picture.Load($"icons/{icon}")).Sized(iconSize);
        picture.Active = icon != null;
        var label = Title(text, fontSize).StretchedX();
        float side = fontSize * 0.55f;
        var row = new Row(4) { Padding = new Insets(side, 0, side, fontSize * 0.36f) };
        return new Face(new Node("face", skin, row, picture, label), label.Get<Label>(), picture.Get<Image>());
    }

    private static Node Pressable(string name, Face face, string shape, Action? clicked, Tone tone, Key? key)
    {
        var node = Touchable(name, face.Node, clicked, key);
        return node.With(new ButtonView(face.Node.Get<Image>(), shape, tone)
        {
            Button = node.Get<Button>(),
            Label = face.Label,
            Icon = face.Icon,
        });
    }

    private readonly record struct Face(Node Node, Label Label, Image Icon);
}
