namespace Kavrin.Game.City;

public sealed partial class EnvironmentAdmin
{
    /// <summary>The road that a ramp keeps clear for its jump and the landing.</summary>
    public const float RampSectionLength = 36;

    private const float MarkGap = 5;
    public const int MostFoundEggs = 3;

    private static readonly SectionType[] BarsObstacles = [SectionType.CrossRoad, SectionType.Alley, SectionType.JumpRoad];
    private static readonly SectionType[] BarsCars = [SectionType.CrossRoad, SectionType.EndTrip, SectionType.JumpRoad];
    private static readonly SectionType[] BarsMost =
        [SectionType.CrossRoad, SectionType.Alley, SectionType.EndTrip, SectionType.JumpRoad];

    private static readonly Placing ObstaclePlacing = new(BarsObstacles);
    private static readonly Placing PassengerPlacing = new(BarsMost, Before: 1.8f, After: 3.4f);
    private static readonly Placing FullWidthPlacing = new(BarsMost, InFirstLane: true);
    private static readonly Placing CarPlacing = new(BarsCars);
    private static readonly Placing LanePlacing = new(BarsMost);
    private static readonly Placing RampPlacing = new(BarsMost, Before: 5, After: RampSectionLength);
    private static readonly Placing EggPlacing = new(BarsMost, After: 2);

    /// <summary>Just beyond the last object of any kind.</summary>
    private float _lastObjectZcath;

    public required MakerDetails ObstaclesDetail { get; init; }
    public required MakerDetails PassnegerDetail { get; init; }
    public required MakerDetails AmbulanceDetail { get; init; }
    public required MakerDetails PoliceDetail { get; init; }
    public required MakerDetails BumpersDetail { get; init; }
    public required MakerDetails PasserDetail { get; init; }
    public required MakerDetails ObstacleCarsDetail { get; init; }
    public required MakerDetails BeggarDetail { get; init; }
    public required MakerDetails PitDetail { get; init; }
    public required MakerDetails CoinDetail { get; init; }
    public required MakerDetails JumpRoadDetail { get; init; }
    public required MakerDetails EasterEgg { get; init; }

    /// <summary>The z of each traffic car that is on the street when the drive begins.</summary>
    public required float[] FirstMakeCarsTransform { get; init; }

    /// <summary>How far behind the street's player z an ambulance starts.</summary>
    public required float AmbulanceDistance { get; init; }

    public float FogRandomDistance { get; init; } = 5;

    /// <summary>The no-brake game's ending opens no eggs, so none are laid for it.</summary>
    private static bool AreEggsWanted =>
        FeaturesSystem.Instance.GetCurrentFeatures().EasterEgg && !MainManager.Instance.MiniGameNoneBrake
        && CoreManager.Instance.EasterEggNumber.Count <= MostFoundEggs;

    private void PlaceFirstCars()
    {
        _lastObjectZcath = _playerZ + MarkGap;
        if (MainManager.Instance.IsPoliceGame || DontMakeEnvironment)
            return;

        foreach (float z in FirstMakeCarsTransform)
        {
            if (Put(ObstacleCarsDetail, MyLineManager.RandomLine(), z))
                _lastObjectZcath = ObstacleCarsDetail.Last + MarkGap;
        }
    }

    /// <summary>More traffic and fewer coins.</summary>
    private void TuneForNoBrake()
    {
        ObstacleCarsDetail.PlayerDuringDistance /= 3;
        ObstacleCarsDetail.Distance /= 2;
        CoinDetail.PlayerDuringDistance *= 2;
        CoinDetail.Distance *= 3;
    }

    /// <summary>The order matters: when two are due together, the earlier one gets the nearer place.</summary>
    private void RunMakers()
    {
        bool isPoliceGame = MainManager.Instance.IsPoliceGame;
        MakeByChance(ObstaclesDetail, ObstaclePlacing);
        if (!isPoliceGame && !MainManager.Instance.MiniGameNoneBrake)
        {
            MakePassenger();
            MakeAmbulance();
            MakePolice();
        }

        MakeByChance(BumpersDetail, FullWidthPlacing);
        MakeByChance(PasserDetail, FullWidthPlacing);
        if (!isPoliceGame)
            MakeWhenDue(ObstacleCarsDetail, CarPlacing);
        MakeWhenDue(BeggarDetail, LanePlacing);
        MakeWhenDue(PitDetail, LanePlacing);
        MakeCoinRow();
        if (isPoliceGame)
            return;

        MakeRamp();
        if (AreEggsWanted)
            MakeByChance(EasterEgg, EggPlacing);
    }

    private void MakePassenger()
    {
        if (!CountRoad(PassnegerDetail))
            return;

        PassnegerDetail.MakeDuringDistance();
        if (PassnegerDetail.Draw())
            Attempt(PassnegerDetail, PassengerPlacing);
    }

    private void MakeRamp()
    {
        if (!MakeByChance(JumpRoadDetail, RampPlacing))
            return;

        float z = JumpRoadDetail.Last;
        Sections.Add(new Section { Start = z, End = z + RampSectionLength, Type = SectionType.JumpRoad });
    }

    /// <summary>A failed draw leaves the maker due, so it draws again in the next frame.</summary>
    private bool MakeByChance(MakerDetails maker, Placing placing) => CountRoad(maker) && maker.Draw() && Attempt(maker, placing);

    private void MakeWhenDue(MakerDetails maker, Placing placing)
    {
        if (CountRoad(maker))
            Attempt(maker, placing);
    }

    /// <summary>Adds this frame's road to the maker's count, and tells whether it is due.</summary>
    private bool CountRoad(MakerDetails maker)
    {
        maker.PlayerDuring += _driven;
        return maker.BehindMe();
    }

    private bool Attempt(MakerDetails maker, Placing placing)
    {
        maker.BehindMeRefresh();
        int lane = placing.InFirstLane ? 0 : MyLineManager.RandomLine();
        float z = maker.MoveBeyond(MathF.Max(FirstFreeZ(maker, lane), DrawFogZ()));
        bool isBarred = SearchSections([z - placing.Before, z + placing.After / 2, z + placing.After], placing.BarredBy);
        return !isBarred && CheckBuilt(maker) && Place(maker, lane);
    }

    /// <summary>Clear of the last object of any kind, of this kind and of the lane.</summary>
    private float FirstFreeZ(MakerDetails maker, int lane)
    {
        float lastInLane = SearchLastEnvironmentObjectInLine(lane)?.PositionZ ?? float.NegativeInfinity;
        return MathF.Max(_lastObjectZcath, MathF.Max(maker.Last, lastInLane) + maker.Distance);
    }

    private float DrawFogZ() => CarControler.Instance.FogPosition.Position.Z + Rng.Range(-FogRandomDistance, FogRandomDistance);

    /// <summary>Whether there is street at the maker's position. If not, it is pulled back, lest it run away.</summary>
    private bool CheckBuilt(MakerDetails maker)
    {
        if (InPositionAvailbleChunk(maker.Last))
            return true;

        maker.MoveBeyond(LastChunkStartPivot);
        return false;
    }

    private bool Place(MakerDetails maker, int lane)
    {
        if (!Put(maker, lane, maker.Last))
            return false;

        _lastObjectZcath = maker.Last + MarkGap;
        return true;
    }

    private bool Put(MakerDetails maker, int lane, float z)
    {
        if (maker.Maker.PutEnvironmentObject(lane, z) is not { } placed)
            return false;

        Register(placed);
        return true;
    }

    /// <summary>Where a kind may stand: the points that far before and after it must be outside the barring sections.</summary>
    private sealed record Placing(SectionType[] BarredBy, float Before = 0, float After = 0, bool InFirstLane = false);
}
