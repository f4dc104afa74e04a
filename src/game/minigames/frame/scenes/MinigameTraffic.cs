namespace Kavrin.Game.Minigames;

/// <summary>The cars that fill the mini-games' streets, and their sounds.</summary>
internal static class MinigameTraffic
{
    /// <summary>A box is this much smaller than its car, in metres, so that what looks like a miss is one.</summary>
    private const float Forgiveness = 0.1f;

    private static readonly CarType[] Types =
    [
        CarType.PersonalPaykan, CarType.PersonalPeugeot206, CarType.PersonalL90, CarType.PersonalSamand, CarType.PersonalRenault,
        CarType.PersonalPride, CarType.Nissan, CarType.Quik, CarType.PersonalPeugeot405, CarType.PersonalPK,
        CarType.PersonalPeugeotSport206,
    ];

    /// <summary>The taxi's engine, as a loop.</summary>
    public static SoundClip Motor { get; } = EngineTone.OldSaloon.Cruise();

    /// <summary>Numbers near each other give different cars.</summary>
    public static CarLook Look(int number) => CarLooks.Of(Types[number % Types.Length]);

    public static Box BoxOf(CarShape shape, bool isSensor = false) => new()
    {
        Size = shape.Size - new Vector3(Forgiveness),
        Center = shape.Middle,
        IsSensor = isSensor,
    };

    public static SoundSource Ambience() => new(Sounds.StreetAmbience) { PlayOnEnable = true };
}
