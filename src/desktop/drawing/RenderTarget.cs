using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>A texture with a depth buffer for a camera to draw into. Like every other texture it has its top row first.</summary>
internal sealed class RenderTarget : IDisposable
{
    private RenderTexture2D _target;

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

    public Texture2D Texture => _target.Texture;

    /// <summary>It holds a still picture, which need not be drawn again.</summary>
    public bool IsFinished { get; set; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, Texture.Width, Texture.Height);
    }

    /// <summary>Lets a finished picture be shown at any smaller size without shimmer.</summary>
    public void MakeMipmaps()
    {
        Raylib.GenTextureMipmaps(ref _target.Texture);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Trilinear);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}
