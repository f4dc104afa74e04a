/*
 * Follows the section that the taxi is in and answers what may happen there. ListenToStreet takes
 * the enter and exit events, which set CurrentSection and CurrentSectionType; the questions about
 * getting out, ambulances and crossroads draw on these, on the police and on the passengers who
 * want out. ActivePassengerExitPlan and DeActivePassengerExitPlan keep the marker, the taxi's
 * arrow and the mirror in step, and _isExitPlanShown tells whether they are up.
 */
namespace Kavrin.Game.Driving;

// The section that the taxi is in, what the street and the passengers may do now, and the drop-off marker.
public sealed partial class CoreManager
{
    private bool _isExitPlanShown;

    /// <summary>
    /// Null outside a section, and set together with CurrentSectionType, so that the two agree.
    /// </summary>
    public EnvironmentAdmin.Section? CurrentSection { get; private set; }

    public SectionType CurrentSectionType { get; private set; } = SectionType.None;

    /// <summary>Passengers whose trip is over and who wait for a good moment to say so. They add and remove themselves.</summary>
    public List<Passenger> PassengerWaitingForAlertExitList { get; } = [];

    /// <summary>The side of the drop-off marker.</summary>
    public bool CurrentExitPlanRight { get; private set; }

    /// <summary>
    /// Null while no police are active. The "is not" patterns below accept null, so without police
    /// those checks pass.
    /// </summary>
    private Police? StreetPolice => MyEnvironmentAdmin.PoliceActivated ? MyEnvironmentAdmin.PoliceActiveObjectClass : null;

    private bool NobodyWantsOut => PassengerWaitingForAlertExitList.Count == 0 && MyCarController.WantExitPassengers.Count == 0;

    public bool CanPassengerAlertToExit() =>
        !MyEnvironmentAdmin.AvaibleThisSectionType(SectionType.CrossRoad)
        && !MyEnvironmentAdmin.AmblanceActive
        && StreetPolice is not { CurrentPoliceCar: PoliceCarState.Detecting };

    /// <summary>
    /// The rule works both ways: passengers hold back their alert while there is a crossroad or an
    /// ambulance, and neither may be made while a passenger wants out.
    /// </summary>
    public bool CanMakeAmbulance() => NobodyWantsOut;

    public bool CanMakeCrossRoad() => NobodyWantsOut;

    /// <summary>
    /// Stricter about the police than the passengers' alert: CanDetect or Gereftan is enough to
    /// refuse, not Detecting alone.
    /// </summary>
    public bool CanGetOutDriver() =>
        CurrentSectionType is not (SectionType.CrossRoad or SectionType.JumpRoad)
        && StreetPolice is not ({ CanDetect: true } or { CurrentPoliceCar: PoliceCarState.Detecting or PoliceCarState.Gereftan });

    public void RefreshMirror(List<Passenger> p) => MyMirrorHUD.Referesh(p);

    /// <summary>Called in every frame with the passenger to drop off; the side is drawn once for each passenger.</summary>
    public void ActivePassengerExitPlan(Passenger? p)
    {
        if (p == null)
        {
            DeActivePassengerExitPlan();
            return;
        }

        // Hiding the marker clears the flag, so the same passenger shown again gets a new draw.
        if (_isExitPlanShown && p == MyPassengerExitPlan.CurrentPassenger)
            return;

        _isExitPlanShown = true;
        CurrentExitPlanRight = !IsTutorialRunning && Rng.Value < 0.5f;
        MyPassengerExitPlan.Active(CurrentExitPlanRight, p);
        MyCarController.MyArrowSystem.Active(CurrentExitPlanRight);
        MyMirrorHUD.PassengerExiting(p);
        // Told last, when the side, the marker, the arrow and the mirror are set.
        if (IsTutorialRunning)
            MyTutorialClass.ExitPlanActived();
    }

    public void DeActivePassengerExitPlan()
    {
        MyCarController.MyArrowSystem.Deactive();
        MyPassengerExitPlan.Hide();
        MyMirrorHUD.PassengerExited();
        _isExitPlanShown = false;
    }

    private static TrafficBoardType? BoardOf(SectionType type) => type switch
    {
        SectionType.CrossRoad => TrafficBoardType.CrossRoad,
        SectionType.NoHorn => TrafficBoardType.NoHorn,
        SectionType.NoOverSpeed => TrafficBoardType.OverSpeed,
        SectionType.NoStop => TrafficBoardType.NoPark,
        _ => null,
    };

    private void ListenToStreet()
    {
        MyEnvironmentAdmin.IwANTalarm.Subscribe(this, MyAlarmSystem.GiveAlarmRoad);
        MyEnvironmentAdmin.OnEnterSectonsEvent.Subscribe(this, OnEnterSection);
        MyEnvironmentAdmin.OnExitSectionsEvent.Subscribe(this, OnExitSection);
    }

    private void OnEnterSection(EnvironmentAdmin.Section section, SectionType type)
    {
        CurrentSection = section;
        CurrentSectionType = type;
        // JumpRoad and None have no board: BoardOf gives null and nothing is shown.
        if (BoardOf(type) is { } board)
            MySectionsPreview.ShowTrafficBoard(board);
    }

    private void OnExitSection()
    {
        CurrentSection = null;
        CurrentSectionType = SectionType.None;
    }
}
