/*
 * Builds ready-made nodes for steam, smoke and rain. Steam, Jet and Smoke start from the shared
 * Puffs style, the last two through a with copy, so an edit to Puffs reaches all three wherever
 * they don't override it. Rain stacks layers of its own by sorting order: splashes just behind the
 * people, gloom over the scene, and the drops in front of the gloom.
 */
namespace Kavrin.Game.Look;

/// <summary>Weather, steam and smoke for the story's flat world.</summary>
public static class StoryEffects
{
    private const float WidestView = 26;

    private static readonly ParticleStyle Puffs = new()
    {
        Rate = 5,
        Flat = true,
        Life = (1.2f, 1.8f),
        Speed = (0.5f, 0.9f),
        Size = (0.25f, 0.4f),
        EndScale = 3,
        FadeFrom = 0.1f,
        Colors = [Color.White.WithAlpha(0.7f)],
    };

    public static Node Steam() => new("steam", new Particles(Puffs) { SortingOrder = StoryView.PropOrder + 1 });

    /// <summary>Steam under pressure, blown up and to the left.</summary>
    public static Node Jet() => new("jet",
        new Particles(
            Puffs with { Rate = 40, Direction = new Vector3(-1, 0.8f, 0), Speed = (4, 6), Life = (0.5f, 0.8f), EndScale = 7 }));

    public static Node Smoke() => new("smoke",
        new Particles(
            Puffs with { Rate = 8, Size = (0.7f, 1.1f), Life = (2, 3), Colors = [Cloth.Grey.WithAlpha(0.8f), Cloth.Charcoal] })
        {
            SortingOrder = StoryView.PropOrder + 1,
        });

    /// <summary>Gloom, drops and splashes over one view of a set, about x = 0.</summary>
    public static Node Rain()
    {
        const int Order = StoryView.SkyOrder + 1;

        // At 220 a second and at most 1.05 seconds each, about 231 drops live at once, just under
        // MostAlive, so raise them together. The drops drift left as they fall, which is why their
        // strip is wider than the view and its node stands at x = 1.
        var drops = new ParticleStyle
        {
            Picture = StoryDrawings.Picture("raindrop"),
            Rate = 220,
            MostAlive = 240,
            Life = (0.85f, 1.05f),
            Flat = true,
            Spread = 0,
            Area = new Vector3(WidestView + 4, 1, 0),
            Direction = new Vector3(-0.2f, -1, 0),
            Speed = (12, 15),
            Size = (0.45f, 0.75f),
            FadeFrom = 0.9f,
        };
        var splashes = new ParticleStyle
        {
            Picture = StoryDrawings.Picture("splash"),
            Rate = 70,
            Life = (0.3f, 0.45f),
            Area = new Vector3(WidestView, 2.6f, 0),
            Speed = (0, 0),
            Size = (0.15f, 0.25f),
            EndScale = 3,
            FadeFrom = 0.2f,
        };
        var gloom = new Sprite { Color = Cloth.Navy.WithAlpha(0.36f), Size = new Vector2(WidestView, 30), SortingOrder = Order };
        // The lower drops start at 7.8 + 2.2 + 0.5 = 10.5 and highDrops 11 units above them, so
        // the rain goes on further up.
        return new Node("rain",
            new Node("gloom", gloom).At(0, 10),
            new Node("drops", new Particles(drops) { SortingOrder = Order + 1 }).At(1, StoryView.Top + StoryView.Overscan + 0.5f),
            new Node("highDrops", new Particles(drops) { SortingOrder = Order + 1 }).At(1, 21.5f),
            new Node("splashes", new Particles(splashes) { SortingOrder = StoryView.PeopleOrder - 1 }).At(0, -0.8f));
    }
}
