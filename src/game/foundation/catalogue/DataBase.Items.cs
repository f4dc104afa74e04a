namespace Kavrin.Game.Foundation;

public sealed partial class DataBase
{
    /// <summary>Anything that the store can sell. What the player has done with it is saved under its <see cref="Name"/>.</summary>
    public class StoreItem
    {
        public required string Name { get; set; }

        [Fa]
        public required string FarsiName { get; init; }

        [Fa]
        public string Description { get; init; } = "";

        public Picture DefultSprite { get; set; } = Picture.Empty;

        /// <summary>In coins; 0 for what is free or not sold.</summary>
        public int Price { get; set; }

        public bool AvailableInStore { get; init; }

        /// <summary>Headlines for the discount offer after a drive.</summary>
        [Fa]
        public string[] OfferTitle { get; init; } = [];

        public Picture? OfferSprite { get; set; }

        public bool Purchased
        {
            get => GetFlag("-Purchase");
            set => SetFlag("-Purchase", value);
        }

        public void LoadPrice() => Price = Math.Max(0, Prefs.GetInt(KeyOf("-Price")));

        public void SavePrice() => Prefs.SetInt(KeyOf("-Price"), Price);

        private protected string KeyOf(string suffix) => PlayerData.GetKey(Name, suffix);

        private protected bool GetFlag(string suffix) => Prefs.GetBool(KeyOf(suffix));

        private protected void SetFlag(string suffix, bool value) => Prefs.SetBool(KeyOf(suffix), value);
    }

    public sealed class Driver : StoreItem
    {
        public Character Character { get; set; } = Cast.Drivers[0];

        /// <summary>A few cheerful words in the driver's voice.</summary>
        public SoundClip[] Clips => Speech.Takes(Character.Voice, Intonation.Happy, syllables: 5);

        public Figure DriverPrefab() => Figure.Create(Character);
    }

    /// <summary>A track for the car radio.</summary>
    public sealed class Music : StoreItem
    {
        public SoundClip AudioClip { get; internal set; } = Tunes.Radio[0];
    }

    public sealed class Horn : StoreItem
    {
        public SoundClip AudioClip { get; internal set; } = Look.Horns.Standard;
    }

    public sealed class Repairman
    {
        [Fa]
        public required string Name { get; init; }

        public Picture Avatar { get; set; } = Picture.Empty;

        /// <summary>Multiplies the wear of the parts that he fitted.</summary>
        public required float Ratio { get; init; }

        /// <summary>Multiplies the price of a repair.</summary>
        public required float Price { get; init; }

        /// <summary>What he asks for that part, before rounding.</summary>
        public float PriceOf(Consumables part) => NecessaryInfo.Instance.GetPartPrice(part) * Price;
    }

    /// <summary>How many seconds a car of that body health waits for its buyer.</summary>
    public sealed record ResponseAdTimeInfo(
        int MinHealth, int MaxHelth, int MinTime, int MaxTime, bool PossibilityNotSelling = false, float NotSellingChance = 0);

    /// <summary>A gift for inviting a friend.</summary>
    public sealed class Gift
    {
        [Fa]
        public required string Name { get; init; }

        public Picture Sprite { get; set; } = Picture.Empty;
    }
}
