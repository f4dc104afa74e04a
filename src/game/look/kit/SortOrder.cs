namespace Kavrin.Game.Look;

/// <summary>The sort order of every canvas in the game, from the bottom up. Add a little to order two of one kind.</summary>
public static class SortOrder
{
    /// <summary>Flat scenery, and whatever belongs to the scene itself.</summary>
    public const int Scene = 0;

    public const int HeadUp = 100;
    public const int Pages = 200;
    public const int Windows = 300;

    /// <summary>Stays readable over the windows that spend coins.</summary>
    public const int CoinBoard = 400;

    public const int Dialogs = 500;

    /// <summary>The black page between two scenes.</summary>
    public const int Fade = 600;

    /// <summary>The loading tip, shown on the black page.</summary>
    public const int Tip = 700;

    public const int Advert = 800;
    public const int Toast = 900;
}
