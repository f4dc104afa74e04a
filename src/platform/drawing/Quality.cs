namespace Kavrin.Platform;

public enum QualityLevel
{
    /// <summary>The 3D picture has half the pixels, and effects have half the particles.</summary>
    Low,

    Medium,

    /// <summary>Edges are smoothed, and textures stay sharp at a slant.</summary>
    High,
}

/// <summary>How much work a frame may cost. The interface is always drawn at full sharpness.</summary>
public static class Quality
{
    private static readonly PerRun<State> Current = new(() => new State());

    public static QualityLevel Level
    {
        get => Current.Value.Level;
        set => Current.Value.Level = value;
    }

    /// <summary>The most frames a second; 0 for no limit.</summary>
    public static int TargetFrameRate
    {
        get => Current.Value.TargetFrameRate;
        set => Current.Value.TargetFrameRate = Math.Max(0, value);
    }

    public static bool VSync
    {
        get => Current.Value.VSync;
        set => Current.Value.VSync = value;
    }

    /// <summary>How many pixels across a perspective camera draws for each one on the screen.</summary>
    public static float RenderScale => Level switch
    {
        QualityLevel.Low => 0.7f,
        QualityLevel.Medium => 1,
        _ => 2,
    };

    /// <summary>The share of their particles that effects give off.</summary>
    public static float ParticleShare => Level == QualityLevel.Low ? 0.5f : 1;

    private sealed class State
    {
        public QualityLevel Level = QualityLevel.Medium;
        public int TargetFrameRate = 60;
        public bool VSync = true;
    }
}
