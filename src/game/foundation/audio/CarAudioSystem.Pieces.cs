namespace Kavrin.Game.Foundation;

public sealed partial class CarAudioSystem
{
    /// <summary>One state of the engine's sound. Times are seconds.</summary>
    public sealed record AudioPiece(CarAudioState MyPart)
    {
        public SoundClip? Clip { get; set; }

        public float Pitch { get; init; } = 1;

        public float ChangePitchTime { get; init; } = 1;

        public bool Loop { get; init; }

        public bool FadeIn { get; init; }

        public float FadInTime { get; init; } = 0.3f;

        /// <summary>Whether the piece before this one fades out rather than stops.</summary>
        public bool FadeOut { get; init; }

        public float FadeOutTime { get; init; } = 0.3f;

        /// <summary>The ways out, in the order in which they are tried.</summary>
        public Bet[] Bets { get; init; } = [];

        /// <summary>Its clip sounds only when it is asked for outright; a transition enters it silently.</summary>
        public bool WithForce { get; init; }
    }

    /// <summary>A transition between two pieces.</summary>
    public sealed record Bet(AudioBools If, CarAudioState NextState)
    {
        /// <summary>What the flag must be.</summary>
        public bool Value { get; init; }

        public FloatType FloatType { get; init; }

        /// <summary>The speed to compare with, in m/s.</summary>
        public float FloatValue { get; init; }

        /// <summary>A greater speed counts only with the brake off.</summary>
        public bool WithBrake { get; init; }

        /// <summary>Replaces the condition by: gas and brake together.</summary>
        public bool AllBetActive { get; init; }

        /// <summary>Waits for the clip to end.</summary>
        public bool HaveExitTime { get; init; }

        /// <summary>Turns a brake condition into: neither brake is on.</summary>
        public bool BrakeAndHandBrakeModeIdle { get; init; }
    }
}
