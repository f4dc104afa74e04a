/*
 * Builds the figure's seven looping clips and the animator that chooses between them. Each clip
 * starts from Standing, which poses all the joints, and then replaces the tracks that it moves;
 * Walk and Run share Striding in between. The animator asks WantedState which clip the bools call
 * for and blends to it. The constructor must make the joints before it calls BuildAnimator, since
 * the clips take the nodes themselves.
 */
namespace Kavrin.Game.Look;

// A positive roll swings a limb forwards, and leans the torso or the head back.
public sealed partial class StoryFigure
{
    private const float BlendSeconds = 0.14f;

    /// <summary>The ground that two steps cover, in units: the walk lasts that many seconds at a "WalkSpeed" of 1.</summary>
    private const float StrideLength = 2.2f;

    /// <summary>
    /// The far forearm's roll while it carries something. The clips that use it read _held as they
    /// play, so a later Wear takes effect without a rebuild.
    /// </summary>
    private const float CarryDegrees = 72;

    private Animator BuildAnimator()
    {
        var animator = new Animator().Bool("Walk", "Run", "Dig", "Sad", "Talk", "Reach").Float("WalkSpeed", 3);
        (string Name, Clip Clip)[] states =
        [
            ("idle", Idle()), ("walk", Walk()), ("run", Run()), ("dig", Dig()),
            ("sad", Sad()), ("talk", Talk()), ("reach", Reach()),
        ];
        foreach (var (name, clip) in states)
            animator.State(name, clip, name == "walk" ? "WalkSpeed" : null);
        // WantedState names just one state, so two conditions never hold together. They read the
        // Animator property, which is set only after this method returns, so they must not run
        // during the build.
        foreach (var (name, _) in states)
            animator.Go(Animator.Any, name, _ => WantedState() == name, BlendSeconds);
        return animator;
    }

    /// <summary>
    /// The order is the priority: moving beats digging, then come reaching, sadness and talk. "Run"
    /// does nothing without "Walk" or KeepWalking. The face reads "Sad" and "Talk" for itself, so a
    /// sad figure can still move its mouth.
    /// </summary>
    private string WantedState()
    {
        if (_keepsWalking || Animator.GetBool("Walk"))
            return Animator.GetBool("Run") ? "run" : "walk";
        if (Animator.GetBool("Dig"))
            return "dig";
        if (Animator.GetBool("Reach"))
            return "reach";
        if (Animator.GetBool("Sad"))
            return "sad";
        return Animator.GetBool("Talk") ? "talk" : "idle";
    }

    /// <summary>Poses every joint, so that any two clips blend.</summary>
    private Clip Standing(float seconds) => new Clip(seconds, loop: true)
        .Hold(_hips, Channel.Y, HipHeight).Hold(_torso, Channel.Roll, 0).Hold(_head, Channel.Roll, 0)
        .Hold(_nearArm.Upper, Channel.Roll, -9).Hold(_nearArm.Lower, Channel.Roll, 16)
        .Hold(_farArm.Upper, Channel.Roll, 12).Track(_farArm.Lower, Channel.Roll, _ => _held.Enabled ? CarryDegrees : 12)
        .Hold(_nearLeg.Upper, Channel.Roll, -3).Hold(_nearLeg.Lower, Channel.Roll, 2)
        .Hold(_farLeg.Upper, Channel.Roll, 5).Hold(_farLeg.Lower, Channel.Roll, -5)
        .Hold(_shovel, Channel.Opacity, 0).Hold(_shovel, Channel.Roll, 0);

    private Clip Idle() => Standing(3)
        .Swing(_torso, Channel.Roll, 1)
        .Swing(_head, Channel.Roll, 2, phase: 0.15f)
        .Swing(_nearArm.Upper, Channel.Roll, 2.5f, -9, phase: 0.4f);

    private Clip Talk() => Standing(1.7f)
        .Swing(_torso, Channel.Roll, 2, -1)
        .Swing(_head, Channel.Roll, 3.5f, cycles: 3)
        .Swing(_nearArm.Upper, Channel.Roll, 10, 14)
        .Swing(_nearArm.Lower, Channel.Roll, 20, 82, cycles: 2);

    /// <summary>Holds out whatever is in the near hand.</summary>
    private Clip Reach() => Standing(2)
        .Swing(_torso, Channel.Roll, 1, 2)
        .Swing(_nearArm.Upper, Channel.Roll, 2, 78)
        .Hold(_nearArm.Lower, Channel.Roll, 24);

    private Clip Sad() => Standing(2.6f)
        .Swing(_torso, Channel.Roll, 1.5f, -9)
        .Swing(_head, Channel.Roll, 2.5f, -12, phase: 0.1f)
        .Hold(_nearArm.Upper, Channel.Roll, 8).Hold(_nearArm.Lower, Channel.Roll, 2)
        .Hold(_nearLeg.Upper, Channel.Roll, 8).Hold(_nearLeg.Lower, Channel.Roll, -14);

    /// <summary>
    /// At a "WalkSpeed" of 3 the 2.2 second stride takes about 0.73 seconds. The hips bob once for
    /// each step, between 1.015 and 1.095, and so stay under the standing height of 1.1.
    /// </summary>
    private Clip Walk() => Striding(StrideLength, legDegrees: 26, kneeDegrees: 46, armDegrees: 27, elbowDegrees: 22)
        .Swing(_hips, Channel.Y, 0.04f, HipHeight - 0.045f, cycles: 2, phase: 0.25f)
        .Hold(_torso, Channel.Roll, -3);

    /// <summary>
    /// Its pace is fixed, as only "walk" is tied to "WalkSpeed". The head tips back 8 against the
    /// torso's 13 forwards, which leaves it 5 forwards.
    /// </summary>
    private Clip Run() => Striding(0.46f, legDegrees: 48, kneeDegrees: 95, armDegrees: 52, elbowDegrees: 85)
        .Swing(_hips, Channel.Y, 0.07f, HipHeight - 0.01f, cycles: 2, phase: 0.75f)
        .Hold(_torso, Channel.Roll, -13)
        .Hold(_head, Channel.Roll, 8);

    /// <summary>
    /// The legs swing against each other about a quarter of legDegrees, so the walk's 26 takes a
    /// thigh from -19.5 to 32.5. A knee rests at -6; in the walk the near one reaches -52 at time
    /// 0.91, and the far one half a cycle apart.
    /// </summary>
    private Clip Striding(float seconds, float legDegrees, float kneeDegrees, float armDegrees, float elbowDegrees)
    {
        // A knee bends while its leg swings forwards.
        float Knee(float time) => -6 - kneeDegrees * MathF.Max(0, MathF.Cos((time + 0.09f) * MathF.Tau));
        float FarArm(float time) => 6 + MathF.Sin(time * MathF.Tau) * (_held.Enabled ? 6 : armDegrees);

        return Standing(seconds)
            .Swing(_nearLeg.Upper, Channel.Roll, legDegrees, legDegrees / 4)
            .Swing(_farLeg.Upper, Channel.Roll, -legDegrees, legDegrees / 4)
            .Track(_nearLeg.Lower, Channel.Roll, Knee)
            .Track(_farLeg.Lower, Channel.Roll, time => Knee(time + 0.5f))
            .Swing(_nearArm.Upper, Channel.Roll, -armDegrees, -4)
            .Swing(_nearArm.Lower, Channel.Roll, -12, elbowDegrees)
            .Track(_farArm.Upper, Channel.Roll, FarArm)
            .Track(_farArm.Lower, Channel.Roll, _ => _held.Enabled ? CarryDegrees : elbowDegrees)
            .Swing(_head, Channel.Roll, 1.5f, 2, cycles: 2);
    }

    /// <summary>
    /// Each track's first and last keys are equal, so the loop has no jump. Standing holds the
    /// shovel's opacity at 0, which hides it again once another clip has blended in.
    /// </summary>
    private Clip Dig() => Standing(1)
        .Hold(_shovel, Channel.Opacity, 1)
        .Keys(_shovel, Channel.Roll, (0, 62), (0.3f, 66), (0.45f, 72), (0.75f, 88), (1, 62))
        .Keys(_torso, Channel.Roll, (0, -10), (0.3f, -34), (0.45f, -32), (0.75f, 8), (1, -10))
        .Keys(_head, Channel.Roll, (0, 0), (0.3f, 12), (0.75f, -2), (1, 0))
        .Keys(_hips, Channel.Y, (0, HipHeight - 0.05f), (0.35f, HipHeight - 0.12f), (0.75f, HipHeight - 0.04f), (1, HipHeight - 0.05f))
        .Hold(_nearArm.Upper, Channel.Roll, -14).Hold(_nearArm.Lower, Channel.Roll, 92)
        .Hold(_farArm.Upper, Channel.Roll, 10).Hold(_farArm.Lower, Channel.Roll, 36)
        .Hold(_nearLeg.Upper, Channel.Roll, -12).Hold(_nearLeg.Lower, Channel.Roll, -10)
        .Hold(_farLeg.Upper, Channel.Roll, 34).Hold(_farLeg.Lower, Channel.Roll, -34);
}
