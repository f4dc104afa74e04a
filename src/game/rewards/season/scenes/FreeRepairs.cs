namespace Kavrin.Game.Rewards;

/// <summary>How the gift of a free repair is shown, in an egg or on a day's card.</summary>
public static class FreeRepairs
{
    // Both by part.
    private static readonly string[] Icons = ["spark-plug", "tyre", "oil", "brake-pad"];
    private static readonly string[] Names = ["شمع رایگان", "لاستیک رایگان", "روغن رایگان", "لنت رایگان"];

    public static Picture PictureOf(Consumables part) => Picture.Load($"icons/{Icons[(int)part]}");

    public static string NameOf(Consumables part) => Fa(Names[(int)part]);
}
