/*
 * Builds the nodes of speed bumps and pits, and hands these builders to the pools as factories. A
 * bump spans the street: Part hangs one model with its own trigger in each lane, the gap in lane 0
 * and humps in the rest. A pit is a single model.
 */
namespace Kavrin.Game.City;

/// <summary>Speed bumps and pits.</summary>
public static class RoadworkNodes
{
    public static Pool BumpPool() => Pool.Of("bumps", 3, Bump);

    public static Pool PitPool() => Pool.Of("pits", 4, Pit);

    public static Bump Bump()
    {
        var node = new Node("bump");
        return node.Add(new Bump
        {
            Type = ObstacleType.Bump,
            Field = ObstacleField.NonStopple,
            OnlySpawnInLineOne = true,
            SorakhBump = Part(node, lane: 0, isGap: true),
            NormalBump = [.. Enumerable.Range(1, StreetLayout.LaneCount - 1).Select(lane => Part(node, lane, isGap: false))],
        });
    }

    public static Pit Pit() =>
        RoadProps.Pit.ToNode("pit").With(Trigger()).Add(new Pit { Type = ObstacleType.Pit, Field = ObstacleField.NonStopple });

    private static BumpPart Part(Node bump, int lane, bool isGap)
    {
        var model = isGap ? RoadProps.BumpGap.ToNode("gap") : RoadProps.Bump.ToNode("hump");
        // Offsets count from lane 0, so a bump whose origin stood in another lane would reach past
        // the last one.
        bump.Add(model.With(Trigger()).At(lane * StreetLayout.LaneWidth, BumpPart.Height));
        return model.Add(new BumpPart { Sorakh = isGap });
    }

    /// <summary>So narrow that a taxi between two lanes cannot touch one in each.</summary>
    private static Box Trigger() => new(0.9f, 1, 0.6f) { Center = new Vector3(0, 0.4f, 0) };
}
