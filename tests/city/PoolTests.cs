/*
 * Exercises pooled street objects directly on the stage, without a drive: how a pool is shared
 * out, when an object is retired, how much road it covers and what state it has after reuse. Tests
 * spawn an object, call Activate with a lane, a distance and the shared lanes, and use Deactive
 * before activating it again.
 */
namespace Kavrin.Tests.City;

public sealed class PoolTests : EngineTest
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees lanes changed by another.
    /// </summary>
    private readonly LineManager _lanes = Stage.Spawn(StreetScene.Lanes().Node).Get<LineManager>();

    /// <summary>
    /// Seven items over three templates give two each, and the one left over goes to the lowest
    /// type.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(7, new[] { 3, 2, 2 })]
    public void EveryTemplateGetsItsShareAndAnEmptyPoolGivesNothing(int count, int[] shares)
    {
        var pool = Pool.Of("test", count, ObstacleNodes.Cone, ObstacleNodes.Barricade, ObstacleNodes.Bin);
        Stage.Spawn(pool.Node);
        Assert.Equal(shares, pool.Items.CountBy(item => item.Type).OrderBy(share => share.Key).Select(share => share.Value));
        Assert.DoesNotContain(pool.Items, item => item.Active);

        // Activating every item leaves none free, so the maker has to return null.
        foreach (var item in pool.Items)
            item.Activate(0, 0, _lanes);
        Assert.Null(pool.Node.Add(new Maker { Pool = pool, Lanes = _lanes }).PutEnvironmentObject(0, 0));
    }

    /// <summary>
    /// The object stands at 100. It is kept up to 10 behind the player and 30 ahead, both limits
    /// included: 110 and 70 keep it, 110.1 and 69.9 do not.
    /// </summary>
    [Theory]
    [InlineData(110, false)]
    [InlineData(110.1f, true)]
    [InlineData(70, false)]
    [InlineData(69.9f, true)]
    public void AnObjectIsRetiredOnlyBeyondItsDistances(float playerZ, bool isRetired)
    {
        var item = new Obstacle { DeactiveFromForward = true, DistanceDeactiveFromForward = 30 };
        Stage.Spawn(new Node("item", item));
        item.Activate(3, 100, _lanes);
        Assert.Equal(isRetired, item.CanDeactive(playerZ));
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void AnObjectMeasuresTheRoadFromWhereItStandsToItsFarEnd(bool isRamp, float length)
    {
        EnvironmentObject item = isRamp ? RampNodes.Create() : ObstacleNodes.Cone();
        Stage.Spawn(item.Node).Position = new Vector3(0, 0, 100);
        Assert.Equal(new NecessaryInfo.ZDetail(100, 100 + length), item.MyZDetail());
        Assert.Equal(item.Z, item.MyZDetail());
    }

    [Fact]
    public void AKnockedOverConeStandsAgainWhenReused()
    {
        var cone = ObstacleNodes.Cone();
        var body = Stage.Spawn(cone.Node).Children[0];
        cone.Interact();
        Run(0.5f);
        Assert.True(body.LocalPosition.Y > 1);

        cone.Deactive();
        cone.Activate(1, 50, _lanes);
        // Any motion left from the knock would move the body during this half second.
        Run(0.5f);
        Assert.Equal(new Vector3(StreetLayout.LaneX(1), 0, 50), body.Position);
    }

    [Fact]
    public void ABumpFillsEveryLaneWithItsGapInAnyOfThem()
    {
        var bump = RoadworkNodes.Bump();
        Stage.Spawn(bump.Node);
        float[] laneXs = [.. _lanes.MyLine.Select(lane => lane.X)];
        HashSet<float> gaps = [];
        for (int i = 0; i < 30; i++)
        {
            bump.Deactive();
            bump.Activate(2, 10, _lanes);
            Run(0.6f);
            Assert.Equal(laneXs, bump.NormalBump.Append(bump.SorakhBump).Select(part => part.Node.Position.X).Order());
            gaps.Add(bump.SorakhBump.Node.Position.X);
        }

        Assert.Equal(laneXs, gaps.Order());
        // The bump was laid in lane 2 and keeps that number, although its node stands at the first
        // lane to span the whole road.
        Assert.Equal((laneXs[0], 2), (bump.Node.Position.X, bump.CurrentLineNumber));
    }
}
