/*
 * Runs one egg from the tap to its opening. Active must come first, as it sets the page that
 * OnClick reports to. The page answers with Show, which fills in the gift's look and starts the
 * flight; OnUpdate moves and enlarges the egg, then enables the animator that plays the opening.
 */
namespace Kavrin.Game.Rewards;

/// <summary>One egg of the egg page: once tapped it flies to the middle, grows and opens.</summary>
public sealed class EasterEggRewardUI : Component
{
    public const float OpenScale = 3;

    private const float FlightSeconds = 0.5f;

    private bool _lerp;
    /// <summary>
    /// Never set back, so an egg flies only once.
    /// </summary>
    private float _flownSeconds;
    private Vector2 _start;

    public required Image ItemImage { get; init; }

    public required Label ItemText { get; init; }

    public required Button MyButton { get; init; }

    /// <summary>The key that opens it, shown while it waits.</summary>
    public Node? KeyHint { get; init; }

    /// <summary>The opening; disabled until the egg has arrived.</summary>
    public required Animator MyAnimator { get; init; }

    public required Picture CoinSprite { get; init; }

    /// <summary>"{0}" takes the amount.</summary>
    public required string CoinText { get; init; }

    public required Picture NothingSprite { get; init; }

    public required string NothingText { get; init; }

    public CoreManager.EasterGift? MyGift { get; private set; }

    /// <summary>Its page.</summary>
    public EasterEggRewardUIBase? baseA { get; private set; }

    public void Active(float x, Node parent, EasterEggRewardUIBase b)
    {
        baseA = b;
        parent.Add(Node.At(x, 0));
    }

    public void OnClick() => baseA?.ShowEgg(this);

    public void Show(CoreManager.EasterGift gift)
    {
        // A repeated call only changes the gift and its look; it does not restart the flight.
        bool isFirst = MyGift == null;
        MyGift = gift;
        (ItemImage.Picture, ItemText.Text) = LookOf(gift);
        if (!isFirst)
            return;

        MyButton.Interactable = false;
        KeyHint?.Active = false;
        _start = Node.Rect.Position;
        _lerp = true;
    }

    protected override void OnUpdate()
    {
        if (!_lerp)
            return;

        // Unscaled time keeps the egg moving even while the game's own time is stopped.
        _flownSeconds += Time.UnscaledDelta;
        // Halfway, at 0.25 s, the cubic ease gives 0.5 and thus a scale of 2. The clamp makes the
        // egg end exactly at the middle and at OpenScale.
        float eased = Maths.Clamp01(MathHelper.GetEaseFlow(_flownSeconds / FlightSeconds, EaseMode.CubicInOut));
        Node.Rect.Position = Maths.Lerp(_start, Vector2.Zero, eased);
        Node.Scaled(Maths.Lerp(1, OpenScale, eased));
        _lerp = eased < 1;
        MyAnimator.Enabled = !_lerp;
    }

    private (Picture, string) LookOf(CoreManager.EasterGift gift)
    {
        switch (gift.Type)
        {
            case CoreManager.GiftBase.Coin:
                return (CoinSprite, Fa(CoinText, Num(gift.Value)));
            case CoreManager.GiftBase.RepairConsmer:
                return (FreeRepairs.PictureOf(gift.RepairConsumables), FreeRepairs.NameOf(gift.RepairConsumables));
            case CoreManager.GiftBase.Decoration:
                // Must be read before the gift is granted: granting raises the current number, and
                // the same call would then name the decoration after this one.
                var decoration = EasterEggRewardUIBase.NextDecoration(gift.DecorationGifted);
                return (decoration.DefultSprite, decoration.FarsiName);
            default:
                return (NothingSprite, NothingText);
        }
    }
}
