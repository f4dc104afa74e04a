namespace Kavrin.Game.Minigames;

/// <summary>A toy with no score and no end: a swipe moves the nearest car over by one lane.</summary>
public sealed class SM_Core : Singleton<SM_Core>
{
    public required Camera[] MyCameras { get; init; }

    public required SM_LineManager MyLineManager { get; init; }

    public required SM_Car[] MyCars { get; init; }

    /// <summary>How far from its start a swipe reaches a car, in metres.</summary>
    public required float MaxDistanceSwape { get; init; }

    public static void GoMenu() => SceneLoader.Instance.Load(Scenes.Menu);

    /// <summary>The cars never come back, so a patient player needs a new queue.</summary>
    public static void Restart() => SceneLoader.Instance.Load(Scenes.Minigame_LaneSwipe);

    public void Swape(Vector3 point, SM_TouchPad.SwapeMode mode)
    {
        var car = NearestCar(point);
        if (mode == SM_TouchPad.SwapeMode.Up)
            car?.ChangeLineUp();
        else
            car?.ChangeLineDown();
    }

    protected override void OnStart()
    {
        InputManager.InputCamerasArr = MyCameras;
        InputManager.SetActiveUIGroups(UiGroups.General);
        SceneLoader.Instance.IAmLoaded(Scenes.Minigame_LaneSwipe);
    }

    private SM_Car? NearestCar(Vector3 point)
    {
        SM_Car? nearest = null;
        float least = MaxDistanceSwape;
        foreach (var car in MyCars)
        {
            float distance = Vector3.Distance(car.Node.Position, point);
            if (distance < least)
                (nearest, least) = (car, distance);
        }

        return nearest;
    }
}
