/*
 * Each property describes a theme, a camera and a cast, and View turns that into a Snapshot kept
 * in Made under its name. The Snapshot receives two callbacks: Prepare builds the meshes of the
 * street and the cast, and Compose assembles camera, sky, street and cast into a scene. Everything
 * is placed relative to CarSpot, so moving that spot carries the camera and the figures along with
 * it.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Views of the town for the menu's cards, rendered from the street's models when they are first drawn.</summary>
public static class Postcards
{
    /// <summary>
    /// Compose lays out chunks 0 to 3 and Prepare readies variants 0 to 3, so both have to read
    /// this one count.
    /// </summary>
    private const int ChunksInView = 4;
    private const float CarZ = 14;

    private static readonly Vector3 CarSpot = new(StreetLayout.LaneX(2), 0, CarZ);
    private static readonly Vector2 CardSize = new(504, 480);
    private static readonly Vector2 CameraViewSize = new(320, 240);

    private static readonly PerRun<Dictionary<string, Picture>> Made = new(() => []);

    public static Picture Taxi =>
        Card("taxi", StreetTheme.Centre, new(CarType.TaxiPaykan, 205, [(Cast.Passenger(PassengerType.Pirzan_f), 2.1f, 0.2f)]));

    public static Picture Police =>
        Card("police", StreetTheme.Night, new(CarType.CamaroPolice, 205, [(Cast.Policeman, 2.1f, 0.2f)]));

    /// <summary>
    /// Shift moves only the car, 0.8 sideways and 3 further from the camera; the two people are
    /// placed from the unshifted spot and so stand well in front of it.
    /// </summary>
    public static Picture Story => Card("story", StreetTheme.Bazaar, new(
        CarType.PersonalOldBenz,
        150,
        [(Cast.Passenger(PassengerType.Pirmard_m), 1.1f, -2.4f), (Cast.MalePlayer, -0.2f, -2.6f)],
        Shift: new Vector3(-0.8f, 0, 3)));

    public static Picture Showroom =>
        Card("showroom", StreetTheme.Uptown, new(CarType.PersonalChevroletCamaro, 205, [(Cast.Drivers[0], 2.1f, 0.2f)]));

    public static Picture BackView =>
        View("back", CameraViewSize, StreetTheme.Centre, new(0, 3.4f, -7), new(0, 1.2f, 4), new(CarType.TaxiPride, 0, []));

    public static Picture SideView =>
        View("side", CameraViewSize, StreetTheme.Centre, new(-3.6f, 2.4f, -5.6f), new(0.8f, 1, 2), new(CarType.TaxiPride, 0, []));

    public static Picture OfMap(string textureName) => View(
        textureName, new(438, 270), StreetTheme.ForTexture(textureName), new(-2.6f, 2.6f, -8), new(2, 3, 12),
            new(CarType.TaxiPride, 0, []));

    private static Picture Card(string name, StreetTheme theme, Sitters cast) =>
        View(name, CardSize, theme, new(0.2f, 1.7f, -7.2f), new(0.5f, 1.9f, 0), cast);

    /// <summary>The eye and what it looks at are measured from the car.</summary>
    private static Picture View(string name, Vector2 size, StreetTheme theme, Vector3 eye, Vector3 lookAt, Sitters cast)
    {
        // The name alone is the key: once it is in the dictionary, the size, theme and cast passed
        // in are ignored, so each different view needs a name of its own.
        if (!Made.Value.TryGetValue(name, out var picture))
            Made.Value[name] = picture = new Snapshot((int)size.X, (int)size.Y, Compose, Prepare);
        return picture;

        Node Compose()
        {
            // Placed before LookAt, because the direction depends on where the camera stands; for
            // a card its z is 14 - 7.2 = 6.8.
            var camera = new Node("camera", new Camera { FieldOfView = 48, ClearColor = theme.Haze }).At(CarSpot + eye);
            camera.LookAt(CarSpot + lookAt);
            var chunks = StreetChunks.Stretch(theme, Enumerable.Range(0, ChunksInView));
            return new Node("postcard", camera, StreetSky.Create(theme).At(CarSpot + eye), cast.Build()).With(chunks);
        }

        void Prepare()
        {
            for (int variant = 0; variant < ChunksInView; variant++)
                StreetChunks.Plain(theme, variant);
            cast.BuildMeshes();
        }
    }

    /// <summary>A car, turned by <paramref name="Yaw"/>, and the people beside it, each placed from the car's spot.</summary>
    private sealed record Sitters(CarType Car, float Yaw, (Character Who, float X, float Z)[] People, Vector3 Shift = default)
    {
        public Node Build() => new Node("cast", new CarFigure(CarLooks.Of(Car)).Node.At(CarSpot + Shift).Turned(yaw: Yaw))
            .With(People.Select(Person));

        /// <summary>
        /// The car's Shift and Yaw do not reach the people, who all keep the same fixed turn.
        /// </summary>
        private static Node Person((Character Who, float X, float Z) person) =>
            Figure.Create(person.Who).Node.At(CarSpot + new Vector3(person.X, 0, person.Z)).Turned(yaw: 190);

        /// <summary>On whichever thread calls it: <see cref="Build"/> then only puts them together.</summary>
        public void BuildMeshes()
        {
            CarFigure.BuildMeshes(CarLooks.Of(Car));
            foreach (var person in People)
                Figure.BuildMeshes(person.Who);
        }
    }
}
