/*
 * Fills the room with drums, tyres, benches and tool chests from a table of places, each over its
 * own dark pool of shadow; BuildRoom calls it outside the wall's Place scope, so x and z are the
 * room's own.
 */
namespace Kavrin.Game.Garage;

// What stands along the workshop's wall.
public static partial class Workshop
{
    private static void AddFurniture(SceneryBuilder set)
    {
        (float X, float Z, float Width, Action<MeshBuilder> Add)[] pieces =
        [
            (-10.4f, 4.2f, 1, mesh => GarageFurniture.AddDrum(mesh, Palette.Pistachio)),
            (-9, 4.1f, 1.1f, mesh => GarageFurniture.AddTyres(mesh, 5)),
            (-6.7f, 4.4f, 2.8f, GarageFurniture.AddBench),
            (-6.3f, 1.4f, 1.1f, mesh => GarageFurniture.AddTyres(mesh, 3)),
            (-4.3f, 4.4f, 1.3f, GarageFurniture.AddToolChest),
            (-0.4f, 4.3f, 1, mesh => GarageFurniture.AddDrum(mesh, Palette.Lapis)),
            (0.5f, 4.1f, 1, mesh => GarageFurniture.AddDrum(mesh, Palette.Pomegranate)),
            (2, 4.2f, 1.1f, mesh => GarageFurniture.AddTyres(mesh, 4)),
            (4.4f, 4.4f, 2.8f, GarageFurniture.AddBench),
            (7, 4.4f, 1.3f, GarageFurniture.AddToolChest),
            (8.6f, 4, 1.1f, mesh => GarageFurniture.AddTyres(mesh, 3)),
            (10.4f, 4.2f, 1, mesh => GarageFurniture.AddDrum(mesh, Palette.Saffron)),
        ];
        foreach (var (x, z, width, add) in pieces)
        {
            using (set.Place(x, 0, z))
            {
                // Width sizes only this shadow, not the piece: a bench's 2.8 gives 2.24. It lies
                // at 0.011, just above the floor's stripe at 0.005 and stain at 0.01, so that no
                // two share a plane.
                set.Pool(new Vector3(0, 0.011f, -0.1f), new Vector2(width * 0.8f, 0.95f), Palette.Ink.WithAlpha(0.6f));
                add(set.Solid);
            }
        }
    }
}
