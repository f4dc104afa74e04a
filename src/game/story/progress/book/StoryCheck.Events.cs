/*
 * Makes sure that no part of the story waits for an event that cannot come. It gathers the events
 * raised in all chapters into one set, then goes through each chapter's awaited names and refuses
 * the first that is missing. It does not test whether an event comes in time, just that something
 * raises it.
 */
namespace Kavrin.Game.Story;

// Every event that something waits for must be raised somewhere.
public sealed partial class StoryCheck
{
    private void CheckEvents()
    {
        // Gathered from the whole story first, since an episode may wait for what the world file
        // or another episode raises.
        var raised = book.Chapters.SelectMany(RaisedIn).Append(StoryBook.OpeningEvent).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var chapter in book.Chapters)
        {
            _file = chapter.File;
            foreach (var (field, names) in AwaitedIn(chapter))
            {
                // Null and empty names mean that nothing is awaited, as with a check point without
                // EndsOn or the hero's last costume.
                foreach (string? name in names.Where(name => !string.IsNullOrEmpty(name)))
                    Require(raised.Contains(name), field, $"waits for the event \"{name}\", which nothing raises");
            }
        }
    }

    /// <summary>
    /// The world file has no check points and gives an empty list, so callers need not tell the two
    /// kinds of chapter apart.
    /// </summary>
    private static List<CheckPointText> CheckPointsOf(ChapterText chapter) => (chapter as EpisodeText)?.CheckPoints ?? [];

    private static IEnumerable<PointText> PointsOf(ChapterText chapter) =>
        CheckPointsOf(chapter).SelectMany(checkPoint => checkPoint.Points).Concat(chapter.Points);

    /// <summary>
    /// Some entries are null, such as the EndEvent of a drive. They do no harm, because null names
    /// are dropped before the lookup.
    /// </summary>
    private static IEnumerable<string?> RaisedIn(ChapterText chapter) =>
    [
        .. CheckPointsOf(chapter).SelectMany(checkPoint => checkPoint.Events.Append(checkPoint.Name)),
        .. PointsOf(chapter).SelectMany(point => point.Jobs).Select(job => job.EndEvent),
        .. chapter.People.SelectMany(person => person.Walks).Select(stop => stop.Raises),
        .. chapter.Questions.Select(set => set.Raises),
        .. chapter.SubScenes.Select(scene => scene.Dig?.Raises),
        .. chapter.SubScenes.SelectMany(scene => scene.Visits ?? []).Select(visit => visit.Raises),
    ];

    /// <summary>
    /// Pairs the names with the field that the message will point to. A new field that waits for an
    /// event must be added here, or a misspelt name in it goes unnoticed.
    /// </summary>
    private static IEnumerable<(string Field, string?[] Names)> AwaitedIn(ChapterText chapter)
    {
        foreach (var checkPoint in CheckPointsOf(chapter))
            yield return ($"CheckPoints[{checkPoint.Name}]", [checkPoint.EndsOn]);
        foreach (var point in PointsOf(chapter))
            yield return ($"Points[{point.Name}]", SpanOf(point));
        foreach (var person in chapter.People)
            yield return ($"People[{person.Name}]", [.. SpanOf(person), person.FollowsUntil, .. person.Walks.Select(stop => stop.On)]);
        foreach (var prop in chapter.Props)
            yield return ($"Props[{prop.Name}]", SpanOf(prop));
        foreach (var scene in chapter.SubScenes)
        {
            var starts = (scene.Visits ?? []).Select(visit => visit.From);
            yield return ($"SubScenes[{scene.Name}]", [.. starts, .. scene.People.SelectMany(SpanOf)]);
        }

        yield return ("Blocks", [.. chapter.Blocks.SelectMany(SpanOf)]);
        yield return ("Triggers", [.. chapter.Triggers.Select(trigger => trigger.On)]);
        // The remaining fields exist in the world file alone.
        if (chapter is not WorldText world)
            yield break;

        yield return ("Hero.Costumes", [.. world.Hero.Costumes.Select(costume => costume.Until)]);
        yield return ("TimeButton", [.. SpanOf(world.TimeButton), world.TimeButton.WorksFrom]);
    }

    /// <summary>
    /// Both ends count: a misspelt From would keep the thing away for good, and a misspelt Until
    /// would never let it go.
    /// </summary>
    private static string?[] SpanOf(Transient thing) => [.. thing.From, .. thing.Until];
}
