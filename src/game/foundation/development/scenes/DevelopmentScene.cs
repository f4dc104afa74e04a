/*
 * Hands the gallery's browser a table of named page builders and lays a small canvas of meters
 * over it. A builder makes the nodes that a test component needs, passes them in through its
 * required properties and adds the component to the page, with a legend where there are keys to
 * explain. Pages that fit in a window share one bench; those that need a road come from
 * DevelopmentYard, which uses the legend from here.
 */
namespace Kavrin.Game.Foundation;

/// <summary>
/// The scene that <see cref="DevelopmentKey"/> opens: the way to the labs, and a page for each test component, since they share
/// their keys.
/// </summary>
public static class DevelopmentScene
{
    public const string Name = "Development";

    /// <summary>
    /// Each name is both the caption of a button and the argument of Stage.Load, so it has to be
    /// the name of a scene that can be loaded.
    /// </summary>
    public static string[] Labs { get; } = [GalleryScene.Name, DrawingLab.SceneName, AdvertLab.SceneName, DirectoryLab.SceneName];

    public static Node Build()
    {
        // Each component sits on the node of its own figure, so when Fps turns its node off
        // outside a development run, the width stays on show.
        var meters = Kit.Chip(
            Figure("fps", out var rate).With(new Fps { t = rate }),
            Figure("width", out var width).With(new TestPixel { U = width }));
        return GalleryScene.Browser(Name, Fa("کارگاه"), Pages())
            .With(new Node("meters", new Canvas(SortOrder.Toast), meters.Anchored(Anchor.BottomLeft, 8, 8)));
    }

    /// <summary>What the keys of a page do, along the top of the screen.</summary>
    internal static Node Legend(params (string Meaning, Key[] Keys)[] entries)
    {
        // The keys go in backwards so that, in a row filled from the right, Q, W, E, R still reads
        // from the left as on the keyboard.
        var items = entries.Select(entry =>
            Kit.Row(Kit.Title(Fa(entry.Meaning), 22)).With(Enumerable.Reverse(entry.Keys).Select(key => Kit.KeyCap(key))).Spaced(6));
        // One step above the windows' order, so that a page's window does not cover its keys.
        return new Node("legend", new Canvas(SortOrder.Windows + 1), Kit.Chip([.. items]).Spaced(32).Anchored(Anchor.Top, y: -Kit.Margin));
    }

    /// <summary>
    /// The entries hold the methods themselves, so listing the pages builds none of them.
    /// </summary>
    private static IEnumerable<GalleryPage> Pages() =>
    [
        new("labs", LabList),
        new("voices", Voices),
        new("typing", Typing),
        new("clocks", Clocks),
        new("film", Film),
        new("talk", Talk),
        new("matches", Matches),
        new("engine", PlainEngine),
        new("test-car", DevelopmentYard.TestCar),
        new("teaser", DevelopmentYard.Teaser),
        new("props", DevelopmentYard.Props),
    ];

    private static Node Figure(string name, out Label label)
    {
        label = new Label("", 20) { PersianDigits = false };
        return new Node(name, label).Sized(120, 30);
    }

    private static Node Backdrop() => new("paper", new Canvas(), Kit.Backdrop());

    private static Node Bench(string title, params ReadOnlySpan<INodeContent?> items) =>
        new("bench", Backdrop(), Kit.Window("window", Fa(title), new SheetOptions { Width = 640 }, items));

    private static Node LabList() =>
        Bench("کارگاه", [.. Labs.Select(lab => Kit.Button($"open-{lab.ToLowerInvariant()}", lab, () => Stage.Load(lab), Tone.Calm))])
            .With(Legend(("بازگشت", [Key.F12])));

    private static Node Voices()
    {
        var driver = Cast.Drivers[0];
        // The order matters: audioTest pairs these by index with Q, W, E, R and T, so it needs
        // five, and the last, Scared, is the one that cuts in.
        Intonation[] ways = [Intonation.Plain, Intonation.Happy, Intonation.Asking, Intonation.Grumbling, Intonation.Scared];
        var test = new audioTest { MyPart = Array.ConvertAll(ways, way => VoiceLines.Part(driver.Voice, way, syllables: 5)) };
        return Bench("صف صدا", Kit.Art(Portraits.Badge(driver)).Sized(220))
            .With(test, Legend(("در صف", [Key.Q, Key.W, Key.E, Key.R]), ("فوری", [Key.T])));
    }

    private static Node PlainEngine()
    {
        var engine = new CarAudio { Player = new SoundSource(), MySource = NecessaryInfo.GetCarAudioSource(CarAudioType.Type1) };
        CarAudioState[] states = [CarAudioState.Acc, CarAudioState.Moving, CarAudioState.Brake, CarAudioState.Off];
        var buttons = states.Select(state =>
            Kit.SmallButton($"{state}".ToLowerInvariant(), $"{state}", () => engine.CurrentState = state, Tone.Calm).Wide(130));
        // Stays empty until the current match has a car, because CarReadout returns early without
        // one.
        var readout = new Label("", 22) { Color = Palette.Ink, PersianDigits = false };
        return Bench("موتور", Kit.Row().With(buttons), Kit.Well(new Node("wear", readout).Sized(480, 180)))
            .With(engine.Player, engine, new CarReadout { LogTest = readout }, Legend(("استارت", [Key.Space])));
    }

    /// <summary>
    /// The label is set while the bench's arguments are built, before the argument of With reads
    /// it, so the bench must come first in the chain.
    /// </summary>
    private static Node Typing() =>
        Bench("تایپ فارسی", Kit.Well(Kit.Heading("", 48).Holding(out Label text).Sized(480, 90)))
            .With(new KeyboardTypeTest { MyTextUI = text }, Legend(("سلام", [Key.S, Key.G, Key.H, Key.L]), ("فاصله", [Key.Space])));

    private static Node Clocks()
    {
        var bench = Bench("ساعت", Reading("device", "دستگاه", out var local), Reading("server", "سرور", out var server));
        return bench.With(new TimeTest { LocalTime = local, ServerTime = server }, Legend(("بخوان", [Key.Space])));

        static Node Reading(string name, string title, out Label time) =>
            new(name, new Row(Kit.Gap), Kit.Line(Fa(title)).Wide(120), Kit.Well(Kit.Heading("", 32).Holding(out time).Sized(280, 44)));
    }

    private static Node Film()
    {
        // One picture for each mood, used by both tests. A further mood would make the loop on the
        // small screen 0.1 seconds longer.
        Picture[] frames = Array.ConvertAll(Enum.GetValues<Mood>(), mood => Portraits.Of(Cast.Policeman, mood));
        var clip = new PictureClip(Array.ConvertAll(frames, frame => (frame, 1f)));
        return Bench("فیلم", Kit.Art(frames[0]).Holding(out Image screen).Sized(260))
            .With(new MoviePlayBackTest { m = frames, r = screen }, new VideoTest { Clip = clip }, Legend(("تمام‌صفحه", [Key.V])));
    }

    private static Node Talk() => new(
        "talk",
        Backdrop(),
        ConversationPanel.Build(),
        new Story_ConversatonTest { testConversation = Conversation.Conversations.Get("prologue") });

    private static Node Matches()
    {
        var items = Array.ConvertAll(["taxi", "police", "ambulance"], Removable);
        var empty = Kit.Line(Fa("چیزی نمونده."));
        // The empty line shares the row but is left out of Childs; counted there, it would hide
        // itself as soon as it showed.
        return Bench("فهرست خالی", Kit.Row([.. items, empty]).Tall(90)).With(new StreetMatches { Childs = items, NoMatchObj = empty });

        static Node Removable(string icon)
        {
            // The action is null here and is added below, because it has to name the item that
            // this call returns.
            var item = Kit.IconButton(icon, icon, null);
            item.Get<Button>().Clicked += () => item.Active = false;
            return item;
        }
    }
}
