/*
 * Goes through a whole StoryBook and throws at the first fault, naming the file and the field. Run
 * takes the world first, then the check points of each episode, then what each chapter holds, and
 * last the places and the events. Later steps build on earlier ones: the places are looked up by
 * set names that have already been found. All steps report through Require, which takes the file
 * from the shared field _file.
 */
namespace Kavrin.Game.Story;

/// <summary>Refuses a story that names what is not there, or in which the player could get stuck.</summary>
public sealed partial class StoryCheck(StoryBook book)
{
    /// <summary>
    /// Names the file in messages, so each loop over files must set it before it checks anything.
    /// The starting value serves CheckWorld.
    /// </summary>
    private string _file = StoryBook.WorldFile;

    /// <exception cref="ContentException">At the first fault.</exception>
    public void Run()
    {
        CheckWorld(book.World);
        foreach (var episode in book.Episodes)
        {
            _file = episode.File;
            Require(episode.CheckPoints.Count > 0, "CheckPoints", "is empty");
            episode.CheckPoints.ForEach(CheckCheckPoint);
        }

        foreach (var chapter in book.Chapters)
        {
            _file = chapter.File;
            CheckChapter(chapter);
        }

        CheckPlaces();
        CheckEvents();
    }

    private void CheckWorld(WorldText world)
    {
        Require(book.Episodes.Count > 0, "Episodes", "is empty");
        Require(world.Sets.Count > 0, "Sets", "is empty");
        // Fails for an empty list too. Without an open last costume the hero would have nothing to
        // wear once all the events had come.
        Require(world.Hero.Costumes is [.., { Until: "" }], "Hero.Costumes", "must end with one that has no Until");
        Require(world.TimeButton.Broken.Count > 0, "TimeButton.Broken", "is empty");
        foreach (string name in world.Hero.Costumes.Select(costume => costume.Name).Prepend(world.Hero.Who))
            RequireCast(name, "Hero");
        // The keys of Entrances are themselves names of sets.
        foreach (string name in world.Sets.SelectMany(set => set.Entrances?.Keys.AsEnumerable() ?? []))
            RequireSet(name, "Sets.Entrances");
        RequireTalks(world.TimeButton.Broken, "TimeButton.Broken");
        // Names must be unique across all files, not just within one, because they are looked up
        // in the story as a whole.
        RequireUnique(book.CheckPoints.Select(checkPoint => checkPoint.Name), "CheckPoints");
        RequireUnique(book.Chapters.SelectMany(chapter => chapter.People).Select(person => person.Name), "People");
        // Props are told apart by set and name together, so two sets may each have a "crate".
        RequireUnique(book.Chapters.SelectMany(chapter => chapter.Props).Select(prop => $"{prop.Set}/{prop.Name}"), "Props");
        RequireUnique(book.SubScenes.Select(scene => scene.Name), "SubScenes");
        RequireUnique(book.QuestionSets.Select(set => set.Name), "Questions");
    }

    private void CheckCheckPoint(CheckPointText checkPoint)
    {
        string field = $"CheckPoints[{checkPoint.Name}]";
        // The last check point of the whole story may go without an ending, as nothing follows it.
        bool isFreePlay = checkPoint == book.CheckPoints[^1];
        // It can end by script, by an awaited event or by a main point. IsEndedBy is false for
        // each point when either of the first two is given.
        bool canEnd = checkPoint.Scripted || checkPoint.EndsOn != null || checkPoint.Points.Exists(checkPoint.IsEndedBy);
        RequireSet(checkPoint.Set, field);
        Require(checkPoint.Task != "", field, "has no task");
        Require(canEnd || isFreePlay, field, "has no way to end");
        RequireUnique(checkPoint.Points.Select(point => point.Name), field);
        foreach (var point in checkPoint.Points)
            CheckPoint(point, $"{field}.Points[{point.Name}]", checkPoint.IsEndedBy(point));
    }

    private void CheckPoint(PointText point, string field, bool endsCheckPoint)
    {
        // Must come first, since the lines below take the last job by index.
        Require(point.Jobs.Count > 0, field, "has no jobs");
        Require(point.Icon == null || Content.Exists($"pictures/icons/{point.Icon}.svg"), field, $"there is no icon \"{point.Icon}\"");
        Require(point.Once != true || point.Jobs[^1].EndEvent != null, field, "is used once, so its last job must raise an event");
        // Null passes, meaning a click point, while zero and negative widths are refused.
        Require(point.Trigger is not <= 0, field, "a trigger needs a width");
        foreach (var job in point.Jobs)
        {
            // Compared by reference because records are equal by value: of two jobs written alike,
            // both would otherwise count as the last.
            bool isLast = ReferenceEquals(job, point.Jobs[^1]);
            CheckJob(job, field);
            // Rules out purchases at points outside check points, for which CheckChapter passes
            // false.
            Require(job.Buy == null || (isLast && endsCheckPoint), field, "a purchase must be the job that ends a check point");
            Require(!job.Drive || isLast, field, "a drive must be the last job");
            // Both halves matter: a trigger point may not ask questions, even as its last job.
            Require(job.Ask == null || (isLast && point.Trigger == null), field, "questions must be the last job of a click point");
        }
    }

    private void CheckJob(JobText job, string field)
    {
        // Counts the kinds that exclude each other. Zero is allowed, for a job that just asks,
        // raises or does something.
        int kinds = new[] { job.Talk != null, job.Drive, job.Buy != null, job.Scene != null }.Count(isOfKind => isOfKind);
        bool knowsNpc = job.Npc == null || book.Chapters.Any(chapter => chapter.People.Exists(person => person.Name == job.Npc));
        bool knowsScene = job.Scene == null || book.SubScenes.Any(scene => scene.Name == job.Scene);
        Require(kinds <= 1, field, "a job can do only one thing");
        Require(knowsNpc, field, $"there is no person \"{job.Npc}\"");
        Require(job.Ask == null || book.QuestionSets.Any(set => set.Name == job.Ask), field, $"there are no questions \"{job.Ask}\"");
        Require(knowsScene, field, $"there is no sub-scene \"{job.Scene}\"");
        // With Raises barred, such a job has no EndEvent; the events come from the scene's own dig
        // or visits.
        Require(job is { Scene: null } or { Raises: null, Do: null, Ask: null }, field, "a sub-scene's job can do nothing else");
        RequireTalks([job.Talk, job.Buy?.Thanks, job.Buy?.Refusal], field);
        if (job.Buy is { } item)
            Require(item.Price > 0 && Content.Exists($"pictures/{item.Icon}.svg"), field, "the item needs a price and a picture");
    }

    private void CheckChapter(ChapterText chapter)
    {
        foreach (var person in chapter.People)
        {
            string field = $"People[{person.Name}]";
            RequireCast(person.Who, field);
            RequireSet(person.Set, field);
            // Walks and FollowsUntil both decide where the person goes, so one of them has to be
            // left out.
            Require(person.FollowsUntil == null || person.Walks.Count == 0, field, "can either walk or follow");
        }

        foreach (var point in chapter.Points)
        {
            RequireSet(point.Set, $"Points[{point.Name}]");
            CheckPoint(point, $"Points[{point.Name}]", endsCheckPoint: false);
        }

        foreach (var set in chapter.Questions)
        {
            Require(set.Questions.Count > 0, $"Questions[{set.Name}]", "is empty");
            RequireTalks(set.Questions.Select(question => question.Talk), $"Questions[{set.Name}]");
        }

        chapter.Props.ForEach(prop => RequireSet(prop.Set, $"Props[{prop.Name}]"));
        chapter.Blocks.ForEach(block => RequireSet(block.Set, "Blocks"));
        chapter.SubScenes.ForEach(CheckSubScene);
    }

    /// <summary>
    /// The people here are checked against the cast but not for a set, since they stand in the
    /// scene's own.
    /// </summary>
    private void CheckSubScene(SubSceneText scene)
    {
        string field = $"SubScenes[{scene.Name}]";
        // A missing Script is boxed as null, so one count covers all three.
        object?[] kinds = [scene.Dig, scene.Visits, scene.Script];
        Require(kinds.Count(kind => kind != null) == 1, field, "needs one of Dig, Visits and Script");
        scene.People.ForEach(person => RequireCast(person.Who, field));
        RequireTalks(scene.Visits?.SelectMany(visit => visit.Talks) ?? [], field);
        if (scene.Dig is not { } dig)
            return;

        Require(dig.Talks.Count == Orv.Story_Basement.ConversationCount, field, "needs four conversations");
        // The digger is matched by Name, which is the same as Who unless another is written.
        Require(scene.People.Exists(person => person.Name == dig.Digger), field, $"there is no person \"{dig.Digger}\"");
        RequireTalks(dig.Talks, field);
    }

    private void Require(bool holds, string field, string problem) => Content.Require(holds, _file, field, problem);

    private void RequireSet(string? name, string field) => Require(book.SetIndex(name) >= 0, field, $"there is no set \"{name}\"");

    private void RequireCast(string name, string field) =>
        Require(StoryCast.Find(name) != null, field, $"\"{name}\" is not in the cast");

    /// <summary>
    /// Skips null, so callers can pass optional talks straight in.
    /// </summary>
    private void RequireTalks(IEnumerable<string?> names, string field)
    {
        foreach (string name in names.OfType<string>())
            Require(Conversation.Conversations.Has(name), field, $"there is no conversation \"{name}\"");
    }

    private void RequireUnique(IEnumerable<string> names, string field)
    {
        // Ignores case, so "Baker" and "baker" count as one name used twice.
        foreach (var (name, count) in names.CountBy(name => name, StringComparer.OrdinalIgnoreCase))
            Require(count == 1, field, $"has \"{name}\" twice");
    }
}
