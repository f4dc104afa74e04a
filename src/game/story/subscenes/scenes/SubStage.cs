/*
 * Assembles a sub-scene from its text and attaches the component that runs it. Build calls the
 * constructor first, which makes camera, set and people, and then picks a script; the scripts
 * depend on that order because they look up people and props by name. A digging scene gets a
 * Story_Basement, a list of visits becomes the jobs of a Story_CustomScene, and other texts go to
 * EpisodeScripts.
 */
using Kavrin.Game.Orv;
using Kavrin.Game.Orv.GameEvents;
using Kavrin.Game.Orv.StoryAdditive;

namespace Kavrin.Game.Story;

/// <summary>Builds a sub-scene: one view of a set with its own camera and people, and lets a script find its parts by name.</summary>
public sealed class SubStage
{
    /// <summary>Far below the story scene, which stays on stage.</summary>
    private const float WorldY = -300;

    private readonly Dictionary<string, StoryFigure> _people = [];

    private SubStage(SubSceneText text)
    {
        var camera = StoryView.Camera();
        Set = StorySets.Build(text.Set, camera);
        Node = new Node(text.Name, camera, Set.Node).At(0, WorldY);
        foreach (string prop in text.Hides)
            Prop(prop).Active = false;

        var events = EventManager.Instance;
        foreach (var person in text.People)
        {
            // People who are absent are built and registered too, so Person still finds them; they
            // merely start inactive. The events are consulted here once, while the stage is built.
            var figure = _people[person.Name] = StoryStage.Figure(person, text.Set);
            Node.Add(figure.Node).Active = person.IsThere(events.IsExistEvent);
        }
    }

    /// <summary>The sub-scene's root.</summary>
    public Node Node { get; }

    public StorySet Set { get; }

    public static Node Build(StoryBook book, SubSceneText text)
    {
        var stage = new SubStage(text);
        // The first match wins, so a text with both Dig and Visits becomes a basement.
        return stage.Node.With(text switch
        {
            { Dig: { } dig } => stage.Basement(dig),
            { Visits: { } visits } => Visits(visits, book),
            _ => EpisodeScripts.SubScene(text.Script, stage),
        });
    }

    public StoryFigure Person(string name) => StoryStage.Named(_people, name, "person");

    public Node Prop(string name) => StoryStage.Named(Set.Props, name, "prop");

    private static AdditiveBase Visits(List<VisitText> visits, StoryBook book)
    {
        string current = StoryData.Instance.GetCurrentCheckpoint().Name;
        // The current checkpoint must be in the book by name, as First throws when nothing
        // matches.
        bool setChanges = book.ChangesSetAfter(book.CheckPoints.First(checkPoint => checkPoint.Name == current));
        // Ends is used twice: it makes the job reach the checkpoint, and it allows the refresh. A
        // visit that ends while the set stays the same reaches the checkpoint without refreshing.
        return new Story_CustomScene
        {
            AmbientType = Story_AmbientSfx.OtherType.Street,
            Jobs = visits.ConvertAll(visit => new Story_CustomScene.Job(
                visit.From, visit.Raises, visit.Talks.ConvertAll(StoryStage.Talk), visit.Ends, RefreshEnv: visit.Ends && setChanges)),
        };
    }

    /// <summary>The digger's animator. His heap sinks while he digs, and he stops when it is gone.</summary>
    private Animator Digger(DigText dig)
    {
        const float DigSeconds = 8;

        var digger = Person(dig.Digger).Animator;
        if (dig.Heap == null)
            return digger;

        // Height falls evenly from 1 to 0.1, so after 4 of the 8 seconds it is 0.55. The end of
        // the clip clears "Dig".
        var sink = new Clip(DigSeconds)
            .Tween(Prop(dig.Heap), Channel.ScaleY, 1, 0.1f, Ease.Linear)
            .AtEnd(() => digger.SetBool("Dig", false));
        // A second animator watches the digger's "Dig", which his own animator must have declared,
        // or the heap stays whole. No transition leaves "sink", so setting "Dig" again does not
        // start it over.
        Node.Add(new Animator().State("whole").State("sink", sink).Go("whole", "sink", _ => digger.GetBool("Dig")));
        return digger;
    }

    /// <summary>
    /// Shake and mask share the set's TravelAnimator, so the set must have one.
    /// </summary>
    private Story_Basement Basement(DigText dig) => new()
    {
        AmbientType = Story_AmbientSfx.OtherType.Basement,
        Cons = dig.Talks.ConvertAll(StoryStage.Talk),
        _endEvent = dig.Raises,
        _goSfx = Node.Add(new SoundSource(Sounds.TimeGo)),
        _backSfx = Node.Add(new SoundSource(Sounds.TimeBack)),
        _ekhtiarAnim = Digger(dig),
        _shakeAnim = Set.TravelAnimator!,
        _maskAnim = Set.TravelAnimator!,
    };
}
