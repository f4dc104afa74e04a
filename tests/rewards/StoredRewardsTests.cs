namespace Kavrin.Tests;

/// <summary>
/// Whatever the save holds for the quests, the level, the daily gift and the eggs, a player in the season takes the day's gift,
/// sees the quests, and drives through the egg page and the results window to the result panel, with no error logged.
/// </summary>
public sealed class StoredRewardsTests : GameTest
{
    private const string WholeNumberKeys = """
        q0 q1 q2 qp0 qp1 qp2 HLXK-UserLevel HLXK-UserXp HLXK-UnopenedEggs HLXK-CurrentEpithetsPos
        HLXK-DailyLastCorrectRewardDay HLXK-DailyFirstCorrectRewardDay HLXK-DailyCorrentDay
        """;

    private const string FractionKeys = "qv0 qv1 qv2";

    [Theory]
    [InlineData("-1", "-1.0")]
    [InlineData("5", "0.5")]
    [InlineData("81", "1000000.0")]
    [InlineData("2147483647", "300000000000000000000000000000000000000.0")]
    [InlineData("-2147483648", "-300000000000000000000000000000000000000.0")]
    [InlineData("\"text\"", "\"3\"")]
    [InlineData("2.5", "7")]
    [InlineData("2147483647", "1000000.0", "q0 0", "q1 1", "q2 2")]
    [InlineData("-2147483648", "2.0", "HLXK-DailyLastCorrectRewardDay 80", "HLXK-DailyCorrentDay 2", "q1 0", "HLXK-UserLevel 3")]
    public void The_season_the_quests_and_the_end_of_a_drive_go_through(string wholeNumber, string fraction, params string[] others)
    {
        foreach (string key in WholeNumberKeys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            Play($"pref {key} {wholeNumber}");
        foreach (string key in FractionKeys.Split(' '))
            Play($"pref {key} {fraction}");
        foreach (string pair in others)
            Play($"pref {pair}");
        Play("now 2027-03-22T10:00:00", "include shared/first-page.play");

        int experience = UserManager.Instance.MyUsers.Xp;
        Play("tap? daily-page/collect 4", "tap? dialog/ok 1", "tap? item/ok 1", "tap? daily-page/back 1", "tap quests", "wait 0.5");
        Play("tap quest-panel/close", "include shared/start-drive.play", "include shared/crash-out.play");
        // Each egg by its key, then whatever Enter takes: an egg's gift, a new title, the results.
        for (int tries = 0; tries < 80 && CoreManager.Instance.CurrentGameState != GameState.GameOver; tries++)
            Play(tries % 2 == 0 ? $"key {tries / 2 % EggPage.MostEggs + 1}" : "key Enter", "wait 0.6");

        Play("until result");
        Assert.True(UserManager.Instance.MyUsers.Xp >= experience, $"The experience fell from {experience}.");
    }
}
