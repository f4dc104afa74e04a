namespace Kavrin.Game.VentelGames;

/// <summary>How the gifts of one category are shown. In the text, "{0}" takes the gift's item number.</summary>
/// <param name="IsGrantedHere">False if only the other menu grants them; they then wait for that menu.</param>
public sealed record RewardCategory(int categoryIndex, Picture icon, string textFormat, bool IsGrantedHere = true);
