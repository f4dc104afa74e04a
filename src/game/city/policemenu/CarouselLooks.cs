namespace Kavrin.Game.City;

/// <summary>The nodes through which a carousel shows its entry; the car page and the gun page are built alike.</summary>
/// <param name="Redrawn">Called with the entry's index after each redrawing, for what else the page tells of it.</param>
public sealed record CarouselLooks(
    Image CarImage,
    Label CarNameText,
    Button LeftArrowButton,
    Button RightArrowButton,
    Node LockObj,
    Label BuyButtonText,
    Action<int> Redrawn);
