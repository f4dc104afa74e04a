namespace Kavrin.Game.Foundation;

/// <summary>The taxi driver's lines, in the voice of the driver who is selected.</summary>
public sealed class DriverVoices : Singleton<DriverVoices>
{
    public enum DriverDiloges
    {
        StartingWithOneTry,
        StartingWithManyTry,
        Bumbing,
        Jump,

        /// <summary>A pit.</summary>
        Chale,
        Shipment,
        GoFreeGetOut,
        RedLightStoping,
        PoliceDetected,
        SeenPolice,
        Accident,

        /// <summary>A beggar.</summary>
        Geda,

        /// <summary>Running a red light.</summary>
        RedLineGoing,

        /// <summary>A fine.</summary>
        Jarime,
        PassengerDontPay,
        PassengerGreenPay,
        PassengerRedPay,
        EnterPassenger,

        /// <summary>A near miss.</summary>
        Mooii,
        PasserCrash,
        GetOutLock,
        EnterPassengerMale,
        EnterPassengerFemale,
        Minigame_ParkGood,
        Minigame_ParkBad,
    }

    /// <summary>The lines of each driver of the catalogue.</summary>
    public required AudioManager.AudioPart[][] VoicesByDriver { get; init; }

    /// <summary>Indexed by <see cref="DriverDiloges"/>.</summary>
    public AudioManager.AudioPart[] MyVoices => VoicesByDriver[DataBase.Instance.CurrentDriverId];

    /// <summary>The lines of which one greets a passenger of that kind as he or she gets in.</summary>
    public static DriverDiloges[] Greeting(PassengerType type) => IsMale(type)
        ? [DriverDiloges.EnterPassengerMale, DriverDiloges.EnterPassenger]
        : [DriverDiloges.EnterPassenger, DriverDiloges.EnterPassengerFemale];

    public void Play(DriverDiloges line)
    {
        if (!MainManager.Instance.IsPoliceGame)
            Say(MyVoices[(int)line]);
    }

    /// <summary>Says one of the lines; every variant among them is equally likely.</summary>
    public void Play(DriverDiloges[] lines)
    {
        var parts = Array.ConvertAll(lines, line => MyVoices[(int)line]);
        int draw = Rng.Range(0, parts.Sum(part => part.Clip.Length));
        foreach (var part in parts)
        {
            draw -= part.Clip.Length;
            if (draw >= 0)
                continue;

            Say(part);
            return;
        }
    }

    // Who the passenger is, not the kind's name: the boy and the girl came after the names that end in "_m" and "_f".
    private static bool IsMale(PassengerType type) => !Cast.Passenger(type).IsFemale;

    private static void Say(AudioManager.AudioPart part) => AudioManager.Instance.Play(part, part.Instant);
}
