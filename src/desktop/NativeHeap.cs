using System.Runtime.InteropServices;

namespace Kavrin.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int KeptBytes = 48 << 20;
    private const int LargestHeapBlockBytes = 1 << 20;

    /// <summary>
    /// A software renderer takes megabytes for each frame's triangles and frees them again. Linux's C library would hand that
    /// memory back to the system every time, and fetching it anew makes each triangle cost four times as much.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        setOption(TrimThresholdOption, KeptBytes);
        setOption(MapThresholdOption, LargestHeapBlockBytes);
    }
}
