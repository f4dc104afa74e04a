/*
 * Tests the records of the minigames: when a result replaces the stored one, whose record is read,
 * and whether the games can still be played when the stored value makes no sense. The first class
 * calls the record directly, while the second writes preferences before the start and then plays
 * two games through their menus.
 */
namespace Kavrin.Tests;

public sealed class HighScoreTests : GameTest
{
    [Fact]
    public void OnlyABetterResultIsARecord_AndEachPlayerHasTheirOwn()
    {
        Boot("scene MiniGamePark");
        var record = MinigamesData.Instance.GetData(MinigameType.ParkDobl)!;

        float[] results = [0, -1, 5, 5, 4, 5.5f];
        // The results are saved in turn, each against the record left by those before it: 0 and -1
        // do not beat the empty record, 5 does, a second 5 and a 4 do not, and 5.5 does.
        Assert.Equal([false, false, true, false, false, true], results.Select(record.SaveNewHighScore));
        Play("expect HLXK-ParkDoblmngams == 5.5");

        PlayerData.SetUsername("Other");
        // The same record object now answers for the new player, so the score is looked up by the
        // current name and not kept from before.
        Assert.Equal(0, record.HighScore);
    }

    [Fact]
    public void AGameThatTheSceneLacksIsReported()
    {
        Boot("scene MiniGamePark");

        Assert.Null(MinigamesData.Instance.GetData(MinigameType.PoliceGame));
        Assert.Contains("Minigames data is null with tag: PoliceGame", Assert.Single(Log.TakeErrors()));
    }
}

public sealed class GarbledRecordTests : GameTest
{
    /// <summary>
    /// The stored values cover a negative number, numbers far beyond an int in both directions, the
    /// largest int, and text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("-1.0")]
    [InlineData("300000000000000000000000000000000000000.0")]
    [InlineData("-300000000000000000000000000000000000000.0")]
    [InlineData("2147483647")]
    [InlineData("\"text\"")]
    public void EachGamePlaysToItsEndWhateverItsRecordHolds(string stored)
    {
        // Every game's record is spoilt before the first page loads, so the menus meet the bad
        // values as well as the games.
        foreach (var game in Enum.GetValues<MinigameType>())
            Play($"pref HLXK-{game}mngams {stored}");
        Play("pref HLXK-TutorialShowed 1", "pref HLXK-EOI-Ambulance 1", "include shared/first-page.play");

        // There is no assertion: the test passes when the scripts get through to the last menu, by
        // way of a result in both games and a replay of the second.
        Play("tap mini-games", "tap minigames/parking", "until move", "gone fade", "tap move", "draw-level -4", "key Space");
        Play("until result", "wait 0.5", "tap result/menu", "until mini-games");
        Play("tap mini-games", "tap minigames/weaving", "until hint", "wait 1.2", "hold 400,0", "until result 60", "release 400,0");
        Play("wait 0.5", "tap result/replay", "until hint", "tap head-up/menu", "until mini-games");
    }
}
