/*
 * Draws the tilted red mark that NewspaperPage puts in the "sold" layer of an ad.
 */
namespace Kavrin.Game.Garage;

public static class RubberStamp
{
    /// <summary>"Sold", askew in red ink.</summary>
    public static Node Sold() => new Node(
        "stamp",
        new Image("newspaper/stamp") { Color = Palette.Pomegranate },
        Kit.Heading(Fa("فروخته شد"), 42).Tinted(Palette.Pomegranate).At(0, 2)).Sized(280, 100).Turned(roll: 11);
}
