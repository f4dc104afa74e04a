/*
 * Builds one clip set per engine tone, once, and hands the same shared set to every request for
 * that car type.
 */
namespace Kavrin.Game.Foundation;

public static class EngineSets
{
    /// <summary>
    /// The order must follow CarAudioType, whose number is the index: Type3 is 2 and gets Heavy. A
    /// type without an entry here would throw in Of.
    /// </summary>
    private static readonly CarAudioSource[] Sets =
        [SetOf(EngineTone.OldSaloon), SetOf(EngineTone.Modern), SetOf(EngineTone.Heavy), SetOf(EngineTone.Sport)];

    public static CarAudioSource Of(CarAudioType type) => Sets[(int)type];

    private static CarAudioSource SetOf(EngineTone engine) => SetOf(engine, engine.Worn());

    /// <summary>
    /// Properties starting with N take the plain tone, except the common crash sound; the others
    /// take the worn one.
    /// </summary>
    private static CarAudioSource SetOf(EngineTone engine, EngineTone worn) => new()
    {
        StartingClip = worn.Crank(),
        StartClip = worn.Catch(),
        StartMoveClip = worn.PullAway(),
        MovingClip = worn.Cruise(),
        BrakeClip = worn.SlowDown(),
        IdleClip = worn.Idle(),
        NOff = engine.Stall(),
        NStarting = engine.Crank(),
        NStartEngine = engine.Catch(),
        NStartMoving = engine.PullAway(),
        NMoving = engine.Cruise(),
        NAcc = engine.Accelerate(),
        NBrake = engine.Brake(),
        NIdle = engine.Idle(),
        NCrash = Sounds.Crash,
        NHandBrake = engine.HandBrake(),
        NAccMoving = engine.FullThrottle(),
        NDriftHandBrake = engine.Slide(),
        NDrift = engine.WheelSpin(),
    };
}
