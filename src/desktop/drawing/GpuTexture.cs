using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>A picture's pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int SlantSamples = 8;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly TextureUse _use;
    private readonly bool _repeats;
    private Texture2D _texture;
    private int _version;

    public GpuTexture(PixelPicture picture, TextureUse use, bool repeats = false)
    {
        (_use, _repeats, _version) = (use, repeats, picture.Version);
        Load(picture);
    }

    /// <summary>
    /// For a texture with smaller copies, <paramref name="pixels"/> must have room for them after the picture, and holds them
    /// already if it <paramref name="hasSmallerCopies"/>.
    /// </summary>
    public GpuTexture(byte[] pixels, int width, int height, TextureUse use, bool repeats, bool hasSmallerCopies = false)
    {
        (_use, _repeats) = (use, repeats);
        if (use != TextureUse.Flat && !hasSmallerCopies)
            MipChain.Fill(pixels, width, height);
        Load(pixels, width, height);
    }

    public Texture2D Texture => _texture;

    /// <summary>Copies the pixels again if they have been painted since.</summary>
    public void Refresh(PixelPicture picture)
    {
        if (_version == picture.Version)
            return;

        _version = picture.Version;
        if (_use == TextureUse.Flat)
        {
            fixed (byte* pixels = picture.Pixels)
                Raylib.UpdateTexture(_texture, pixels);
            return;
        }

        Raylib.UnloadTexture(_texture);
        Load(picture);
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private void Load(PixelPicture picture)
    {
        if (_use == TextureUse.Flat)
        {
            Load(picture.Pixels, picture.Width, picture.Height);
            return;
        }

        byte[] chain = MipChain.Of(picture, out bool isLent);
        try
        {
            Load(chain, picture.Width, picture.Height);
        }
        finally
        {
            if (isLent)
                MipChain.HandBack(chain);
        }
    }

    private void Load(byte[] pixels, int width, int height)
    {
        int levels = _use == TextureUse.Flat ? 1 : MipChain.Levels(width, height);
        _texture = new Texture2D { Width = width, Height = height, Mipmaps = levels, Format = Format };
        fixed (byte* first = pixels)
            _texture.Id = Rlgl.LoadTexture(first, width, height, Format, levels);
        Raylib.SetTextureWrap(_texture, _repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        SetFilter();
    }

    private void SetFilter()
    {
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
