namespace Kavrin.Game.Look;

public enum BuildingStyle
{
    /// <summary>Flats in buff brick, with a cooler under many a window.</summary>
    YellowBrick,

    /// <summary>Red brick with white lintels and a bay.</summary>
    RedBrick,

    /// <summary>Pale stone with long balconies.</summary>
    Travertine,

    /// <summary>Pastel plaster with shutters and flower boxes.</summary>
    Plaster,

    /// <summary>Old brickwork with pointed arches, stained glass and a tile frieze.</summary>
    Tiled,

    /// <summary>Mud brick with beam ends and a wind catcher.</summary>
    Adobe,

    /// <summary>Bands of glass between coloured fins.</summary>
    Office,

    /// <summary>White stone with columns and a pediment.</summary>
    Classical,

    /// <summary>A wooden veranda under a pitched tin roof.</summary>
    Veranda,
}
