/*
 * Gathers the state and signals of a drive behind one shared instance, for other code to set, read
 * and subscribe to. Its action methods have empty bodies, so calling them neither changes that
 * state nor raises the signals. The HUD, notification and information objects are made once,
 * together with the instance, and stay the same for its lifetime.
 */
namespace Kavrin.Game.Driving;

public sealed class CoreManager
{
    public static CoreManager Instance { get; } = new();

    public void StartTutorial() { }

    /// <summary>
    /// Null until a caller sets it, so readers must allow for having no section.
    /// </summary>
    public EnvironmentAdmin.Section? CurrentSection { get; set; }

    public List<int> EasterEggNumber { get; } = [];

    public AlarmSystem MyAlarmSystem => null!;

    public bool CanMakeAmbulance() => true;

    public bool CanMakeCrossRoad() => true;

    public void CarOnBump(bool sorakh) { }

    public void CarOnPit() { }

    /// <summary>
    /// CarCrashed does not raise this; a listener hears only what other code raises on it.
    /// </summary>
    public Signal OnCarCrashed { get; } = new();

    public Signal<Abuse> OnPlayerAbusedPoliceEvent { get; } = new();

    public ShowInformationThings MyShowEOI { get; } = new();

    public void PlayerAbused(Abuse a) { }

    public void PlayerEmalGhanoon() { }

    public void PlayerWasted() { }

    public void ActiveVisualPolice() { }

    public void DeactiveVisualPolice() { }

    /// <summary>
    /// There is no setter, so callers share this one list and add or remove passengers in place.
    /// </summary>
    public List<Passenger> PassengerWaitingForAlertExitList { get; } = [];

    public bool CantShowShipmentIconBool => false;

    public bool CanPassengerAlertToExit() => true;

    /// <summary>
    /// Reads as null even while Instance holds an object, so code that goes through Existing?.
    /// skips its call.
    /// </summary>
    public static CoreManager? Existing => null;

    /// <summary>
    /// Starts as Play, the enum's zero value, because the constructor sets nothing else.
    /// </summary>
    public GameState CurrentGameState { get; set; }

    public SectionType CurrentSectionType => SectionType.None;

    public bool CurrentExitPlanRight => false;

    public bool DontCrash_Minigame_NoneBrake => false;

    public GamePlayHUD MyGamePlayHUD { get; } = new();

    public NotficationGamePlay MyNotfication { get; } = new();

    /// <summary>
    /// Calls MirrorNodes.Create on each read rather than keeping the result.
    /// </summary>
    public Mirror MyMirrorHUD => MirrorNodes.Create();

    public EnvironmentManager MyEnvironmentManager => null!;

    public void StartMovingCar() { }

    public void CarCrashed() { }

    public void ActiveAccidentParticle(Vector3 pos, float zOffset) { }

    public void ShowTurnOffMessage() { }

    public void RefreshMirror(List<Passenger> p, bool showed) { }

    public void ActivePassengerExitPlan(Passenger? p) { }

    public void DeActivePassengerExitPlan() { }

    public void ActiveGetOutButton() { }

    public void DeActiveGetOutButton() { }

    public void MakeTireTrail() { }

    public void Mooooiii(bool right) { }

    public void OnHornHurryUpCars() { }

    public void ActiveDriverCamera() { }

    public void DeactiveDriverCamera() { }

    public void AddCoin(int n) { }
}

/// <summary>
/// The order matters: Play must stay first, since a new CoreManager takes the zero value as its
/// state.
/// </summary>
public enum GameState { Play, Pause, Repechage, GameOver }

public sealed class GamePlayHUD
{
    public Node Tutorial { get; } = new("hint");

    public void DriverNearTheCar() { }

    public void DriverNotNearTheCar() { }
}

public sealed class NotficationGamePlay
{
    public void Show(string text) { }
}

public sealed class ShowInformationThings
{
    public enum EOIType { Ambulance }

    /// <summary>
    /// Gives null for each type, so callers must check before they read Used.
    /// </summary>
    public EOInformationClass? GetEOI(EOIType eoi) => null;

    public void Active(EOIType t) { }

    public sealed class EOInformationClass
    {
        public bool Used { get; set; }
    }
}
