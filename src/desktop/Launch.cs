using Kavrin.Game;

namespace Kavrin.Desktop;

/// <summary>
/// The start of a run in a window. Opening the window is slow and must be done on the main thread; booting the engine,
/// starting the services and checking the tables are done on others meanwhile.
/// </summary>
public static class Launch
{
    /// <summary>Dispose of the services when the engine stops.</summary>
    /// <exception cref="ContentException">A setting or a table is faulty.</exception>
    /// <exception cref="SaveFileException">The data folder cannot be used.</exception>
    /// <exception cref="DisplayException">No window can be opened.</exception>
    public static (IDisposable? Services, GameWindow Window) BootBesideWindow(EngineOptions options, int width, int height)
    {
        var booting = Task.Run(() =>
        {
            Engine.Boot(options);
            KavrinGame.CheckContentAhead();
            return BuiltInServices.Start();
        });

        GameWindow window;
        try
        {
            window = new GameWindow(width, height);
        }
        catch
        {
            // The caller shuts the engine down, which must not meet a boot that is still under way.
            ((IAsyncResult)booting).AsyncWaitHandle.WaitOne();
            booting.Exception?.Handle(_ => true);
            throw;
        }

        try
        {
            return (booting.GetAwaiter().GetResult(), window);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }
}
