using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Draws the interface's <see cref="DrawList"/> over whatever is in the window.</summary>
internal sealed class InterfaceRenderer(TextureCache textures) : IDisposable
{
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

    private static void DrawQuads(DrawBatch batch, Texture2D texture)
    {
        float height = Screen.Height;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (position, uv, color) in CollectionsMarshal.AsSpan(batch.Vertices))
        {
            Rlgl.Color4ub((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(position.X, height - position.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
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
