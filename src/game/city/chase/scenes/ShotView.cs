/*
 * Hangs three particle bursts on the two cars once, in OnStart, and replays them whenever the
 * director's Fired event calls Show. The flash and the blaze ride on the police car, the sparks on
 * the suspect. The event's bool says whether the shot hit, and a miss stops after the flash.
 */
namespace Kavrin.Game.City;

/// <summary>Shows each shot: a flash at the police car's window and, for a hit, sparks at the suspect's wheel.</summary>
internal sealed class ShotView(PoliceModeSystem director) : Component
{
    /// <summary>
    /// Relative to the police car, since the muzzle node is its child: to its left, at window
    /// height and a little forward.
    /// </summary>
    private static readonly Vector3 Window = new(-1.05f, 1.25f, 0.7f);

    private static readonly ParticleStyle Flash = new()
    {
        Burst = 9,
        Seconds = 0,
        FollowsNode = true,
        Additive = true,
        Life = (0.1f, 0.18f),
        Direction = Vector3.UnitZ,
        Spread = 16,
        Speed = (3, 14),
        Size = (0.6f, 1.1f),
        EndScale = 0.4f,
        Colors = [Color.White, Palette.TaxiYellow, Palette.Saffron],
    };

    /// <summary>The light of the shot, which briefly lights up the side of the car.</summary>
    private static readonly ParticleStyle Blaze = Flash with
    {
        Burst = 1,
        Life = (0.09f, 0.09f),
        Speed = (0, 0),
        Size = (2.2f, 2.2f),
        EndScale = 1.5f,
        FadeFrom = 0,
        Colors = [Color.Hex(0xFFE9A8)],
    };

    /// <summary>
    /// They fly up and backwards, and the gravity also pulls back along the road, so they trail
    /// behind although they follow the moving car.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 16,
        Seconds = 0,
        FollowsNode = true,
        Picture = Picture.Load("kit/sparkle"),
        Life = (0.25f, 0.45f),
        Direction = new Vector3(-0.4f, 1, -0.8f),
        Spread = 65,
        Speed = (3, 7),
        Gravity = new Vector3(0, -10, -8),
        Size = (0.3f, 0.6f),
        Colors = [Color.White, Palette.TaxiYellow, Palette.Saffron],
    };

    /// <summary>
    /// None may play on being enabled, or a burst would show without a shot.
    /// </summary>
    private readonly Particles _flash = new(Flash) { PlayOnEnable = false };
    private readonly Particles _blaze = new(Blaze) { PlayOnEnable = false };
    private readonly Particles _sparks = new(Sparks) { PlayOnEnable = false };

    protected override void OnStart()
    {
        CarControler.Instance.Node.Add(new Node("muzzle", _flash, _blaze).At(Window));
        director.MyStolledCar.Node.Add(new Node("sparks", _sparks));
        director.Fired.Subscribe(this, Show);
    }

    private void Show(bool hit)
    {
        _flash.Play();
        _blaze.Play();
        if (!hit)
            return;

        // Looked up at each hit, because the next case may show another model with its wheel
        // elsewhere.
        _sparks.Node.Position = director.MyStolledCar.ShownCar.WheelLeft.Position;
        _sparks.Play();
        Sounds.Clank.Play(volume: 0.5f, pitch: 1.4f);
    }
}
