/*
 * Compares the story's positions and props with the drawn plans in SetPlan. The world's sets come
 * first, then each chapter's check points, people, sub-scenes, points, blocks and props. Run calls
 * this after the checks that names of sets exist, which is why sets that may be null are used here
 * without a test.
 */
namespace Kavrin.Game.Story;

// Every set, place and prop must be one that has been drawn.
public sealed partial class StoryCheck
{
    private void CheckPlaces()
    {
        _file = book.World.File;
        foreach (var set in book.World.Sets)
        {
            // The spawn is appended to the entrances, so even a set without entrances has its plan
            // looked up once. RequireProp depends on that.
            foreach (var place in (set.Entrances?.Values.AsEnumerable() ?? []).Append(set.Spawn))
                RequirePlace(set.Name, place, $"Sets[{set.Name}]");
        }

        foreach (var chapter in book.Chapters)
        {
            _file = chapter.File;
            CheckPlacesOf(chapter);
        }
    }

    private void CheckPlacesOf(ChapterText chapter)
    {
        foreach (var checkPoint in CheckPointsOf(chapter))
        {
            string field = $"CheckPoints[{checkPoint.Name}]";
            // A check point may leave out its spawn; then this tests the set alone.
            RequirePlace(checkPoint.Set!, checkPoint.Spawn, field);
            checkPoint.Points.ForEach(point => RequirePlace(checkPoint.Set!, point.At, $"{field}.Points[{point.Name}]", point.Time));
        }

        foreach (var person in chapter.People)
        {
            // The places a person walks to must exist as well as the one where they start.
            foreach (var place in person.Walks.Select(stop => stop.To).Append(person.At))
                RequirePlace(person.Set!, place, $"People[{person.Name}]", person.Time);
        }

        foreach (var scene in chapter.SubScenes)
        {
            string field = $"SubScenes[{scene.Name}]";
            // Has to come before the next line, which looks the set up in the plans. There is no
            // place to test yet, hence the null.
            RequirePlace(scene.Set, null, field);
            Require(scene.Dig == null || SetPlan.All[scene.Set].Behind != null, field, "digs in a set with no other behind it");
            scene.People.ForEach(person => RequirePlace(scene.Set, person.At, field));
            // OfType drops the heap when there is no dig or the dig names none.
            foreach (string prop in scene.Hides.Append(scene.Dig?.Heap).OfType<string>())
                RequireProp(scene.Set, prop, field);
        }

        chapter.Points.ForEach(point => RequirePlace(point.Set!, point.At, $"Points[{point.Name}]", point.Time));
        chapter.Blocks.ForEach(block => RequirePlace(block.Set, block.At, "Blocks"));
        chapter.Props.ForEach(prop => RequireProp(prop.Set, prop.Name, "Props"));
    }

    private void RequireProp(string set, string prop, string field) =>
        Require(SetPlan.All[set].Props.ContainsKey(prop), field, $"\"{set}\" has no prop \"{prop}\"");

    /// <summary>
    /// The order matters: each requirement throws when it fails, so the plan is looked up after the
    /// set is known, and XIn runs after the place's name is.
    /// </summary>
    private void RequirePlace(string set, Place? place, string field, Era? time = null)
    {
        Require(SetPlan.All.ContainsKey(set), field, $"no set \"{set}\" has been drawn");
        var plan = SetPlan.All[set];
        Require(time == null || plan.Past != null, field, $"has a Time, but \"{set}\" has no past");
        // A place written as a bare number has no name and passes.
        Require(place?.Name == null || plan.Places.ContainsKey(place.Name), field, $"\"{set}\" has no place \"{place?.Name}\"");
        // A set of width 20 takes x from -10 to 10, so an offset that leads from a named place to
        // 12 is refused.
        Require(place == null || MathF.Abs(place.XIn(set)) <= plan.Width / 2, field, $"lies outside \"{set}\"");
    }
}
