namespace Kavrin.Game.Story;

/// <summary>What covers the story's scene from within.</summary>
public static class StoryCurtain
{
    private const float DrawSeconds = 0.6f;

    /// <summary>
    /// The caption stays in full view at least this long from the moment the curtain meets, however soon the set behind it is ready;
    /// a set that takes longer to make ready has already given it that time.
    /// </summary>
    internal const float ReadSeconds = 1f;

    private const float DawnSeconds = 0.9f;

    /// <summary>Two halves of a theatre curtain that meet behind a caption. It starts hidden.</summary>
    public static Node Build(out Story_BlackLoading curtain)
    {
        Node left = Half(0), right = Half(0.5f);
        var caption = Kit.Column(
            Kit.Icon("hourglass", 96).Pulsing(0.08f),
            Kit.Banner("", size: 44).Holding(out Label text)).Spaced(12).Named("caption");
        var node = new Node("curtain", new Canvas(SortOrder.Fade - 1), new Blocker(), left, right, caption).Hidden();

        var close = new Clip(DrawSeconds).Pose(Draw);
        var read = new Clip(ReadSeconds).Pose(_ => Draw(1));
        var open = new Clip(DrawSeconds).Pose(time => Draw(1 - time));
        var animator = new Animator { Unscaled = true }.Trigger("Hide")
            .State("show", close).State("read", read).State("drawn").State("hide", open)
            .GoAtEnd("show", "read").GoAtEnd("read", "drawn")
            .GoOnTrigger("drawn", "hide", "Hide");
        curtain = new Story_BlackLoading { MyAnimator = animator, LoadingText = text, DefaultTextLoading = "یه لحظه صبر کن…" };
        close.AtStart(() => Sounds.Whoosh.Play()).AtEnd(curtain.OnEndShow);
        open.AtEnd(curtain.OnEndHide);
        return node.With(animator, curtain);

        void Draw(float closed)
        {
            float aside = (1 - Ease.InOut(closed)) * Canvas.Size.X / 2;
            left.At(-aside, 0);
            right.At(aside, 0);
            caption.Opacity = Maths.InverseLerp(0.4f, 1, closed);
        }
    }

    /// <summary>Darkness that clears each time it is shown. It takes no clicks.</summary>
    public static Node Dawn()
    {
        var page = new Story_BlackPage();
        var node = new Node("dawn", new Canvas(SortOrder.HeadUp - 1), new Image(Palette.Ink), page);
        return node.With(Animators.Playing(new Clip(DawnSeconds).Tween(node, Channel.Opacity, 1, 0).AtEnd(page.OnEnd)));
    }

    private static Node Half(float leftEdge)
    {
        var half = new Node("half", new Image("story-shell/curtain")).Stretched();
        half.Rect.AnchorMin = new Vector2(leftEdge, 0);
        half.Rect.AnchorMax = new Vector2(leftEdge + 0.5f, 1);
        return half;
    }
}
