namespace Kavrin.Tests;

public sealed class HighScoreTests : GameTest
{
    [Fact]
    public void OnlyABetterResultIsARecord_AndEachPlayerHasTheirOwn()
    {
        Boot("scene MiniGamePark");
        var record = MinigamesData.Instance.GetData(MinigameType.ParkDobl)!;

        float[] results = [0, -1, 5, 5, 4, 5.5f];
        Assert.Equal([false, false, true, false, false, true], results.Select(record.SaveNewHighScore));
        Play("expect HLXK-ParkDoblmngams == 5.5");

        PlayerData.SetUsername("Other");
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
