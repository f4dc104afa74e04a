/*
 * Keeps a running score of one drive and turns it into a JSON line on request. Creation stores the
 * coin, fine and distance readings as baselines, a payment handler sorts drop-offs by mode, and
 * each late update looks for hails, wrecks and crashes. Summary subtracts the baselines, so it
 * needs creation to have run first.
 */
using System.Text.Json;

namespace Kavrin.Playtest;

/// <summary>Counts what happens in a drive while it is on stage, for whoever tunes the street.</summary>
internal sealed class DriveTally : Component
{
    /// <summary>
    /// Indexed by the enum's numeric value, so the values of ExitingMode must run from 0 without
    /// gaps.
    /// </summary>
    private readonly int[] _dropOffs = new int[Enum.GetValues<ExitingMode>().Length];
    private readonly List<string> _crashes = [];
    /// <summary>
    /// Keyed by position along the street, so a passenger who stands hailing for many frames counts
    /// once.
    /// </summary>
    private readonly HashSet<float> _hailedAt = [];
    private readonly HashSet<float> _wrecksAt = [];
    private int _coinsBefore;
    private int _finesBefore;
    private float _metresBefore;
    private CarState _lastState;

    public int Fares { get; private set; }

    private static CarControler Taxi => CarControler.Instance;

    public string Summary() => JsonSerializer.Serialize(new
    {
        distance = Maths.Round(Taxi.TotalDistance - _metresBefore),
        earned = CoreManager.Instance.MatchCoin - _coinsBefore,
        fares = Fares,
        hailed = _hailedAt.Count,
        green = _dropOffs[(int)ExitingMode.Green],
        yellow = _dropOffs[(int)ExitingMode.Yellow],
        red = _dropOffs[(int)ExitingMode.Red],
        missed = _dropOffs[(int)ExitingMode.OutOfLentgh],
        fines = MulctManager.Instance.PlayerAbuses.Skip(_finesBefore).Select(fine => fine.Type.ToString()),
        wrecks = _wrecksAt.Count,
        crashes = _crashes,
    });

    protected override void OnCreate()
    {
        _coinsBefore = CoreManager.Instance.MatchCoin;
        _finesBefore = MulctManager.Instance.PlayerAbuses.Count;
        _metresBefore = Taxi.TotalDistance;
        _lastState = Taxi.CurrentCarState;
        Passenger.Paid.Subscribe(this, (passenger, fare) =>
        {
            _dropOffs[(int)passenger.CurrentMode()]++;
            Fares += fare;
        });
    }

    protected override void OnLateUpdate()
    {
        foreach (var thing in EnvironmentAdmin.Instance.ActiveEnvironments)
        {
            if (thing is Passenger { Active: true, CurrentPassenger: StatePassenger.ReadyForEntering })
                _hailedAt.Add(thing.PositionZ);
            else if (thing is ObstacleCar { Active: true, Live: false })
                _wrecksAt.Add(thing.PositionZ);
        }

        var state = Taxi.CurrentCarState;
        // The state lasts for many frames, so a crash is logged just on the frame that enters it.
        if (state != _lastState && state is CarState.Crash or CarState.Wasted)
        {
            // With no crashed object on record, the crash is put down to a crossing car.
            string cause = state == CarState.Wasted ? "arrest" : Taxi.MyObjectCrashed?.GetType().Name ?? nameof(CrossRoadCar);
            _crashes.Add($"{cause} at {Stage.SceneTime:0.0} s");
        }

        _lastState = state;
    }
}
