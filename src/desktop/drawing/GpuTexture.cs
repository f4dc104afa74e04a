using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>A picture's pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int SlantSamples = 8;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly TextureUse _use;
    private Texture2D _texture;
    private int _version;

    public GpuTexture(PixelPicture picture, TextureUse use, bool repeats = false)
        : this(picture.Pixels, picture.Width, picture.Height, use, repeats) => _version = picture.Version;

    public GpuTexture(byte[] pixels, int width, int height, TextureUse use, bool repeats)
    {
        _use = use;
        _texture = new Texture2D { Width = width, Height = height, Mipmaps = 1, Format = Format };
        fixed (byte* first = pixels)
            _texture.Id = Rlgl.LoadTexture(first, width, height, Format, 1);
        Raylib.SetTextureWrap(_texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        SetFilter();
    }

    public Texture2D Texture => _texture;

    /// <summary>Copies the pixels again if they have been painted since.</summary>
    public void Refresh(PixelPicture picture)
    {
        if (_version == picture.Version)
            return;

        _version = picture.Version;
        fixed (byte* pixels = picture.Pixels)
            Raylib.UpdateTexture(_texture, pixels);
        SetFilter();
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private void SetFilter()
    {
        if (_use != TextureUse.Flat)
            Raylib.GenTextureMipmaps(ref _texture);
        bool blendsMipmaps = _use is TextureUse.Shrunk or TextureUse.SharpSurface;
        Raylib.SetTextureFilter(_texture, blendsMipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        if (_use == TextureUse.SharpSurface)
            Rlgl.TextureParameters(_texture.Id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, SlantSamples);
    }
}

internal enum TextureUse
{
    /// <summary>Shown at about its own size.</summary>
    Flat,

    /// <summary>Shown at less than half its size.</summary>
    Shrunk,

    /// <summary>In the world, seen from any distance.</summary>
    Surface,

    /// <summary>A surface that stays sharp at a slant, at a price.</summary>
    SharpSurface,
}
