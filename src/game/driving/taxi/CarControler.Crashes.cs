using static Kavrin.Game.Foundation.DriverVoices;

namespace Kavrin.Game.Driving;

// What the taxi runs into, the arrest, and the second chance after either.
public sealed partial class CarControler
{
    private const float CrashDamage = 1.5f;
    private const float CrashPoseSeconds = 0.1f;
    private const float CrashEndSeconds = 1;
    private const float FrontImpactMetres = 1;
    private const float RearImpactMetres = -1.5f;
    private const int GhostBlinks = 20;
    private const float GhostBlinkSeconds = 0.2f;

    /// <summary>The body animator's bool for each <see cref="CrashType"/>.</summary>
    private static readonly string[] CrashPoses = ["CrashF", "CrashB", "CrashR", "CrashL"];

    private float _crashTime;
    private Routine? _crashEnd;

    /// <summary>Cleared off the road by a second chance.</summary>
    public EnvironmentObject? MyObjectCrashed { get; private set; }

    /// <summary>How the last crash came about: the second-chance page then says how to keep clear of it.</summary>
    public CrashCause LastCrashCause { get; private set; }

    /// <summary>A second chance has been taken, and the taxi turns into a ghost as soon as it runs.</summary>
    private bool RepacheRefresh { get; set; }

    /// <summary>A taxi that stands waiting is not to blame for what touches it.</summary>
    private bool CanRunIntoThings =>
        CurrentCarState is CarState.Starting or CarState.BeforeJump or CarState.Jump || CanSteer;

    public void Crash(CrashType c, EnvironmentObject? CrashObject) =>
        Crash(c, CrashObject, c == CrashType.Forward && CrashObject is { Type: ObstacleType.Car } ? CrashCause.CarAhead : CrashCause.Other);

    /// <summary>A crossing car ran into the taxi; <paramref name="ranTheRed"/>: it crossed the stop line on the red.</summary>
    public void CrashIntoCrossingCar(bool ranTheRed) =>
        Crash(CrashType.Forward, null, ranTheRed ? CrashCause.CrossingCar : CrashCause.Other);

    private void Crash(CrashType c, EnvironmentObject? CrashObject, CrashCause cause)
    {
        bool isImmune = MainManager.Instance.MiniGameNoneBrake && Drive.DontCrash_Minigame_NoneBrake;
        if (isImmune || CurrentCarState == CarState.Crash || !Drive.IsOnTheRoad)
            return;

        FetchDriver();
        Drive.CarCrashed();
        Sound.Crash = true;
        MyObjectCrashed = CrashObject ?? MyObjectCrashed;
        LastCrashCause = cause;
        CurrentCarState = CarState.Crash;
        BodyAnimator.SetBool(CrashPoses[(int)c], true);
        if (c is CrashType.Forward or CrashType.Backward)
            Drive.ActiveAccidentParticle(Node.Position, c == CrashType.Forward ? FrontImpactMetres : RearImpactMetres);
        _crashEnd = StartRoutine(EndCrash());
        MyConsumer.DamageHealth(CrashDamage);
        MyCameraSystem?.MyCameraShake.Shake();
        Say(DriverDiloges.Accident);
        StatisticsData.Instance.AddSdValue(StatisticsData.SDType.AccidentCount, 1);
    }

    /// <summary>The police have caught the taxi.</summary>
    public void PoliceDetectMe()
    {
        FetchDriver();
        LastCrashCause = CrashCause.Other;
        CurrentCarState = CarState.Wasted;
    }

    /// <summary>The second chance: the road is cleared and the player starts the engine again.</summary>
    public void RefreshCar()
    {
        // The page may have come for an arrest, while a crash was still being shown.
        _crashEnd?.Stop();
        ClearCrashPoses();
        LeaveShipmentOwnerBehind();
        AgainInit();
        MyObjectCrashed?.Deactive();
        MyObjectCrashed = null;
        CurrentCarState = CarState.Off;
        ChangeLineLerpPause = false;
        RepacheRefresh = true;
    }

    protected override void OnTriggerEnter(Box other)
    {
        switch (other.Tag)
        {
            case RoadTags.Obstacle when other.Node.FindAbove<EnvironmentObject>() is { } obstacle: HitObstacle(obstacle); break;
            case RoadTags.JumpRoadBaricade: Crash(CrashType.Forward, other.Node.FindAbove<JumpRoad>()); break;
            case RoadTags.Police: Crash(CrashType.Forward, other.Node.FindAbove<Police>()); break;
        }
    }

    private static CarType CarTypeOf(EnvironmentObject car) => (car as ObstacleCar)?.MyType.AsCarType() ?? CarType.Nissan;

    private void HitObstacle(EnvironmentObject obstacle)
    {
        obstacle.Interact();
        if (obstacle.Field == ObstacleField.Stopple && CanRunIntoThings)
            Crash(CrashType.Forward, obstacle);

        var quests = QuestManager.Instance;
        int metres = Maths.Round(TotalDistance);
        if (obstacle.Type == ObstacleType.Cone)
            quests._HitCone();
        else if (obstacle.Type is ObstacleType.Barricade or ObstacleType.Trash or ObstacleType.Beton)
            quests.CrashedIntoObstacle(obstacle.Type, metres);
        else if (obstacle.Type == ObstacleType.Car)
            quests.CrashedIntoCar(CarTypeOf(obstacle), metres);
    }

    private IEnumerable<Wait> EndCrash()
    {
        yield return Wait.Seconds(CrashPoseSeconds);
        ClearCrashPoses();
        yield return Wait.Seconds(CrashEndSeconds);
        Drive.CrashEnded();
    }

    private void ClearCrashPoses()
    {
        foreach (string pose in CrashPoses)
            BodyAnimator.SetBool(pose, false);
    }

    /// <summary>The taxi blinks, and passes through whatever is still in its way.</summary>
    private IEnumerable<Wait> GhostMode()
    {
        // A night street lights the lamps once the model is mounted, and they are to blink with the rest.
        _carMeshRenderers = [.. carModelObject.Node.FindAllBelow<MeshView>(), ShadowMeshRenderer];
        MyCollider.Enabled = false;
        for (int blink = 0; blink < GhostBlinks; blink++)
        {
            ShowBody(blink % 2 == 1);
            yield return Wait.Seconds(GhostBlinkSeconds);
        }

        ShowBody(true);
        SetAirborne(false);
    }

    private void ShowBody(bool shown)
    {
        foreach (var renderer in _carMeshRenderers)
            renderer.Enabled = shown;
        MyBackLights.SwitchOff(shown);
    }
}
