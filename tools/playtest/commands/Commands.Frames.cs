using System.Diagnostics;
using System.Runtime.InteropServices;
using Kavrin.Desktop;

namespace Kavrin.Playtest;

internal static partial class Commands
{
    /// <summary>
    /// The processor time, summed over all threads, depends less than the others on what else the machine is doing; so does the
    /// main thread's own, which shows the work that a frame's stall is made of, apart from its waits for the drawing threads.
    /// </summary>
    private static void PrintFrameTimes(Playthrough game, ScriptLine line)
    {
        double[] frames = new double[Math.Max(1, Playthrough.FramesIn(Read.Seconds(line[0])))];
        double longestStep = 0, mostMainThread = 0;
        var usedBefore = Environment.CpuUsage.TotalTime;
        var sentBefore = GameWindow.Sent;
        double mainThreadStart = MainThreadMs();
        for (int frame = 0; frame < frames.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            double mainThreadBefore = MainThreadMs();
            game.Step();
            double stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds - game.LastPaceMs;
            game.Window?.Draw();
            frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds - game.LastPaceMs;
            mostMainThread = Math.Max(mostMainThread, MainThreadMs() - mainThreadBefore);
            if (frames[frame] >= frames.Max())
                longestStep = stepMs;
        }

        double used = (Environment.CpuUsage.TotalTime - usedBefore).TotalMilliseconds / frames.Length;
        double mainThread = (MainThreadMs() - mainThreadStart) / frames.Length;
        var sent = (Draws: (GameWindow.Sent.Draws - sentBefore.Draws) / frames.Length,
            Triangles: (GameWindow.Sent.Triangles - sentBefore.Triangles) / frames.Length);
        game.Output.WriteLine($"{Stage.SceneName}: mean {frames.Average():0.0} ms, longest {frames.Max():0.0} (its step " +
            $"{longestStep:0.0}), processor {used:0.0}, main thread's mean {mainThread:0.0} and most {mostMainThread:0.0}, " +
            $"{sent.Triangles} triangles in {sent.Draws} draws");
    }

    /// <summary>The processor time of the calling thread, where the system tells it; else 0.</summary>
    internal static double MainThreadMs()
    {
        const int ThreadClock = 3;
        return OperatingSystem.IsLinux() && ClockGetTime(ThreadClock, out var time) == 0
            ? time.Seconds * 1000.0 + time.Nanoseconds / 1e6
            : 0;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
