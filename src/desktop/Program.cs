/*
 * Runs the game as a process: parses the arguments, boots the engine beside the window, runs the
 * frame loop and turns the outcome into an exit code. Faults of content, save file or display end
 * as one line on the error stream; other exceptions are not caught.
 */
using Kavrin.Game;

namespace Kavrin.Desktop;

internal static class Program
{
    private const int Played = 0;
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        // Looked for among all the arguments, so it wins even over faulty ones beside it.
        if (arguments.Contains("--help"))
        {
            Console.WriteLine(CommandLine.Usage);
            return Played;
        }

        EngineOptions options;
        try
        {
            options = CommandLine.Parse(arguments);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine($"{exception.Message} (--help lists the options)");
            return BadUsage;
        }

        return Play(options with { Device = new DesktopDevice() });
    }

    private static int Play(EngineOptions options)
    {
        try
        {
            WarmUp.Begin();
            var (services, window) = Launch.BootBesideWindow(options, options.ScreenSize.Width, options.ScreenSize.Height);
            // These unwind in reverse: the speaker goes first, then the window, then the services,
            // and the engine shuts down last, in the finally block.
            using var disposesServices = services;
            using var disposesWindow = window;
            KavrinGame.Start();
            using var speaker = new Speaker();
            new FrameLoop(window).Run();
            return Played;
        }
        catch (Exception exception) when (PlainFault(exception) is { } fault)
        {
            // The fault may be a wrapped one: PlainFault follows InnerException until it meets a
            // known type, or null, which leaves the exception uncaught.
            Console.Error.WriteLine(fault.Message.ReplaceLineEndings(" "));
            return Failed;
        }
        finally
        {
            Engine.Shutdown();
        }
    }

    /// <summary>The cause that the player can do something about, if there is one.</summary>
    private static Exception? PlainFault(Exception? exception) =>
        exception is null or ContentException or SaveFileException or DisplayException
            ? exception
            : PlainFault(exception.InnerException);
}
