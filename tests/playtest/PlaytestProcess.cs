/*
 * Starts the playtest tool as a child process with its three standard streams redirected. Start
 * hands the running process to the caller, who feeds, kills and disposes it. Run does the whole
 * exchange: it sends the input, waits for the end and returns the exit code with both outputs.
 */
using System.Diagnostics;

namespace Kavrin.Tests;

/// <summary>The playtest tool in a process of its own.</summary>
internal static class PlaytestProcess
{
    /// <summary>Only there to end a hang: far more than any tour takes on a busy machine.</summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(15);

    public static Process Start(params string[] arguments)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string tool = Path.Combine(AppContext.BaseDirectory, "Kavrin.Playtest.dll");
        return Process.Start(new ProcessStartInfo(host, [tool, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    public static async Task<(int ExitCode, string Output, string Errors)> Run(string[] arguments, string input = "")
    {
        using var process = Start(arguments);
        using var timeout = new CancellationTokenSource(LongestRun);
        using var killer = timeout.Token.Register(process.Kill);
        // Both reads begin before the input is written: a child stuck on a full output pipe would
        // stop reading its input, and each side would wait for the other.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.StandardInput.WriteAsync(input);
        // Tells the tool that the script has ended.
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        return (process.ExitCode, await output, timeout.IsCancellationRequested ? $"Stopped after {LongestRun}." : await errors);
    }
}
