/*
 * Builds two separate overlays, each on a canvas of its own, and wires their components to the
 * nodes they drive. Banner gives a MulctManager the labels and the sliding animator of the ticket.
 * NearMiss builds two mirrored bursts and hands out the Mooii that switches one of them on; each
 * burst plays its clip and then switches itself off.
 */
namespace Kavrin.Game.City;

/// <summary>The ticket that slides in with a fine, and the burst of a near miss.</summary>
public static class FineNodes
{
    private const float BurstSeconds = 0.9f;

    /// <summary>From the middle of the screen, so that a burst stands beside the taxi.</summary>
    private static readonly Vector2 BurstOffset = new(290, -60);

    public static Node Banner()
    {
        var stub = Kit.Column(Kit.Icon("police", 56), Kit.Title(Fa("جریمه"), 22)).Spaced(0).Pinned(Anchor.Right, -52, 3);
        var lines = Kit.Column(
                Kit.Heading("", 26).Tinted(Palette.Ink).Sized(224, 38).Holding(out Label offence),
                Kit.Row(Kit.Icon("coin", 34), Kit.Heading("", 28).Tinted(Palette.Pomegranate).Holding(out Label price)).Spaced(8))
            .Spaced(0).Pinned(Anchor.Left, 138, 4);
        var ticket = new Node("ticket", new Image("traffic/ticket"), stub, lines).Sized(360, 124).Turned(roll: 2);

        // The slide moves the ticket inside this node, while the fading in and out of play acts on
        // this node, so the two do not disturb each other.
        var home = new Node("fine", ticket).Sized(360, 124).Anchored(Anchor.Left, Kit.Margin, 100);
        var animator = ticket.Add(Animators.Slide(ticket, new Vector2(-400, 0), 0.35f, shown: () => Sounds.Whistle.Play()));
        var manager = new MulctManager { UIAnimator = animator, AbuseNameText = offence, AbusePriceText = price };

        // The ticket belongs to the drive in play: a second chance, a result or the pause page stands alone.
        var inPlay = new Clip(1, loop: true).Track(home, Channel.Opacity, _ => IsInPlay ? 1 : 0);
        return new Node("fines", new Canvas(SortOrder.HeadUp + 5), manager, Animators.Playing(inPlay), home);
    }

    /// <summary>
    /// True while the state is Play, and also when there is no CoreManager at all.
    /// </summary>
    private static bool IsInPlay => CoreManager.Existing is not { CurrentGameState: not GameState.Play };

    public static Node NearMiss(out Mooii mooii)
    {
        Node left = Burst("near-miss-left", -1), right = Burst("near-miss-right", 1);
        var sound = new SoundSource(Sounds.NearMiss);
        mooii = new Mooii { MyEffectLeft = left, MyEffectRight = right, MyAudioSource = sound };
        return new Node("near miss", new Canvas(SortOrder.HeadUp + 4), sound, mooii, left, right);
    }

    /// <summary>
    /// The side is -1 for left and 1 for right; it mirrors both the place (-290 or 290 across) and
    /// the tilt. The coin value is read here once, so a later change would not show.
    /// </summary>
    private static Node Burst(string name, int side)
    {
        var words = Kit.Column(
            Kit.Title(Fa("مویی!"), 40),
            Kit.Row(Kit.Icon("coin", 28), Kit.Heading(Num(NecessaryInfo.Instance.mooiiCoinValue)).Tinted(Palette.Ink)).Spaced(4));
        var star = new Node("star", new Image("traffic/near-miss"), words.Spaced(-8).Pinned(Anchor.Centre, y: 4)).Sized(240, 170);
        var burst = new Node(name, star).Sized(240, 170).Anchored(Anchor.Centre, side * BurstOffset.X, BurstOffset.Y).Hidden();
        // Key times are fractions of the clip: the star stays opaque until 0.7, which is 0.63
        // seconds, then fades. Switching the node off at the end leaves it ready for the next
        // Show.
        var clip = new Clip(BurstSeconds)
            .Keys(star, Channel.Scale, (0, 0.3f), (0.15f, 1.1f), (0.3f, 0.9f), (1, 0.95f))
            .Keys(star, Channel.Roll, (0, 0), (0.2f, -10 * side))
            .Tween(star, Channel.Y, 0, 50, Ease.In)
            .Keys(star, Channel.Opacity, (0.7f, 1), (1, 0))
            .AtEnd(() => burst.Active = false);
        return burst.With(Animators.Playing(clip, unscaled: false));
    }
}
