namespace Kavrin.Game.Garage;

/// <summary>What a <see cref="RepairPage"/> fills in. <c>CardTemplate</c> makes the blank card of the repairman at an index.</summary>
public sealed record RepairPageView(
    Sheet Window, Node TamirkarParent, Func<int, RapirmanKadr> CardTemplate, Label WithCoinPrice, Node VideoButton);
