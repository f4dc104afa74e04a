namespace Kavrin.Game.Look;

/// <summary>
/// What a <see cref="Figure"/> can do. Every clip poses every joint, so any two blend; all loop but the pick-up and the start.
/// <code>
/// new Animator().Bool("Walk").State("idle", figure.Idle()).State("walk", figure.Walk())
///     .GoIf("idle", "walk", "Walk", FigureClips.BlendSeconds)
///     .GoUnless("walk", "idle", "Walk", FigureClips.BlendSeconds)
/// </code>
/// </summary>
public static class FigureClips
{
    public const float BlendSeconds = 0.15f;

    // A negative pitch swings a limb forwards; a positive roll swings it to the figure's right.
    private const float ArmSplayDegrees = 14;
    private const float CarryDegrees = -62;

    public static Clip Idle(this Figure figure) => figure.Standing(2.8f)
        .Swing(figure.Torso, Channel.Pitch, 1.5f)
        .Swing(figure.Torso, Channel.Yaw, 7, phase: 0.2f)
        .Swing(figure.LeftArm, Channel.Roll, -2, -ArmSplayDegrees)
        .Swing(figure.RightArm, Channel.Roll, 2, ArmSplayDegrees);

    /// <summary>Waves on tiptoe, with the right arm stretched so that it shows beside the large head from far off.</summary>
    public static Clip Hail(this Figure figure) => figure.Standing(1.1f)
        .Swing(figure.RightArm, Channel.Roll, 20, 108, cycles: 2)
        .Hold(figure.RightArm, Channel.Pitch, 15)
        .Hold(figure.RightArm, Channel.Scale, 1.3f)
        .Swing(figure.Torso, Channel.Roll, 4, 9)
        .Swing(figure.Body, Channel.Y, 0.02f, 0.02f, cycles: 2)
        .Hold(figure.RightLeg, Channel.Roll, 6);

    /// <summary>Suits about 1.6 m/s.</summary>
    public static Clip Walk(this Figure figure) => figure.Striding(0.75f, legDegrees: 32, armDegrees: 28, bounce: 0.02f);

    /// <summary>Suits about 4 m/s.</summary>
    public static Clip Run(this Figure figure) => figure.Striding(0.42f, legDegrees: 55, armDegrees: 65, bounce: 0.06f)
        .Hold(figure.Torso, Channel.Pitch, 14)
        .Hold(figure.LeftArm, Channel.Roll, -24)
        .Hold(figure.RightArm, Channel.Roll, 24);

    /// <summary>Bends to the ground at half time and ends in the pose of <see cref="Carry"/>.</summary>
    public static Clip PickUp(this Figure figure) => figure.Standing(0.8f, loop: false)
        .Keys(figure.Torso, Channel.Pitch, (0, 0), (0.45f, 62), (0.55f, 62), (1, -5))
        .Keys(figure.Body, Channel.Y, (0, 0), (0.5f, -0.03f), (1, 0))
        .Keys(figure.LeftLeg, Channel.Pitch, (0, 0), (0.5f, -28), (1, 0))
        .Keys(figure.RightLeg, Channel.Pitch, (0, 0), (0.5f, 28), (1, 0))
        .Keys(figure.LeftArm, Channel.Pitch, (0, 0), (0.45f, -80), (1, CarryDegrees))
        .Keys(figure.RightArm, Channel.Pitch, (0, 0), (0.45f, -80), (1, CarryDegrees))
        .Tween(figure.LeftArm, Channel.Roll, -ArmSplayDegrees, 0)
        .Tween(figure.RightArm, Channel.Roll, ArmSplayDegrees, 0);

    /// <summary>Stands with both arms round <see cref="Figure.Load"/>.</summary>
    public static Clip Carry(this Figure figure) => figure.Holding(figure.Idle());

    public static Clip CarryWalk(this Figure figure) => figure.Holding(figure.Walk());

    /// <summary>Holds out the left hand, with its bowl, and bows with the right one on the heart.</summary>
    public static Clip Beg(this Figure figure) => figure.Standing(2)
        .Swing(figure.Torso, Channel.Pitch, 5, 7)
        .Swing(figure.LeftArm, Channel.Pitch, 6, -72, cycles: 2)
        .Hold(figure.LeftArm, Channel.Roll, -6)
        .Hold(figure.RightArm, Channel.Pitch, -62)
        .Hold(figure.RightArm, Channel.Roll, -28);

    /// <summary>Hops from foot to foot with both arms up, shaking what the left hand holds.</summary>
    public static Clip Dance(this Figure figure) => figure.Standing(1.2f)
        .Swing(figure.Body, Channel.Y, 0.05f, 0.05f, cycles: 4)
        .Swing(figure.Body, Channel.Yaw, 24)
        .Swing(figure.Torso, Channel.Roll, 9, cycles: 2)
        .Swing(figure.LeftArm, Channel.Roll, 12, -112, cycles: 6)
        .Swing(figure.RightArm, Channel.Roll, 28, 95, cycles: 2)
        .Swing(figure.LeftLeg, Channel.Roll, 14, -14, cycles: 2)
        .Swing(figure.RightLeg, Channel.Roll, 14, 14, cycles: 2);

    /// <summary>Jumps with arms and legs flung out, and lands again.</summary>
    public static Clip Startled(this Figure figure) => figure.Standing(0.45f, loop: false)
        .Keys(figure.Body, Channel.Y, (0, 0), (0.4f, 0.35f), (1, 0))
        .Keys(figure.Torso, Channel.Pitch, (0, 0), (0.3f, -16), (1, -4))
        .Keys(figure.LeftArm, Channel.Roll, (0, -ArmSplayDegrees), (0.25f, -130), (1, -100))
        .Keys(figure.RightArm, Channel.Roll, (0, ArmSplayDegrees), (0.25f, 130), (1, 100))
        .Keys(figure.LeftLeg, Channel.Roll, (0, 0), (0.4f, -28), (1, 0))
        .Keys(figure.RightLeg, Channel.Roll, (0, 0), (0.4f, 28), (1, 0));

    /// <summary>A clip of standing still, on which later tracks replace those of the joints that move.</summary>
    public static Clip Standing(this Figure figure, float seconds, bool loop = true) => new Clip(seconds, loop)
        .Hold(figure.Body, Channel.Y, 0).Hold(figure.Body, Channel.Yaw, 0)
        .Hold(figure.Torso, Channel.Pitch, 0).Hold(figure.Torso, Channel.Yaw, 0).Hold(figure.Torso, Channel.Roll, 0)
        .Hold(figure.LeftArm, Channel.Pitch, 0).Hold(figure.LeftArm, Channel.Roll, -ArmSplayDegrees)
        .Hold(figure.RightArm, Channel.Pitch, 0).Hold(figure.RightArm, Channel.Roll, ArmSplayDegrees)
        .Hold(figure.RightArm, Channel.Scale, 1)
        .Hold(figure.LeftLeg, Channel.Pitch, 0).Hold(figure.LeftLeg, Channel.Roll, 0)
        .Hold(figure.RightLeg, Channel.Pitch, 0).Hold(figure.RightLeg, Channel.Roll, 0);

    private static Clip Striding(this Figure figure, float seconds, float legDegrees, float armDegrees, float bounce) =>
        figure.Standing(seconds)
            .Swing(figure.LeftLeg, Channel.Pitch, legDegrees)
            .Swing(figure.RightLeg, Channel.Pitch, -legDegrees)
            .Swing(figure.LeftArm, Channel.Pitch, -armDegrees * 0.6f)
            .Swing(figure.RightArm, Channel.Pitch, armDegrees)
            .Swing(figure.Torso, Channel.Yaw, 6)
            .Swing(figure.Torso, Channel.Roll, 2.5f, phase: 0.25f)
            .Swing(figure.Body, Channel.Y, bounce, bounce, cycles: 2, phase: 0.25f);

    private static Clip Holding(this Figure figure, Clip clip) => clip
        .Hold(figure.Torso, Channel.Pitch, -5)
        .Hold(figure.LeftArm, Channel.Pitch, CarryDegrees).Hold(figure.LeftArm, Channel.Roll, 0)
        .Hold(figure.RightArm, Channel.Pitch, CarryDegrees).Hold(figure.RightArm, Channel.Roll, 0);
}
