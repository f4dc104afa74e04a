/*
 * Builds the coin popup: an empty label in a hidden node, the component that fills and shows it,
 * and the clip that ends by hiding it.
 */
namespace Kavrin.Game.Driving;

public static class CoinPopups
{
    /// <summary>A hidden number that pops up at its node and drifts downwards.</summary>
    public static CoinBoardPlusNumber Create()
    {
        var text = Kit.Title("", 30).Holding(out Label label);
        var popup = new Node("coin-popup", text).Sized(160, 44).Hidden().Add(new CoinBoardPlusNumber
        {
            MyText = label,
            RedColor = Palette.Pomegranate.Lighter(0.25f),
            GreenColor = Palette.Pistachio.Lighter(0.25f),
        });
        // The clip moves, scales and fades the text, not the popup's node, which keeps its place.
        popup.Node.Add(Animators.Playing(new Clip(0.9f)
            .Tween(text, Channel.Y, 0, -46, Ease.Out)
            .Keys(text, Channel.Scale, (0, 0.5f), (0.15f, 1.2f), (0.3f, 1))
            .Keys(text, Channel.Opacity, (0.6f, 1), (1, 0))
            .AtEnd(popup.End)));
        return popup;
    }
}
