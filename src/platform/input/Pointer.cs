namespace Kavrin.Platform;

/// <summary>The mouse or one finger. Positions are screen pixels from the lower left corner.</summary>
public sealed class Pointer(int id)
{
    public int Id => id;

    public Vector2 Position { get; internal set; } = new(-1, -1);

    /// <summary>Where it last went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsHeld { get; internal set; }

    /// <summary>Went down in this frame, even if it is up again already.</summary>
    public bool WasPressed { get; internal set; }

    public bool WasReleased { get; internal set; }
}
