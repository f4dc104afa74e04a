/*
 * Builds the quest book from three JSON tables and checks each as it is read, so that a bad entry
 * is reported by its table and field at loading, not in the middle of a drive. The kinds are read
 * first, because the quests of the book are checked against their descriptions. Each check goes
 * through Content.Require, and the code after it takes the condition as met.
 */
namespace Kavrin.Game.Rewards;

/// <summary>Reads and checks the three tables of the quest book.</summary>
public static class QuestTables
{
    private const string BookFile = "tables/quests.json";
    private const string KindsFile = "tables/quest-kinds.json";
    private const string NamesFile = "tables/quest-names.json";

    /// <summary>The book with its two companions, on one node.</summary>
    public static Node Load()
    {
        var settings = LoadKinds();
        return new Node("quest-book", settings, LoadNames(), LoadBook(settings));
    }

    private static QuestSettings LoadKinds()
    {
        var settings = Content.ReadJson<QuestSettings>(KindsFile);
        foreach (var type in Enum.GetValues<QuestType>())
        {
            // The next line reads the icon of kind without a null check, so it relies on this call
            // not returning when the entry is missing.
            Content.Require(settings.kinds.TryGetValue(type, out var kind), KindsFile, $"kinds.{type}", "is missing");
            Content.Require(Content.Exists($"pictures/icons/{kind!.icon}.svg"), KindsFile, $"kinds.{type}.icon", "is no icon");
        }

        return settings;
    }

    private static QuestTextTranslator LoadNames()
    {
        var names = Content.ReadJson<QuestTextTranslator>(NamesFile);
        RequireOneEach<PassengerType>(names.passengerNames, "passengerNames");
        RequireOneEach<ObstacleType>(names.obstacleNames, "obstacleNames");
        return names;
    }

    private static QuestManager LoadBook(QuestSettings settings)
    {
        var book = Content.ReadJson<QuestManager>(BookFile);
        float[] factors =
        [
            book.paramsMultiply, book.paramsMaxMultiply, book.singleRoundParamsMultiply, book.singleRoundMaxMultiply,
            book.scoreMultiply, book.scoreMaxMultiply,
        ];
        Content.Require(factors.Min() >= 1, BookFile, "...Multiply", "must each be 1 or more");
        Content.Require(book.repeatQuestsTimes >= 1, BookFile, "repeatQuestsTimes", "must be 1 or more");
        // An equal number is refused: with all slots filled, at least one quest must be left over.
        Content.Require(book.quests.Length > QuestManager.SlotCount, BookFile, "quests", "needs more entries than there are slots");
        foreach (var (index, quest) in book.quests.Index())
            CheckParameters(quest, settings.GetDescriptionText(quest.type), $"quests[{index}].param");
        return book;
    }

    private static void CheckParameters(Quest quest, string description, string field)
    {
        Content.Require(quest.param is [>= 1, ..], BookFile, field, "needs a target of 1 or more");
        // Placeholders count from 0, so the number of parameters names the first one that nothing
        // would fill. With param [5] the text may use {0}, but one that holds {1} is refused.
        Content.Require(!description.Contains($"{{{quest.param.Length}}}"), BookFile, field, "lacks a qualifier");
        if (QuestTextTranslator.QualifierOf(quest.type) is { } type)
            Content.Require(quest.param is [_, int value] && Enum.IsDefined(type, value), BookFile, field, $"needs a {type.Name}");
    }

    /// <summary>
    /// The translator takes the enum value itself as the index, so equal counts are enough only
    /// while the members are numbered from 0 without gaps.
    /// </summary>
    private static void RequireOneEach<T>(string[] names, string field) where T : struct, Enum =>
        Content.Require(names.Length == Enum.GetValues<T>().Length, NamesFile, field, $"needs one name for each {typeof(T).Name}");
}
