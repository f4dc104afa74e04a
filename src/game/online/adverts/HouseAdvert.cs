namespace Kavrin.Game.Online;

/// <summary>An advert for one of the game's own features. Its texts are in reading order.</summary>
/// <param name="Directions">Where in the menus the feature is.</param>
/// <param name="Open">Goes there from the menu.</param>
public sealed record HouseAdvert(string Headline, string Pitch, string Directions, Picture Icon, Picture View, Action Open);
