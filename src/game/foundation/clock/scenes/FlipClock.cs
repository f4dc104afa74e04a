/*
 * Stacks two faces in each card, the waiting number below and the shown one above, and squashes
 * the upper one towards its bottom edge to uncover the lower. The three cards go to one Clock,
 * which splits its seconds among them: 3725 reads 01:02:05. Setting "change" on a card's animator
 * starts its flip.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Builds a <see cref="BankClock.Clock"/>: three dark cards that flip down, about 250 x 64.</summary>
public static class FlipClock
{
    private const float FlipSeconds = 0.3f;

    public static Node Build(out BankClock.Clock clock)
    {
        var row = new Node(
            "clock",
            new Row(4) { LeftToRight = true },
            Card(out var hours),
            Kit.Title(":", 32),
            Card(out var minutes),
            Kit.Title(":", 32),
            Card(out var seconds));
        clock = row.Add(new BankClock.Clock { digits = [hours, minutes, seconds] });
        return row;
    }

    private static Node Card(out BankClock.Digit digit)
    {
        var under = Face(out var underText);
        var over = Face(out var overText).Pivoted(Anchor.Bottom);
        var flip = new Clip(FlipSeconds).Tween(over, Channel.ScaleY, 1, 0, Ease.In);
        var animator = new Animator { Unscaled = true, ReturnsToRest = true }.Trigger("change")
            .State("still")
            .State("flip", flip)
            .GoOnTrigger(Animator.Any, "flip", "change")
            .GoAtEnd("flip", "still");
        digit = new BankClock.Digit { myAnimator = animator, overTexts = [overText], underTexts = [underText] };
        // Comes when the upper face has shrunk to nothing, so it can take the new number unseen
        // before "still" shows it at full size.
        flip.AtEnd(digit.AnimationFinished);
        return new Node("digit", animator, digit, under, over).Sized(70, 64);
    }

    private static Node Face(out Label text) => new Node(
        "face",
        Skin.Rounded(Palette.Ink, 10),
        Kit.Title("00", 38).Tinted(Palette.TaxiYellow).Holding(out text)).Stretched();
}
