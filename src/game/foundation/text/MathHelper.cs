namespace Kavrin.Game.Foundation;

public enum EaseMode
{
    Linear,
    CubicIn,
    CubicOut,
    CubicInOut,
}

/// <summary>Small sums that the rules share.</summary>
public static partial class MathHelper
{
    private const float DegreesPerRadian = 57.295776f;
    private const float PixelsPerUnit = 100;

    public static float ToRadians(float degrees) => degrees * Maths.RadiansPerDegree;

    public static float ToDegrees(float radians) => radians * DegreesPerRadian;

    /// <summary>The angle, in the x-y plane, of the way from <paramref name="p2"/> to <paramref name="p1"/>.</summary>
    public static float GetDegrees(Vector3 p1, Vector3 p2) => ToDegrees(MathF.Atan2(p1.Y - p2.Y, p1.X - p2.X));

    public static float GetEaseFlow(float flow, EaseMode ease) => ease switch
    {
        EaseMode.Linear => flow,
        EaseMode.CubicIn => Cube(flow),
        EaseMode.CubicOut => Cube(flow - 1) + 1,
        EaseMode.CubicInOut => flow < 0.5f ? 4 * Cube(flow) : 4 * Cube(flow - 1) + 1,
        _ => 0,
    };

    public static bool IsInRange(float value, float rangeMin, float rangeMax) => rangeMin <= value && value <= rangeMax;

    public static float GetValueInRange(float value, float min, float max) => Maths.InverseLerp(min, max, value);

    public static float RoundToNearestPixel(float position) => Maths.Round(position * PixelsPerUnit) / PixelsPerUnit;

    /// <summary>Where a point of the world shows on a canvas, measured from its middle; by default through the main camera.</summary>
    public static Vector2 WorldPointToScreenPoint(Vector3 worldPoint, Node canvasTransform, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        var viewportPoint = camera.WorldToViewport(worldPoint);
        return new Vector2(viewportPoint.X - 0.5f, viewportPoint.Y - 0.5f) * canvasTransform.Rect.Size;
    }

    /// <summary>A stored index that no longer points into its list stands for the first entry.</summary>
    public static int IndexOrFirst(int index, int count) => index >= 0 && index < count ? index : 0;

    private static float Cube(float value) => value * value * value;
}
