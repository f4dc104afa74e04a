/*
 * Fills two prebuilt layouts with one game and shows the one that fits the canvas. OnStart does
 * all the filling, so the game's picture must have been set by then. The download button leaves
 * the poster up, while the back button destroys it and then calls doneAction.
 */
namespace Kavrin.Game.VentelGames;

/// <summary>The poster of another game. It stays up while the scenes change behind it.</summary>
public sealed class OtherGamesSceneController : Component
{
    public required GameInfo game { get; init; }

    public required Action doneAction { get; init; }

    public required Node landscapeLayout { get; init; }

    public required Node portraitLayout { get; init; }

    // One entry for each layout.
    public required Image[] gamePosters { get; init; }
    public required Node[] downloadButtons { get; init; }
    public required Label[] downloadTexts { get; init; }

    public void DownloadButton_Click() => ProductList.OpenLink(game.url);

    public void GoBackButton_Click()
    {
        Node.Destroy();
        doneAction();
    }

    protected override void OnStart()
    {
        Stage.Keep(Node);
        // A square canvas counts as landscape.
        bool isPortrait = Canvas.Size.X < Canvas.Size.Y;
        portraitLayout.Active = isPortrait;
        landscapeLayout.Active = !isPortrait;
        // The arrays run in parallel, so the other two must be at least as long as gamePosters. An
        // empty buttonText leaves the label the layout was built with.
        for (int i = 0; i < gamePosters.Length; i++)
        {
            gamePosters[i].Picture = game.image;
            downloadButtons[i].Active = game.isAvailable;
            if (game.buttonText != "")
                downloadTexts[i].Text = Fa(game.buttonText);
        }
    }
}
