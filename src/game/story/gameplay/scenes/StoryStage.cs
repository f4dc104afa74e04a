/*
 * Builds a story scene as one tree of nodes. The constructor makes the overlay and the hero first,
 * then the windows and the sky, whose out values the Story_GamePlay controller needs, and joins
 * everything under one root. A caller then looks up sets, props and places by name, registers
 * actions with Offer, ties nodes to events with During, and calls Finish last. Finish runs the
 * caller's script callback, binds the book's triggers to the offered actions and only then hands
 * out the root, so an action that a trigger names must be offered before that callback returns.
 */
using Kavrin.Game.Orv;
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Story;

/// <summary>Builds a story scene from the book, and lets the episodes' scripts find its parts by name.</summary>
public sealed partial class StoryStage
{
    private const float WalkUnitsPerSecond = 3.8f;
    private const float RunUnitsPerSecond = 7.5f;

    private readonly StoryBook _book;
    private readonly StoryOverlay _overlay;
    private readonly Story_GamePlay _game;
    /// <summary>
    /// Complete but for its scripts and jobs when the constructor ends, so it leaves the class only
    /// through Finish.
    /// </summary>
    private readonly Node _root;
    private readonly Dictionary<string, StorySet> _sets = [];
    /// <summary>
    /// Filled by Offer and read in Finish. Offer uses Add, so a second action under the same name
    /// throws instead of replacing the first.
    /// </summary>
    private readonly Dictionary<StoryAction, Action> _actions = [];

    /// <summary>Always shown, since a trigger on the node that it hides would never hear of showing it again.</summary>
    private readonly Node _switches = new("switches");

    public StoryStage(StoryBook book)
    {
        _book = book;
        _overlay = new StoryOverlay(MarkerCount(), [.. book.World.TimeButton.Broken.Select(Talk)]);
        Hero = StoryFigure.Create(StoryCast.All[book.World.Hero.Who], StoryView.HeroOrder);
        var camera = StoryView.Camera();
        var sky = SkyPassage.Build(camera, out var skyPoint);
        // Comes before the game controller because the curtain, the car picker, the shop and the
        // pause window come out of these calls and go into its initializer.
        var windows = new Node(
            "windows",
            QuestionMenu.Build(StoryOverlay.PauseButton()),
            ConversationPanel.Build(StoryOverlay.PauseButton()),
            StoryCurtain.Dawn(),
            StoryCurtain.Build(out var curtain),
            CarPicker.Build(out var picker),
            StoryWindows.Shop(out var shop),
            StoryWindows.Pause(out var pause));
        _game = new Story_GamePlay
        {
            MyScene = SceneEnum.Story_City,
            MyCharacter = Walking(Hero),
            MyCamera = Following(camera, skyPoint),
            _input = _overlay.Input,
            _pause = pause,
            BlackLoading = curtain,
            ShopPage = shop,
            _carSelector = picker,
            _sky = sky,
            Ambient = StorySets.Ambience(),
        };
        var sets = BuildSets(camera);

        // Things start in this order: the replay of the events, what they switch, the set, and last the scripts.
        _root = new Node(
            "story",
            new Node("progress", new EventManager(), Progress(), new CheckPointWatcher()),
            _overlay.Node,
            windows,
            sets,
            _switches,
            new Node("game", _game, new Orv.StoryAdditive.AdditiveSystem()),
            Hero.Node,
            camera,
            sky.Node,
            _game.Ambient.Node,
            Scripts);
        AddTimeButtons();
        AddPeople();
        AddPropsAndBlocks();
        AddPoints();
        AddWorkers();
    }

    /// <summary>For the scripts' components. They start after everything else.</summary>
    public Node Scripts { get; } = new("scripts");

    public StoryFigure Hero { get; }

    /// <summary>Fills the screen, and fades whenever the hero is held.</summary>
    public Node Overlay => _overlay.Controls;

    /// <summary>The row of round buttons at the bottom; see <see cref="StoryOverlay.SideButton"/>.</summary>
    public Node Buttons => _overlay.Buttons;

    /// <summary>The everyday button that opens the car picker.</summary>
    public Node TaxiButton => _overlay.Market.Node.Children[0];

    public StorySet Set(string name) => Named(_sets, name, "set");

    /// <summary>
    /// A prop's name is looked up within one set, so two sets may each have a prop of the same
    /// name.
    /// </summary>
    public Node Prop(string set, string name) => Named(Set(set).Props, name, "prop");

    /// <summary>
    /// The text gives a place, and the set decides which X it stands for. The type needs its
    /// namespace here, since this method's name hides it.
    /// </summary>
    public float Place(string set, string place) => Story.Place.Parse(place).XIn(set);

    /// <summary>Gives jobs and triggers an action to <c>Do</c>.</summary>
    public void Offer(StoryAction name, Action action) => _actions.Add(name, action);

    /// <summary>Shows a node from one event until another; either may be left out.</summary>
    public Node During(string? from, string? until, Node node) =>
        During(from == null ? [] : [from], until == null ? [] : new[] { until }, node);

    /// <summary>Adds the scripts, and returns the scene's root.</summary>
    public Node Finish(Action<StoryStage> attachScripts)
    {
        // These five names belong to the stage: a script that offers one of them throws, and so
        // does a second call of Finish.
        Offer(StoryAction.Sky, _game.GoSkyCycle);
        Offer(StoryAction.Dig, _game.MyCharacter.GoToDig);
        Offer(StoryAction.StopDigging, _game.MyCharacter.BackFromDig);
        Offer(StoryAction.Rain, () => _game.SetRain(true));
        Offer(StoryAction.StopRain, () => _game.SetRain(false));
        attachScripts(this);

        // The query is lazy, so the actions are looked up when the list below is filled, after the
        // scripts have made their offers. A trigger whose action nobody offered throws a
        // KeyNotFoundException there.
        var triggers = _book.Chapters.SelectMany(chapter => chapter.Triggers)
            .Select(text => new EventTrigger.EventClass(text.On, CustomEvent: _actions[text.Do]));
        Scripts.Add(new EventTrigger { Events = [.. triggers] });
        AddJobs();
        return _root;
    }

    internal static Conversation.ConversationData Talk(string name) => Conversation.Conversations.Get(name);

    /// <summary>
    /// Stops the building of the scene with the missing name and its kind, where a plain dictionary
    /// lookup would not say whether a set or a prop was asked for.
    /// </summary>
    internal static T Named<T>(IReadOnlyDictionary<string, T> things, string name, string kind) =>
        things.TryGetValue(name, out var thing) ? thing : throw new ContentException("story", name, $"there is no such {kind}");

    /// <summary>
    /// Picks the lightest trigger for the span and hangs it on the switches' node. With start "a"
    /// and no end, ends becomes [""] and the third case is chosen; with only the end "b", the node
    /// is just switched off at "b"; two starts or two ends fall through to EventTrigger_Multi. With
    /// neither, no trigger is added. The node comes back unchanged in place, so the caller still
    /// has to put it into the tree.
    /// </summary>
    private Node During(string[] from, string[] until, Node node)
    {
        // No event is named "", so a span that ends with it never ends.
        string[] ends = until is [] ? [""] : until;
        _switches.With((from, until) switch
        {
            ([], []) => null,
            ([], [var end]) => new EventTrigger { Events = [new(end, new ObjectSwitch([node], GoActive: false), EvenInUpdate: true)] },
            ([var start], [] or [_]) => new EventTriggerBetween { StartName = start, EndName = ends[0], Objects = new([node]) },
            _ => new EventTrigger_Multi { StartName = from, EndName = ends, Objects = new([node]) },
        });
        return node;
    }

    /// <summary>
    /// Check points are numbered from 0 within their episode, and each number carries the events
    /// that the book lists for that check point.
    /// </summary>
    private StoryData Progress() => new()
    {
        SaveName = Episodes.SaveName,
        Episodes = [.. _book.Episodes.Select(episode => new StoryData.Episode(
            episode.Name,
            [.. episode.CheckPoints.Select(CheckPoint)],
            new CheckPointData([.. episode.CheckPoints.Select((text, i) => new CheckPointData.CPD(i, [.. _book.EventsOf(text)]))])))],
    };

    /// <summary>
    /// A check point without a spawn place keeps a null position, and its set is then not used to
    /// find one. With a spawn place the set must be given too. A missing end event becomes "".
    /// </summary>
    private StoryData.Episode.CheckPoint CheckPoint(CheckPointText text) =>
        new(text.Name, text.Task, _book.SetIndex(text.Set), text.Spawn?.XIn(text.Set!), text.EndsOn ?? "");

    /// <summary>
    /// Turns the figure's own node into the player. InteractivePoint reacts only to a box with this
    /// tag, so without the tag no walk-in trigger would begin.
    /// </summary>
    private Story_CharacterMove Walking(StoryFigure hero)
    {
        // A costume's name is also its key in the cast. The key is looked up when the costume is
        // put on, so a wrong name fails only then.
        var costumes = _book.World.Hero.Costumes.Select(costume => new Story_Character_ChangeCloth.Skin(
            costume.Name, () => hero.Wear(StoryCast.All[costume.Name]), costume.Until));
        var node = hero.Node.Tagged(InteractivePoint.PlayerTag).With(
            Box.Flat(0.8f, 3, new Vector2(0, 1.5f), isSensor: true),
            new LipSync(hero),
            new Story_Character_ChangeCloth { Skins = [.. costumes] });
        node.Name = "hero";
        // The inner Add calls run while the initializer is evaluated, so the driver and the sound
        // source are on the node before the mover that refers to them.
        return node.Add(new Story_CharacterMove
        {
            MyDriver = node.Add(new CharacterBase
            {
                Avatars = [new(node, hero.Animator)],
                StepValue = WalkUnitsPerSecond,
                RunStepValue = RunUnitsPerSecond,
            }),
            _sfxSource = node.Add(new SoundSource()),
            FootStetpSfxs = Sounds.Footsteps,
        });
    }

    /// <summary>
    /// The single profile is taken from where the camera stands now, so the camera has to be in its
    /// starting place before this call.
    /// </summary>
    private Story_Camera Following(Node camera, Node skyPoint) => camera.Add(new Story_Camera
    {
        MyCamera = camera.Get<Camera>(),
        CharacterPos = Hero.Node,
        SkyPos = skyPoint,
        Profiles = [new(camera.LocalPosition, StoryView.HalfHeight)],
        FollowSpeed = 4,
        ZoomSpeed = 3,
    });
}
