using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>
/// The texture for any <see cref="Picture"/>: premultiplied alpha, top row first. Ask for it again in every frame, since one
/// that nobody asks for is freed.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int KeptFrames = 1800;
    private const int SmallestSurfaceSide = 256;

    private readonly GpuCache<Key, GpuTexture> _textures = new(KeptFrames);
    private readonly GpuCache<(CameraPicture Picture, int Scale), RenderTarget> _targets = new(KeptFrames);
    private readonly Dictionary<CameraPicture, RenderTarget> _wanted = [];

    /// <summary>A clear pixel, for a picture that is not yet drawn.</summary>
    private GpuTexture? _blank;

    private bool _hasMadeSnapshotTarget;

    /// <summary>All but backdrops are rasterised here on their way to the card, with their smaller copies, and so leave no garbage.</summary>
    private readonly byte[] _scratch = new byte[MipChain.Bytes(1024, 1024)];

    /// <summary>The camera pictures that have been asked for and are still to be drawn.</summary>
    internal Dictionary<CameraPicture, RenderTarget> Wanted => _wanted;

    /// <summary>A texture that is sharp when the whole picture covers <paramref name="pixelSize"/>.</summary>
    public Texture2D Get(Picture picture, Vector2 pixelSize) => picture switch
    {
        SvgPicture svg => Rasterized(svg, svg.SharpSize(pixelSize), TextureUse.Flat),
        PixelPicture pixels => Uploaded(pixels, pixelSize.X * 2 < pixels.Width ? TextureUse.Shrunk : TextureUse.Flat),
        CameraPicture seen => TargetOf(seen, pixelSize),
        _ => throw new ArgumentException($"A {picture.GetType().Name} cannot be drawn.", nameof(picture)),
    };

    public void Dispose()
    {
        _blank?.Dispose();
        _textures.Dispose();
        _targets.Dispose();
    }

    private static TextureUse SurfaceUse => Quality.Level == QualityLevel.High ? TextureUse.SharpSurface : TextureUse.Surface;

    /// <summary>A texture for something in the world, which may be seen at any size.</summary>
    internal Texture2D GetSurface(Picture picture, bool repeats)
    {
        var use = SurfaceUse;
        int step = Math.Max(0, SvgPicture.Step(SmallestSurfaceSide / MathF.Max(picture.Size.X, picture.Size.Y)));
        return picture switch
        {
            SvgPicture svg => Rasterized(svg, (SvgPicture.Pixels(svg.Size.X, step), SvgPicture.Pixels(svg.Size.Y, step)), use, repeats),
            PixelPicture pixels => Uploaded(pixels, use, repeats),
            _ => Get(picture, picture.Size),
        };
    }

    /// <summary>
    /// Makes the texture of the oldest picture that waits to be sent ahead, as the world would ask for it, once its smaller
    /// copies have been made on another thread: one a frame, since each costs a large picture's upload.
    /// </summary>
    internal void SendAhead()
    {
        var waiting = Picture.WaitingToBeSent;
        if (!waiting.TryPeek(out var picture))
            return;

        // One that was drawn meanwhile is there already, and would leave smaller copies made for it unused, for good.
        if (picture is PixelPicture pixels && !HasSurface(pixels) && !MipChain.IsMadeAhead(pixels))
            return;

        waiting.Dequeue();
        GetSurface(picture, repeats: false);
    }

    internal void EndFrame()
    {
        _hasMadeSnapshotTarget = false;
        _textures.EndFrame();
        _targets.EndFrame();
    }

    /// <summary>Frees all that the last frame did not use.</summary>
    internal void Trim()
    {
        _textures.Trim();
        _targets.Trim();
    }

    private bool HasSurface(PixelPicture picture) =>
        _textures.Find(new Key(picture, SurfaceUse, Repeats: false, picture.Width, picture.Height)) != null;

    private Texture2D Rasterized(SvgPicture picture, (int Width, int Height) size, TextureUse use, bool repeats = false)
    {
        var key = new Key(picture, use, repeats, size.Width, size.Height);
        var texture = _textures.Find(key) ?? _textures.Add(key, Rasterize(picture, key), picture.IsLasting);
        return texture.Texture;
    }

    private GpuTexture Rasterize(SvgPicture picture, Key key)
    {
        if (key.Use == TextureUse.Flat && picture.TakeRasterizedAhead(key.Width, key.Height) is { } made)
            return new GpuTexture(made, key.Width, key.Height, key.Use, key.Repeats);

        int bytes = key.Use == TextureUse.Flat
            ? key.Width * key.Height * PixelPicture.BytesPerPixel
            : MipChain.Bytes(key.Width, key.Height);
        byte[] pixels = bytes <= _scratch.Length ? _scratch : new byte[bytes];
        try
        {
            picture.Rasterize(pixels, key.Width, key.Height);
            return new GpuTexture(pixels, key.Width, key.Height, key.Use, key.Repeats);
        }
        catch (Exception exception)
        {
            Log.Error($"{picture.Name} cannot be drawn: {exception.Message}");
            return new GpuTexture(new PixelPicture(1, 1), key.Use);
        }
    }

    private Texture2D Uploaded(PixelPicture picture, TextureUse use, bool repeats = false)
    {
        var key = new Key(picture, use, repeats, picture.Width, picture.Height);
        var texture = _textures.Find(key);
        if (texture == null)
        {
            texture = _textures.Add(key, new GpuTexture(picture, use, repeats), picture.IsLasting);
            // Kept on the card for good, a picture that can paint itself again needs no copy here: the street's signs are 13 MB.
            if (picture.IsLasting)
                picture.LetGoOfPixels();
        }

        texture.Refresh(picture);
        return texture.Texture;
    }

    /// <summary>
    /// How many pixels of its target a camera picture gets for each unit of its size: two where quality allows, so that it
    /// is shrunk when shown and its edges are smooth, or more when it covers more of the screen than that (a full-screen film
    /// in a large window), so that it is never stretched. At low quality it is drawn at its size, for speed.
    /// </summary>
    public static int TargetScale(CameraPicture picture, Vector2 pixelSize, QualityLevel quality)
    {
        int smoothing = picture is Snapshot || quality != QualityLevel.Low ? 2 : 1;
        float largest = MathF.Max(picture.Size.X, picture.Size.Y);
        float covered = MathF.Max(MathF.Abs(pixelSize.X) / picture.Size.X, MathF.Abs(pixelSize.Y) / picture.Size.Y);
        int needed = (int)MathF.Ceiling(covered - SvgPicture.StepTolerance);
        return Math.Clamp(smoothing == 1 ? smoothing : Math.Max(smoothing, needed), 1, Math.Max(1, (int)(SvgPicture.LargestSide / largest)));
    }

    private Texture2D TargetOf(CameraPicture picture, Vector2 pixelSize)
    {
        int scale = TargetScale(picture, pixelSize, Quality.Level);
        var target = _targets.Find((picture, scale));
        if (target is { IsFinished: true })
            return target.Texture;

        if (target == null)
        {
            // A snapshot whose models are still being made stays clear, and is asked for again in the next frame; nothing is
            // kept for it meanwhile, so that one whose page has closed leaves nothing behind. Snapshots are drawn one a frame,
            // so their targets are made one a frame too: each costs a few milliseconds.
            if (picture is Snapshot snapshot && !Engine.Options.Lockstep && (!snapshot.IsPrepared || _hasMadeSnapshotTarget))
                return Blank();

            _hasMadeSnapshotTarget |= picture is Snapshot;
            target = _targets.Add((picture, scale), new RenderTarget((int)picture.Size.X * scale, (int)picture.Size.Y * scale));
        }

        _wanted[picture] = target;
        return target.Texture;
    }

    private Texture2D Blank() => (_blank ??= new GpuTexture(new PixelPicture(1, 1), TextureUse.Flat)).Texture;

    private readonly record struct Key(Picture Picture, TextureUse Use, bool Repeats, int Width, int Height);
}
