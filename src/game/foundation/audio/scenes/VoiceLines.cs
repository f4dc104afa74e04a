using static Kavrin.Game.Foundation.DriverVoices;

namespace Kavrin.Game.Foundation;

/// <summary>How the drivers and the passengers say each of their lines.</summary>
public static class VoiceLines
{
    private const float DriverPatienceSeconds = 1;

    /// <summary>A line for the voice queue, in three takes.</summary>
    public static AudioManager.AudioPart Part(Speaker speaker, Intonation intonation, int syllables, bool instant = false) =>
        new() { Clip = Speech.Takes(speaker, intonation, syllables), Instant = instant };

    /// <summary>A passenger's nine lines, in the order of their kinds.</summary>
    public static AudioManager.AudioPart[] PassengerLines(PassengerType type)
    {
        var speaker = Cast.Passenger(type).Voice;
        return
        [
            Part(speaker, Intonation.Calling, 2), // hailing a private ride
            Part(speaker, Intonation.Grumbling, 5), // turning down a battered car
            Part(speaker, Intonation.Happy, 4), // set down well
            Part(speaker, Intonation.Angry, 6), // set down badly
            Part(speaker, Intonation.Asking, 6), // about a parcel
            Part(speaker, Intonation.Calling, 5, instant: true), // asking to get out
            Part(speaker, Intonation.Scared, 1), // a jump or a near miss
            Part(speaker, Intonation.Plain, 4), // getting in
            Part(speaker, Intonation.Happy, 2), // getting in with no parcel
        ];
    }

    public static SoundClip[] Shrieks(PassengerType type) => Speech.Takes(Cast.Passenger(type).Voice, Intonation.Scared, 1);

    internal static AudioManager.AudioPart[] DriverLines(Speaker driver) =>
        [.. Enum.GetValues<DriverDiloges>().Select(line => DriverLine(driver, line))];

    private static AudioManager.AudioPart DriverLine(Speaker driver, DriverDiloges line)
    {
        var (intonation, syllables) = WayOfSaying(line);
        bool cutsIn = line is DriverDiloges.Accident or DriverDiloges.PasserCrash;
        var part = Part(driver, intonation, syllables, cutsIn);

        // The answer to the police always waits behind their own call, which lasts longer than a second.
        bool waits = line is DriverDiloges.PoliceDetected or DriverDiloges.Minigame_ParkGood or DriverDiloges.Minigame_ParkBad;
        if (!cutsIn && !waits)
            part.MaxWait = DriverPatienceSeconds;
        return part;
    }

    private static (Intonation, int Syllables) WayOfSaying(DriverDiloges line) => line switch
    {
        DriverDiloges.StartingWithOneTry or DriverDiloges.PassengerGreenPay => (Intonation.Happy, 4),
        DriverDiloges.StartingWithManyTry or DriverDiloges.RedLightStoping => (Intonation.Grumbling, 6),
        DriverDiloges.Bumbing => (Intonation.Surprised, 1),
        DriverDiloges.Jump => (Intonation.Calling, 2),
        DriverDiloges.Chale => (Intonation.Angry, 3),
        DriverDiloges.Shipment or DriverDiloges.PassengerRedPay => (Intonation.Grumbling, 3),
        DriverDiloges.PoliceDetected => (Intonation.Scared, 4),
        DriverDiloges.SeenPolice => (Intonation.Surprised, 3),
        DriverDiloges.Accident or DriverDiloges.PasserCrash => (Intonation.Scared, 2),
        DriverDiloges.RedLineGoing or DriverDiloges.Mooii => (Intonation.Laughing, 4),
        DriverDiloges.Jarime or DriverDiloges.Minigame_ParkBad => (Intonation.Sad, 4),
        DriverDiloges.PassengerDontPay => (Intonation.Angry, 7),
        DriverDiloges.EnterPassenger => (Intonation.Asking, 3),
        DriverDiloges.EnterPassengerMale => (Intonation.Happy, 2),
        DriverDiloges.Minigame_ParkGood => (Intonation.Happy, 6),
        _ => (Intonation.Plain, 4),
    };
}
