/*
 * Active on the shared instance returns at once, without opening a page.
 */
namespace Kavrin.Game.Garage;

public sealed class EidyOfferPage
{
    public static EidyOfferPage Instance { get; } = new();

    public void Active() { }
}
