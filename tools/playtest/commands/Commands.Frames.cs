using System.Diagnostics;

namespace Kavrin.Playtest;

internal static partial class Commands
{
    /// <summary>The processor time, summed over all threads, depends less than the others on what else the machine is doing.</summary>
    private static void PrintFrameTimes(Playthrough game, ScriptLine line)
    {
        double[] frames = new double[Math.Max(1, Playthrough.FramesIn(Read.Seconds(line[0])))];
        var usedBefore = Environment.CpuUsage.TotalTime;
        for (int frame = 0; frame < frames.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            game.Window?.Draw();
            frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds - game.LastPaceMs;
        }

        double used = (Environment.CpuUsage.TotalTime - usedBefore).TotalMilliseconds / frames.Length;
        game.Output.WriteLine($"{Stage.SceneName}: mean {frames.Average():0.0} ms, longest {frames.Max():0.0}, processor {used:0.0}");
    }
}
