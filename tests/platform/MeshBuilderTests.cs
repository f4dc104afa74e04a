/*
 * Builds solids around the origin, plain and mirrored in X, and checks triangle by triangle that
 * winding and normals point outwards.
 */
namespace Kavrin.Tests.Platform;

public sealed class MeshBuilderTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Every_solid_faces_outwards_also_when_mirrored(float scaleX)
    {
        Action<MeshBuilder>[] solids =
        [
            mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White),
            mesh => mesh.BevelledBox(Vector3.Zero, Vector3.One, 0.1f, Color.White),
            mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3), Color.White),
            mesh => mesh.Cylinder(-Vector3.One, Vector3.One, 0.5f, Color.White, endRadius: 0.2f),
            mesh => mesh.Disc(Vector3.UnitY, Vector2.One, Color.White),
        ];

        foreach (var add in solids)
        {
            var builder = new MeshBuilder();
            // A mirroring scale reverses the winding, so the builder has to swap it back.
            using (builder.Place(scale: new Vector3(scaleX, 1, 1)))
                add(builder);
            var mesh = builder.Build();

            Assert.All(mesh.Indices.Chunk(3), triangle =>
            {
                var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
                var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                // The corner sum points from the origin to the triangle's middle, which is
                // outwards for these shapes. The small tolerance admits rounding and triangles
                // without area.
                Assert.True(Vector3.Dot(front, a.Position + b.Position + c.Position) >= -1e-6f);
                Assert.True(Vector3.Dot(front, a.Normal) >= -1e-6f);
            });
        }
    }
}
