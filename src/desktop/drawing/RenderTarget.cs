using System.Buffers;
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>A texture with a depth buffer for a camera to draw into. Like every other texture it has its top row first.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private RenderTexture2D _target;

    /// <summary>A finished picture, copied out with its smaller copies; the target itself is then freed.</summary>
    private GpuTexture? _still;

    public RenderTarget(int width, int height)
    {
        uint boundBefore = Rlgl.GetActiveFramebuffer();
        _target = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableFramebuffer(boundBefore);
    }

    public Texture2D Texture => _still?.Texture ?? _target.Texture;

    /// <summary>It holds a still picture, which need not be drawn again.</summary>
    public bool IsFinished { get; set; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, Texture.Width, Texture.Height);
    }

    /// <summary>
    /// Lets a finished picture be shown at any smaller size without shimmer. Its smaller copies are made on the processor, as for
    /// any other picture: without a graphics card, the driver takes a tenth of a second over the first of them.
    /// </summary>
    public void MakeMipmaps()
    {
        var (width, height) = (_target.Texture.Width, _target.Texture.Height);
        byte[] chain = ArrayPool<byte>.Shared.Rent(MipChain.Bytes(width, height));
        try
        {
            byte* pixels = (byte*)Rlgl.ReadTexturePixels(_target.Texture.Id, width, height, PixelFormat.UncompressedR8G8B8A8);
            if (pixels == null)
                throw new InvalidOperationException("The picture cannot be read back.");
            new ReadOnlySpan<byte>(pixels, width * height * PixelPicture.BytesPerPixel).CopyTo(chain);
            Raylib.MemFree(pixels);
            _still = new GpuTexture(chain, width, height, TextureUse.Shrunk, repeats: false);
            Rlgl.DisableFramebuffer();
            Raylib.UnloadRenderTexture(_target);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chain);
        }
    }

    public void Dispose()
    {
        if (_still != null)
            _still.Dispose();
        else
            Raylib.UnloadRenderTexture(_target);
    }
}
