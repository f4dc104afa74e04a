namespace Kavrin.Platform;

/// <summary>
/// The parts of a picture that hold any colour, as rectangles: the interface is drawn by the processor, which pays for every pixel
/// of a quad, clear or not, so a picture with large clear parts is drawn as the few rectangles round the rest.
/// </summary>
internal static class VisibleParts
{
    /// <summary>Rows are looked at in bands of this many.</summary>
    private const int BandHeight = 16;

    /// <summary>A clear gap between two parts of a row, in pixels, that is worth drawing round.</summary>
    private const int LeastGap = 24;

    /// <summary>The clear pixels that one more quad must save.</summary>
    private const int PixelsPerQuad = 2048;

    /// <summary>
    /// In the picture's texture points, from (0, 0) at its top left to (1, 1): the picture itself if no cut pays. Every pixel
    /// that a smooth sample can take any colour from lies within a part.
    /// </summary>
    public static Area[] Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var whole = new Area(Vector2.Zero, Vector2.One);
        var columns = new bool[width];
        var parts = new List<(int Left, int Right, int Top, int Bottom)>();
        var spans = new List<(int Left, int Right)>();
        var last = new List<(int Left, int Right)>();
        int lastTop = 0;
        for (int top = 0; top < height; top += BandHeight)
        {
            int bottom = Math.Min(height, top + BandHeight);
            FindColumns(pixels, width, height, top, bottom, columns);
            FindSpans(columns, spans);
            if (top > 0 && !spans.SequenceEqual(last))
            {
                AddParts(parts, last, lastTop, top);
                lastTop = top;
            }

            (last, spans) = (spans, last);
        }

        AddParts(parts, last, lastTop, height);
        long drawn = parts.Sum(part => (long)(part.Right - part.Left) * (part.Bottom - part.Top));
        if (parts.Count > 0 && (long)width * height - drawn < (long)PixelsPerQuad * (parts.Count - 1))
            return [whole];

        var size = new Vector2(width, height);
        return [.. parts.Select(part => new Area(new Vector2(part.Left, part.Top) / size, new Vector2(part.Right, part.Bottom) / size))];
    }

    /// <summary>The columns that hold colour in these rows or within a pixel of them, widened by a pixel.</summary>
    private static void FindColumns(ReadOnlySpan<byte> pixels, int width, int height, int top, int bottom, bool[] columns)
    {
        Array.Clear(columns);
        for (int y = Math.Max(0, top - 1); y < Math.Min(height, bottom + 1); y++)
        {
            var row = pixels.Slice(y * width * PixelPicture.BytesPerPixel, width * PixelPicture.BytesPerPixel);
            for (int x = 0; x < width; x++)
            {
                if (row[x * PixelPicture.BytesPerPixel + 3] == 0)
                    continue;

                for (int near = Math.Max(0, x - 1); near <= Math.Min(width - 1, x + 1); near++)
                    columns[near] = true;
            }
        }
    }

    /// <summary>Runs of columns with colour, joined across gaps too narrow to leave out.</summary>
    private static void FindSpans(bool[] columns, List<(int Left, int Right)> spans)
    {
        spans.Clear();
        for (int x = 0; x < columns.Length; x++)
        {
            if (!columns[x])
                continue;

            int right = x;
            while (right < columns.Length && columns[right])
                right++;
            if (spans.Count > 0 && x - spans[^1].Right < LeastGap)
                spans[^1] = (spans[^1].Left, right);
            else
                spans.Add((x, right));
            x = right;
        }
    }

    private static void AddParts(List<(int, int, int, int)> parts, List<(int Left, int Right)> spans, int top, int bottom)
    {
        foreach (var (left, right) in spans)
            parts.Add((left, right, top, bottom));
    }
}
