/*
 * Builds the node tree of a game's poster screen, with a wide and a tall layout below one root.
 * Both start hidden, and the controller added beside them shows one when it starts. Each layout
 * has its own poster and buttons, which the controller gets as arrays in the order wide, tall.
 */
namespace Kavrin.Game.Online;

/// <summary>The full-screen poster of another game: its buttons side by side on a wide screen, one over the other on a tall one.</summary>
public static class OtherGamesScreen
{
    public static Node Build(VentelGames.GameInfo game, Action done)
    {
        var screen = new Node("other-games", new Canvas(SortOrder.Advert), new Blocker(), new TimeHold(), Kit.Backdrop()).Stretched();
        // Looked up at the click, since the buttons are made before the controller is.
        VentelGames.OtherGamesSceneController Controller() => screen.Get<VentelGames.OtherGamesSceneController>();

        var landscape = Kit.Column(Poster(960, out var widePoster), Kit.Row(Download(out var wideButton), Back()).Spaced(24));
        var portrait = Kit.Column(Poster(1180, out var tallPoster), Download(out var tallButton), Back()).Spaced(40);
        return screen.With(
            landscape.Popping().Hidden(),
            portrait.Popping().Hidden(),
            new VentelGames.OtherGamesSceneController
            {
                game = game,
                doneAction = done,
                landscapeLayout = landscape,
                portraitLayout = portrait,
                gamePosters = [widePoster, tallPoster],
                downloadButtons = [wideButton.Node, tallButton.Node],
                downloadTexts = [wideButton.Label, tallButton.Label],
            });

        Node Download(out ButtonView view) =>
            Kit.Button("download", Fa("دریافت"), () => Controller().DownloadButton_Click(), Tone.Go, icon: "download")
                .Wide(360).Holding(out view);

        Node Back() => Kit.Button("back", Fa("بازگشت"), () => Controller().GoBackButton_Click(), Tone.Calm, Key.Escape, "back");
    }

    /// <summary>
    /// The height keeps the shape at 16:9, so a width of 960 gives 540. The empty picture holds the
    /// place until the controller puts in the game's poster.
    /// </summary>
    private static Node Poster(float width, out Image picture) =>
        Kit.Card("poster", Kit.Art(Picture.Empty).Sized(width, width * 9 / 16).Holding(out picture));
}
