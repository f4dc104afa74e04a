namespace Kavrin.Game.Rewards;

/// <summary>How the gift of a free repair is shown, in an egg or on a day's card.</summary>
public static class FreeRepairs
{
    /// <summary>By <see cref="Consumables"/>.</summary>
    private static readonly string[] Names = ["شمع رایگان", "لاستیک رایگان", "روغن رایگان", "لنت رایگان"];

    public static Picture PictureOf(Consumables part) => Picture.Load($"icons/{RepairLooks.IconOf(part)}");

    public static string NameOf(Consumables part) => Fa(Names[(int)part]);
}
