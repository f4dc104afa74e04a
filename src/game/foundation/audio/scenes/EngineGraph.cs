using Bet = Kavrin.Game.Foundation.CarAudioSystem.Bet;
using Piece = Kavrin.Game.Foundation.CarAudioSystem.AudioPiece;
using State = Kavrin.Game.Foundation.CarAudioState;

namespace Kavrin.Game.Foundation;

/// <summary>The pieces of the engine's sound and the ways between them.</summary>
internal static class EngineGraph
{
    // In m/s. The gap between the two keeps a crawling taxi from flickering between standing and rolling.
    private const float StandingSpeed = 0.5f;
    private const float RollingSpeed = 1;

    // Below the pace at which any car rolls (5 to 7 m/s). A taxi let off the brake this slowly rolls off again as it does from a
    // standstill, and within a second or so: its revs must not creep back up for as long as they take to fall from top speed.
    private const float CrawlingSpeed = 4;

    private const float AtOnceSeconds = 0.05f;

    // The revs follow the taxi. Off the gas they fall for as long as a car coasts from its top speed back to the pace at which it
    // rolls (IdleReduceSpeedTime, 8.3 to 9.9 s); under it they top out as it reaches its top speed (GasAddTime, 2 to 2.8 s),
    // a second after the clip of the first gear.
    private const float CoastSeconds = 9;
    private const float TopGearSeconds = 1;

    private static readonly Bet Dies = When(AudioBools.StartEngine, false, State.Off);
    private static readonly Bet Cranks = When(AudioBools.Starting, true, State.Starting);
    private static readonly Bet Catches = When(AudioBools.StartEngine, true, State.StartEngine);
    private static readonly Bet Brakes = When(AudioBools.Brake, true, State.Brake);
    private static readonly Bet Skids = When(AudioBools.HandBrake, true, State.HandBrake);
    private static readonly Bet SpeedsUp = When(AudioBools.Gas, true, State.Acc);
    private static readonly Bet EasesOff = When(AudioBools.Gas, false, State.Moving);
    private static readonly Bet LetsGo = new(AudioBools.Brake, State.Moving) { BrakeAndHandBrakeModeIdle = true };
    private static readonly Bet Drifts = new(AudioBools.Gas, State.Drift) { AllBetActive = true };
    private static readonly Bet Stands = new(AudioBools.Speed, State.Idle) { FloatType = FloatType.Less, FloatValue = StandingSpeed };

    private static readonly Bet Crawls =
        new(AudioBools.Speed, State.StartMoving) { FloatType = FloatType.Less, FloatValue = CrawlingSpeed };

    private static readonly Bet Rolls =
        new(AudioBools.Speed, State.StartMoving) { FloatType = FloatType.Greater, FloatValue = RollingSpeed, WithBrake = true };

    public static Piece[] Pieces() =>
    [
        Cut(State.Off, Cranks, Catches) with { WithForce = true, FadeOut = true, FadeOutTime = 0.15f },
        Cut(State.Starting, Catches, When(AudioBools.Starting, false, State.Off)) with { Loop = true },
        Cut(State.StartEngine, Dies, Rolls, AtEnd(State.Idle)) with { FadeOut = true, FadeOutTime = 0.15f },
        Blend(State.StartMoving, pitch: 1, glide: 0.6f, Dies, Stands, Brakes, Skids, SpeedsUp, AtEnd(State.Moving)),
        Run(State.Moving, pitch: 1, glide: CoastSeconds, Dies, Stands, Brakes, Skids, SpeedsUp, Crawls),
        Blend(State.Acc, pitch: 1.08f, glide: 2, Dies, Stands, Brakes, Skids, EasesOff, AtEnd(State.AccMoving)),
        Run(State.Brake, pitch: 0.78f, glide: 1.5f, Dies, Stands, LetsGo, Drifts),
        Run(State.Idle, pitch: 0.9f, glide: 0.5f, Dies, Rolls),
        Cut(State.Crash, Cranks, Dies with { HaveExitTime = true }),
        Cut(State.HandBrake, Dies, Stands, LetsGo, AtEnd(State.DriftHandBrake)) with { FadeOut = true },
        Run(State.AccMoving, pitch: 1.5f, glide: TopGearSeconds, Dies, Stands, Brakes, Skids, EasesOff) with { FadeIn = false },
        Run(State.DriftHandBrake, pitch: 0.85f, glide: 1.5f, Dies, Stands, LetsGo) with { FadeIn = false },
        Run(State.Drift, pitch: 0.95f, glide: 1, Dies, Stands, LetsGo, When(AudioBools.Gas, false, State.Brake)),
    ];

    private static Piece Cut(State state, params Bet[] bets) => new(state) { ChangePitchTime = AtOnceSeconds, Bets = bets };

    private static Piece Blend(State state, float pitch, float glide, params Bet[] bets) => new(state)
    {
        Pitch = pitch,
        ChangePitchTime = glide,
        FadeIn = true,
        FadInTime = 0.1f,
        FadeOut = true,
        FadeOutTime = 0.2f,
        Bets = bets,
    };

    private static Piece Run(State state, float pitch, float glide, params Bet[] bets) =>
        Blend(state, pitch, glide, bets) with { Loop = true };

    private static Bet When(AudioBools flag, bool value, State next) => new(flag, next) { Value = value };

    private static Bet AtEnd(State next) => new(AudioBools.EndTime, next);
}
