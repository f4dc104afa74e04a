/*
 * Animates the whole taxi body for flights and skids. Build takes the node that Shadow made and
 * returns the animator, adding the landing dust and a JumpAnimator to the taxi on the way. When a
 * flight ends, the JumpAnimator first tells the taxi to go back to idling, then Land plays the
 * bump, the sound and the dust.
 */
namespace Kavrin.Game.Driving;

/// <summary>How the taxi's whole body moves: the flight off a ramp, and the skid under the hand brake.</summary>
internal static class TaxiJump
{
    private const float SkidDegrees = 20;

    private static readonly ParticleStyle Dust = RoadDust.Puff();

    /// <summary>Shows only during the flight.</summary>
    public static Node Shadow()
    {
        var (centre, shade) = (new Vector3(0, 0.03f, 0), Color.Hex(0x120E1A));
        var mesh = new MeshBuilder()
            .Disc(centre, new Vector2(1.4f, 2.8f), shade.WithAlpha(0.6f), shade.WithAlpha(0), segments: 16)
            .Disc(centre, new Vector2(1, 2.2f), shade.WithAlpha(0.5f), shade.WithAlpha(0.25f), segments: 16);
        var view = new MeshView(mesh.Build(), Material.Veil()) { SortingOrder = -1 };
        return new Node("flight shadow", view) { Opacity = 0 };
    }

    /// <summary>
    /// The controller is looked up only when a flight ends, since it is given this animator while
    /// being made and is not on the taxi yet.
    /// </summary>
    public static Animator Build(Node taxi, Node body, Node shadow)
    {
        var dust = new Particles(Dust) { PlayOnEnable = false };
        taxi.Add(new Node("landing dust", dust).At(0, 0.2f));
        var flight = new Clip(JumpArc.Seconds)
            .Track(body, Channel.Y, JumpArc.HeightAt)
            .Keys(body, Channel.Pitch, (0, 0), (0.08f, -16), (0.3f, -11), (0.88f, 9), (1, 0))
            .Keys(body, Channel.Roll, (0.1f, 0), (0.55f, 7), (1, 0))
            .Keys(shadow, Channel.Opacity, (0, 1), (0.5f, 0.8f), (1, 1))
            .AtEnd(taxi.Add(new JumpAnimator()).End)
            .AtEnd(() => Land(taxi.Get<CarControler>(), dust));
        // Key times are shares of the clip: the roll peaks after 0.12 seconds and is level again
        // after 0.28.
        var skid = new Clip(0.4f)
            .Tween(body, Channel.Yaw, 0, SkidDegrees, Ease.Out)
            .Tween(body, Channel.X, 0, 0.3f, Ease.Out)
            .Keys(body, Channel.Roll, (0, 0), (0.3f, 2), (0.7f, 0));

        // No clip turns the skidded body straight or fades the shadow out again; that is left to
        // the return to rest.
        return new Animator { ReturnsToRest = true }.Trigger("Jump").Bool("HandBrake")
            .State("grounded").State("flying", flight).State("skidding", skid)
            .GoOnTrigger(Animator.Any, "flying", "Jump")
            .GoAtEnd("flying", "grounded")
            .GoIf("grounded", "skidding", "HandBrake")
            .GoUnless("skidding", "grounded", "HandBrake", blendSeconds: 0.35f);
    }

    private static void Land(CarControler taxi, Particles dust)
    {
        taxi.BodyAnimator.SetTrigger("Bumping");
        Sounds.Landing.Play();
        dust.Play();
    }
}
