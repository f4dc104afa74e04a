/*
 * Create builds the mirror's body, the bubble of a passenger who calls to stop and the bubble of a
 * fare, then hands their nodes to a Mirror component. The Mirror sets seats and animator
 * parameters, while a FareReceipt fills and shows the fare bubble by itself when a passenger pays.
 * Both bubbles start at the same height, so the fare's clip watches the Exiting bool and steps
 * down while a call is showing. The bubbles are siblings of the body, so its swing and scaling
 * leave them still.
 */
namespace Kavrin.Game.City;

/// <summary>The mirror that hangs from the top of the screen, with what the passengers say beneath it.</summary>
public static class MirrorNodes
{
    private const int SeatCount = 4;
    private const float SeatWidth = 68;
    private const float FaceSize = 76;
    /// <summary>Where the bubbles under the mirror begin.</summary>
    internal const float BubbleY = -112;

    /// <summary>How far a fare steps down while the next passenger calls, and how fast, in units a second.</summary>
    internal const float CallHeight = 74;
    internal const float StepRate = 600;

    private static readonly Vector2 Size = new(320, 108);

    public static Mirror Create()
    {
        // The empty and taken looks are built from the same indices, because Mirror.Referesh uses
        // one seat number for both arrays. Seats run from right to left: seat 0 lies at 1.5 * 68 =
        // 102 and seat 3 at -102.
        var seats = Enumerable.Range(0, SeatCount).ToArray();
        var empty = Array.ConvertAll(seats, seat => OnSeat(Kit.Art("passengers/seat").Sized(60), seat));
        var taken = Array.ConvertAll(seats, seat => OnSeat(Face(), seat).Popping().Hidden());
        var full = Kit.Tag(Fa("تکمیل")).Pinned(Anchor.BottomLeft, 14, 8).Popping().Hidden();
        var halo = Kit.Art("passengers/mirror-halo").Sized(Size + new Vector2(24)).Tinted(Palette.TaxiYellow);
        var body = new Node(
            "body",
            halo,
            Kit.Art("passengers/mirror-glass").Stretched(),
            new Node("seats", new Mask()).With(empty).With(taken).Stretched(new Insets(12, 24, 12, 10)),
            Kit.Art("passengers/mirror-frame").Stretched(),
            full).Sized(Size).Anchored(Anchor.Top);
        var call = Speech(
            "call",
            Kit.Art(Picture.Empty).Sized(52).Holding(out Image caller),
            Kit.Heading(Fa("همین بغل پیاده می‌شم!"), 24));

        // The animator must exist before the receipt, whose clip asks it on each step whether
        // someone is calling.
        var moves = Moves(body, halo, call);
        var receipt = Receipt(() => moves.GetBool("Exiting"), out var fare);
        var node = new Node("mirror", body, call, receipt).Sized(Size).Anchored(Anchor.Top);
        return node.Add(new Mirror
        {
            MyAnimator = node.Add(moves),
            MyItemsObj = empty,
            MyPassengerObj = taken,
            MyPassengerImg = Array.ConvertAll(taken, face => face.Get<Image>()),
            Over4Passenger = full,
            CallerFace = caller,
            FareBubble = fare,
        });
    }

    private static Node Face() => new Node("rider", new Image(Picture.Empty)).Sized(FaceSize);

    /// <summary>The first seat is on the right.</summary>
    private static Node OnSeat(Node node, int seat) => node.Anchored(Anchor.Bottom, ((SeatCount - 1) / 2f - seat) * SeatWidth, -2);

    private static Node Speech(string name, params ReadOnlySpan<INodeContent?> items) =>
        new Node(name, Skin.Bubble(), new Row(10) { Padding = new Insets(22, 8, 20, 12) })
            .With(items).Anchored(Anchor.Top, 0, BubbleY);

    private static Node Receipt(Func<bool> isCalling, out Node fare)
    {
        // Kept between frames by the clip's closure, so that the bubble glides from where it is.
        float step = 0;
        var bubble = Speech(
            "fare",
            Kit.Art(Picture.Empty).Sized(60).Holding(out Image face),
            Kit.Heading("", 24).Holding(out Label words),
            Kit.Price().Holding(out AmountView amount)).Hidden();
        // Key times are fractions of 2.6 seconds: the bubble pops up within 0.16 seconds and
        // starts to fade at 2.34.
        var showing = new Clip(2.6f)
            .Keys(bubble, Channel.Scale, (0, 0.4f), (0.06f, 1.2f), (0.12f, 1))
            .Keys(bubble, Channel.Opacity, (0, 0), (0.04f, 1), (0.9f, 1), (1, 0))
            .Track(bubble, Channel.Y, time =>
            {
                // A fresh showing starts at the top. During a call the step grows to 74 in about
                // 0.12 seconds, which puts the bubble at -186, and it shrinks again once the call
                // ends.
                step = time == 0 ? 0 : Maths.MoveTowards(step, isCalling() ? CallHeight : 0, StepRate * Time.Delta);
                return BubbleY - step;
            })
            .AtEnd(() => bubble.Active = false);
        bubble.Add(Animators.Playing(showing, unscaled: false));
        var receipt = new FareReceipt { Bubble = bubble, Face = face, Words = words, Amount = amount };
        fare = bubble;
        // The receipt sits beside the bubble and not inside it, since it switches the bubble off
        // and on to restart the clip.
        return new Node("receipt", bubble, receipt).Stretched();
    }

    /// <summary>
    /// Three layers run side by side, each on channels of its own: the body's roll, the halo with
    /// the call bubble, and the body's scale. So the mirror can swing, call and be enlarged at
    /// once. The swing is multiplied by (1 - time), which brings the body back level at its end.
    /// </summary>
    private static Animator Moves(Node body, Node halo, Node call) => new Animator { Unscaled = true }
        .Trigger("Show").Bool("Exiting", "Full")
        .State("still", new Clip().Hold(body, Channel.Roll, 0))
        .State("swing", new Clip(0.8f).Track(body, Channel.Roll, time => 6 * (1 - time) * Maths.Sin(time * 900)))
        .GoOnTrigger(Animator.Any, "swing", "Show")
        .Layer()
        .State("quiet", new Clip().Hold(halo, Channel.Opacity, 0).Hold(call, Channel.Opacity, 0).Hold(call, Channel.Scale, 0.6f))
        .State("calling", new Clip(0.6f, loop: true)
            .Swing(halo, Channel.Opacity, 0.4f, 0.6f).Hold(call, Channel.Opacity, 1).Swing(call, Channel.Scale, 0.03f, 1))
        .GoIf("quiet", "calling", "Exiting", blendSeconds: 0.15f)
        .GoUnless("calling", "quiet", "Exiting")
        .Layer()
        .State("usual", new Clip().Hold(body, Channel.Scale, 1))
        .State("enlarged", new Clip(1, loop: true).Swing(body, Channel.Scale, 0.04f, 1.3f))
        .GoIf("usual", "enlarged", "Full", blendSeconds: 0.3f)
        .GoUnless("enlarged", "usual", "Full", blendSeconds: 0.3f);
}
