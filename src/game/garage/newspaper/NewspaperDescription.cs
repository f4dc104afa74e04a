/*
 * Makes up the title and text of an ad by drawing at random from phrases in a JSON table. Load
 * checks the table before returning it, and both text methods lean on those checks instead of
 * testing again. Each call draws afresh, so a caller that needs the same words twice must keep the
 * string.
 */
namespace Kavrin.Game.Garage;

/// <summary>Writes the small ads from stock phrases. The table describes each field.</summary>
public sealed class NewspaperDescription : Component
{
    private const string File = "tables/newspaper.json";
    private const string CarNameMark = "*";

    public required string[] AgahiDetailsClass { get; init; }

    public required string[] descs { get; init; }

    public required int combineItems { get; init; }

    public static NewspaperDescription Load()
    {
        var feed = Content.ReadJson<NewspaperDescription>(File);
        Content.Require(feed.AgahiDetailsClass.Length > 0, File, nameof(AgahiDetailsClass), "needs a title");
        Content.Require(feed.descs.All(phrase => AlternativesOf(phrase).Length > 0), File, nameof(descs), "has an empty phrase");
        // GetDescription removes each phrase it draws, so with 5 phrases and a count of 6 the list
        // would be empty at the last draw.
        Content.Require(
            feed.combineItems > 0 && feed.combineItems <= feed.descs.Length,
            File, nameof(combineItems), "must lie between 1 and the number of phrases");
        return feed;
    }

    /// <summary>In display form, like the car's name.</summary>
    public string GetTitle(string carName) => Fa(Rng.Pick(AgahiDetailsClass)).Replace(CarNameMark, carName);

    /// <summary>In display form.</summary>
    public string GetDescription()
    {
        var unused = descs.ToList();
        string[] drawn = new string[combineItems];
        for (int i = 0; i < drawn.Length; i++)
        {
            int index = Rng.Range(0, unused.Count);
            drawn[i] = Rng.Pick(AlternativesOf(unused[index]));
            unused.RemoveAt(index);
        }

        return Fa(string.Join(" - ", drawn));
    }

    /// <summary>
    /// Empty pieces are dropped: "a||b" yields two wordings, and "|" yields none, which Load
    /// rejects.
    /// </summary>
    private static string[] AlternativesOf(string phrase) => phrase.Split('|', StringSplitOptions.RemoveEmptyEntries);
}
