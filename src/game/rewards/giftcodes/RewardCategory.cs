namespace Kavrin.Game.VentelGames;

/// <summary>How the gifts of one category are shown. In the text, "{0}" takes the gift's item number.</summary>
public sealed record RewardCategory(int categoryIndex, Picture icon, string textFormat);
