using System.Buffers;
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>A texture with a depth buffer for a camera to draw into. Like every other texture it has its top row first.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private RenderTexture2D _target;

    /// <summary>A finished picture, copied out with its smaller copies; the target itself is then freed.</summary>
    private GpuTexture? _still;

    /// <summary>The still's pixels and their smaller copies, while they are being made.</summary>
    private Task<byte[]>? _copying;

    public RenderTarget(int width, int height)
    {
        uint boundBefore = Rlgl.GetActiveFramebuffer();
        _target = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        BufferClear.ColorAndDepth();
        Rlgl.EnableFramebuffer(boundBefore);
    }

    public Texture2D Texture => _still?.Texture ?? _target.Texture;

    /// <summary>It holds a still picture, which need not be drawn again.</summary>
    public bool IsFinished { get; set; }

    public bool IsDisposed { get; private set; }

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
        BeginStill(onAnotherThread: false);
        SendStill();
    }

    /// <summary>
    /// Takes the next step towards the finished picture's still copy, over as many frames as it needs: reads the picture back,
    /// which no longer waits for its drawing once the frame has been shown, then makes its smaller copies on another thread, and
    /// at last, when <paramref name="maySend"/>, sends them and frees the target. Until then the target itself is shown. Says
    /// whether the still is there.
    /// </summary>
    public bool TakeStillStep(bool maySend)
    {
        if (_still != null)
            return true;

        if (_copying == null)
        {
            BeginStill(onAnotherThread: true);
            return false;
        }

        if (!maySend || !_copying.IsCompleted)
            return false;

        SendStill();
        return true;
    }

    private void BeginStill(bool onAnotherThread)
    {
        var (width, height) = (_target.Texture.Width, _target.Texture.Height);
        byte[] chain = ArrayPool<byte>.Shared.Rent(MipChain.Bytes(width, height));
        byte* pixels = (byte*)Rlgl.ReadTexturePixels(_target.Texture.Id, width, height, PixelFormat.UncompressedR8G8B8A8);
        if (pixels == null)
        {
            ArrayPool<byte>.Shared.Return(chain);
            throw new InvalidOperationException("The picture cannot be read back.");
        }

        new ReadOnlySpan<byte>(pixels, width * height * PixelPicture.BytesPerPixel).CopyTo(chain);
        Raylib.MemFree(pixels);
        byte[] Filled()
        {
            MipChain.Fill(chain, width, height);
            return chain;
        }

        _copying = onAnotherThread ? Task.Run(Filled) : Task.FromResult(Filled());
    }

    private void SendStill()
    {
        byte[] chain = _copying!.GetAwaiter().GetResult();
        _copying = null;
        try
        {
            var (width, height) = (_target.Texture.Width, _target.Texture.Height);
            _still = new GpuTexture(chain, width, height, TextureUse.Shrunk, repeats: false, hasSmallerCopies: true);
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
        IsDisposed = true;
        if (_copying != null)
            ArrayPool<byte>.Shared.Return(_copying.GetAwaiter().GetResult());
        _copying = null;
        if (_still != null)
            _still.Dispose();
        else
            Raylib.UnloadRenderTexture(_target);
    }
}
