/*
 * Loads and checks the rows of the story's car table, then turns them into the entries CarSelector
 * browses.
 */
namespace Kavrin.Game.Story;

/// <summary>The cars that the story's car picker offers.</summary>
public static class StoryCarTable
{
    private const string File = "tables/story-cars.json";

    public static Orv.CarSelector.StoryCar[] Load()
    {
        var rows = Content.ReadJson<Row[]>(File);
        // The pattern also rejects a missing or empty table, so there is a first car, and it is
        // owned from the start.
        Content.Require(rows is [{ Price: 0 }, ..], File, "Price", "must be 0 for the first car");
        Content.Require(rows.All(row => row.Price >= 0), File, "Price", "must not be negative");
        // The row index is part of the name that purchases are stored under, so reordering rows
        // detaches saved purchases.
        return [.. rows.Select((row, index) => new Orv.CarSelector.StoryCar($"{row.Type}_{index}", row.Type, row.Price))];
    }

    private sealed record Row(CarType Type, int Price);
}
