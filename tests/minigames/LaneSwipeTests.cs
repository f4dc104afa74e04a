/*
 * Loads the lane-changing scene and checks what a swipe does to the cars: which lane they end in,
 * which way they then face, and that they never come to overlap. Some tests send scripted pointer
 * drags, so the path from screen to car is covered too, while others call Swape on the core
 * directly with a world position. The constructor lets the scene run for a second, so that there
 * are cars to pick. MiddleCarOf then finds the car nearest x = 0 in a lane, and PlaceOf turns its
 * position into the canvas coordinates that a drag needs.
 */
namespace Kavrin.Tests;

public sealed class LaneSwipeTests : GameTest
{
    public LaneSwipeTests() => Play("scene LaneSwipe", "wait 1");

    private static SM_Core Core => SM_Core.Instance;

    /// <summary>
    /// The yaw follows the end lane: 90 in lanes 0 and 2, 270 in lanes 1 and 3, so a car that
    /// changes lane also turns round. A drag of 300 units from lane 1 still ends in lane 2, and
    /// dragging outwards from lane 0 or 3 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 1, 270)]
    [InlineData(1, -120, 0, 90)]
    [InlineData(2, -120, 1, 270)]
    [InlineData(1, 300, 2, 90)]
    [InlineData(0, -100, 0, 90)]
    [InlineData(3, 100, 3, 270)]
    public void ASwipeMovesOneCarByOneLaneAtMost(int lane, int canvasUnits, int endLane, float endYaw)
    {
        var car = MiddleCarOf(lane);
        // Noted before the drag, so that a swipe that also moved a neighbour would show.
        var others = Core.MyCars.Where(other => other != car).ToDictionary(other => other, other => other.CurrentLine);
        Play($"drag {PlaceOf(car)} 0 {canvasUnits}");
        Run(1);

        Assert.Equal(endLane, car.CurrentLine);
        Assert.Equal(Core.MyLineManager.Lines[endLane].Transform.Position.Z, car.Node.Position.Z, 0.01f);
        Assert.Equal(endYaw, car.Node.Angles.Y, 0.1f);
        Assert.All(others, pair => Assert.Equal(pair.Value, pair.Key.CurrentLine));
    }

    [Fact]
    public void SlowOrDistantSwipesAndTheArrowKeysDoNothing()
    {
        string place = PlaceOf(MiddleCarOf(1));
        Play($"hold {place}", "wait 1.3", $"move {place} 0 120", $"release {place}", "key Up");
        Core.Swape(new Vector3(0, 0, -20), SM_TouchPad.SwapeMode.Up);

        Assert.DoesNotContain(Core.MyCars, other => other.CurrentDirect == SM_Car.GoingDirect.ChangeLine);
    }

    [Fact]
    public void NoSwipeLandsACarOnAnother_YetManyFindRoom()
    {
        int lanes = Core.MyLineManager.Lines.Length, tries = 0, changes = 0;
        for (int swipe = 0; swipe < 120; swipe++)
        {
            var car = Core.MyCars.OrderBy(car => MathF.Abs(car.Node.Position.X)).ElementAt(swipe % 6);
            var mode = swipe % 4 < 2 ? SM_TouchPad.SwapeMode.Up : SM_TouchPad.SwapeMode.Down;
            int target = car.CurrentLine + (mode == SM_TouchPad.SwapeMode.Up ? 1 : -1);
            // Worked out before Swape, which may itself put the car into ChangeLine. A swipe on a
            // car already changing, or towards a lane that does not exist, is no try.
            bool canGo = car.CurrentDirect != SM_Car.GoingDirect.ChangeLine && target >= 0 && target < lanes;
            Core.Swape(car.Node.Position, mode);
            tries += canGo ? 1 : 0;
            changes += canGo && car.CurrentDirect == SM_Car.GoingDirect.ChangeLine ? 1 : 0;
            Run(0.35f);

            // Two cars overlap when their centres are closer than half their summed lengths: with
            // lengths 4 and 6, closer than 5.
            var overlaps = from one in Core.MyCars
                           from other in Core.MyCars
                           where one != other && one.Lane == other.Lane
                           where MathF.Abs(one.Node.Position.X - other.Node.Position.X) < (one.Length + other.Length) / 2
                           select $"{one.Node.Position} and {other.Node.Position}";
            Assert.Empty(overlaps);
        }

        // At least a quarter of the tries must succeed and at least one must be refused, or the
        // overlap check would have proved little.
        Assert.InRange(changes, tries / 4, tries - 1);
    }

    private static SM_Car MiddleCarOf(int lane) =>
        Core.MyCars.Where(car => car.CurrentLine == lane).MinBy(car => MathF.Abs(car.Node.Position.X))!;

    private static string PlaceOf(SM_Car car)
    {
        var point = Canvas.FromScreen(Camera.Main!.WorldToScreen(car.Node.Position + Vector3.UnitY).XY());
        return $"{point.X:0},{point.Y:0}";
    }
}
