namespace Kavrin.Game.Minigames;

/// <summary>Directs the tyre change. The pieces handle their own touches and report here when their part of a step is done.</summary>
public sealed partial class FlatTire : Singleton<FlatTire>
{
    private const float StartSeconds = 1;

    public enum MiniGameState
    {
        Start,
        PickUpJack,
        UseJack,
        UseWrench,
        DropFlatTyre,
        UseNewTire,
        PickUpNutAndPutPosWithAchar,
        UseJackToDownedCar,
        EndMiniGame,
    }

    public MiniGameState CurrentState { get; private set; }

    public required Camera[] MyCameras { get; init; }

    public required FlatTyreCameraManager MyCameraManager { get; init; }

    public required FlatTyreJackModel MyJackFake { get; init; }

    public required FlatTyreMiniGame MyJack { get; init; }

    public required FlatTyreWrench MyWrench { get; init; }

    public required Ghoti MyGhoti { get; init; }

    public required FlatTireObejct FlatTireBad { get; init; }

    public required NewTire MyNewTire { get; init; }

    public required FlatTureNut[] MyNuts { get; init; }

    public required FlatTyreScrew[] MyScrews { get; init; }

    /// <summary>The hub.</summary>
    public required Node MyLent { get; init; }

    /// <summary>The marker of the place where the flat tyre is to be put.</summary>
    public required Node FlatTyrePos { get; init; }

    /// <summary>How far along z, and how high, a piece can be carried: any further and it could be lost out of view.</summary>
    public required (float MinZ, float MaxZ, float MaxY) WorkArea { get; init; }

    /// <summary>From how many canvas units the loose jack and the nuts snap into place.</summary>
    public required float MinStampDistance { get; init; }

    /// <summary>From how many canvas units the wrench snaps onto a nut.</summary>
    public required float WrenchMinStampDistance { get; init; }

    /// <summary>The degrees that take a nut from loose to tight.</summary>
    public float MaxFullRotate { get; init; } = 720;

    /// <summary>How much of the hand's turning the wrench follows, by the nut's tightness. It must stay above 0.</summary>
    public required Curve HardnessRotateCurve { get; init; }

    public void JackFakeInPos()
    {
        Enter(MiniGameState.UseJack);
        MyJackFake.Node.Active = false;
        MyJack.Active(FlatTyreMiniGame.State.JackUp);
    }

    public void JackUpAndCarUp()
    {
        Enter(MiniGameState.UseWrench);
        MyJack.SwitchOn = false;
        MyWrench.Active();
        MyGhoti.ChangeLoc(Ghoti.LocState.Inpos);
    }

    public void EndOpeningNuts()
    {
        Enter(MiniGameState.DropFlatTyre);
        foreach (var nut in MyNuts)
            (nut.CurrentType, nut.HardnessValue) = (FlatTureNut.OpenClose.Closing, 0);
        FlatTireBad.CurrentState = FlatTireObejct.State.Droped;
        MyGhoti.ChangeLoc(Ghoti.LocState.Out);
        FlatTyrePos.Active = true;
        MyWrench.Dective();
    }

    public void FlatTyreInPos()
    {
        Enter(MiniGameState.UseNewTire);
        FlatTireBad.Node.Active = false;
        FlatTyrePos.Active = false;
        MyNewTire.Node.Active = true;
    }

    public void NewTireOnLent()
    {
        Enter(MiniGameState.PickUpNutAndPutPosWithAchar);
        MyGhoti.ChangeLoc(Ghoti.LocState.Inpos);
        MyWrench.Active();
    }

    public void EndNutsClosing()
    {
        Enter(MiniGameState.UseJackToDownedCar);
        MyWrench.Dective();
        MyGhoti.ChangeLoc(Ghoti.LocState.Out);
        MyJack.Active(FlatTyreMiniGame.State.JackDown);
    }

    public void CarDowned()
    {
        Enter(MiniGameState.EndMiniGame);
        MyJack.SwitchOn = false;
        MyJack.Node.Active = false;
    }

    /// <summary>Where a node of the world appears, from the canvas's centre.</summary>
    public Vector2 WorldToScree(Node node) => WorldToScree3(node) - Canvas.Size / 2;

    /// <summary>Where a node of the world appears, from the canvas's lower left corner.</summary>
    public Vector2 WorldToScree3(Node node) => MyCameras[0].WorldToViewport(node.Position).XY() * Canvas.Size;

    protected override void OnStart()
    {
        InputManager.SetActiveUIGroups(UiGroups.General);
        InputManager.InputCamerasArr = MyCameras;
        _lastTouch = Time.Now;
        Enter(MiniGameState.Start);
        Delay(StartSeconds, StartingWait);
    }

    private static int? CameraPoseOf(MiniGameState step) => step switch
    {
        MiniGameState.Start => 0,
        MiniGameState.PickUpJack => 1,
        MiniGameState.UseJack or MiniGameState.UseJackToDownedCar => 2,
        MiniGameState.UseWrench => 3,
        MiniGameState.EndMiniGame => 4,
        _ => null,
    };

    private void StartingWait()
    {
        Enter(MiniGameState.PickUpJack);
        MyJack.ActivePosBox();
        MyJackFake.Node.Active = true;
    }

    private void Enter(MiniGameState step)
    {
        CurrentState = step;
        if (CameraPoseOf(step) is { } pose)
            MyCameraManager.ChangeCamera(pose);
    }
}
