namespace Kavrin.Game.TovanPT;

/// <summary>A game in the promotion store.</summary>
/// <param name="id">Its package name.</param>
/// <param name="isAvailable">Whether its button opens a link.</param>
public sealed record GameInfo(
    string gameTitle, string id, bool isNew, string imageUrl, string cafeUrl, string myketUrl, bool isAvailable, string buttonText)
{
    /// <summary>The icon, once it has loaded.</summary>
    public Picture? image { get; set; }
}
