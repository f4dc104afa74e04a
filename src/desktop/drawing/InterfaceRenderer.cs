using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Draws the interface's <see cref="DrawList"/> over whatever is in the window.</summary>
internal sealed class InterfaceRenderer(TextureCache textures) : IDisposable
{
    /// <summary>About a button's size: a quad smaller than that saves less by its nearest texels than a draw costs.</summary>
    private const float LeastSharpenedPixels = 48 * 48;

    private readonly DrawList _list = new();
    private GpuTexture? _atlas;

    public void Draw()
    {
        _list.Rebuild();
        var atlas = UploadedAtlas();
        Area? clip = null;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        foreach (var batch in _list.Batches)
        {
            if (batch.Clip != clip)
                ClipTo(batch.Clip);
            clip = batch.Clip;
            DrawQuads(batch, batch.Picture == null ? atlas : textures.Get(batch.Picture, batch.PixelSize));
        }

        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>For a new scene, before its first frame: its interface has the atlas to itself.</summary>
    public void StartScene() => _list.Atlas.StartAfresh();

    public void Dispose() => _atlas?.Dispose();

    private static void ClipTo(Area clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>
    /// A large quad that shows its picture texel for pixel is drawn with the nearest texel, which the drawing threads fetch once
    /// rather than four times and which looks the same; a turned, stretched or half-placed one is smoothed as ever. A small one
    /// goes with its neighbours either way, since each change of filter costs a draw.
    /// </summary>
    private static void DrawQuads(DrawBatch batch, Texture2D texture)
    {
        var quads = CollectionsMarshal.AsSpan(batch.Vertices);
        var texels = new Vector2(texture.Width, texture.Height);
        while (quads.Length >= 4)
        {
            int length = RunLength(quads, texels, texture.Mipmaps != 1, out bool isSharp);
            SendQuads(quads[..length], texture, isSharp);
            quads = quads[length..];
        }
    }

    /// <summary>
    /// How many of the vertices ahead, a whole number of quads, may go in one draw with one filter, and whether that filter is the
    /// nearest texel. A picture with smaller copies keeps its own filter.
    /// </summary>
    internal static int RunLength(ReadOnlySpan<DrawVertex> quads, Vector2 texels, bool hasSmallerCopies, out bool isSharp)
    {
        bool? sharp = null;
        int end = 0;
        for (; end + 4 <= quads.Length; end += 4)
        {
            var wants = hasSmallerCopies ? false : FilterFor(quads.Slice(end, 4), texels);
            if (sharp != null && wants != null && wants != sharp)
                break;
            sharp ??= wants;
        }

        isSharp = sharp == true;
        return end;
    }

    /// <summary>
    /// True for a large quad that may be drawn with the nearest texel, false for one that must be smoothed, none for a small one
    /// that may be drawn either way.
    /// </summary>
    private static bool? FilterFor(ReadOnlySpan<DrawVertex> quad, Vector2 texels)
    {
        if (!ShowsTexelForPixel(quad, texels))
            return false;

        var size = Vector2.Abs(quad[2].Position - quad[0].Position);
        return size.X * size.Y >= LeastSharpenedPixels ? true : null;
    }

    /// <summary>
    /// Whether a quad lies on whole pixels, square with the screen, and maps each of them onto one whole texel of a picture
    /// <paramref name="texels"/> in size, mirrored or not: then every pixel's centre falls on a texel's centre.
    /// </summary>
    internal static bool ShowsTexelForPixel(ReadOnlySpan<DrawVertex> quad, Vector2 texels)
    {
        const float Tolerance = 1e-3f;
        static bool IsWhole(Vector2 value) =>
            MathF.Abs(value.X - MathF.Round(value.X)) < Tolerance && MathF.Abs(value.Y - MathF.Round(value.Y)) < Tolerance;

        for (int i = 0; i < 4; i++)
        {
            var (from, to) = (quad[i], quad[(i + 1) % 4]);
            var (step, texelStep) = (to.Position - from.Position, (to.Uv - from.Uv) * texels);
            if (!IsWhole(from.Position) || !IsWhole(from.Uv * texels)
                || MathF.Abs(MathF.Abs(step.X) - MathF.Abs(texelStep.X)) > Tolerance
                || MathF.Abs(MathF.Abs(step.Y) - MathF.Abs(texelStep.Y)) > Tolerance
                || (MathF.Abs(step.X) > Tolerance && MathF.Abs(step.Y) > Tolerance))
                return false;
        }

        return true;
    }

    private static void SendQuads(ReadOnlySpan<DrawVertex> quads, Texture2D texture, bool isSharp)
    {
        // The filter is the texture's own, read when the queued quads are drawn: those before must be drawn first. Every texture
        // of one level is smoothed otherwise.
        float height = Screen.Height;
        if (isSharp)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
        }

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (position, uv, color) in quads)
        {
            Rlgl.Color4ub((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(position.X, height - position.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        if (!isSharp)
            return;

        Rlgl.DrawRenderBatchActive();
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    /// <summary>The atlas is large and grows a few glyphs at a time, so only its changed rows are sent.</summary>
    private Texture2D UploadedAtlas()
    {
        var picture = _list.Atlas.Picture;
        var (first, count) = _list.Atlas.TakeChangedRows();
        if (_atlas?.Texture.Height != picture.Height)
        {
            _atlas?.Dispose();
            _atlas = new GpuTexture(picture, TextureUse.Flat, repeats: false);
        }
        else if (count > 0)
        {
            ReadOnlySpan<byte> rows = picture.Pixels.AsSpan(first * picture.Width * PixelPicture.BytesPerPixel);
            Raylib.UpdateTextureRec(_atlas.Texture, new Rectangle(0, first, picture.Width, count), rows);
        }

        return _atlas.Texture;
    }
}
