/*
 * Builds preview pages out of the story's own sets, figures, sky and film. Pages pairs each name
 * with a function that makes the page's node, with whatever camera, set and people it needs
 * beneath it. Whatever has to be set going is put off through Soon, so that it starts once the
 * page is running and not while it is being built.
 */
namespace Kavrin.Game.Story;

/// <summary>The gallery's pages for the story's sets and figures.</summary>
public static class StoryGallery
{
    public static IEnumerable<GalleryPage> Pages() =>
    [
        new("story-cast", Everyone),
        new("story-moves", Moves),
        new("story-house", () => View("street", -22, "nader", "bibi")),
        new("story-shops", () => View("street", -4.2f, "old-baker", "javad")),
        new("story-office", () => View("street", 13, "farid", "nader")),
        new("story-rain", Rain),
        new("story-past", () => View("past", -5, "nader-retro", "yavar-loaf")),
        new("story-corner", () => View("past", 13, "haji", "little-faramarz")),
        new("story-home", () => View("home", 2.5f, "nader", "bibi")),
        new("story-cellar", () => View("cellar", 0, "ekhtiar", "nader")),
        new("story-trial", () => Playing("cellar", set => set.TravelAnimator?.SetBool("Small", true))),
        new("story-prison", () => View("prison", 0, "yavar", "officer")),
        new("story-square", () => View("square", 0, "nader-digger", "faramarz")),
        new("story-time", () => Playing("square", set => set.PastAnimator?.SetBool("Big", true))),
        new("story-tea", () => View("teahouse", 0, "nader", "old-baker")),
        new("story-sky", Sky),
        new("story-film", Film),
    ];

    private static Node View(string set, float x, string left, string right)
    {
        var camera = CameraOn(set, x);
        return new Node(set,
            camera, StorySets.Build(set, camera).Node, Person(left, x - 2.5f).Node, Person(right, x + 3.2f).Node.Scaled(-1, 1));
    }

    private static Node CameraOn(string set, float x)
    {
        var camera = StoryView.Camera();
        var view = camera.Get<Camera>();
        // How far the camera may stand from the middle before its view passes the edge of the set.
        // With a set 60 wide and a view 8 to each side, reach is 22, so x = 30 becomes 22. Max
        // centres the camera on a set narrower than the view, where Math.Clamp would otherwise
        // throw because its minimum exceeds its maximum.
        float reach = MathF.Max(0, SetPlan.All[set].Width / 2 - view.HalfHeightAt(1) * view.Aspect);
        return camera.At(Math.Clamp(x, -reach, reach), StoryView.CentreHeight, -10);
    }

    private static Node Playing(string name, Action<StorySet> start)
    {
        var camera = StoryView.Camera();
        var set = StorySets.Build(name, camera);
        return new Node(name, camera, set.Node, Person("nader", -2).Node, Soon(() => start(set)));
    }

    private static Node Rain()
    {
        var camera = CameraOn("street", 22);
        var rain = new Signal<bool>();
        // Story_SideWalk subscribes in OnEnable, so a signal raised before that would not reach
        // it.
        return new Node("rain", camera, StorySets.Build("street", camera, rain: rain).Node, Soon(() => rain.Raise(true)));
    }

    private static Node Sky()
    {
        var camera = StoryView.Camera().At(0, SkyPassage.Height + StoryView.CentreHeight, -10);
        var sky = SkyPassage.Build(camera, out _);
        return new Node("sky", camera, sky.Node, Soon(() => sky.StartCycle(() => { })));
    }

    private static Node Film()
    {
        var page = new Node("cinema");
        // The studio goes under the page itself, which keeps it on stage while the clip plays.
        var clip = StoryFilm.Build(page);
        return page.With(Soon(() => VideoPlayerSystem.Instance.PlayVideo(clip, skipable: true, end: null)));
    }

    /// <summary>
    /// Rows of nine: figure 10 falls in column 1 of row 1, so x = 1.9 - 7.6 = -5.7 and y = 3.8 -
    /// 4.2 = -0.4.
    /// </summary>
    private static Node Everyone() =>
        Paper().With(StoryCast.All.Keys.Select((name, i) => Person(name, i % 9 * 1.9f - 7.6f, 3.8f - i / 9 * 4.2f).Node));

    private static Node Moves()
    {
        string[][] moves = [["Walk"], ["Walk", "Run"], ["Dig"], ["Talk"], ["Sad"]];
        var page = Paper();
        foreach (var (name, y) in new[] { ("nader", 3.8f), ("ekhtiar", -0.4f) })
        {
            foreach (var (i, parameters) in moves.Index())
            {
                var figure = Person(name, i * 3.3f - 6.6f, y);
                page.With(figure.Node, Soon(() => Array.ForEach(parameters, parameter => figure.Animator.SetBool(parameter, true))));
            }
        }

        return page;
    }

    private static Node Paper() =>
        new("figures",
            StoryView.Camera(), new Node("paper", new Sprite { Color = Palette.Haze, Size = new Vector2(30), SortingOrder = -1 }));

    private static StoryFigure Person(string name, float x, float y = 0)
    {
        var figure = StoryFigure.Create(StoryCast.All[name]);
        figure.Node.At(x, y);
        return figure;
    }

    /// <summary>
    /// A clip of 0.1 seconds with nothing to animate serves as a timer, and its end makes the call.
    /// </summary>
    private static Node Soon(Action call) => new("soon", Animators.Playing(new Clip(0.1f).AtEnd(call)));
}
