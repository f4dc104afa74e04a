using System.Runtime.InteropServices;

namespace Kavrin.Desktop;

/// <summary>The few OpenGL calls that the window library does not make for us, from the system's OpenGL library where it has one.</summary>
internal static unsafe class OpenGl
{
    private const uint RendererName = 0x1F01;

    private static readonly string[] Libraries =
        ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private static readonly nint Library = Load();

    /// <summary>glClear, or none.</summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Export("glClear");

    /// <summary>glFlush, or none.</summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Export("glFlush");

    private static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Export("glGetString");

    /// <summary>The driver's name for what draws, once the window is open; empty where it cannot be asked.</summary>
    public static string Renderer()
    {
        byte* name = GetString == null ? null : GetString(RendererName);
        return name == null ? "" : Marshal.PtrToStringUTF8((nint)name) ?? "";
    }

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
