namespace Kavrin.Platform;

/// <summary>The window's drawing area. Screen points are pixels from the lower left corner.</summary>
public static class Screen
{
    public const float Dpi = 96;

    private static readonly PerRun<(int Width, int Height)> Current = new(() => Engine.Options.ScreenSize);

    public static int Width => Current.Value.Width;

    public static int Height => Current.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height)
    {
        if (Current.Value != (width, height))
            Rect.Invalidate();
        Current.Value = (Math.Max(1, width), Math.Max(1, height));
    }
}
