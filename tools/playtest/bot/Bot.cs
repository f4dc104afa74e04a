namespace Kavrin.Playtest;

/// <summary>
/// A competent, law-abiding taxi driver. It reads the road to decide, but acts only through the keys, and allocates nothing, so
/// that the benchmark can ride along.
/// </summary>
internal sealed partial class Bot : IDisposable
{
    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Space];

    private readonly RoadView _road = new();

    private enum Pedal { None, Gas, Brake }

    private static CarControler Taxi => CarControler.Instance;

    public static bool IsOnTheRoad => CoreManager.Existing != null && SceneLoader.Instance.AvailbeScene == Scenes.Map;

    /// <summary>Sets the keys for the next frame.</summary>
    public void Act()
    {
        Span<bool> wanted = stackalloc bool[Keys.Length];
        if (IsOnTheRoad)
            Decide(wanted);
        for (int i = 0; i < Keys.Length; i++)
            Set(Keys[i], wanted[i]);
    }

    public void Dispose()
    {
        foreach (var key in Keys)
            Set(key, isDown: false);
    }

    private static void Set(Key key, bool isDown)
    {
        if (Input.IsHeld(key) != isDown)
            Input.SetKey(key, isDown);
    }

    /// <summary>A press acts only as it begins, so a key that is held to no effect is let go for a frame.</summary>
    private static void Press(Span<bool> wanted, Key key, bool isActing = false) =>
        wanted[Array.IndexOf(Keys, key)] = isActing || !Input.IsHeld(key);

    private void Decide(Span<bool> wanted)
    {
        var drive = CoreManager.Instance;
        bool takesSecondChance = drive.CurrentGameState == GameState.Repechage && CanPayForSecondChance;
        if (drive.MyShowEOI.Page.Active || takesSecondChance)
            Press(wanted, Key.Enter);
        else if (drive.CurrentGameState != GameState.Play)
            return;
        else if (Taxi.CurrentCarState is CarState.Off or CarState.Starting or CarState.PassengerWithShipmentWaiting)
            Press(wanted, Key.Up, isActing: Taxi.CurrentCarState == CarState.Starting);
        else if (Taxi.CurrentCarState is CarState.Idle or CarState.SpeedUp)
            Drive(wanted);
    }

    private static bool CanPayForSecondChance =>
        MainManager.Instance.Coin >= CoreManager.Instance.MySystemHUD.MyRepechage.RepechagePrice;

    private void Drive(Span<bool> wanted)
    {
        _road.Look(shunsRamps: Taxi.WantExitPassengers.Count > 0);
        var errand = Patrol == null ? ChooseErrand() : ChooseCheck(Patrol);
        int step = Math.Sign(ChooseLane(errand) - Lane);
        if (step != 0 && !Taxi.ChangeLineLerp && Taxi.Speed >= CarControler.ChangeLineMinSpeed)
            Press(wanted, step < 0 ? Key.Left : Key.Right);

        var pedal = ChoosePedal(errand, isLeavingLane: step != 0);
        if (pedal == Pedal.Gas)
            Press(wanted, Key.Up, isActing: Taxi.CurrentCarState == CarState.SpeedUp);
        else if (pedal == Pedal.Brake)
            Press(wanted, Key.Down, isActing: Taxi.Braking);
        if (Patrol is { TargetSystem.TargetIsLocked: true })
            Press(wanted, Key.Space, isActing: true);
    }
}
