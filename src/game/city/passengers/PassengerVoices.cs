namespace Kavrin.Game.City;

/// <summary>One passenger's lines.</summary>
public sealed class PassengerVoices : Component
{
    private const float PatienceSeconds = 1;

    public enum PassengerDialogs
    {
        PrivateHire,
        PrivateHireCarDamaged,
        GreenExit,
        RedOrOutExit,
        Shipment,
        WantToExit,

        /// <summary>A jump or a near miss.</summary>
        JumpingOrMooii,
        WantEnter,

        /// <summary>Getting in with no parcel.</summary>
        WantEnterWithoutBar,
    }

    /// <summary>Indexed by <see cref="PassengerDialogs"/>.</summary>
    public required AudioManager.AudioPart[] MyVoices { get; init; }

    public void Play(PassengerDialogs state)
    {
        var part = MyVoices[(int)state];
        AudioManager.Instance.Play(part, part.Instant);
    }

    /// <summary>Says the first of the lines that has more variants than there are lines before it.</summary>
    public void Play(ReadOnlySpan<PassengerDialogs> states)
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (MyVoices[(int)states[i]].Clip.Length <= i)
                continue;

            Play(states[i]);
            return;
        }
    }

    protected override void OnCreate()
    {
        foreach (var part in MyVoices)
        {
            if (!part.Instant)
                part.MaxWait = PatienceSeconds;
        }
    }
}
