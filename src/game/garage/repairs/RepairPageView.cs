namespace Kavrin.Game.Garage;

/// <summary>What a <see cref="RepairPage"/> fills in.</summary>
public sealed record RepairPageView(
    Sheet Window, Node TamirkarParent, Func<RapirmanKadr> CardTemplate, Label WithCoinPrice, Node VideoButton);
