using Kavrin.Game.Orv;

namespace Kavrin.Game.Story;

/// <summary>The pins over the click points, and the arrows that point at those out of view.</summary>
public static class PointMarkers
{
    private const float ArrowSize = 30;
    private const float ArrowFarUnits = 25;

    /// <summary>Small enough to stand between a shopkeeper's head and the sign above his shop.</summary>
    private static readonly Vector2 PinSize = new(78, 96);
    private static readonly Color Normal = Palette.Pomegranate;
    private static readonly Color GamePlay = Palette.TaxiYellow;

    /// <summary>Each arrow has a height of its own, so that those at one edge stand apart.</summary>
    private static readonly float[] ArrowHeights = [10, 105, -85, 200, -175];

    /// <summary>Makes <paramref name="count"/> of each.</summary>
    public static Node Build(int count)
    {
        Story_IPVisual[] markers = [.. Enumerable.Range(0, count).Select(_ => Marker())];
        Story_ItemArrow[] arrows = [.. Enumerable.Range(0, count).Select(Arrow)];
        return new Node(
            "points",
            new Node("arrows", new Story_ItemArrows { _arrows = arrows }).Stretched().With(arrows.Select(arrow => arrow.Node)),
            new Node("markers", new Story_IPManager { Visuals = markers }).Stretched().With(markers.Select(marker => marker.Node)))
            .Stretched();
    }

    private static Story_IPVisual Marker()
    {
        var pin = new Node(
            "pin",
            Kit.Glow(Color.White, 144).At(0, 7),
            Kit.Art("story/overlay/marker").Stretched().Holding(out Image body),
            Kit.Art("story/overlay/marker-face").Stretched(),
            Kit.Art(Picture.Empty).Sized(39).At(0, 9).Holding(out Image icon)).Sized(PinSize).Anchored(Anchor.Bottom);
        var node = Kit.Touchable("marker", new Node("look", pin), null).Sized(PinSize).Hidden();
        // Beside the pin, not on top of it, where it would cover the shop sign behind a shopkeeper.
        pin.Add(Kit.KeyCap(Key.Enter, node.Get<Button>()).Anchored(Anchor.Left, x: 10, y: 12).Pivoted(Anchor.Right));
        var marker = node.Add(new Story_IPVisual
        {
            Button = node.Get<Button>(),
            MyAnimator = node.Add(new Animator().Bool("Open").Trigger("Deactive")),
            Body = body,
            Icon = icon,
            NormalColor = Normal,
            GamePlayColor = GamePlay,
        });
        marker.Button.Clicked = marker.OnClick;
        Animate(marker, pin);
        return marker;
    }

    private static void Animate(Story_IPVisual marker, Node pin) => marker.MyAnimator
        .State("appear", new Clip(0.35f).Tween(pin, Channel.Scale, 0, 1, Ease.OutBack))
        .State("hover", new Clip(1.4f, loop: true).Swing(pin, Channel.Y, 5))
        .State("open", new Clip(0.2f).Tween(pin, Channel.Scale, 1, 0, Ease.InBack))
        .State("leave", new Clip(0.25f).Hold(pin, Channel.Scale, 0).AtEnd(marker.DeactivatingAnimationEnd))
        .GoOnTrigger(Animator.Any, "leave", "Deactive", blendSeconds: 0.2f)
        .GoIf("hover", "open", "Open")
        .GoUnless("open", "appear", "Open")
        .GoAtEnd("appear", "hover");

    private static Story_ItemArrow Arrow(int index)
    {
        var picture = Kit.Art("story/overlay/arrow").Sized(ArrowSize).Holding(out Image body);
        picture.With(Animators.Playing(new Clip(0.9f, loop: true).Swing(picture, Channel.X, 6)));
        float height = ArrowHeights[index % ArrowHeights.Length];
        return new Node("arrow", picture).Sized(ArrowSize).At(0, height).Hidden().Add(new Story_ItemArrow
        {
            _visualRect = picture,
            Body = body,
            NormalColor = Normal,
            GamePlayColor = GamePlay,
            maxDistance = ArrowFarUnits,
        });
    }
}
