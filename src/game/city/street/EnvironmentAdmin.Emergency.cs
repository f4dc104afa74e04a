namespace Kavrin.Game.City;

// The makers of the ambulance and the police car, of which only one is about at a time.
public sealed partial class EnvironmentAdmin
{
    private const float PoliceRoomBehind = 3;

    /// <summary>It starts behind the taxi, and stays due until it has been placed.</summary>
    private void MakeAmbulance()
    {
        var maker = AmbulanceDetail;
        if (!CountRoad(maker) || AmblanceActive || PoliceActivated)
            return;
        if (AvaibleThisSectionType(SectionType.CrossRoad) || !CoreManager.Instance.CanMakeAmbulance() || !maker.Draw())
            return;

        int lane = MyLineManager.RandomLine();
        float z = maker.MoveBeyond(_playerZ - AmbulanceDistance);
        if (!SearchSections([z], BarsObstacles) && Put(maker, lane, z))
            maker.BehindMeRefresh();
    }

    private void MakePolice()
    {
        var maker = PoliceDetail;
        if (AmblanceActive || PoliceActivated)
            return;

        if (maker.DontMaked)
        {
            AttemptPolice(maker.Last, roomBehind: 0);
        }
        else if (CountRoad(maker) && maker.Draw())
        {
            maker.BehindMeRefresh();
            AttemptPolice((SearchLastEnvironmentObjectInLine(0)?.PositionZ ?? maker.Last) + maker.Distance, PoliceRoomBehind);
        }
    }

    /// <summary>
    /// It parks clear of whatever was laid last in any lane, as everything else does: standing beside a barricade or a
    /// parked car it would close the street.
    /// </summary>
    private void AttemptPolice(float earliestZ, float roomBehind)
    {
        var maker = PoliceDetail;
        float z = maker.MoveBeyond(MathF.Max(MathF.Max(earliestZ, _lastObjectZcath), DrawFogZ()));
        maker.DontMaked = SearchSections([z - roomBehind, z], BarsObstacles) || !CheckBuilt(maker);
        if (!maker.DontMaked)
            Place(maker, lane: 0);
    }
}
