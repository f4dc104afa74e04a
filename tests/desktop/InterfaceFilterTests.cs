using Kavrin.Desktop;

namespace Kavrin.Tests.Desktop;

/// <summary>A quad may be drawn with the nearest texel only where that shows exactly what smoothing would.</summary>
public sealed class InterfaceFilterTests
{
    private static readonly Vector2 Atlas = new(2048, 512);

    /// <summary>
    /// A quad at (x, y) of w x h pixels showing the texels from (u, v), as many across and down as it has pixels times the
    /// stretch; a turned one is leaned by that many pixels at its top.
    /// </summary>
    [Theory]
    [InlineData("texel for pixel", 922, 16, 200, 200, 1200, 100, 1, 0, true)]
    [InlineData("mirrored", 922, 16, -200, 200, 1200, 100, 1, 0, true)]
    [InlineData("half a pixel along", 921.5f, 16, 200, 200, 1200, 100, 1, 0, false)]
    [InlineData("between two texels", 922, 16, 200, 200, 1200.5f, 100, 1, 0, false)]
    [InlineData("stretched", 922, 16, 200, 200, 1200, 100, 0.5f, 0, false)]
    [InlineData("turned", 922, 16, 200, 200, 1200, 100, 1, 3, false)]
    public void ShowsTexelForPixelOnlyWhenEveryPixelCentreIsATexelCentre(
        string quad, float x, float y, float w, float h, float u, float v, float stretch, float lean, bool isExact)
    {
        Assert.True(isExact == InterfaceRenderer.ShowsTexelForPixel(Quad(x, y, w, h, u, v, stretch, lean), Atlas), quad);
    }

    /// <summary>
    /// Quads in drawing order, each a letter: S a large one shown texel for pixel, s a small one, B a large stretched one. The
    /// first draw takes as many quads as may share one filter, and a small one takes whichever its neighbours have.
    /// </summary>
    [Theory]
    [InlineData("SsS", false, 3, true)]
    [InlineData("sSB", false, 2, true)]
    [InlineData("sBS", false, 2, false)]
    [InlineData("ss", false, 2, false)]
    [InlineData("BsSs", false, 2, false)]
    [InlineData("SS", true, 2, false)]
    public void RunTakesTheQuadsThatShareOneFilter(string quads, bool hasSmallerCopies, int runQuads, bool isSharp)
    {
        var vertices = new List<DrawVertex>();
        foreach (char quad in quads)
        {
            var (size, stretch) = quad switch { 'S' => (200, 1f), 's' => (20, 1f), _ => (200, 0.5f) };
            vertices.AddRange(Quad(40 + vertices.Count * 60, 16, size, size, 4 + vertices.Count * 60, 10, stretch, 0));
        }

        int length = InterfaceRenderer.RunLength(vertices.ToArray(), Atlas, hasSmallerCopies, out bool isRunSharp);
        Assert.Equal((runQuads * 4, isSharp), (length, isRunSharp));
    }

    private static DrawVertex[] Quad(float x, float y, float w, float h, float u, float v, float stretch, float lean)
    {
        var (uv, span) = (new Vector2(u, v) / Atlas, new Vector2(MathF.Abs(w), h) * stretch / Atlas);
        var (left, right) = w > 0 ? (uv.X, uv.X + span.X) : (uv.X + span.X, uv.X);
        return
        [
            new(new(x, y), new(left, uv.Y + span.Y), 0),
            new(new(x + w, y), new(right, uv.Y + span.Y), 0),
            new(new(x + w + lean, y + h), new(right, uv.Y), 0),
            new(new(x + lean, y + h), new(left, uv.Y), 0),
        ];
    }
}
