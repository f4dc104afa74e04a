using System.Runtime.InteropServices;

namespace Kavrin.Desktop;

/// <summary>The one call of the system's OpenGL library that raylib does not offer.</summary>
internal static class OpenGl
{
    private static readonly unsafe delegate* unmanaged<void> FlushCall = Find("glFlush");

    /// <summary>Sets the drawing sent so far going, without waiting for it. Where the library is not found, nothing happens.</summary>
    public static unsafe void Flush()
    {
        if (FlushCall != null)
            FlushCall();
    }

    private static unsafe delegate* unmanaged<void> Find(string name)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, name, out var call))
            return null;
        return (delegate* unmanaged<void>)call;
    }
}
