/*
 * Checks the street's building blocks: chunks, traffic cars, sky, traffic lights and the texture
 * atlas. Most of the work is geometry done directly on vertices and indices, with nothing drawn.
 * ChunksOf supplies all the chunk variants of a theme, and the small predicates at the end decide
 * which points count as road or as an obstacle. The tests of plainer copies ask a mesh what it
 * shows from a given eye and compare that with the full mesh.
 */
namespace Kavrin.Tests;

public sealed class StreetKitTests : EngineTest
{
    private const int TriangleBudget = 4000;

    /// <summary>Room for the tallest vehicle, and for the chase camera above it.</summary>
    private const float Headroom = 4.5f;

    /// <summary>
    /// Themes travel as texture names, and each test finds its theme again through ForTexture.
    /// </summary>
    public static TheoryData<string> Themes => [.. StreetTheme.All.Select(theme => theme.TextureName)];

    [Theory]
    [MemberData(nameof(Themes))]
    public void ChunksKeepToTheBudgetAndLeaveTheLanesClear(string textureName)
    {
        foreach (var chunk in ChunksOf(StreetTheme.ForTexture(textureName)))
        {
            Assert.InRange(chunk.TriangleCount, 1, TriangleBudget);
            Assert.DoesNotContain(chunk.Solid.Vertices.Concat(chunk.Bright.Vertices), vertex => IsInTheWay(vertex.Position));
        }
    }

    [Fact]
    public void FarCopiesOfChunksAndTrafficAreCheaperInTheSamePlaceAndKeepAllThatTheirEyesSee()
    {
        // Low over the first lane just short of a chunk, and high over the last one further back, short of a car's lettering;
        // and down a cross street off either side of a car.
        Vector3[] eyes =
            [new(StreetLayout.LaneX(0), 2.2f, -0.5f), new(StreetLayout.LaneX(3), 4.4f, -25), new(40, 3, 20), new(-25, 4, -30)];
        // The query is lazy: the loop runs it once, and Last below runs it again.
        var meshes = ChunksOf(StreetTheme.Centre).Select(chunk => chunk.Solid)
            .Append(CarMeshes.Traffic(CarLooks.Of(CarType.PersonalPride)));
        foreach (var mesh in meshes)
        {
            Assert.NotNull(mesh.Far);
            // Walks the chain of ever plainer copies. Each must have fewer triangles than the one
            // before it, but its bounds are held against the full mesh, so small shifts cannot add
            // up along the chain.
            for (var (near, far) = (mesh, mesh.Far); far != null; (near, far) = (far, far.Far))
            {
                Assert.InRange(far.TriangleCount, 1, near.TriangleCount - 1);
                Assert.InRange(Vector3.Distance(far.Min, mesh.Min) + Vector3.Distance(far.Max, mesh.Max), 0, 0.5f);
            }

            Assert.All(mesh.Aside, aside => Assert.InRange(aside.Copy.TriangleCount, 1, mesh.TriangleCount - 1));
            // Only eyes that are given some other copy say anything here, and there must be at
            // least one, or the comparison below would pass without testing.
            var farEyes = eyes.Where(eye => mesh.SeenFrom(eye) != mesh).ToArray();
            Assert.NotEmpty(farEyes);
            foreach (var eye in farEyes)
                Assert.Equal(FacingCount(mesh, eye), FacingCount(mesh.SeenFrom(eye), eye));
        }

        var car = meshes.Last();
        // The last two eyes stand to the sides of the car, and must be given one of its side
        // copies rather than a merely distant one.
        Assert.All(eyes[2..], eye => Assert.Contains(car.Aside, aside => aside.Copy == car.SeenFrom(eye)));

        // Counts triangles whose front is towards the eye. With corners (0,0,0), (1,0,0) and
        // (0,1,0) the normal is (0,0,1): an eye at z = 5 gives 5 and counts, one at z = -5 does
        // not, and neither does one exactly in the plane.
        static int FacingCount(Mesh mesh, Vector3 eye) => mesh.Indices.Chunk(3).Count(corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            return Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), eye - a.Position) > 0;
        });
    }

    /// <summary>
    /// A chunk or a car in traffic is drawn plainer only once it lies wholly past half the haze: what the plainer copy leaves out
    /// must not be seen to vanish where the haze has only begun.
    /// </summary>
    [Fact]
    public void ChunksAndTrafficAreDrawnPlainerOnlyOnceTheyLieWhollyDeepInTheHaze()
    {
        var haze = StreetTheme.Centre.CreateLighting();
        float halfWay = (haze.FogStart + haze.FogEnd) / 2;
        var meshes = ChunksOf(StreetTheme.Centre).Select(chunk => chunk.Solid)
            .Append(CarMeshes.Traffic(CarLooks.Of(CarType.PersonalPride)));
        foreach (var mesh in meshes)
        {
            // Distance is measured along the street from the mesh's nearest edge, so the whole
            // mesh lies at least that far from the eye.
            Vector3 Eye(float before) => new(StreetLayout.LaneX(1), 3, mesh.Min.Z - before);

            var clear = mesh.SeenFrom(Eye(haze.FogStart - 0.1f));
            Assert.Same(clear, mesh.SeenFrom(Eye(halfWay)));
            // HazedReach is the exact switching point: a tenth short of it the full mesh is still
            // used, and at the distance itself the plainer one is.
            Assert.Same(clear, mesh.SeenFrom(Eye(StreetLayout.HazedReach - 0.1f)));
            Assert.InRange(mesh.SeenFrom(Eye(StreetLayout.HazedReach)).TriangleCount, 1, clear.TriangleCount - 1);
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void TheSkyLeavesWhatIsHazeAloneToTheCameraThatClearsToIt(string textureName)
    {
        var theme = StreetTheme.ForTexture(textureName);
        var sky = SkyPainter.Paint(theme);
        // A triangle with all three corners in the haze colour would paint what the camera's
        // clearing has already put there. One with a single corner of another colour is part of
        // the blend and may stay.
        Assert.DoesNotContain(sky.Indices.Chunk(3), corners => corners.All(corner => sky.Vertices[corner].Color == theme.Haze.Packed));

        // Straight up and just above the haze, the dome is still there, and faces the eye, or it would not be drawn.
        foreach (var up in (Vector3[])[Vector3.UnitY, Vector3.Normalize(new Vector3(0.3f, 0.04f, 1))])
            Assert.Contains(sky.Indices.Chunk(3), corners => IsHit(up, [.. corners.Select(corner => sky.Vertices[corner].Position)]));

        // Seen from the middle, where the sky's eye is.
        static bool IsHit(Vector3 ray, Vector3[] triangle)
        {
            // The ray starts at the origin, so it meets the triangle's plane at normal·corner /
            // normal·ray. For a triangle facing down at y = 10 and a ray straight up, that is -10
            // / -1 = 10.
            var normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
            // Turns down triangles that face away, and also those parallel to the ray, which would
            // make the division below one by zero.
            if (Vector3.Dot(normal, ray) >= 0)
                return false;

            float along = Vector3.Dot(normal, triangle[0]) / Vector3.Dot(normal, ray);
            var point = ray * along;
            // The point is inside when it lies on the inner side of all three edges. A point on an
            // edge counts, so no gap opens between neighbours.
            return along > 0 && Enumerable.Range(0, 3).All(i => Vector3.Dot(
                Vector3.Cross(triangle[(i + 1) % 3] - triangle[i], point - triangle[i]), normal) >= 0);
        }
    }

    [Fact]
    public void TheRoadOfEveryChunkMeetsTheNext()
    {
        foreach (var chunk in ChunksOf(StreetTheme.Centre))
        {
            var asphalt = chunk.Solid.Vertices.Select(vertex => vertex.Position)
                .Where(point => point.Y == 0 && IsOverTheRoad(point)).ToList();
            // Asphalt that runs from exactly 0 to the chunk's full length leaves no gap when
            // chunks are laid end to end. Min throws on an empty list, so a chunk with no road
            // fails as well.
            Assert.Equal((0, StreetLayout.ChunkLength), (asphalt.Min(point => point.Z), asphalt.Max(point => point.Z)));
        }
    }

    [Fact]
    public void EveryMapHasAThemeOfItsOwn()
    {
        var maps = MapManager.Load().Maps;
        // Compares whole sequences, so the maps must come in the order of the themes, with one
        // theme for each map.
        Assert.Equal(StreetTheme.All, maps.Select(map => StreetTheme.ForTexture("Textures/" + map.TextureName)));
        Assert.Same(StreetTheme.Centre, StreetTheme.ForTexture("MapTexture"));
    }

    [Fact]
    public void TrafficLightsShowOnlyTheColourOfTheirState()
    {
        var lights = TrafficLights.Create();
        Stage.Register("crossroad", () => lights);
        Stage.Load("crossroad");
        // Green comes twice, so that it is also reached from red, and a lamp left lit by an
        // earlier state would be caught.
        foreach (var (state, colour) in new[] { (1, "green"), (2, "yellow"), (0, "red"), (1, "green") })
        {
            lights.Get<Animator>().SetInt(TrafficLights.StateParameter, state);
            Step(2);
            Assert.Equal([colour], lights.Children.Where(lamp => lamp.IsShown).Select(lamp => lamp.Name));
        }
    }

    [Fact]
    public void TheAtlasIsPaintedWhereItsRegionsPoint()
    {
        Assert.Equal(Color.White.Packed, TexelAt(StreetAtlas.White.Centre));
        Assert.All(Shop.All, shop => Assert.Equal(shop.Board.Packed, TexelAt(StreetAtlas.Fascia(shop).Min)));
    }

    /// <summary>
    /// Reads one pixel of four bytes. In an atlas 256 wide, texel (3.7, 2.2) is cut to column 3 of
    /// row 2, at byte (2 * 256 + 3) * 4 = 2060. Both coordinates must be below 1, or the index runs
    /// into the next row or past the end.
    /// </summary>
    private static uint TexelAt(Vector2 uv)
    {
        var atlas = StreetAtlas.Picture;
        var texel = uv * atlas.Size;
        return BitConverter.ToUInt32(atlas.Pixels, ((int)texel.Y * atlas.Width + (int)texel.X) * 4);
    }

    /// <summary>
    /// Stops 0.1 short of the kerb, so that the kerb's own vertices are not taken for asphalt.
    /// </summary>
    private static bool IsOverTheRoad(Vector3 point) => MathF.Abs(point.X - StreetLayout.CentreX) < StreetLayout.KerbOffset - 0.1f;

    /// <summary>
    /// With lanes 3 wide, the band to be kept clear reaches 5.5 to either side of the centre.
    /// Points up to 0.05 high are let through, since a wheel rolls over them.
    /// </summary>
    private static bool IsInTheWay(Vector3 point) =>
        MathF.Abs(point.X - StreetLayout.CentreX) < StreetLayout.LaneWidth * 1.5f + 1 && point.Y is > 0.05f and < Headroom;

    private static IEnumerable<Scenery> ChunksOf(StreetTheme theme) =>
    [
        .. Enumerable.Range(0, StreetChunks.PlainCount).Select(variant => StreetChunks.Plain(theme, variant)),
        .. Enumerable.Range(0, StreetChunks.AlleyCount).Select(variant => StreetChunks.Alley(theme, variant)),
        .. Enumerable.Range(0, StreetChunks.CrossroadCount).Select(variant => StreetChunks.Crossroad(theme, variant)),
    ];
}
