namespace Kavrin.Game.Rewards;

/// <summary>A title, in display form, and the experience at which it is reached.</summary>
public sealed record NickName([property: Fa] string title, int points);
