/*
 * Drives the top-down road game with taps, holds and arrow keys, and checks steering, scoring, the
 * endless road and how a run ends. The constructor boots with 1000 coins and takes one step, after
 * which the tests reach the run through Game. Game reads the current instance anew at each use, so
 * a test that crosses a restart keeps the old run in a variable. Tests about steering or the road
 * switch the car's collider off, since a crash would end the run first, and several dismiss the
 * hint because no score is counted while it shows.
 */
namespace Kavrin.Tests;

public sealed class TopDownTests : GameTest
{
    public TopDownTests()
    {
        Boot("pref HLXK-Coin 1000", "scene TopDown");
        Step();
    }

    private static TopDownGamePlay Game => TopDownGamePlay.Instance;

    [Fact]
    public void TheHintOutlastsAnEarlyTouch_AndHoldsTheScoreButNotTheCar()
    {
        float startZ = Game.CarPosition.Z;
        // The tap after half a second comes too early to dismiss the hint. The car has still
        // covered more than one second's worth of its speed by the time of the checks.
        Play("wait 0.5", "tap 300,0", "wait 1");
        Assert.True(Game.Tutorial.IsActive);
        Assert.Equal(0, Game.Score);
        Assert.True(Game.CarPosition.Z > startZ + Game.Car.Speed);

        Play("tap 300,0", "wait 1");
        Assert.False(Game.Tutorial.IsActive);
        // About a point a second: one second after the hint went, the score is just over 1.
        Assert.InRange(Game.Score, 1, 1.2f);
    }

    [Fact]
    public void APlayerWhoNeverTouchesCrashesWithNoScore_AndTheHintMakesWayForTheResult()
    {
        RunUntil(() => Game.IsGameOver, 15);
        Assert.Equal(0, Game.MainScore);
        Assert.False(Game.Tutorial.IsActive);
    }

    [Fact]
    public void ATapNudgesTheCar_AndHoldingTakesItToTheKerb()
    {
        Game.Car.Col.Enabled = false;
        // One tap shifts the car by roughly 2 to 2.6 to the left, whereas holding carries it on to
        // the limit of 5.2 on either side.
        Play("wait 1", "tap -300,0", "wait 2");
        Assert.InRange(Game.CarPosition.X, -2.6f, -1.95f);

        Play("hold 300,0", "wait 3", "release 300,0");
        Assert.Equal(5.2f, Game.CarPosition.X, 0.01f);

        Play("keydown Left", "wait 3", "keyup Left");
        Assert.Equal(-5.2f, Game.CarPosition.X, 0.01f);

        // A quick key can go down and up again between two frames, and the game is told of both at once.
        Input.SetKey(Key.Right, isDown: true);
        Input.SetKey(Key.Right, isDown: false);
        Play("wait 2");
        // The car starts from -5.2, so this is a nudge of 1.35 to 2.05 to the right; a lost key
        // press would leave it at -5.2.
        Assert.InRange(Game.CarPosition.X, -3.85f, -3.15f);
    }

    [Fact]
    public void AnArrowKeyHeldThroughTheFadeSteersOnceTheRunBegins()
    {
        var run = Game;
        // The key goes down while the old run is fading out and is not released, so the new run
        // has to pick up a key whose press it was never told of.
        Game.Refresh();
        Play("wait 0.1", "keydown Right");
        RunUntil(() => TopDownGamePlay.Existing is { } next && next != run);
        Game.Car.Col.Enabled = false;
        Play("wait 2.5");

        Assert.False(Game.Tutorial.IsActive);
        Assert.True(Game.CarPosition.X > 4, $"The car is at x = {Game.CarPosition.X}.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3.3f)]
    [InlineData(-5.2f)]
    public void NoLineIsSafeToHold(float x)
    {
        Game.Tutorial.Deactivate();
        // The condition is also what holds the car: x is put back at each check while z runs on.
        // Some obstacle must end the run on that line within the limit of 12.
        RunUntil(() =>
        {
            Game.Car.Node.Position = Game.CarPosition.WithX(x);
            return Game.IsGameOver;
        }, 12);
    }

    [Fact]
    public void TheRoadAndItsTrafficNeverRunOut()
    {
        Game.Car.Col.Enabled = false;
        Game.Tutorial.Deactivate();
        for (int second = 0; second < 180; second++)
        {
            Run(1);
            float z = Game.CarPosition.Z;
            // Sorted from hindmost to foremost. The road must begin at least 8 behind the car and
            // its last chunk start at least 30 ahead. With five chunks, first and last must lie
            // four chunk lengths apart, which rules out a chunk left behind.
            float[] starts = [.. Game.MyChunks.Select(chunk => chunk.Transform.Position.Z).Order()];
            Assert.True(starts[0] <= z - 8 && starts[^1] >= z + 30);
            Assert.Equal((starts.Length - 1) * StreetLayout.ChunkLength, starts[^1] - starts[0], 0.01f);
            Assert.True(Game.Last.Position.Z > z + 40);
            Assert.Equal(z, Game.Car.CameraTransform.Position.Z, 0.5f);
            Assert.Contains(Game.MyObstacles, bin => bin.Node.Active && bin.Node.Position.Z - z is > 0 and < 400);
        }

        Assert.True(Game.CarPosition.Z > 2600, "The run should outlast the bins as they are first laid.");
    }

    [Fact]
    public void ACrossingObstacleEndsTheRunOnlyForThePlayer()
    {
        var bin = Game.MyObstacles[0];
        // A sensor box laid on the bin touches it as the player's car would, but it belongs to
        // another node and must not end the run.
        Stage.Spawn(new Node("other", new Box(2, 2, 2) { IsSensor = true }).At(bin.Node.Position));
        Step(3);
        Assert.False(Game.IsGameOver);

        // Placed exactly the bin's trigger distance short of it, the car sets the bin crossing,
        // and 0.6 s is enough for it to arrive at GoPosition.
        Game.Car.Node.Position = new Vector3(0, 0, bin.Node.Position.Z - bin.Distance);
        Run(0.6f);
        Assert.Equal(bin.GoPosition, bin.Node.Position.X);

        Game.Car.Node.Position = bin.Node.Position;
        Step();
        Assert.True(Game.IsGameOver);
    }

    [Fact]
    public void TheRoadworksThatWereHitStayWhereTheyAre()
    {
        Game.Tutorial.Deactivate();
        Step();
        Game.GameOver();
        // Copied as values once the run is over, then compared after 12 more seconds, in which
        // obstacles recycled along the road would have moved.
        var places = Array.ConvertAll(Game.staticObstacles, obstacle => obstacle.Position);
        Run(12);

        Assert.Equal(places, Game.staticObstacles.Select(obstacle => obstacle.Position));
    }

    [Fact]
    public void ACrashStopsBothCars_KeepsTheRecord_AndIsPaidOnce()
    {
        Game.Tutorial.Deactivate();
        RunUntil(() => Game.IsGameOver);
        var (run, place) = (Game, Game.CarPosition);
        // A second GameOver on a finished run must not change its place or its reward.
        Game.GameOver();
        Run(6);

        Assert.Equal(place, Game.CarPosition);
        Assert.Contains(Game.Cars, car => car.Speed == 0);
        Assert.True(Game.HighscoreUIObject.IsShown);

        // Several ways out of the result are pressed in a row, and they must pay together as one.
        Play("key Enter", "key Enter", "tap? result/menu");
        RunUntil(() => TopDownGamePlay.Existing is { } next && next != run);
        Assert.Equal(run.MainScore, PlayerData.GetFloat("LayiBazimngams"));
        // Half the score is paid in coins: a score of 20 gives 10, for a balance of 1010.
        Assert.Equal(1000 + Maths.Round(run.MainScore * 0.5f), MainManager.Instance.Coin);
    }
}
