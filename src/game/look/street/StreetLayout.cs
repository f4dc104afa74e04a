namespace Kavrin.Game.Look;

/// <summary>The measures of the street, in metres. It runs along +z, its surface is at y = 0, and lane 0 is on the left.</summary>
public static class StreetLayout
{
    public const int LaneCount = 4;
    public const float LaneWidth = 3;
    public const float FirstLaneX = -2;
    public const float CentreX = FirstLaneX + LaneWidth * (LaneCount - 1) / 2;
    public const float ChunkLength = 30;

    // Outwards from the middle of the road, alike on both sides.
    public const float KerbOffset = 6.5f;
    public const float ChannelOffset = 7.2f;
    public const float PavementOffset = 7.6f;
    public const float FacadeOffset = 10.5f;

    public const float LeftKerbX = CentreX - KerbOffset;
    public const float RightKerbX = CentreX + KerbOffset;
    public const float PavementHeight = 0.16f;

    // From the camera. The haze is complete before the sky, and the sky hides whatever lies beyond it.
    public const float HazeStart = 50;
    public const float HazeEnd = 93;
    public const float SkyRadius = 100;

    /// <summary>
    /// How far off detail is lost in the haze: a chunk that lies wholly beyond it is drawn from a copy that leaves such detail
    /// out, or shows a plainer stand-in. Six tenths of the way in, what goes is faded past telling, even a window bar across a
    /// lit window at night; at the haze's edge it would be seen to vanish.
    /// </summary>
    public const float HazedReach = HazeStart + 0.6f * (HazeEnd - HazeStart);

    /// <summary>
    /// A crossroad chunk begins with a plain stretch of this length, so that its light shows on the screen's corner while a taxi
    /// at full speed can still stop at the line.
    /// </summary>
    public const float CrossroadApproach = ChunkLength;

    // From the start of a crossroad's crossing, which follows its approach. Cars heading for +x use the near lane, those heading
    // for -x the far one.
    public const float StopLineZ = 9.5f;
    public const float CrossStreetStartZ = 14;
    public const float CrossStreetEndZ = 23;
    public const float CrossNearLaneZ = 16.4f;
    public const float CrossFarLaneZ = 20.6f;

    /// <summary>From the middle of the road to the gateway that closes each arm of a cross street.</summary>
    public const float CrossStreetReach = 34;

    // From the start of an alley chunk.
    public const float AlleyStartZ = 16;
    public const float AlleyEndZ = 22;
    public const float AlleyZ = (AlleyStartZ + AlleyEndZ) / 2;

    public static float LaneX(int lane) => FirstLaneX + lane * LaneWidth;

    /// <summary>The x that lies <paramref name="offset"/> from the middle of the road on that side.</summary>
    public static float X(StreetSide side, float offset) => CentreX + (int)side * offset;
}
