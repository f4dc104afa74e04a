/*
 * Puts single people on the road ahead of a taxi and checks how they walk, flee and get paid, and
 * how a pool divides its places among passenger kinds. Each test starts with StartDriving, because
 * the street, the taxi and the managers it uses come from that boot. People are then placed with
 * PutAhead, and Run or RunUntil moves time on until the state to be checked is reached.
 */
namespace Kavrin.Tests;

public sealed class PedestrianTests : PeopleInStreetTest
{
    [Fact]
    public void APedestrianKeepsToTheLanesAndTurnsAtTheirEnds()
    {
        StartDriving();
        Taxi.BrakeOn();
        var passer = PutAhead<Passer>(Street.PasserDetail, 80);
        // This order can only be met by going up to lane 3, back to lane 0 and out again. A target
        // outside 0 to 3 ends a wait early.
        foreach (int lane in (int[])[1, 3, 2, 0, 1])
            RunUntil(() => passer.CurrentLine == lane || passer.TargetLine is < 0 or > 3, 200);
        Assert.Equal(1, passer.CurrentLine);
        Assert.Equal(StreetLayout.LaneX(1), passer.ModelTransfrom.Position.X, 0.11f);
    }

    [Fact]
    public void AFrightenedPedestrianRunsFromTheTaxiAndWalksOnWhenReused()
    {
        StartDriving();
        var passer = PutAhead<Passer>(Street.PasserDetail, 16);
        // This lane change falls due during the flight measured below, so it must not alter the
        // distance of 6.
        passer.Delay(1, passer.GoNextLine);
        RunUntil(() => passer.DangerSpeed == 2, 1);
        float from = passer.ModelTransfrom.Position.X;
        Run(2.5f);
        Assert.Equal(from + 6, passer.ModelTransfrom.Position.X, 0.25f);

        Taxi.BrakeOn();
        passer.Deactive();
        passer.Activate(0, TaxiZ + 80, Street.MyLineManager);
        Assert.Equal(StreetLayout.LaneX(0), passer.ModelTransfrom.Position.X, 0.01f);
        RunUntil(() => passer.CurrentLine == 2);
    }

    /// <summary>
    /// Four places over two open kinds give AABB, and over three AABC. With no kind open the pool
    /// stays empty, and running out is then no error.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "AABB")]
    [InlineData(0, 3, "AABC")]
    [InlineData(3, 2, "")]
    public void ThePoolSharesItselfAmongTheKindsThatTheLevelHasOpened(int firstLevel, int level, string expected)
    {
        StartDriving();
        UserManager.Instance.MyUsers.Level = level;
        var pool = new PasserPool
        {
            Count = 4,
            EOP =
            [
                new(PassengerType.PesarBache_m, firstLevel), new(PassengerType.PesarJavan_m, firstLevel),
                new(PassengerType.Pirzan_f, MinLevel: 3),
            ],
            PasserPrefab = ((PasserPool)Street.PasserDetail.Maker.Pool).PasserPrefab,
        };
        Stage.Spawn(new Node("test", pool));
        Assert.Equal(expected, string.Concat(pool.Items.Select(item => (char)('A' + (int)((Passer)item).MyType)).Order()));
        Assert.Equal(expected.Length > 0, pool.RunningOutIsError);
    }

    [Theory]
    [InlineData(100, 0, 90)]
    [InlineData(7, 0, 0)]
    [InlineData(100, 1, 100)]
    public void ABeggarInTheTaxisLaneIsPaidOnce(int purse, int lane, int left)
    {
        StartDriving();
        MainManager.Instance.Coin = purse;
        var beggar = PutAhead<Beggar>(Street.BeggarDetail, 10, lane);
        // Driving 6 past the beggar leaves room for a second payment to show: 100 must end at 90,
        // not 80.
        RunUntil(() => TaxiZ > beggar.PositionZ + 6);
        Assert.Equal(left, Coins);
        Assert.Equal(left != purse, beggar.MyCoin.Node.Active);
    }
}
