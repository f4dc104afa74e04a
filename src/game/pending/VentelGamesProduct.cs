/*
 * Reports no product as loaded, and ShowProduct calls done at once so that its caller can carry
 * on.
 */
namespace Kavrin.Game.VentelGames;

public sealed class VentelGamesProduct
{
    public static bool IsLoaded => false;

    public static void ShowProduct(Action done) => done();
}
