namespace Kavrin.Game.Driving;

/// <summary>The coin that a beggar has been given.</summary>
public sealed class CoinBeggar : Component;
