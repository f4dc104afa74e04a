/*
 * Builds the nodes for VideoPlayerSystem and wires them to it: the player hands each picture to
 * the image, a press anywhere on the film asks for the skip button, and that button ends the film.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The screen of the <see cref="VideoPlayerSystem"/>: the film, whole, on black.</summary>
public static class VideoScreen
{
    public static Node Build()
    {
        var film = Kit.Art(Picture.Empty).Holding(out Image image).Stretched();
        var skip = Kit.Button("skip", Fa("رد کن"), () => VideoPlayerSystem.Instance.OnClickSkipButton(), Tone.Calm, Key.Escape, "skip")
            .Wide(210).Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Margin).Popping();
        // One step below the dialogs in the sort order.
        var screen = new Node(
            "video",
            new Canvas(SortOrder.Dialogs - 1),
            new Blocker(),
            new Image(Color.Black),
            new SoundSource().As(out var speaker),
            new PictureClipPlayer { Show = picture => image.Picture = picture, Speaker = speaker }.As(out var player),
            film,
            new Node("screen", new Button(() => VideoPlayerSystem.Instance.OnClickSkipScreen(), Key.Enter)).Stretched(),
            skip);
        var system = new VideoPlayerSystem { MyPlayer = player, MyCameraObj = screen, SkipObject = skip };
        // The system stands beside the screen, not inside it, so hiding MyCameraObj leaves the
        // system's own node active.
        return new Node("video-player", system, screen.Hidden());
    }
}
