using static Kavrin.Game.City.StolledCar;

namespace Kavrin.Game.City;

/// <summary>
/// Directs the police version's drive. It parks one suspect at a time ahead of the police car; the player stops beside it for a
/// check, and chases it and shoots at its tyre if it is stolen. In any other drive it destroys itself.
/// </summary>
public sealed partial class PoliceModeSystem : Component
{
    private const float InnocentChance = 0.3f;
    private const float LockMetres = 6;
    private const float LeftBehindMetres = 30;
    private const float LostMetres = 100;
    private const float HealthBarMetres = 10;
    private const float HealthBarHeight = 2.2f;
    private const float GreetingSeconds = 2;
    private const float SirenLabelSize = 40;

    /// <summary>Kept free in a parked suspect's lane, in metres: behind it, and ahead up to where it begins to look.</summary>
    private const float RoomBehind = 6, RoomAhead = 26;

    /// <summary>Half a suspect's length and a little more, in metres, kept clear of a crossroad or an alley's mouth.</summary>
    private const float HalfCarRoom = 3.5f;

    /// <summary>Farther ahead than this, in metres, a parked suspect is lost in the haze and may still be moved.</summary>
    private const float UnseenMetres = StreetLayout.HazeEnd;

    private static readonly SectionType[] NoParking = [SectionType.CrossRoad, SectionType.Alley];

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color Green = new(0, 1, 0);

    public required ChaseTuning Tuning { get; init; }

    public required PoliceShootTarget TargetSystem { get; init; }

    public required StolledCar MyStolledCar { get; init; }

    public required Camera MyCamera { get; init; }

    public required Node HealthBarObj { get; init; }

    public required Image HealthBar { get; init; }

    /// <summary>All that the police version adds to the screen.</summary>
    public required Node PoliceUI { get; init; }

    public required Label HornText { get; init; }

    public required SoundSource SirenSfx { get; init; }

    /// <summary>The police radio, which plays the lines below.</summary>
    public required SoundSource DilogueAudioSource { get; init; }

    public required SoundClip[] StartClips { get; init; }

    public required SoundClip[] GuiltyClips { get; init; }

    public required SoundClip[] NoProblemClips { get; init; }

    public required SoundClip[] RanAwayClips { get; init; }

    public required SoundClip[] CrashClips { get; init; }

    /// <summary>The police car's light bar, which records itself here.</summary>
    public PoliceSirenLightEffect? sirenEffect { get; set; }

    public bool sirenIsOn { get; private set; }

    public float CurrentScore { get; private set; }

    public float EachCarCoin => Tuning.EachCarCoin;

    /// <summary>Raised when a stolen car has got away.</summary>
    public Signal Escaped { get; } = new();

    /// <summary>Along the street; negative when the suspect is behind the police car.</summary>
    public float SuspectLead => MyStolledCar.Node.Position.Z - PoliceCar.Node.Position.Z;

    private static CarControler PoliceCar => CarControler.Instance;

    private static CoreManager Drive => CoreManager.Instance;

    public void OnHornClick() => SwitchSiren(!sirenIsOn);

    public void MakeStolledCar()
    {
        IsAnalyesed = false;
        float z = PoliceCar.Node.Position.Z + Rng.Range(Tuning.MinDistanceZ, Tuning.MaxDistanceZ);
        int lane = Rng.Value < 0.5f ? 0 : StreetLayout.LaneCount - 1;
        var type = Rng.Value < InnocentChance ? StolledCarType.NotStolled : StolledCarType.Stolled;
        MyStolledCar.Active(lane, z, type);
        MyStolledCar.Node.Active = true;
    }

    public void PlayDialoges(SoundClip[] clips)
    {
        DilogueAudioSource.Clip = Rng.Pick(clips);
        DilogueAudioSource.Play();
    }

    public void ShowEscaped()
    {
        PlayDialoges(RanAwayClips);
        Escaped.Raise();
    }

    protected override void OnStart()
    {
        if (!MainManager.Instance.IsPoliceGame)
        {
            // The suspect and the controls hang below this node, and go with it.
            Enabled = false;
            Node.Destroy();
            return;
        }

        PoliceUI.Active = true;
        HornText.Text = Fa("آژیر");
        HornText.FontSize = SirenLabelSize;
        Drive.OnCarCrashed.Subscribe(this, OnCarCrashed);
        MakeStolledCar();
        Delay(GreetingSeconds, () => PlayDialoges(StartClips));
    }

    protected override void OnUpdate()
    {
        if (Drive.CurrentGameState == GameState.GameOver || PoliceCar.CurrentCarState == CarState.Crash)
            return;

        WorkGun();
        float distance = MathF.Abs(SuspectLead);
        WatchSuspect(distance);
        ReplaceSuspectIfGone(distance);
        AdvanceCheck();
        ShowHealth(distance < HealthBarMetres && MyStolledCar.IsFleeing);
    }

    /// <summary>By now both cars and the camera have moved.</summary>
    protected override void OnLateUpdate()
    {
        if (HealthBarObj.Active)
            HealthBarObj.PlaceOver(MyStolledCar.Node.Position + Vector3.UnitY * HealthBarHeight, MyCamera);
        if (MyStolledCar.CurrentState != StolledCarState.Off)
            return;

        MoveOutOfJunction();
        ClearParkingPlace();
    }

    private void OnCarCrashed()
    {
        PoliceUI.Active = false;

        // Its button goes with the drive, so nobody could switch it off under the result panel.
        SwitchSiren(false);
    }

    private void SwitchSiren(bool on)
    {
        sirenIsOn = on;
        sirenEffect?.Effect.Active = on;
        if (on)
        {
            SirenSfx.Play();
            Drive.ActiveVisualPolice();
        }
        else
        {
            SirenSfx.Stop();
            Drive.DeactiveVisualPolice();
        }
    }

    private void WatchSuspect(float distance)
    {
        switch (MyStolledCar.CurrentState)
        {
            case StolledCarState.Locked when distance > LockMetres:
                TargetSystem.Deactive();
                MyStolledCar.GoEscape();
                break;
            case StolledCarState.Escape when distance < LockMetres:
                TargetSystem.Active(MyStolledCar.ShownCar.WheelLeft);
                MyStolledCar.GoLock();
                break;
            case StolledCarState.Off:
                StartOrStopCheck();
                break;
        }
    }

    private void ReplaceSuspectIfGone(float distance)
    {
        if (distance > LeftBehindMetres && SuspectLead < 0)
        {
            MakeStolledCar();
        }
        else if (distance > LostMetres && MyStolledCar.CurrentState == StolledCarState.Escape)
        {
            MakeStolledCar();
            ShowEscaped();
        }
    }

    private void ShowHealth(bool show)
    {
        HealthBarObj.Active = show;
        float health = HealthBar.FillAmount = MyStolledCar.CurrentHealth;
        HealthBar.Color = health < 0.5f ? Color.Lerp(Red, Yellow, 2 * health) : Color.Lerp(Yellow, Green, 2 * health - 1);
    }

    /// <summary>A suspect is never parked in a crossroad or across an alley: while unseen, it is moved on past it.</summary>
    private void MoveOutOfJunction()
    {
        if (SuspectLead <= UnseenMetres)
            return;

        float z = MyStolledCar.Node.Position.Z;
        foreach (var section in EnvironmentAdmin.Instance.Sections)
        {
            bool isJunction = Array.IndexOf(NoParking, section.Type) >= 0;
            if (isJunction && section.Start - HalfCarRoom < z && z < section.End + HalfCarRoom)
                z = section.End + HalfCarRoom;
        }

        MyStolledCar.Node.Position = MyStolledCar.Node.Position.WithZ(z);
    }

    /// <summary>The street knows nothing of the suspect, so what it lays on that spot is taken off before it is ever drawn.</summary>
    private void ClearParkingPlace()
    {
        var street = EnvironmentAdmin.Instance;
        for (int i = street.ActiveEnvironments.Count - 1; i >= 0; i--)
        {
            var thing = street.ActiveEnvironments[i];
            bool isInLane = thing.CurrentLineNumber == MyStolledCar.CurrentLine && !thing.FillsEveryLane;
            if (isInLane && thing.PositionZ - MyStolledCar.Node.Position.Z is > -RoomBehind and < RoomAhead)
                street.DeactiveEnvirnmentObject(thing);
        }
    }
}
