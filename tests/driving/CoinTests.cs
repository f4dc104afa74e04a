/*
 * Checks how coins are taken by the taxi, how the coin sound's pitch climbs, and how a coin object
 * is used again. Each test starts a drive, places coins ahead or takes one from the pool, advances
 * time and compares the coin count, the pitch or the coin's own state.
 */
namespace Kavrin.Tests;

public sealed class CoinTests : PeopleInStreetTest
{
    [Fact]
    public void OnlyCoinsInTheTaxisLaneAreTakenAndTheyReturnToThePool()
    {
        StartDriving();
        int before = Coins;
        var (own, beside) = (PutAhead<Coin>(Street.CoinDetail, 8), PutAhead<Coin>(Street.CoinDetail, 8, lane: 1));
        Run(3);
        Assert.Equal(before + 1, Coins);
        Assert.False(own.Active);
        Assert.Equal([beside], Street.ActiveEnvironments);
    }

    [Fact]
    public void ThePitchClimbsToItsLimitAndFallsBackAfterAPause()
    {
        StartDriving();
        float Ring(float afterSeconds)
        {
            // The wait comes before the sound, so each pause is the gap since the previous coin.
            // Select runs in order: five gaps up to 0.2 s add 0.1 each, the next stays at 1.5, and
            // 0.6 s brings 1 back.
            Run(afterSeconds);
            CoinAudio.Instance.PlayCoinSound();
            return MathF.Round(CoinAudio.Instance.pitchDefult, 2);
        }

        float[] pauses = [0, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.6f];
        Assert.Equal([1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.5f, 1], pauses.Select(Ring));
    }

    [Fact]
    public void ARampCoinIsNotSkippedByALongFrameAndComesBackAsARoadCoin()
    {
        StartDriving();
        var ramp = Stage.Spawn(new Node("ramp").At(0, 0, TaxiZ + 10));
        var coin = (Coin)Street.CoinDetail.Maker.Pool.GetFreeRandom()!;
        coin.JumpCoinActive(ramp, 0, 3, 0, lane: 0);
        Step();

        int before = Coins;
        Taxi.CurrentCarState = CarState.Jump;
        TaxiZ += 12;
        Step();
        Assert.Equal(before + 1, Coins);
        Assert.False(coin.Active);

        ramp.Active = false;
        coin.Activate(2, TaxiZ + 50, Street.MyLineManager);
        Assert.True(coin.Node.IsShown);
        Assert.Equal(0, coin.Node.Position.Y);
    }
}
