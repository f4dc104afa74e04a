/*
 * Builds the sets described by the book and fills them with people, props, walking blocks and time
 * buttons. BuildSets has to run first, since the other steps look sets up in what it stores. A
 * set's TimeMask must also exist before a person of one era is added, because Ground takes the
 * parent node from it.
 */
using Kavrin.Game.Orv;

namespace Kavrin.Game.Story;

// The sets, with who and what stands in them.
public sealed partial class StoryStage
{
    private const float WalkerUnitsPerSecond = 3;
    private const float FollowerDistance = 2.2f;

    private readonly Dictionary<string, StoryFigure> _people = [];

    public StoryFigure Person(string name) => Named(_people, name, "person");

    /// <summary>
    /// Only builds and poses the figure; the caller records it and gives it a parent.
    /// </summary>
    internal static StoryFigure Figure(PersonText person, string set)
    {
        var figure = StoryFigure.Create(StoryCast.All[person.Who]);
        figure.Node.Name = $"person-{person.Name}";
        figure.Node.Add(new LipSync(figure));
        figure.Node.At(person.At.XIn(set), 0).Face(person.Faces == Side.Right);
        return figure;
    }

    private Node BuildSets(Node camera)
    {
        foreach (var text in _book.World.Sets)
            _sets[text.Name] = StorySets.Build(text.Name, camera, Hero.Node, _game.OnChangeRain);

        // Envs keeps the order of World.Sets, so the index given to SetEnv is a set's place in
        // that list, and the entrance keys from SetIndex have to agree with it.
        var manager = new Story_EnvManager { Envs = [.. _book.World.Sets.Select(Env)], Button = _overlay.Market };
        return new Node("sets", manager).With(_sets.Values.Select(set => set.Node.Hidden()));
    }

    private Story_EnvManager.Env Env(SetText text)
    {
        Vector3 Position(Place place) => new(place.XIn(text.Name), 0, 0);

        var entrances = (text.Entrances ?? []).ToDictionary(from => _book.SetIndex(from.Key), from => Position(from.Value));
        return new Story_EnvManager.Env(text.Name, Set(text.Name).Node, Set(text.Name).Limits, Position(text.Spawn), entrances);
    }

    private void AddTimeButtons()
    {
        var text = _book.World.TimeButton;
        // The broken button gives way at WorksFrom when there is one, and otherwise lasts until
        // text.Until.
        Buttons.Add(During(text.From, text.WorksFrom == null ? text.Until : [text.WorksFrom], _overlay.BrokenTimeButton));
        foreach (var set in _sets.Values.Where(set => set.PastAnimator != null))
        {
            var buttons = StoryOverlay.TimeButtons(() => set.Node.Get<TimeMask>().Switch(), out var toPast, out var toFuture);
            StorySets.AddTimeMask(set, toPast, toFuture);
            // Two conditions on nested nodes: the outer row follows its set, which it does not
            // stand in, while the inner node follows the story's progress.
            set.Node.Add(new ShownWith(Buttons.Add(Kit.Row(During(text.WorksFrom, null, buttons)).Hidden())));
        }
    }

    private void AddPeople()
    {
        foreach (var text in _book.Chapters.SelectMany(chapter => chapter.People))
        {
            // A repeated name replaces the earlier entry, so Person then finds the later figure
            // only.
            var figure = _people[text.Name] = Figure(text, text.Set!);
            figure.Animator.SetFloat("WalkSpeed", text.FollowsUntil == null ? WalkerUnitsPerSecond : WalkUnitsPerSecond);
            figure.Node.With(new Story_NPC(), Mover(text, figure.Animator));
            Ground(text.Set!, text.Time).Add(Spanned(text, figure.Node));
        }
    }

    /// <summary>
    /// Following is tested first, so a follower's Walks are ignored; someone with neither gets
    /// null.
    /// </summary>
    private Component? Mover(PersonText text, Animator gait)
    {
        // The movers take time per unit, not speed: at 3 units a second this is about 0.33, so 6
        // units take 2 seconds.
        const float SecondsPerUnit = 1 / WalkerUnitsPerSecond;

        if (text.FollowsUntil is { } stop)
            return Follower(gait, stop);
        if (text.Walks.Count == 0)
            return null;

        var stops = text.Walks.ConvertAll(walk => new Story_NPC_Move.Position(
            walk.To.XIn(text.Set!), walk.On, walk.Raises ?? "", walk.Faces == null ? null : walk.Faces == Side.Right));
        // A single walk that sets Faces or Raises puts the person's whole list on Story_NPC_Move2.
        return text.Walks.TrueForAll(walk => walk is { Faces: null, Raises: null })
            ? new Story_NPC_Move { m_animator = gait, m_speed = SecondsPerUnit, Positions = stops }
            : new Story_NPC_Move2 { m_animator = gait, m_speed = SecondsPerUnit, Positions = stops };
    }

    private Story_NPC_Follower Follower(Animator gait, string stopEvent) =>
        new() { _target = Hero.Node, _animator = gait, _stopEvent = stopEvent, _minDistance = FollowerDistance, _speed = 3 };

    private void AddPropsAndBlocks()
    {
        foreach (var text in _book.Chapters.SelectMany(chapter => chapter.Props))
            During(text.From, text.Until, Prop(text.Set, text.Name));
        foreach (var text in _book.Chapters.SelectMany(chapter => chapter.Blocks))
        {
            var direction = text.Stops == Side.Right ? Story_EnvBlock.Direction.Right : Story_EnvBlock.Direction.Left;
            var block = new Story_EnvBlock { BlockDirection = direction, Pos = text.At.XIn(text.Set) };
            // Standing under both its set and its span, the block bars the way only while both are
            // shown.
            Set(text.Set).Node.Add(Spanned(text, new Node("block", block)));
        }
    }

    /// <summary>The parent of what stands in that set, at one time or at both.</summary>
    private Node Ground(string set, Era? time) => time switch
    {
        Era.Past => Set(set).Node.Get<TimeMask>().PastObjects,
        Era.Future => Set(set).Node.Get<TimeMask>().FutureObjects,
        _ => Set(set).Node,
    };

    /// <summary>Wraps the node in one that comes and goes, so that its own switch is left to the scripts.</summary>
    private Node Spanned(Transient text, Node node) => During(text.From, text.Until, new Node("span", node));
}
