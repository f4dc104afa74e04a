/*
 * Bundles the nodes and widgets that ItemScenes.Layout builds, so that StoreItemTab and its
 * subclasses can fill and switch them without knowing the layout; it holds references only and has
 * no logic of its own.
 */
namespace Kavrin.Game.Garage;

/// <summary>The controls of a tab that shows one item at a time.</summary>
public sealed class ItemView
{
    public required Image AvatarIamge { get; init; }

    public required Label NameText { get; init; }

    public required PriceTag Price { get; init; }

    public required Node PurchawsedButon { get; init; }

    public required Node UseButton { get; init; }

    public required Label UseButtonText { get; init; }

    public required Node TickImage { get; init; }

    public required Node LockObj { get; init; }

    public required Animator LockAnimator { get; init; }

    public required Button RightArrowButton { get; init; }

    public required Button LeftArrowButton { get; init; }
}
