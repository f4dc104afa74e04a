namespace Kavrin.Game.Look;

/// <summary>A side as the driver sees it; its value is the sign of x on that side.</summary>
public enum StreetSide
{
    Left = -1,
    Right = 1,
}
