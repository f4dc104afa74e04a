using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>
/// Clears what is bound, the stencil with the depth. The window's depth shares each word with a stencil that nothing uses, and a
/// software renderer that clears the depth alone must keep the stencil's bits of every word: a read and a write a pixel, where
/// clearing both is a plain fill. The library's own clear leaves the stencil out, so OpenGL's is called where it can be found.
/// </summary>
internal static unsafe class BufferClear
{
    private const uint ColorBit = 0x4000;
    private const uint DepthBit = 0x100;
    private const uint StencilBit = 0x400;

    public static void ColorAndDepth()
    {
        if (OpenGl.Clear == null)
            Rlgl.ClearScreenBuffers();
        else
            OpenGl.Clear(ColorBit | DepthBit | StencilBit);
    }

    public static void DepthOnly()
    {
        if (OpenGl.Clear != null)
        {
            OpenGl.Clear(DepthBit | StencilBit);
            return;
        }

        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
