namespace Kavrin.Game.Look;

/// <summary>Chainable steps for the nodes that the <see cref="Kit"/> makes; each returns its node.</summary>
public static class KitBuilding
{
    /// <summary>Names the first component of that type on the node or below it, to hand to a rule.</summary>
    public static Node Holding<T>(this Node node, out T component) where T : Component
    {
        component = node.FindAllBelow<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Colours a text or an icon.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Graphic>().Color = color;
        return node;
    }

    /// <summary>Keeps a text, or the items of a row or column, to that <see cref="Anchor"/>.</summary>
    public static Node Aligned(this Node node, Vector2 anchor)
    {
        node.Find<Label>()?.Align = anchor;
        node.Find<Layout>()?.Align = anchor;
        return node;
    }

    /// <summary>Sets the gap between the items of a row, column, card or panel.</summary>
    public static Node Spaced(this Node node, float spacing)
    {
        node.Get<Layout>().Spacing = spacing;
        return node;
    }

    public static Node Padded(this Node node, Insets padding)
    {
        node.Get<Layout>().Padding = padding;
        return node;
    }

    /// <summary>Sets what a button sounds like when it is pressed.</summary>
    public static Node Sounding(this Node button, SoundClip? sound)
    {
        button.Get<PressReaction>().Sound = sound;
        return button;
    }

    /// <summary>Moves the cap that shows a button's key to another place on the button.</summary>
    public static Node KeyCapAt(this Node button, Vector2 anchor, float x = 0, float y = 0)
    {
        button.FindAllBelow<KeyCapView>().First().Node.Anchored(anchor, x, y);
        return button;
    }

    /// <summary>For a button whose rule decides what is heard.</summary>
    public static Node Silent(this Node button) => button.Sounding(null);

    /// <summary>Starts hidden. Each time it is shown it pops up, stays, fades and hides itself again.</summary>
    public static Node Passing(this Node node, float seconds) =>
        node.With(Animators.Playing(Animators.PopUpAndFade(node, seconds).AtEnd(() => node.Active = false))).Hidden();

    /// <summary>Pops in each time it is shown.</summary>
    public static Node Popping(this Node node) => node.With(Animators.Playing(Animators.PopIn(node)));

    /// <summary>Swells and shrinks to draw the eye.</summary>
    public static Node Pulsing(this Node node, float amount = 0.05f, float seconds = 1.1f) =>
        node.With(Animators.Playing(new Clip(seconds, loop: true).Swing(node, Channel.Scale, amount, centre: 1)));

    public static Node Spinning(this Node node, float secondsPerTurn) =>
        node.With(Animators.Playing(new Clip(secondsPerTurn, loop: true).Tween(node, Channel.Roll, 0, -360, Ease.Linear)));

    /// <summary>Sticks it on a corner or edge of its parent, out of the flow of any row or column there.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor, x, y).Pivoted(Anchor.Centre).Floating();
}
