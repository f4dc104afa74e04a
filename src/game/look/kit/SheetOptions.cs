namespace Kavrin.Game.Look;

/// <summary>How a window or page differs from the usual one.</summary>
public sealed record SheetOptions
{
    /// <summary>Gives a window a "close" button and a page a "back" button, which Escape presses too.</summary>
    public Action? Close { get; init; }

    /// <summary>A window's width, frame included. With none it fits its widest item, or a paragraph.</summary>
    public float? Width { get; init; }

    /// <summary>A window's height, frame included. Needed when it holds a list, which has no height of its own.</summary>
    public float? Height { get; init; }

    /// <summary>One of <see cref="Look.SortOrder"/>, when it is not the usual one for a window or page.</summary>
    public int? SortOrder { get; init; }

    /// <summary>While false, a window does not dim what lies behind it and a page has no patterned backdrop.</summary>
    public bool Backdrop { get; init; } = true;
}
