/*
 * Fills one store entry from its game when it is created, and opens the game's market link on a
 * click.
 */
namespace Kavrin.Game.TovanPT;

/// <summary>One game in the promotion store.</summary>
public sealed class PromoteStoreButton(GameInfo game) : Component
{
    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required ButtonView Button { get; init; }

    public required Node NewBadge { get; init; }

    public void OnClick()
    {
        // Every market but Myket gets the cafeUrl, as a game has no general link.
        if (game.isAvailable)
            ProductList.OpenLink(PromoteSystem.CurrentMarket == PromoteSystem.Market.Myket ? game.myketUrl : game.cafeUrl);
    }

    protected override void OnCreate()
    {
        Icon.Picture = game.image;
        Title.Text = Fa(game.gameTitle);
        // An empty text keeps the label the button was built with.
        if (game.buttonText != "")
            Button.Label.Text = Fa(game.buttonText);
        Button.Button.Interactable = game.isAvailable;
        NewBadge.Active = game.isNew;
    }
}
