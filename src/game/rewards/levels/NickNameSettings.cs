namespace Kavrin.Game.Rewards;

/// <summary>The ladder of titles, one for each level, and the player's place on it.</summary>
public sealed class NickNameSettings : Singleton<NickNameSettings>
{
    private const string File = "tables/levels.json";

    /// <summary>How many points more each level takes than the one before.</summary>
    private const int StepGrowth = 2;

    public required int firstLevelUpPoints { get; init; }

    [Fa]
    public required string[] titles { get; init; }

    /// <summary>What comes next for a player who holds the top title.</summary>
    public required NickName lastNickname { get; init; }

    /// <summary>The pedestrians who appear only from a level on.</summary>
    public required PasserPool.PasserClassLevel[] Passengers { get; init; }

    /// <summary>By level.</summary>
    public NickName[] nicknames => field ??= [.. titles.Select((title, level) => new NickName(title, PointsOf(level)))];

    public NickName CurrentNickname => nicknames[Math.Min(Level, nicknames.Length - 1)];

    public NickName NextNickname => IsAtTop ? lastNickname : nicknames[Level + 1];

    /// <summary>-1 at the top.</summary>
    public int PointsNeededToNextNickname => IsAtTop ? -1 : NextNickname.points;

    /// <summary>There is no higher title to win.</summary>
    public bool IsAtTop => Level >= nicknames.Length - 1;

    /// <summary>The level lies beyond the ladder, where play never takes it.</summary>
    public bool IsLastLevel => Level >= nicknames.Length;

    public static int Level => Math.Max(0, UserManager.Instance.MyUsers.Level);

    public static NickNameSettings Load()
    {
        var ladder = Content.ReadJson<NickNameSettings>(File);
        int[] levels = [.. ladder.Passengers.Select(kind => kind.MinLevel)];
        Content.Require(ladder.titles.Length > 0, File, "titles", "is empty");
        Content.Require(ladder.firstLevelUpPoints > 0, File, "firstLevelUpPoints", "must be above 0");
        Content.Require(ladder.lastNickname.points > ladder.nicknames[^1].points, File, "lastNickname", "needs the most points");
        Content.Require(levels.All(level => level > 0 && level < ladder.titles.Length), File, "Passengers", "has a bad MinLevel");
        Content.Require(levels.Distinct().Count() == levels.Length, File, "Passengers", "has two for one level");
        Content.Require(levels.Length < Enum.GetValues<PassengerType>().Length, File, "Passengers", "leaves nobody for level 0");
        return ladder;
    }

    /// <summary>That kind of pedestrian, with the first level at which it is about.</summary>
    public PasserPool.PasserClassLevel AdmissionOf(PassengerType type) =>
        Passengers.FirstOrDefault(kind => kind.Type == type, new(type));

    private int PointsOf(int level) => level * firstLevelUpPoints + StepGrowth * level * (level - 1) / 2;
}
