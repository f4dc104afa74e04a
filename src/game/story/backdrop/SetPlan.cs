/*
 * Reads the table of sets from JSON into records by name, once, when All is first used. Load
 * checks the names that sets use for each other, for props and for drawings before any plan is
 * handed out, so a wrong name shows up at loading and not when its set is built.
 */
namespace Kavrin.Game.Story;

/// <summary>What a set of the story is made of; content/tables/story-sets.json describes the fields.</summary>
public sealed record SetPlan(float Width, Dictionary<string, float> Places, SetPlan.Piece[] Scenery)
{
    private const string File = "tables/story-sets.json";

    /// <summary>
    /// An exception in Load is kept and thrown again at each later use, without another reading.
    /// </summary>
    private static readonly Lazy<Dictionary<string, SetPlan>> Plans = new(Load);

    public static IReadOnlyDictionary<string, SetPlan> All => Plans.Value;

    public bool IsAged { get; init; }

    public string? Skyline { get; init; }

    public string? Ground { get; init; }

    public Dictionary<string, Piece> Props { get; init; } = [];

    public Piece[] Foreground { get; init; } = [];

    public string[] Cars { get; init; } = [];

    public bool HasPassers { get; init; }

    public Vector2? Cat { get; init; }

    /// <summary>
    /// A key of Props, not the name of a drawing.
    /// </summary>
    public string? Located { get; init; }

    /// <summary>
    /// Like Behind, the name of another entry in the table.
    /// </summary>
    public string? Past { get; init; }

    public string? Behind { get; init; }

    private static Dictionary<string, SetPlan> Load()
    {
        var plans = Content.ReadJson<Dictionary<string, SetPlan>>(File);
        foreach (var (name, plan) in plans)
        {
            string?[] others = [plan.Past, plan.Behind];
            foreach (string other in others.OfType<string>())
                Content.Require(plans.ContainsKey(other), File, name, $"names the unknown set \"{other}\"");
            Content.Require(plan.Located == null || plan.Props.ContainsKey(plan.Located), File, name, "locates an unknown prop");

            // OfType drops the skyline or ground that a set leaves out. A new field that names a
            // drawing has to join this chain to be checked.
            var pieces = plan.Scenery.Concat(plan.Foreground).Concat(plan.Props.Values).Select(piece => piece.Drawing);
            foreach (string drawing in pieces.Concat(plan.Cars).Append(plan.Skyline).Append(plan.Ground).OfType<string>())
                Content.Require(StoryDrawings.Has(drawing), File, name, $"names the unknown drawing \"{drawing}\"");
        }

        return plans;
    }

    public sealed record Piece(string Drawing, float X = 0, float Y = 0, bool IsHidden = false, bool IsInFront = false);
}
