namespace Kavrin.Game.Foundation;

public sealed partial class DataBase
{
    public enum CarAvailblity
    {
        Usable,
        IsAdvertised,

        /// <summary>Pre-ordered ("sabte nam") and not yet delivered.</summary>
        SabteNamI,

        Repairing,
    }

    /// <summary>A car of the catalogue or, as a copy with a name of its own, an owned or listed car with its saved state.</summary>
    public sealed class CarItem : StoreItem
    {
        /// <summary>The body health and part level of a new car.</summary>
        public const float FullLevel = 100;

        private const float HalfRuinedAtHealth = 70;
        private const float RuinedAtHealth = 40;

        /// <summary>By <see cref="Consumables"/>.</summary>
        private static readonly (string Level, string Repairman)[] PartKeys =
        [
            ("-PileValue", "-PileRepairMan"),
            ("-TireValue", "-TireRepairMan"),
            ("-OilValue", "-OilRepairMan"),
            ("-BreakePadValue", "-BreakePadRepairMan"),
        ];

        public required CarType MyType { get; init; }

        /// <summary>A map accepts cars from its own class up.</summary>
        public int ClassNumber { get; init; }

        public bool IsFastestCar { get; init; }

        public bool IsOfflineWorker { get; init; }

        public int Offline_EachHourIncome { get; init; }

        public int Offline_MaxIncome { get; init; }

        /// <summary>One of the shop's four bars, from 0 to 1. How the car really drives is its model's affair.</summary>
        public float MaxSpeed { get; init; }

        /// <inheritdoc cref="MaxSpeed"/>
        public float AccelerationTime { get; init; }

        /// <inheritdoc cref="MaxSpeed"/>
        public float BrakeTime { get; init; }

        /// <inheritdoc cref="MaxSpeed"/>
        public float BodyStrong { get; init; }

        public float RatioCarForPassenger { get; init; } = 1;

        public int DefaultOil { get; init; } = 100;

        public int DefaultBreakePad { get; init; } = 100;

        public int DefaultTire { get; init; } = 100;

        public int DefaultPile { get; init; } = 100;

        /// <summary>The chance of a stall, by the level of the spark plugs from 0 to 1.</summary>
        public Curve TurningOffCurve { get; init; } = new((0, 0.12f), (0.2f, 0.04f), (0.45f, 0));

        /// <summary>From a table of its own; the <see cref="Catalogue"/> fills it in.</summary>
        public CarTuning Tuning { get; set; } = null!;

        /// <summary>The car as new, standing still, for the shop's turntable.</summary>
        public Func<Node> Menu3DPrefab => () => new CarFigure(CarLooks.Of(MyType)).Node;

        public float Health
        {
            get => GetLevel("-Health", FullLevel);
            set => Prefs.SetFloat(KeyOf("-Health"), value);
        }

        public HealthState CarHealthState => Health switch
        {
            > HalfRuinedAtHealth => HealthState.Normal,
            > RuinedAtHealth => HealthState.HalfRuined,
            _ => HealthState.Ruined,
        };

        public float PileValue
        {
            get => GetPartValue(Consumables.Pile);
            set => SetPartValue(Consumables.Pile, value);
        }

        public float TireValue
        {
            get => GetPartValue(Consumables.Tire);
            set => SetPartValue(Consumables.Tire, value);
        }

        public float OilValue
        {
            get => GetPartValue(Consumables.Oil);
            set => SetPartValue(Consumables.Oil, value);
        }

        public float BreakePadValue
        {
            get => GetPartValue(Consumables.BreakePad);
            set => SetPartValue(Consumables.BreakePad, value);
        }

        public CarAvailblity CurrentAvailblity
        {
            get => (CarAvailblity)MathHelper.IndexOrFirst(Prefs.GetInt(KeyOf("CurrentAvailblity")), (int)CarAvailblity.Repairing + 1);
            set => Prefs.SetInt(KeyOf("CurrentAvailblity"), (int)value);
        }

        /// <summary>When the body repair began, in <see cref="PlayerInformation.NowSeconds"/>.</summary>
        public long RepairingBodySetTime
        {
            get => PlayerData.GetLong(Name + "-RepairingBodySetTime");
            set => PlayerData.SetLong(Name + "-RepairingBodySetTime", value);
        }

        /// <summary>When it was pre-ordered, in <see cref="PlayerInformation.NowSeconds"/>.</summary>
        public long SabteNamBaTakhirBuyTime
        {
            get => PlayerData.GetLong(Name + "-LastEnergyDeliverTimePart");
            set => PlayerData.SetLong(Name + "-LastEnergyDeliverTimePart", value);
        }

        public bool SecondHandCarSold
        {
            get => GetFlag("-SecondHandCarSold");
            set => SetFlag("-SecondHandCarSold", value);
        }

        public bool SecondHandCarVisit
        {
            get => GetFlag("-SecondHandCarVisit");
            set => SetFlag("-SecondHandCarVisit", value);
        }

        /// <summary>From 0 to 100.</summary>
        public float GetPartValue(Consumables part) => GetLevel(PartKeys[(int)part].Level, DefaultLevel(part));

        public void SetPartValue(Consumables part, float value) => Prefs.SetFloat(KeyOf(PartKeys[(int)part].Level), value);

        public void ResetPileValue() => PileValue = FullLevel;

        /// <summary>The index of the repairman who fitted the part; anyone's, drawn anew each time, while nobody has.</summary>
        public int GetRepairMan(Consumables part)
        {
            int count = Instance.MyRepairMans.Length;
            return MathHelper.IndexOrFirst(Prefs.GetInt(KeyOf(PartKeys[(int)part].Repairman), Rng.Range(0, count)), count);
        }

        public void SetRepairMan(Consumables part, int index) => Prefs.SetInt(KeyOf(PartKeys[(int)part].Repairman), index);

        /// <summary>The template of the model to drive, in the body's present state.</summary>
        public Func<CarModel> GetUsablePrefab()
        {
            var health = CarHealthState;
            return () => CarModels.Build(MyType, health, Tuning);
        }

        /// <summary>A catalogue car that the car shop offers, and so the newspaper too.</summary>
        public bool IsSoldInStore => AvailableInStore && Price != 0;

        public int RepairBodyPrice() => NecessaryInfo.RepairBodyHealthPrice(CarHealthState);

        /// <summary>The resale value: the price less every repair that the car needs. It can be negative.</summary>
        public int CalcuteSecondCarPrice()
        {
            int partRepairs = Enum.GetValues<Consumables>()
                .Where(part => GetPartValue(part) < FullLevel)
                .Sum(part => (int)NecessaryInfo.Instance.GetPartPrice(part));
            return Price - partRepairs - RepairBodyPrice();
        }

        /// <summary>A copy that shares the catalogue's data and keeps its own state under <paramref name="name"/>.</summary>
        public CarItem Clone(string name)
        {
            var copy = (CarItem)MemberwiseClone();
            copy.Name = name;
            return copy;
        }

        private float GetLevel(string suffix, float unworn) => Math.Clamp(Prefs.GetFloat(KeyOf(suffix), unworn), 0, FullLevel);

        private int DefaultLevel(Consumables part) => part switch
        {
            Consumables.Pile => DefaultPile,
            Consumables.Tire => DefaultTire,
            Consumables.Oil => DefaultOil,
            _ => DefaultBreakePad,
        };
    }
}
