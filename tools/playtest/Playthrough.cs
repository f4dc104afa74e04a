using System.Diagnostics;
using Kavrin.Desktop;
using Kavrin.Game;

namespace Kavrin.Playtest;

/// <summary>
/// The whole game, stepped at a fixed rate as fast as it will go. It boots at the first command that needs it running.
/// </summary>
public sealed class Playthrough(PlaytestOptions options, TextWriter output) : IDisposable
{
    public const int FramesPerSecond = 60;

    /// <summary>What the script has stored since the last frame. The next frame saves it, even if a restart comes first.</summary>
    private readonly Dictionary<string, object> _presets = [];

    private GameWindow? _window;
    private IDisposable? _services;
    private Hand? _hand;
    private long _lastFrame;

    /// <summary>Where commands print.</summary>
    public TextWriter Output => output;

    /// <summary>What the next boot starts from.</summary>
    public EngineOptions BootOptions { get; set; } = new()
    {
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("kavrin-").FullName,
        Seed = options.Seed,
        StartTime = options.Now,
        ScreenSize = options.Size,
        Lockstep = !options.RealTime,
    };

    public RecordingDevice DeviceHost => (RecordingDevice)BootOptions.Device;

    public string FirstScene { get; set; } = KavrinGame.BootScene;

    public string ScriptFolder => Path.GetDirectoryName(options.Script) ?? "";

    public bool IsBooted { get; private set; }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>How long the last frame waited for its turn, in milliseconds; with <c>--real-time</c> only.</summary>
    internal double LastPaceMs { get; private set; }

    /// <summary>Open from the first boot on, if the options ask for one.</summary>
    internal GameWindow? Window => _window;

    internal Hand Hand => _hand ??= new Hand(this);

    public static int FramesIn(float seconds) => Maths.Round(seconds * FramesPerSecond);

    /// <summary>
    /// Runs the lines in turn and throws a <see cref="PlaytestFailure"/> that names the first one that does not hold.
    /// </summary>
    public void Play(IEnumerable<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            try
            {
                Commands.Run(this, line);
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"line {line.Number}: {line}: {failure.Message}");
            }
        }
    }

    /// <summary>Boots the game, unless it is running, and runs the frame that loads its first scene.</summary>
    public void Boot()
    {
        if (IsBooted)
            return;

        try
        {
            if (options.Window && _window == null)
            {
                if (options.RealTime)
                    WarmUp.Begin();
                (_services, _window) = Launch.BootBesideWindow(BootOptions, options.Size.Width, options.Size.Height);
                IsBooted = true;
            }
            else
            {
                Engine.Boot(BootOptions);
                IsBooted = true;
                _services = BuiltInServices.Start();
            }

            foreach (var (key, value) in _presets)
                Write(key, value);
            KavrinGame.Start(FirstScene);
        }
        catch (Exception exception)
            when (exception is ContentException or SaveFileException or DisplayException or ArgumentException)
        {
            throw new PlaytestFailure($"The game cannot boot: {exception.Message}");
        }

        Step();
    }

    /// <summary>Stops the game as a kill would. The next boot finds the same data, and the clock where it stood.</summary>
    public void Kill()
    {
        BootOptions = BootOptions with { StartTime = Clock.Now };
        _services?.Dispose();
        Engine.Shutdown();
        IsBooted = false;
        _hand = null;
    }

    /// <summary>Stores an int, a float or a text: at once if the game is running, else before its first scene.</summary>
    public void Store(string key, object value)
    {
        _presets[key] = value;
        if (IsBooted)
            Write(key, value);
    }

    /// <summary>Runs one frame, unless the game has quit, and fails if it logs an error.</summary>
    public void Step()
    {
        if (Device.IsQuitting)
            return;

        if (options.RealTime)
            KeepPace();
        Engine.Step(1f / FramesPerSecond);
        _presets.Clear();
        Stepped?.Invoke();
        FailOnLoggedError();
    }

    public void Run(float seconds)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs until the condition holds, and says whether it did so in time.</summary>
    public bool RunUntil(Func<bool> condition, float longestSeconds)
    {
        for (int frames = FramesIn(longestSeconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Waits out the rest of a frame's time, as the program does, so that work done ahead keeps pace.</summary>
    private void KeepPace()
    {
        long start = Stopwatch.GetTimestamp();
        double waitMs = 1000.0 / FramesPerSecond - Stopwatch.GetElapsedTime(_lastFrame, start).TotalMilliseconds;
        if (waitMs > 0)
            Thread.Sleep(TimeSpan.FromMilliseconds(waitMs));
        _lastFrame = Stopwatch.GetTimestamp();
        LastPaceMs = Stopwatch.GetElapsedTime(start, _lastFrame).TotalMilliseconds;
    }

    /// <summary>Draws the present frame and saves it as a PNG file. Does nothing without a window.</summary>
    public void SaveShot(string name)
    {
        if (_window == null)
            return;

        _window.SaveShot(OutputPath($"{name}.png"));
        FailOnLoggedError();
    }

    /// <summary>Where a picture or recording of that name goes; its folder is made.</summary>
    public string OutputPath(string fileName)
    {
        string path = Path.GetFullPath(Path.Combine(options.ShotsFolder, fileName));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public void Dispose()
    {
        _window?.Dispose();
        _services?.Dispose();
        Engine.Shutdown();
        if (options.DataFolder == null)
            Directory.Delete(BootOptions.DataFolder!, recursive: true);
    }

    private static void Write(string key, object value)
    {
        if (value is int whole)
            Prefs.SetInt(key, whole);
        else if (value is float number)
            Prefs.SetFloat(key, number);
        else
            Prefs.SetString(key, (string)value);
    }

    private static void FailOnLoggedError()
    {
        if (Log.Errors.Count > 0)
            throw new PlaytestFailure($"The game logged an error: {string.Join('\n', Log.TakeErrors())}");
    }
}
