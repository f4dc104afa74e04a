namespace Kavrin.Platform;

/// <summary>A pen's line, with round ends and joints, through points of its node's space.</summary>
public sealed class Stroke : Graphic
{
    private static readonly Area WholeDot = new(Anchor.TopLeft, Anchor.BottomRight);

    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 4;

    internal override void Draw(DrawList list)
    {
        if (Points.Count == 0)
            return;

        uint color = list.Pack(Color);
        var radius = new Vector2(Width / 2);
        for (int i = 0; i < Points.Count; i++)
        {
            if (i > 0 && Points[i] == Points[i - 1])
                continue;

            list.AddQuad(new Area(Points[i] - radius, Points[i] + radius), WholeDot, color);
            if (i > 0)
                AddSegment(list, Points[i - 1], Points[i], color);
        }

        list.Submit(Dots.Hard, Dots.Hard.Size);
    }

    /// <summary>The dot's middle column is drawn out along it, which gives it soft edges.</summary>
    private void AddSegment(DrawList list, Vector2 from, Vector2 to, uint color)
    {
        var along = Vector2.Normalize(to - from);
        var left = new Vector2(-along.Y, along.X) * Width / 2;
        list.AddVertex(from + left, Anchor.Bottom, color);
        list.AddVertex(from - left, Anchor.Top, color);
        list.AddVertex(to - left, Anchor.Top, color);
        list.AddVertex(to + left, Anchor.Bottom, color);
    }
}
