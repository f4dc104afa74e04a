namespace Kavrin.Game.Minigames;

/// <summary>The car of the parking game and its street. The manoeuvre is always the same, so timing alone decides a try.</summary>
public sealed class ParkMiniGame : Component
{
    /// <summary>How far from the middle of the road the car drives; on the left unless the street is mirrored.</summary>
    public const float LaneOffset = 1.630005f;

    private const int SlowestSpeed = 2;
    private const int FastestSpeed = 9;

    private static readonly Vector3 OutOfSight = new(-900);

    /// <summary>Holds the car too, so that its manoeuvre is mirrored with the parked cars.</summary>
    public required Node Street { get; init; }

    /// <summary>On the child of the car that the manoeuvre moves.</summary>
    public required Animator MyAnimator { get; init; }

    public required Node TextObj { get; init; }

    public required Label MyText { get; init; }

    public required Node GamePlayPanel { get; init; }

    public required Node GameOverPanel { get; init; }

    /// <summary>The parked car behind the gap.</summary>
    public required Node Car2Transform { get; init; }

    /// <summary>The parked car ahead of the gap.</summary>
    public required Node Car3Transform { get; init; }

    public required float MinCar2 { get; init; }

    public required float MaxCar2 { get; init; }

    public required float MinCar3 { get; init; }

    public required float MaxCar3 { get; init; }

    /// <summary>The other parked cars: at least one for each of the <see cref="Poses"/>.</summary>
    public required Node[] Cars { get; init; }

    public required Node[] Poses { get; init; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; private set; }

    public Vector3 StartPos { get; private set; }

    public ParkState CurrentParkState
    {
        get;
        private set
        {
            field = value;
            bool isOver = value is ParkState.Crash or ParkState.Parked;
            GamePlayPanel.Active = value == ParkState.Idle;
            TextObj.Active = isOver;
            if (isOver)
                MyText.Text = value == ParkState.Crash ? "Crash" : Fa("ایول!");
            else
                GameOverPanel.Active = false;
        }
    } = ParkState.Wait;

    private static MiniGamePark Core => MiniGamePark.Instance;

    public void Play()
    {
        MyAnimator.Enabled = true;
        CurrentParkState = ParkState.Idle;
    }

    public void Park() => CurrentParkState = ParkState.GotoPark;

    public void EndPark(bool crash)
    {
        // The first contact ends the run: neither a second one nor the end of the manoeuvre may end it again.
        if (CurrentParkState == ParkState.Crash)
            return;

        CurrentParkState = crash ? ParkState.Crash : ParkState.Parked;
        Core.EndPark(crash);
    }

    /// <summary>Lays out a new street and drives off along it.</summary>
    public void Refresh()
    {
        float mirror = Rng.Value < 0.5f ? 1 : -1;
        Street.LocalScale = new Vector3(mirror, 1, 1);
        StartPos = StartPos.WithX(-LaneOffset * mirror);

        MyAnimator.Node.Active = false;
        Node.Position = StartPos;
        CurrentParkState = ParkState.Idle;
        MyAnimator.Node.Active = true;

        DrawSpeed();
        Car2Transform.LocalPosition = Car2Transform.LocalPosition.WithZ(Rng.Range(MinCar2, MaxCar2));
        Car3Transform.LocalPosition = Car3Transform.LocalPosition.WithZ(Rng.Range(MinCar3, MaxCar3));
        PlaceCars();

        // Mirroring throws the parked cars across the road; in a long frame that would count as driving through the taxi.
        foreach (var box in Street.FindAllBelow<Box>())
            box.MarkTeleported();
    }

    protected override void OnStart()
    {
        MyAnimator.Enabled = false;
        StartPos = Node.Position;
        CurrentParkState = ParkState.Wait;
        DrawSpeed();
        PlaceCars();
    }

    protected override void OnUpdate()
    {
        MyAnimator.Speed = CurrentParkState == ParkState.Crash ? 0 : 1;
        if (CurrentParkState == ParkState.Idle)
            Node.Translate(Vector3.UnitZ * (Speed * Time.Delta));
        else if (CurrentParkState == ParkState.GotoPark)
            MyAnimator.SetTrigger("Park");
    }

    private void DrawSpeed() => Speed = Rng.Range(SlowestSpeed, FastestSpeed + 1);

    private void PlaceCars()
    {
        for (int i = 0; i < Cars.Length; i++)
        {
            bool hasSlot = i < Poses.Length;
            Cars[i].SetParent(hasSlot ? Poses[i] : Street);
            Cars[i].LocalPosition = hasSlot ? Vector3.Zero : OutOfSight;
        }
    }
}
