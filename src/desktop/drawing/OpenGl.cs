using System.Runtime.InteropServices;

namespace Kavrin.Desktop;

/// <summary>The few OpenGL calls that the window library does not make for us, from the system's OpenGL library where it has one.</summary>
internal static unsafe class OpenGl
{
    private static readonly string[] Libraries =
        ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private static readonly nint Library = Load();

    /// <summary>glClear, or none.</summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Export("glClear");

    /// <summary>glFlush, or none.</summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Export("glFlush");

    private static nint Load()
    {
        foreach (string name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out nint library))
                return library;
        }

        return 0;
    }

    private static nint Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint address) ? address : 0;
}
