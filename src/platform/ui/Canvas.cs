namespace Kavrin.Platform;

/// <summary>
/// The root of a piece of interface; its node stands unmoved at the origin. It covers the screen, with the origin in the centre and
/// y up, and is at least 1280 x 720 units: wider or taller where the window is. A higher sort order is drawn on top and is touched
/// first. A canvas inside another lifts its branch to its own sort order.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : InterfaceComponent
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    private static readonly PerRun<List<Canvas>> Shown = new(() => []);

    public int SortOrder => sortOrder;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>From the bottom up; of two with one sort order, the one shown later is on top.</summary>
    internal static List<Canvas> InOrder => Shown.Value;

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Scale;

    public static Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale + Screen.Size / 2;

    protected override void OnEnable()
    {
        int index = InOrder.Count;
        while (index > 0 && InOrder[index - 1].SortOrder > SortOrder)
            index--;
        InOrder.Insert(index, this);
    }

    protected override void OnDisable() => InOrder.Remove(this);
}
