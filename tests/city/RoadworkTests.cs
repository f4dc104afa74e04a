/*
 * Drives the taxi over ramps, pits and bumps and checks the jump, the coins, the wear and the
 * reuse of these objects. Tests that need a moving taxi begin with SetOff, the others with
 * BeginEmpty and a taxi placed by hand. Put lays an object at a chosen lane and distance, and the
 * outcome is read from the taxi's CurrentCarState or from the shared MainManager.
 */
namespace Kavrin.Tests.City;

public sealed class RoadworkTests : StreetTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARampCarriesTheTaxiThroughEveryCoinAndLandsItInsideItsSection(bool withGas)
    {
        SetOff(withGas);
        var ramp = Put<JumpRoad>(Street.JumpRoadDetail, 0, TaxiZ + 30);
        int coins = MainManager.Instance.Coin;
        RunUntil(() => Taxi.CurrentCarState == CarState.Jump);
        // With or without gas, the jump has to start at about the same speed, so the landing range
        // below can hold for both.
        Assert.Equal(JumpArc.Speed, Taxi.Speed, 0.5f);

        RunUntil(() => Taxi.CurrentCarState != CarState.Jump, longestSeconds: 2);
        Assert.NotEqual(CarState.Crash, Taxi.CurrentCarState);
        Assert.InRange(TaxiZ - ramp.PositionZ, 20, EnvironmentAdmin.RampSectionLength - 4);
        Assert.Equal(coins + ramp.CoinPos.Length, MainManager.Instance.Coin);
    }

    [Fact]
    public void SwervingAtTheMouthOfARunUpNeverLeavesTheTaxiWaitingForAJump()
    {
        HashSet<CarState> outcomes = [];
        // Twelve gaps from 7 to 12.5 move the swerve along the run-up. The restart in each round
        // keeps a crash from reaching the next one.
        for (float gap = 7; gap < 13; gap += 0.5f)
        {
            SetOff(withGas: true);
            var ramp = Put<JumpRoad>(Street.JumpRoadDetail, 0, TaxiZ + gap + 0.01f);
            Taxi.OnChangeLineClick(1);
            RunUntil(() => TaxiZ > ramp.PositionZ + 10 || Taxi.CurrentCarState == CarState.Crash);
            outcomes.Add(Taxi.CurrentCarState);
            Play("restart");
        }

        // Both outcomes must occur and no third one may, so a taxi left in a waiting state would
        // add an entry and fail.
        Assert.Equal([CarState.SpeedUp, CarState.Crash], outcomes.Order());
    }

    [Fact]
    public void ARampAndItsRunUpEachFireOnceAndAreArmedAgainWhenLaidAgain()
    {
        SetOff(withGas: false);
        var ramp = Put<JumpRoad>(Street.JumpRoadDetail, 0, TaxiZ + 30);
        var runUp = ramp.Node.FindAllBelow<JumpRoadArrows>().Single();
        RunUntil(() => Taxi.CurrentCarState == CarState.Jump);
        Assert.False(ramp.CanJump);
        Assert.False(runUp.CanJump);

        // Activate on the ramp must arm its arrows too, as nothing here touches them separately.
        Street.DeactiveEnvirnmentObject(ramp);
        ramp.Activate(0, TaxiZ + 200, Street.MyLineManager);
        Assert.True(ramp.CanJump);
        Assert.True(runUp.CanJump);
    }

    [Fact]
    public void ARetiredRampLeavesAloneACoinThatLiesElsewhereByNow()
    {
        BeginEmpty();
        var ramp = Put<JumpRoad>(Street.JumpRoadDetail, 2, 20);
        // The ramp still lists this coin after it has been reused in lane 1. Retiring the ramp
        // must take its other coins and leave this one.
        var reused = ramp.MyCoins[0];
        reused.Deactive();
        reused.Activate(1, 60, Street.MyLineManager);

        Street.DeactiveEnvirnmentObject(ramp);
        Assert.Same(reused, Assert.Single(Street.CoinDetail.Maker.Pool.Items, coin => coin.Active));
        Assert.True(reused.Node.IsShown);
    }

    [Theory]
    [InlineData("pit", true)]
    [InlineData("hump", true)]
    [InlineData("gap", false)]
    public void PitsAndHumpsWearTheTyresWithoutACrash(string what, bool wears)
    {
        BeginEmpty();
        Node target = Put<Pit>(Street.PitDetail, 2, 0).Node;
        if (what != "pit")
        {
            var bump = Put<Bump>(Street.BumpersDetail, 0, 20);
            Run(0.6f);
            target = what == "gap" ? bump.SorakhBump.Node : bump.NormalBump[0].Node;
        }

        // The distance itself wears the tyres, so it is covered first.
        Taxi.Node.Position = target.Position.WithY(0) - 4 * Vector3.UnitZ;
        // The steps here take the wear of the move itself, so the value read next changes only
        // through what happens at the target.
        Step(10);
        var car = MainManager.Instance.CurrentMacth.Car!;
        float tyres = car.GetPartValue(Consumables.Tire);
        Taxi.Node.Position = target.Position.WithY(0);
        Step(5);
        Assert.Equal(wears, car.GetPartValue(Consumables.Tire) < tyres);
        Assert.NotEqual(CarState.Crash, Taxi.CurrentCarState);
    }

    /// <summary>
    /// Gets the taxi rolling above a speed of 3 and lets go of the gas. With withGas the key is
    /// pressed again for 5 seconds and is still down on return.
    /// </summary>
    private void SetOff(bool withGas)
    {
        BeginEmpty();
        Play("keydown Up");
        RunUntil(() => Taxi.Speed > 3);
        Play("keyup Up", "wait 0.2");
        if (withGas)
            Play("keydown Up", "wait 5");
    }
}
