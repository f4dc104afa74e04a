/*
 * Assembles two hidden nodes that MapScene hands to CoreManager. The accident node holds three
 * particle bursts and a clip that hides it again after 1.4 seconds. The bonnet camera stays hidden
 * until the no-brake game hangs it on the taxi's body and switches the main camera off.
 */
namespace Kavrin.Game.Driving;

/// <summary>Builds the few things in the world that belong to the drive itself.</summary>
internal static class DriveEffects
{
    private const float BurstSeconds = 1.4f;

    /// <summary>Sparks, splinters and dust; it hides itself when they have gone.</summary>
    public static Node Accident()
    {
        var dust = new ParticleStyle
        {
            Burst = 12,
            Seconds = 0,
            Spread = 80,
            Speed = (1.5f, 3.5f),
            Drag = 2,
            Size = (0.8f, 1.3f),
            EndScale = 2.2f,
            Colors = [Color.Hex(0xE8E0D4).WithAlpha(0.8f), Color.Hex(0xA8A29C).WithAlpha(0.8f)],
        };
        var splinters = new ParticleStyle
        {
            Picture = null,
            Burst = 22,
            Seconds = 0,
            Spread = 65,
            Speed = (4, 9),
            Gravity = new Vector3(0, -16, 0),
            Size = (0.07f, 0.18f),
            Spin = 720,
            FadeFrom = 0.8f,
            Colors = [Palette.Sky, Palette.Cream, Palette.Asphalt, Palette.Pomegranate],
        };
        // Copies the splinters' style, so gravity, spread, speed, spin and fade carry over;
        // changing those above changes the sparks too.
        var sparks = splinters with
        {
            Picture = Picture.Load("kit/sparkle"),
            Burst = 14,
            Life = (0.35f, 0.7f),
            Size = (0.4f, 0.9f),
            Colors = [Palette.TaxiYellow, Palette.Saffron, Color.White],
        };

        var burst = new Node("accident", new Particles(dust), new Particles(splinters), new Particles(sparks));
        // The callback needs the node it hides, so burst is built first and the clip added
        // afterwards.
        return burst.With(Animators.Playing(new Clip(BurstSeconds).AtEnd(() => burst.Active = false), unscaled: false)).Hidden();
    }

    /// <summary>The view over the bonnet in the no-brake game.</summary>
    public static Node BonnetCamera(Color haze) =>
        new Node("bonnet-camera", new Camera { IsMain = true, FieldOfView = 66, Near = 0.1f, ClearColor = haze })
            .Turned(pitch: 8).Hidden();
}
