/*
 * Reads the police cars and guns from a JSON table and checks the rules that the menu relies on.
 * The table holds what is fixed, while the chosen indexes and the unlocked entries live in Prefs
 * and are looked up at each access. A car finds its partner in the general catalogue by type, when
 * it is first asked for.
 */
using System.Text.Json.Serialization;

namespace Kavrin.Game.City;

/// <summary>The police version's cars and guns. What is chosen and unlocked is shared by every player of the device.</summary>
public sealed class PoliceDataBase : Singleton<PoliceDataBase>
{
    private const string File = "tables/police.json";
    private const string CurrentCarKey = "PoliceCurrentCar";
    private const string CurrentGunKey = "PoliceCurrentGun";

    public required Car[] Cars { get; init; }

    public required Gun[] Guns { get; init; }

    /// <summary>
    /// Kept out of the JSON, since filling it from the table would overwrite the stored choice.
    /// IndexOrFirst is given the length because the stored number may stem from a longer list.
    /// </summary>
    [JsonIgnore]
    public int CurrentCar
    {
        get => MathHelper.IndexOrFirst(Prefs.GetInt(CurrentCarKey), Cars.Length);
        set => Prefs.SetInt(CurrentCarKey, value);
    }

    [JsonIgnore]
    public int CurrentGun
    {
        get => MathHelper.IndexOrFirst(Prefs.GetInt(CurrentGunKey), Guns.Length);
        set => Prefs.SetInt(CurrentGunKey, value);
    }

    [JsonIgnore]
    public Gun ChosenGun => Guns[CurrentGun];

    public static PoliceDataBase Load()
    {
        var table = Content.ReadJson<PoliceDataBase>(File);
        Check(table.Cars, nameof(Cars));
        Check(table.Guns, nameof(Guns));
        foreach (var gun in table.Guns)
        {
            // The gun page divides by ReloadTime and by the best gun's figures, so a zero must not
            // get through.
            Content.Require(gun.ReloadTime > 0, File, $"{gun.Name}.ReloadTime", "must be above 0");
            Content.Require(gun.Damage is > 0 and <= 1, File, $"{gun.Name}.Damage", "must lie above 0 and not above 1");
            Content.Require(Content.Exists($"pictures/police/{gun.Picture}.svg"), File, $"{gun.Name}.Picture", "names no picture");
        }

        return table;
    }

    private static void Check(Entry[] entries, string list)
    {
        // With the first entry free, a player without coins can still get through both pages.
        Content.Require(entries is [{ Price: 0 }, _, ..], File, list, "needs two entries or more, the first of them free");
        Content.Require(entries.All(entry => entry.Price >= 0), File, list, "has a price below 0");
        // The name is part of the unlock key: two cars of one name would be unlocked together.
        Content.Require(entries.DistinctBy(entry => entry.Name).Count() == entries.Length, File, list, "uses a name twice");
    }

    public abstract class Entry(string unlockedKeyEnding)
    {
        public required string Name { get; init; }

        public required int Price { get; init; }

        [JsonIgnore]
        public abstract Picture Sprite { get; }

        /// <summary>It cannot be taken back: any write unlocks it.</summary>
        [JsonIgnore]
        public bool IsUnlocked
        {
            // A free entry needs no stored flag. The endings keep a car and a gun of the same name
            // apart; renaming a paid entry loses its unlock.
            get => Price == 0 || Prefs.GetBool(Name + unlockedKeyEnding);
            set => Prefs.SetBool(Name + unlockedKeyEnding, true);
        }
    }

    public sealed class Car() : Entry("-pununlu")
    {
        private DataBase.CarItem? _carItem;

        public required CarType Type { get; init; }

        [JsonIgnore]
        public override Picture Sprite => CarPictures.Large(Type);

        /// <summary>The catalogue's car that it stands for.</summary>
        public DataBase.CarItem? GetCarItem()
        {
            // A hit is kept; a miss is searched for and logged again at each call.
            _carItem ??= Array.Find(DataBase.Instance.Car, car => car.MyType == Type);
            if (_carItem == null)
                Log.Error($"Not Found - {Type}");
            return _carItem;
        }
    }

    public sealed class Gun() : Entry("-gpununlu")
    {
        [Fa]
        public required string FarsiName { get; init; }

        public required string Picture { get; init; }

        /// <summary>Seconds between two shots.</summary>
        public required float ReloadTime { get; init; }

        /// <summary>What a hit takes from a health of 1.</summary>
        public required float Damage { get; init; }

        /// <summary>
        /// Platform is spelled out because Picture alone names the string property here.
        /// </summary>
        [JsonIgnore]
        public override Picture Sprite => Platform.Picture.Load($"police/{Picture}");
    }
}
