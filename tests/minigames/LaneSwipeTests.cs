namespace Kavrin.Tests;

public sealed class LaneSwipeTests : GameTest
{
    public LaneSwipeTests() => Play("scene LaneSwipe", "wait 1");

    private static SM_Core Core => SM_Core.Instance;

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

    private static SM_Car MiddleCarOf(int lane) =>
        Core.MyCars.Where(car => car.CurrentLine == lane).MinBy(car => MathF.Abs(car.Node.Position.X))!;

    private static string PlaceOf(SM_Car car)
    {
        var point = Canvas.FromScreen(Camera.Main!.WorldToScreen(car.Node.Position + Vector3.UnitY).XY());
        return $"{point.X:0},{point.Y:0}";
    }
}
