using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Takes Raylib's warnings into the game's log.</summary>
internal static unsafe class NativeLog
{
    private const int NoWindowExitCode = 1;

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);

        // Raylib goes on after these and crashes, and no exception can cross its frames: this is the last chance to stop.
        if (message.Contains("Failed to initialize GLFW"))
            Exit("Kavrin cannot open a window: there is no display.");
        if (message.Contains("Failed to initialize Window") || message.Contains("Failed to get primary monitor"))
            Exit("Kavrin cannot open a window: the display has no screen with OpenGL 3.3.");
    }

    private static void Exit(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(NoWindowExitCode);
    }
}
