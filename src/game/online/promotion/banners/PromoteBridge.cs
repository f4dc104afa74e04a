namespace Kavrin.Game.TovanPT;

/// <summary>The promotion's two views, laid out for one shape of screen. Both are built hidden.</summary>
public sealed class PromoteBridge : Component
{
    public required PromoteBanner Banner { get; init; }

    public required PromoteStore Store { get; init; }

    public void Hide() => Banner.Node.Active = Store.Node.Active = false;
}
