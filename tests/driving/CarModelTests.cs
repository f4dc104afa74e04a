/*
 * Checks the car models and their animators: which body and lights go with a car's health, and how
 * the body moves under crashes, pedals and lane changes. The animation tests put a car on a stage
 * of its own, set animator parameters, run the clock and read the body's position and direction.
 */
namespace Kavrin.Tests;

public sealed class CarModelTests : EngineTest
{
    [Fact]
    public void AnOwnedCarIsDrivenInThePresentStateOfItsBody()
    {
        var car = Catalogue.Load().GetCar(CarType.TaxiPaykan)!.Clone("mine");
        // The healths sit on the limits: 71 is still normal, 70 is already half ruined, and 40 is
        // ruined.
        foreach (var (health, state) in new[] { (71, HealthState.Normal), (70, HealthState.HalfRuined), (40, HealthState.Ruined) })
        {
            car.Health = health;
            // GetUsablePrefab gives a function, and the second call builds the model. Health is
            // set before that, so each round gets a body for its own state.
            var model = car.GetUsablePrefab()();
            Assert.Same(CarMeshes.Body(CarLooks.Of(car.MyType), state), model.BodyTransform.Get<MeshView>().Mesh);

            // A damaged body's broken tail lamp has no point, so the brake lights only the other; at night the broken lamps
            // give no glow, and the broken head lamp no light on the road.
            Assert.NotNull(model.RightLight);
            Assert.Equal(state == HealthState.Normal, model.LeftRight != null);
            var shape = CarLooks.Of(car.MyType).Shape;
            bool isDamaged = state != HealthState.Normal;
            // Compares the triangles with those of the undamaged lights: losing one of two equal
            // lamps gives 0.5. The cast keeps the division from being cut to a whole number.
            float ShareLeft(Func<bool, Mesh> lights) => (float)lights(isDamaged).TriangleCount / lights(false).TriangleCount;
            Assert.Equal(isDamaged ? 0.5f : 1, ShareLeft(damaged => CarMeshes.Haloes(shape, damaged)));
            Assert.Equal(isDamaged ? 0.5f : 1, ShareLeft(damaged => CarMeshes.Beams(shape, damaged)));
        }
    }

    [Theory]
    [InlineData("CrashF", 0, -1)]
    [InlineData("CrashB", 0, 1)]
    [InlineData("CrashR", -1, 0)]
    [InlineData("CrashL", 1, 0)]
    public void ACrashThrowsTheCarAwayFromTheBlowAndHoldsItUntilTheSecondChance(string crash, float x, float z)
    {
        var model = RunningCar();
        model.BodyAnimator.SetInt("State", 3);
        model.BodyAnimator.SetBool(crash, true);
        Run(0.1f);
        // The blow is switched off after 0.1 s, yet the car must still lie thrown aside five
        // seconds later, as long as the state stays 3.
        model.BodyAnimator.SetBool(crash, false);
        Run(5);
        // The dot product measures the throw along the expected direction: for CrashF, (0, 0, -1),
        // the body must be more than 0.5 back along Z.
        Assert.True(Vector3.Dot(model.BodyTransform.Position, new Vector3(x, 0, z)) > 0.5f);
        Assert.Equal(Vector3.Zero, model.CameraCustomTransform.Position);

        model.BodyAnimator.SetInt("State", 0);
        Run(1);
        Assert.True(model.BodyTransform.Position.Length() < 0.001f);
        Assert.True(model.BodyTransform.Forward.Z > 0.9999f);
    }

    [Fact]
    public void TheBodyAnswersThePedalsAndTheWheelAndSettlesAgain()
    {
        var model = RunningCar();
        var body = model.BodyTransform;
        (string Parameter, Func<float> Lean)[] moves =
        [
            ("Gas", () => body.Forward.Y),
            ("Brake", () => -body.Forward.Y),
            ("HandBrake", () => -body.Forward.Y),
            ("ChangeLineRight", () => body.Right.Y),
            ("ChangeLineLeft", () => -body.Right.Y),
        ];
        foreach (var (parameter, lean) in moves)
        {
            model.BodyAnimator.SetBool(parameter, true);
            Run(0.25f);
            Assert.True(lean() > 0.03f, parameter);
            model.BodyAnimator.SetBool(parameter, false);
            // One second must bring the body back before the next move, as the same model is used
            // for them all.
            Run(1);
            Assert.True(MathF.Abs(lean()) < 0.01f, $"after {parameter}");
        }
    }

    [Fact]
    public void ACrashedTrafficCarStaysAskewUntilItIsUsedAgain()
    {
        var car = new TrafficFigure(CarLooks.Of(CarType.Nissan));
        var animator = car.Node.Add(CarAnimators.ForTraffic(car));
        PutOnStage(car.Node);
        animator.SetBool("CrashObstacleCAR", true);
        Run(0.2f);
        animator.SetBool("CrashObstacleCAR", false);
        Run(3);
        Assert.True(car.Body.Forward.X > 0.1f);

        // Switching the node off and on stands for reuse. No frame runs before the check, so the
        // pose must be reset at once.
        car.Node.Active = false;
        car.Node.Active = true;
        Assert.True(car.Body.Forward.Z > 0.9999f && car.Body.Position.Length() < 0.02f);
    }

    private static void PutOnStage(Node car)
    {
        // The scene's root is the car's own node, and the step after loading runs a first frame
        // with it on stage.
        Stage.Register("road", () => car);
        Stage.Load("road");
        Step();
    }

    private static CarModel RunningCar()
    {
        var model = Catalogue.Load().GetCar(CarType.TaxiPride)!.GetUsablePrefab()();
        PutOnStage(model.Node);
        // State 2 with a speed of 10 is the driving state from which the tests start, and half a
        // second lets the body settle into it.
        model.BodyAnimator.SetInt("State", 2);
        model.BodyAnimator.SetFloat("Speed", 10);
        Run(0.5f);
        return model;
    }
}
