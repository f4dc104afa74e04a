namespace Kavrin.Platform;

/// <summary>
/// On a camera's node: its whole picture is drawn through these changes while this is enabled. Amounts run from 0 to 1.
/// </summary>
public class ScreenEffect : Component
{
    /// <summary>0 is grey, 1 unchanged; more is more vivid.</summary>
    public float Saturation { get; set; } = 1;

    public float Sepia { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>How much the corners darken.</summary>
    public float Vignette { get; set; }

    /// <summary>The speckle of old film.</summary>
    public float Grain { get; set; }
}
