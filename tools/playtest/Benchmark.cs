using System.Diagnostics;
using System.Text.Json;
using Kavrin.Desktop;

namespace Kavrin.Playtest;

/// <summary>
/// Measures the game from launch through a bot's drive, drawing every frame with no cap. Times are milliseconds, and are best
/// read as multiples of <c>emptyFrameMs</c>, which says how fast the machine is.
/// </summary>
internal sealed class Benchmark(Playthrough game)
{
    private const int EmptyFrames = 300;

    /// <summary>
    /// The drawn drive stops this often for a block of empty frames, so that the frame it is divided by is taken under the same
    /// load as the frames themselves, not only in the moments after the boot.
    /// </summary>
    private const float EmptyBlockSeconds = 10;
    private const int EmptyBlockFrames = 60;
    private const float WarmUpSeconds = 10;
    private const float DriveSeconds = 60;
    private const int RepeatedDrives = 20;
    private const float RepeatedDriveSeconds = 20;
    private const float LongestLoadSeconds = 30;
    private const double BytesPerMegabyte = 1 << 20;
    private const double PacedFrameMs = 1000.0 / Playthrough.FramesPerSecond;

    /// <summary>A player who knows the menu starts a drive this soon after it shows.</summary>
    private const float QuickStartSeconds = 0.2f;

    /// <summary>Long enough for the menu to have built the drive ahead.</summary>
    private const float IdleMenuSeconds = 5;

    /// <summary>More than the game time that must pass between two tips.</summary>
    private const float TipGapSeconds = 31;

    /// <summary>Enough for every second chance.</summary>
    private const int Coins = 1_000_000;

    private static readonly Scenes[] LoadedScenes =
        [Scenes.Store, Scenes.Minigame_Park, Scenes.Minigame_LayiBazi, Scenes.Menu_PoliceVersion, Scenes.Menu, Scenes.Map];

    private GameWindow Window => game.Window ?? throw new InvalidOperationException("The game has not booted.");

    public static string Run(PlaytestOptions options) => Measured(options, bench => bench.Measure());

    /// <summary>Only <c>bootMs</c> and <c>emptyFrameMs</c>: quick enough to repeat, and take the median of.</summary>
    public static string RunBoot(PlaytestOptions options) =>
        Measured(options, bench => new
        {
            bootMs = Rounded(bench.TimeBoot()),
            emptyFrameMs = Rounded(bench.TimeEmptyFrames(EmptyFrames)),
        });

    /// <summary>
    /// The longest frame of each scene's load, and of a drive started soon after the menu shows and long after, paced as in the
    /// program: the player waits while the menu builds the drive ahead.
    /// </summary>
    public static string RunLoads(PlaytestOptions options) => Measured(options, bench => bench.MeasureLoads());

    private static string Measured(PlaytestOptions options, Func<Benchmark, object> measure)
    {
        using var game = new Playthrough(options with { Window = true }, TextWriter.Null);

        // As in the real program, frames do not wait for work that is done off the main thread.
        game.BootOptions = game.BootOptions with { Lockstep = false };
        return JsonSerializer.Serialize(measure(new Benchmark(game)));
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Rounded(double value) => Math.Round(value, 3);

    private object Measure()
    {
        double boot = TimeBoot();
        List<double> empty = [TimeEmptyFrames(EmptyBlockFrames)];
        MainManager.Instance.Coin = Coins;
        MainManager.Instance.TutorialShowed = true;
        double load = LoadedScenes.Where(scene => Stage.IsRegistered(scene.Name())).Max(scene => Load(scene, draws: true));
        var drawn = MeasureDrive(draws: true, empty);
        long workingSet = Environment.WorkingSet;

        Load(Scenes.Map, draws: false);
        var headless = MeasureDrive(draws: false);
        return new
        {
            // The median block: one disturbed by a burst of other work on the machine does not move it.
            emptyFrameMs = Rounded(empty.Order().ElementAt(empty.Count / 2)),
            driveFrameMs = Rounded(drawn.Frames.Average()),
            driveFrameP99Ms = Rounded(drawn.Frames.Order().ElementAt(drawn.Frames.Length * 99 / 100)),
            driveMainThreadMs = Rounded(drawn.MainThreadMs / drawn.Frames.Length),
            driveDraws = drawn.Draws / drawn.Frames.Length,
            driveTriangles = drawn.Triangles / drawn.Frames.Length,
            simFrameMs = Rounded(headless.Frames.Average()),
            allocBytesPerFrame = drawn.AllocatedBytes / drawn.Frames.Length,
            bootMs = Rounded(boot),
            sceneLoadMs = Rounded(load),
            workingSetMb = Rounded(workingSet / BytesPerMegabyte),
            heapGrowthMb = Rounded(MeasureHeapGrowth() / BytesPerMegabyte),
        };
    }

    private object MeasureLoads()
    {
        TimeBoot();
        MainManager.Instance.Coin = Coins;
        MainManager.Instance.TutorialShowed = true;
        // Straight after the boot, while the menu is still building the drive ahead.
        double quickDrive = DriveFromMenu(QuickStartSeconds);
        double empty = TimeEmptyFrames(EmptyFrames);
        var loads = LoadedScenes.Where(scene => Stage.IsRegistered(scene.Name()))
            .ToDictionary(scene => scene.ToString(), scene => Rounded(Load(scene, draws: true)));
        return new
        {
            emptyFrameMs = Rounded(empty),
            quickDriveLoadMs = Rounded(quickDrive),
            sceneLoadsMs = loads,
            idleDriveLoadMs = Rounded(DriveFromMenu(IdleMenuSeconds, afterTipGap: true)),
        };
    }

    /// <summary>
    /// Back in the menu, which stands so long before a drive is started: the longest frame of the drive's load, with its tip.
    /// </summary>
    /// <param name="afterTipGap">So long after the last drive's tip that this drive has one again.</param>
    private double DriveFromMenu(float menuSeconds, bool afterTipGap = false)
    {
        if (Stage.SceneName != Scenes.Menu.Name())
            Load(Scenes.Menu, draws: true, paced: true);
        if (afterTipGap)
            game.Run(TipGapSeconds);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < menuSeconds)
            TimeFrame(draws: true, paced: true);
        return Load(Scenes.Map, draws: true, paced: true);
    }

    /// <summary>The boot animation is stepped but not drawn, so that only the work counts.</summary>
    private double TimeBoot()
    {
        long start = Stopwatch.GetTimestamp();
        WarmUp.Begin();
        game.Boot();
        Window.Draw();
        if (!game.RunUntil(() => Stage.IsLoaded(Scenes.Menu.Name()), LongestLoadSeconds))
            throw new PlaytestFailure("The menu did not come.");

        Window.Draw();
        return MillisecondsSince(start);
    }

    private double TimeEmptyFrames(int count)
    {
        long start = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < count; frame++)
            Window.DrawEmpty();
        return MillisecondsSince(start) / count;
    }

    /// <summary>Switches to a scene, and returns the longest frame on the way: the one that builds it and first draws it.</summary>
    private double Load(Scenes scene, bool draws, bool paced = false)
    {
        var loader = SceneLoader.Instance;
        loader.AvailbeScene = Scenes.Loader;
        loader.Load(scene);
        double longest = 0;
        for (int frames = Playthrough.FramesIn(LongestLoadSeconds); loader.AvailbeScene != scene || loader.IsPageActive; frames--)
        {
            if (frames == 0)
                throw new PlaytestFailure($"The scene {scene} did not come. {Sight.Summary}");
            longest = Math.Max(longest, TimeFrame(draws, paced));
        }

        return longest;
    }

    /// <summary>
    /// Also what the main thread spent and sent: the processor time that the drawing threads' waits leave out, and the draws
    /// and triangles whose vertex work the driver does on it. Neither moves with what else the machine is doing.
    /// </summary>
    /// <param name="empty">When given, gets the empty frame's time from a block after each stretch of the drive.</param>
    private (double[] Frames, long AllocatedBytes, double MainThreadMs, long Draws, long Triangles) MeasureDrive(
        bool draws, List<double>? empty = null)
    {
        Drive(new double[Playthrough.FramesIn(WarmUpSeconds)], draws);
        double[] frames = new double[Playthrough.FramesIn(DriveSeconds)];
        int stretch = empty == null ? frames.Length : Playthrough.FramesIn(EmptyBlockSeconds);
        (long allocated, double mainThreadMs, long sentDraws, long sentTriangles) = (0, 0, 0, 0);
        using var bot = new Bot();
        for (int start = 0; start < frames.Length; start += stretch)
        {
            // Every thread's: what the game does off the main thread while driving fills the heap, and stops the main thread
            // for the collection, all the same.
            long before = GC.GetTotalAllocatedBytes(precise: true);
            double mainThreadBefore = Commands.MainThreadMs();
            var sentBefore = GameWindow.Sent;
            Drive(bot, frames.AsSpan(start, Math.Min(stretch, frames.Length - start)), draws);
            allocated += GC.GetTotalAllocatedBytes(precise: true) - before;
            mainThreadMs += Commands.MainThreadMs() - mainThreadBefore;
            var sent = GameWindow.Sent;
            sentDraws += sent.Draws - sentBefore.Draws;
            sentTriangles += sent.Triangles - sentBefore.Triangles;
            empty?.Add(TimeEmptyFrames(EmptyBlockFrames));
        }

        return (frames, allocated, mainThreadMs, sentDraws, sentTriangles);
    }

    private long MeasureHeapGrowth()
    {
        double[] frames = new double[Playthrough.FramesIn(RepeatedDriveSeconds)];
        long before = GC.GetTotalMemory(forceFullCollection: true);
        for (int drive = 0; drive < RepeatedDrives; drive++)
        {
            Load(Scenes.Map, draws: false);
            Drive(frames, draws: false);
        }

        // The window lets go of the last scene that it drew only when it draws the next.
        Window.Draw();
        return GC.GetTotalMemory(forceFullCollection: true) - before;
    }

    private void Drive(double[] frames, bool draws)
    {
        using var bot = new Bot();
        Drive(bot, frames, draws);
    }

    private void Drive(Bot bot, Span<double> frames, bool draws)
    {
        for (int frame = 0; frame < frames.Length; frame++)
        {
            bot.Act();
            frames[frame] = TimeFrame(draws);
        }
    }

    /// <param name="paced">The frame takes no less time than in the program, which shows sixty a second.</param>
    private double TimeFrame(bool draws, bool paced = false)
    {
        long start = Stopwatch.GetTimestamp();
        game.Step();
        if (draws)
            Window.Draw();
        double spent = MillisecondsSince(start);
        if (paced && spent < PacedFrameMs)
            Thread.Sleep(TimeSpan.FromMilliseconds(PacedFrameMs - spent));
        return spent;
    }
}
