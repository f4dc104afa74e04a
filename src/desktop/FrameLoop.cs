/*
 * Drives the engine and the window from one loop until Device.IsQuitting is set. Each pass reads
 * the window's state, then the input, steps the engine by the time since the last step, applies
 * changed pace settings and draws. A content fault found after the step leaves the loop as an
 * exception, before that frame is drawn.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Runs the game in real time, in its window, until it quits.</summary>
internal sealed class FrameLoop(GameWindow window)
{
    private const string IconName = "window-icon";
    private const int IconSide = 128;

    /// <summary>
    /// What was last applied to the window; null until the first pass, which therefore applies the
    /// settings whatever they are.
    /// </summary>
    private (int FrameRate, bool VSync)? _pace;

    /// <exception cref="ContentException">The game has run into a bad content file.</exception>
    public void Run()
    {
        Raylib.SetWindowMinSize(CommandLine.SmallestWidth, CommandLine.SmallestHeight);
        Background.Run(() => SvgPicture.Named(IconName).Rasterize(IconSide, IconSide), SetIcon);

        // Leaves the gesture mark before the first report, which could otherwise take its absence
        // for a click.
        InputFeed.Begin();
        long lastFrame = Stopwatch.GetTimestamp();
        while (!Device.IsQuitting)
        {
            // The size comes first, since InputFeed flips the mouse's height against
            // Screen.Height.
            FollowWindow();
            InputFeed.Report();
            long now = Stopwatch.GetTimestamp();
            // Measured from step to step, so it includes the last frame's drawing and any wait.
            Engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (Log.ContentFault is { } fault)
                throw fault;

            FollowPace();
            window.Draw();
        }
    }

    private static unsafe void SetIcon(PixelPicture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static void FollowWindow()
    {
        if (Raylib.WindowShouldClose())
            Device.Quit();
        if (!Raylib.IsWindowMinimized())
            Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        // Device.HasFocus still holds the last pass's answer here, so input is released once, when
        // focus is lost.
        bool hasFocus = Raylib.IsWindowFocused();
        if (Device.HasFocus && !hasFocus)
            Input.ReleaseAll();
        Device.SetFocus(hasFocus);
    }

    private void FollowPace()
    {
        // The desktop keeps a window from tearing, but steps aside for one that fills the screen.
        bool waitsForDisplay = Quality.VSync || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (_pace == (Quality.TargetFrameRate, waitsForDisplay))
            return;

        _pace = (Quality.TargetFrameRate, waitsForDisplay);
        Raylib.SetTargetFPS(Quality.TargetFrameRate);
        if (waitsForDisplay)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
