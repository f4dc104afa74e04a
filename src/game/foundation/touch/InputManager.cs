namespace Kavrin.Game.Foundation;

public enum UiGroups
{
    None,
    General,
}

/// <summary>Casts a ray through every pointer into the world, and reports each box on the way for the <see cref="UiObject"/>s.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    /// <summary>The layer that touchable things lie on.</summary>
    public const int TouchLayer = 5;

    private static readonly PerRun<Camera[]> Cameras = new(() => []);
    private static readonly PerRun<UiGroups[]> Groups = new(() => [UiGroups.General]);

    private readonly List<RayHit> _hits = [];

    /// <summary>Set by each scene that has touchable things.</summary>
    public static Camera[] InputCamerasArr
    {
        get => Cameras.Value;
        set => Cameras.Value = value;
    }

    public static UiGroups[] ActiveUI_Groups => Groups.Value;

    public static Signal<UiGroups[]> OnUIGroupChangeEvent { get; } = new();

    public static Signal<Box, MouseOrTouchEvent> OnMouseOrTouchEvent { get; } = new();

    public int UI_Layers { get; init; } = Physics.Mask(TouchLayer);

    public static void SetActiveUIGroups(params UiGroups[] grpsArr)
    {
        Groups.Value = grpsArr;
        OnUIGroupChangeEvent.Raise(grpsArr);
    }

    public void SetActive(bool state) => Enabled = state;

    protected override void OnUpdate()
    {
        if (!OnMouseOrTouchEvent.HasSubscribers)
            return;

        for (int index = 0; index < Input.Pointers.Count; index++)
        {
            var pointer = Input.Pointers[index];
            var type = TypeOf(pointer);

            // A press on a button or a window is not meant for what lies behind it.
            if (type == MouseOrTouchType.None || Interface.Covers(pointer.PressPosition))
                continue;

            CastAll(pointer.Position, type, index);

            // A tap that went down and up between two frames still ends with its up.
            if (type == MouseOrTouchType.TouchOrMouseDown && pointer is { WasReleased: true, IsHeld: false })
                CastAll(pointer.Position, MouseOrTouchType.DetouchOrMouseUp, index);
        }
    }

    private void CastAll(Vector2 screenPoint, MouseOrTouchType type, int index)
    {
        foreach (var camera in InputCamerasArr)
            Cast(camera, screenPoint, type, index);
    }

    private static MouseOrTouchType TypeOf(Pointer pointer) => pointer switch
    {
        { WasPressed: true } => MouseOrTouchType.TouchOrMouseDown,
        { IsHeld: true } => MouseOrTouchType.TouchingOrHold,
        { WasReleased: true } => MouseOrTouchType.DetouchOrMouseUp,
        _ => MouseOrTouchType.None,
    };

    private void Cast(Camera camera, Vector2 screenPoint, MouseOrTouchType type, int index)
    {
        if (camera.IsDestroyed)
            return;

        var (origin, direction) = camera.ScreenPointToRay(screenPoint);
        Physics.RaycastAll(origin, direction, _hits, mask: UI_Layers);
        foreach (var hit in _hits)
            OnMouseOrTouchEvent.Raise(hit.Box, new MouseOrTouchEvent(type, hit.Point, index));
    }
}
