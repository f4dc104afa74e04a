/*
 * Turns the state of the parking game into what the player sees and hears, without changing the
 * game itself. Build creates the camera, engine sound and effects and puts them in one node with
 * this component. Each late update compares the game's state with the one last shown, and a
 * difference goes through Enter, which starts the effects that belong to the new state. After that
 * the wheels, engine pitch and camera are brought up to date from the taxi's position.
 */
namespace Kavrin.Game.Minigames;

/// <summary>Follows the parking game with the camera, the wheels, the engine, the crash and the confetti.</summary>
internal sealed class ParkingShow : Component
{
    private const float IdlePitch = 0.55f;
    private const float PitchPerSpeed = 0.05f;

    /// <summary>How quickly the camera closes in on where it should be, per second.</summary>
    private const float FollowRate = 4;

    private const float FieldOfView = 52;
    private const float CameraPitch = 38;

    private static readonly Vector3 CameraOffset = new(0, 9.5f, -8);

    /// <summary>Brings the car behind the gap into view.</summary>
    private static readonly Vector3 ManoeuvreShift = new(0, 0, -2.8f);

    /// <summary>
    /// Matches a game that has not started, so waiting does not count as a change and Enter is not
    /// called.
    /// </summary>
    private ParkState _shownState = ParkState.Wait;
    private float _lastZ;

    public required ParkMiniGame Car { get; init; }

    public required CarFigure Taxi { get; init; }

    public required SoundSource Motor { get; init; }

    public required Node Accident { get; init; }

    public required Node Confetti { get; init; }

    public required Node Eye { get; init; }

    public static Node Build(ParkMiniGame car, CarFigure taxi)
    {
        var camera = new Camera { IsMain = true, FieldOfView = FieldOfView, KeepsWidth = true, ClearColor = ParkingStreet.Theme.Haze };

        // A narrow screen sees more of the street behind the taxi, not its far end.
        var keeper = new EdgeKeeper { Camera = camera, EdgeDegrees = CameraPitch - FieldOfView / 2 };
        var show = new ParkingShow
        {
            Car = car,
            Taxi = taxi,
            Motor = new SoundSource(MinigameTraffic.Motor) { PlayOnEnable = true },
            Accident = DriveEffects.Accident(),
            Confetti = ConfettiBurst(),
            Eye = new Node("camera", camera, keeper).At(CameraOffset).Turned(pitch: CameraPitch),
        };
        return new Node("show", show.Motor, show, show.Eye, show.Accident, show.Confetti);
    }

    protected override void OnLateUpdate()
    {
        float z = Taxi.Node.Position.Z;
        // This comes before the wheels are rolled, because Enter may reset _lastZ.
        if (_shownState != Car.CurrentParkState)
            Enter(Car.CurrentParkState, z);

        // Distance over radius gives radians, and the last division makes degrees: 0.1 m on a 0.3
        // m wheel is about 19 degrees. Backing gives a negative step, so the wheels turn the other
        // way.
        Taxi.RollWheels((z - _lastZ) / Taxi.Look.Shape.WheelRadius / Maths.RadiansPerDegree);
        _lastZ = z;
        // At speed 10 the pitch is 0.55 + 0.5 = 1.05; outside Idle it stays at 0.55.
        Motor.Pitch = IdlePitch + (_shownState == ParkState.Idle ? Car.Speed * PitchPerSpeed : 0);

        // While the taxi drives the camera keeps step exactly, so that the timing can be judged at any speed.
        var behind = CameraOffset + Vector3.UnitZ * z;
        // At 60 frames a second each frame closes about 4 / 60, or 7%, of the remaining distance.
        // The target keeps x at 0, so the camera does not follow the taxi sideways.
        Eye.Position = _shownState is ParkState.Idle or ParkState.Wait
            ? behind
            : Maths.Lerp(Eye.Position, behind + ManoeuvreShift, FollowRate * Time.Delta);
    }

    private static Node ConfettiBurst()
    {
        var style = new ParticleStyle
        {
            Picture = null,
            Burst = 60,
            Seconds = 0,
            Spread = 40,
            Speed = (4, 8),
            Life = (1.2f, 1.8f),
            Gravity = new Vector3(0, -6, 0),
            Drag = 1,
            Size = (0.12f, 0.22f),
            Spin = 540,
            FadeFrom = 0.8f,
            Colors = [Palette.TaxiYellow, Palette.Turquoise, Palette.Pomegranate, Palette.Pistachio, Palette.Cream],
        };
        // Hiding itself at the end lets the next Burst show it afresh.
        return new Node("confetti", new Particles(style) { HidesWhenDone = true }).Hidden();
    }

    private void Enter(ParkState state, float z)
    {
        _shownState = state;
        // Smoke and mute are set on every change, so leaving Crash undoes both without a case of
        // its own.
        Taxi.Smoke.Active = state == ParkState.Crash;
        Motor.Mute = state == ParkState.Crash;
        switch (state)
        {
            case ParkState.Idle:
                // Forgets the distance since the last frame. Otherwise a taxi put back from z = 30
                // to 0 would spin its wheels through 30 m in one frame.
                _lastZ = z;
                break;
            case ParkState.GotoPark:
                Sounds.Skid.Play(0.4f);
                break;
            case ParkState.Crash:
                Burst(Accident, Sounds.Crash);
                break;
            case ParkState.Parked:
                Burst(Confetti, Sounds.Success);
                break;
        }
    }

    private void Burst(Node effect, SoundClip sound)
    {
        // The effect is placed one unit above the taxi's position before it is activated, so it
        // starts in the right spot.
        effect.At(Taxi.Node.Position + Vector3.UnitY).Active = true;
        sound.Play();
    }
}
