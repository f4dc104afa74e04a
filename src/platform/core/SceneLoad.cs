namespace Kavrin.Platform;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene; only kept nodes remain.</summary>
    Single,

    Additive,
}

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, LoadMode mode, float progress)
    {
        Name = name;
        Mode = mode;
        Progress = progress;
    }

    public string Name { get; }

    public LoadMode Mode { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false, the scene is ready but does not come on stage.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
