namespace Kavrin.Game.City;

public sealed partial class EnvironmentAdmin
{
    /// <summary>When and where one kind of road object is next placed.</summary>
    public sealed class MakerDetails(StreetTuning.Spacing spacing, Maker maker)
    {
        /// <summary>Added to every position that is worked out.</summary>
        public const float NeededArea = 5;

        public Maker Maker => maker;

        /// <summary>The least gap after this kind's last object, and after the last object of the lane.</summary>
        public float Distance { get; set; } = spacing.Distance;

        public float Chance { get; set; } = spacing.Chance;

        /// <summary>The road to drive before an attempt is due.</summary>
        public float PlayerDuringDistance { get; set; } = spacing.PlayerDuringDistance;

        /// <summary>The road driven since the last attempt.</summary>
        public float PlayerDuring { get; set; }

        /// <summary>The position of the last attempt.</summary>
        public float Last { get; private set; }

        /// <summary>A blocked attempt waits to be made; only the police try again.</summary>
        public bool DontMaked { get; set; }

        /// <summary>Whether an attempt is due.</summary>
        public bool BehindMe() => PlayerDuring > PlayerDuringDistance;

        public void BehindMeRefresh() => PlayerDuring = 0;

        public void MakeDuringDistance() =>
            PlayerDuringDistance = Rng.Range(spacing.PlayerDuringDistanceMin, spacing.PlayerDuringDistanceMax);

        public bool Draw() => Rng.Value <= Chance;

        /// <summary>Moves <see cref="Last"/> to the first free position after <paramref name="z"/>, and returns it.</summary>
        public float MoveBeyond(float z) => Last = z + NeededArea;
    }
}
