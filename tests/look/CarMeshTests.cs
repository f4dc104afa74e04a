/*
 * Checks the car models for night lamps, sound geometry, size, triangle counts and number plates.
 * Most tests go through Everything, so a newly added car type is covered without a change here.
 */
namespace Kavrin.Tests;

public sealed class CarMeshTests : EngineTest
{
    /// <summary>
    /// The ambulance and the fire engine have looks but are not among the car types, so they are
    /// added by hand.
    /// </summary>
    private static IEnumerable<(string Name, CarLook Look)> Everything => Enum.GetValues<CarType>()
        .Select(type => (type.ToString(), CarLooks.Of(type)))
        .Concat([("ambulance", CarLooks.Ambulance), ("fire engine", CarLooks.FireEngine)]);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarLightsItsLampsOnlyInANightStreet(bool isNight)
    {
        var car = new TrafficFigure(CarLooks.Ambulance).Node;
        Stage.Spawn(new Node("street", car, StreetSky.Create(isNight ? StreetTheme.Night : StreetTheme.Centre)));
        Run(0.1f);
        // Additive blending is how lit lamps are recognised here; by day no mesh of the car may
        // use it.
        Assert.Equal(isNight, car.FindAllBelow<MeshView>().Any(view => view.Material.Blend == Blend.Additive));
    }

    [Fact]
    public void EveryCarIsSoundAndFitsItsLaneInEveryState()
    {
        const float HalfLane = 1.5f;
        foreach (var (name, look) in Everything)
        {
            // The body is built anew for each state of health, and the simpler traffic mesh must
            // meet the same limits.
            var meshes = Enum.GetValues<HealthState>().Select(health => CarMeshes.Body(look, health)).Append(CarMeshes.Traffic(look));
            foreach (var mesh in meshes)
            {
                // One length covers six numbers: a NaN or an infinity in the position or the
                // normal makes it non-finite.
                Assert.True(mesh.Vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length())), name);
                Assert.True(mesh.Min.X > -HalfLane && mesh.Max.X < HalfLane, $"{name} is wider than a lane");
                // Up to 0.12 below road level is allowed.
                Assert.True(mesh.Min.Y > -0.12f, $"{name} sinks into the road: {mesh.Min.Y}");
            }
        }
    }

    [Fact]
    public void CarsStayWithinTheirTriangleBudgets()
    {
        // The detailed figure is made of several meshes whose triangles are added up; a traffic
        // car is a single mesh with a much smaller budget.
        var counts = Everything.Select(car => (
            car.Name,
            Detailed: new CarFigure(car.Look).Node.FindAllBelow<MeshView>().Sum(view => view.Mesh.TriangleCount),
            Traffic: CarMeshes.Traffic(car.Look).TriangleCount));
        Assert.DoesNotContain(counts, car => car.Detailed > 2800 || car.Traffic > 750);
    }

    [Fact]
    public void EveryTypeOfCarHasANumberPlateOfItsOwn()
    {
        int[] plates = [.. Enum.GetValues<CarType>().Select(type => CarLooks.Of(type).Plate)];
        Assert.Equal(plates.Length, plates.Distinct().Count());
        // A plate is a number of exactly seven digits that does not begin with 0.
        Assert.All(plates, plate => Assert.InRange(plate, 1_000_000, 9_999_999));
    }
}
