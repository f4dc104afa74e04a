namespace Kavrin.Game.Look;

/// <summary>
/// One bar of accompaniment, each line dividing the bar evenly; "." is a rest. Drum: "D" the deep stroke of the goblet drum,
/// "B" and "b" its rim, "r" a finger roll. Jingles: "X" and "x". Bass and lute: "1" the root, "5" its fifth, "8" its octave,
/// "-" holds.
/// </summary>
/// <param name="Fill">Replaces the drum line in a phrase's last bar.</param>
internal sealed record Groove(string Drum, string Fill, string Jingles, string Bass, string Lute)
{
    // In 6/8.
    public static readonly Groove Reng = new("D..bB.D.B.b.", "D.rrB.rrBbBb", "X.x.x.X.x.x.", "1-.5.8", ".58.51");
    public static readonly Groove Bandari = new("D.bB.bD.B.Bb", "DbBbDbBbBBBB", "X.xX.xX.xX.x", "1.15.1", ".8..85");
    public static readonly Groove Lullaby = new("D.....b...b.", "D.....rrb.b.", "......x.....", "1--5--", "158585");

    // In 2/4.
    public static readonly Groove Stroll = new("D.b.B..b", "D.rrB.Bb", "..x...x.", "1.5.", ".8.5");
    public static readonly Groove Chase = new("D.bDB.bb", "DbBbBBBB", "XxxxXxxx", "1.118.15", "..8...8.");
    public static readonly Groove Ballad = new("D..bB.D.", "D..bBrrb", "x.X.x.X.", "1--15-1-", "15851585");
}
