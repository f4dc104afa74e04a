using Kavrin.Game.Orv;
using Kavrin.Game.Orv.GameEvents;
using Kavrin.Game.Orv.MultiQuestion;

namespace Kavrin.Game.Story;

// The points and their jobs. The jobs come last, since they need the scripts' actions and the scripts need the points.
public sealed partial class StoryStage
{
    private const float NearUnits = 2;

    /// <summary>Where the hero stops before someone who turns to talk: far enough apart for the two to read as two.</summary>
    private const float TalkingUnits = 2.5f;

    /// <summary>A pin's tip, just over a grown-up's head.</summary>
    private const float MarkerHeight = 3.8f;
    private const float TriggerHeight = 20;

    private readonly Dictionary<string, BuiltPoint> _points = [];

    /// <summary>With no check point, one of those that outlast them.</summary>
    public InteractivePoint Point(string? checkPoint, string name) => Named(_points, $"{checkPoint}/{name}", "point").Point;

    private static string IconFor(JobText job) => job switch
    {
        { Ask: not null } => "question",
        { Talk: not null } => "chat",
        { Drive: true } => "taxi",
        { Buy: not null } => "cart",
        { Scene: not null } => "walk",
        _ => "finger",
    };

    private static InteractivePoint.BuyItem? Item(ItemText? item) => item == null
        ? null
        : new(item.Name, Picture.Load(item.Icon), item.Title, item.Price, TalkOrNone(item.Thanks), TalkOrNone(item.Refusal));

    private static Conversation.ConversationData? TalkOrNone(string? name) => name == null ? null : Talk(name);

    /// <summary>Enough for the markers of one check point to leave while those of the next arrive, and the errand boy's.</summary>
    private int MarkerCount() =>
        2 * _book.CheckPoints.Max(checkPoint => checkPoint.Points.Count) + _book.Chapters.Sum(chapter => chapter.Points.Count) + 1;

    private void AddPoints()
    {
        foreach (var checkPoint in _book.CheckPoints)
        {
            foreach (var text in checkPoint.Points)
            {
                var point = AddPoint(text, checkPoint.Set!, checkPoint);
                Ground(checkPoint.Set!, text.Time).Add(During(_book.StartOf(checkPoint), checkPoint.Name, new Node("due", point)));
            }
        }

        foreach (var text in _book.Chapters.SelectMany(chapter => chapter.Points))
            Ground(text.Set!, text.Time).Add(AddPoint(text, text.Set!, null));
    }

    private Node AddPoint(PointText text, string set, CheckPointText? checkPoint)
    {
        var point = new InteractivePoint
        {
            IsTrigger = text.Trigger != null,
            DontStopWhenEnterTrigger = text.KeepsWalking,
            ForceToWalkNear = text.Near != 0,
            NearPos = text.Near ?? (text.Jobs.Exists(job => job.Npc != null) ? TalkingUnits : NearUnits),
            MarkerIcon = Picture.Load($"icons/{text.Icon ?? IconFor(text.Jobs[0])}"),
        };
        _points.Add($"{checkPoint?.Name}/{text.Name}", new BuiltPoint(point, text, checkPoint));

        var zone = text.Trigger is { } width ? Box.Flat(width, TriggerHeight) : null;
        var node = new Node(text.Name, point, zone).At(text.At.XIn(set), text.Height ?? MarkerHeight);
        bool isUsedOnce = checkPoint?.IsUsedOnce(text) ?? text.Once == true;
        return Spanned(text, isUsedOnce ? During(null, text.Jobs[^1].EndEvent, new Node("unused", node)) : node);
    }

    private void AddJobs()
    {
        foreach (var built in _points.Values)
            built.Point.Jobs.AddRange(built.Text.Jobs.Select(job => Job(job, built)));
    }

    private InteractivePoint.Job Job(JobText job, BuiltPoint built)
    {
        bool ends = built.CheckPoint?.IsEndedBy(built.Text) ?? false;
        var success = job.Do is { } action ? _actions[action] : null;
        if (job.Ask != null)
            success += Asking(_book.QuestionSets.First(set => set.Name == job.Ask), built.Point);

        return new InteractivePoint.Job
        {
            Type = job.Type,
            EndTrigger = job.EndEvent ?? "",
            SuccesfullEndEvent = success,
            ReachCheckPoint = ends,

            // After anything that may fail, hold the hero or leave the scene, the check point watcher changes the set.
            RefreshEnvAfterEndTrigger = ends && _book.ChangesSetAfter(built.CheckPoint!)
                && built.Text.Trigger == null && success == null && job is { Buy: null, Drive: false },
            Conversation = TalkOrNone(job.Talk),
            Npc = job.Npc == null ? null : Person(job.Npc).Node.Get<Story_NPC>(),
            Item = Item(job.Buy),
            AdditiveScene = job.Scene == null ? "" : SubSceneText.SceneName(job.Scene),
            BlackLoadingStartCustomText = job.In,
            BlackLoadingEndCustomText = job.Out,
        };
    }

    private static Action Asking(QuestionSetText text, InteractivePoint point)
    {
        var questions = text.Questions.Select(question => (question.Title, Talk(question.Talk)));
        var data = new MultiQuestionData(text.Name, questions, text.CanClose);
        return () => MultiQuestionSystem.Instance.PlayMultiQuestion(data, point.GetPos(), allAsked =>
        {
            if (allAsked)
                EventManager.Instance.AddEventIfMissing(text.Raises);
        });
    }

    private sealed record BuiltPoint(InteractivePoint Point, PointText Text, CheckPointText? CheckPoint);
}
