using System.Text.Json;
using Kavrin.Game.Conversation;
using Kavrin.Game.Story;

namespace Kavrin.Tests;

/// <summary>Small stories on the real sets and cast. In their JSON ' stands for " and TALK for a real conversation.</summary>
internal static class StoryFixture
{
    private const string World = """
        { 'Episodes': [], 'Hero': { 'Who': 'nader', 'Costumes': [{ 'Name': 'nader', 'Until': 'first' }, { 'Name': 'nader-retro' }] },
          'Sets': [{ 'Name': 'street', 'Spawn': 0 }, { 'Name': 'square', 'Spawn': 0, 'Entrances': { 'street': -3 } }],
          'TimeButton': { 'Broken': [TALK], 'WorksFrom': 'first' } }
        """;

    /// <summary>A checked story of two check points: "first", in the street, and "last".</summary>
    public static StoryBook Book(string first, string lists = "", string last = "")
    {
        var episode = Read<EpisodeText>($$"""
            { 'Name': 'E', 'CheckPoints': [
              { 'Name': 'first', 'Task': 'one', 'Set': 'street', {{first}} }, { 'Name': 'last', 'Task': 'two', {{last}} }], {{lists}} }
            """);
        var book = new StoryBook(Read<WorldText>(World), [episode]);
        new StoryCheck(book).Run();
        return book;
    }

    /// <summary>The field of a check point with one point, "spot".</summary>
    public static string Spot(string jobs, string more = "") => $"'Points': [{{ 'Name': 'spot', 'At': 4, 'Jobs': [{jobs}], {more} }}]";

    private static T Read<T>(string json)
    {
        string talk = Conversations.Names.MinBy(name => Conversations.Get(name).Dialogues.Count)!;
        return JsonSerializer.Deserialize<T>(json.Replace("TALK", $"'{talk}'").Replace('\'', '"'), Content.JsonOptions)!;
    }
}
