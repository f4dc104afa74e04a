namespace Kavrin.Game.Foundation;

/// <summary>Views of the town for the menu's cards, rendered from the street's models when they are first drawn.</summary>
public static class Postcards
{
    private const int ChunksInView = 4;
    private const float CarZ = 14;

    private static readonly Vector3 CarSpot = new(StreetLayout.LaneX(2), 0, CarZ);
    private static readonly Vector2 CardSize = new(504, 480);
    private static readonly Vector2 CameraViewSize = new(320, 240);

    private static readonly PerRun<Dictionary<string, Picture>> Made = new(() => []);

    public static Picture Taxi => Card("taxi", StreetTheme.Centre, () => new Node(
        "cast",
        Car(CarType.TaxiPaykan, yaw: 205),
        Person(Cast.Passenger(PassengerType.Pirzan_f), 2.1f, 0.2f)));

    public static Picture Police => Card("police", StreetTheme.Night, () => new Node(
        "cast",
        Car(CarType.CamaroPolice, yaw: 205),
        Person(Cast.Policeman, 2.1f, 0.2f)));

    public static Picture Story => Card("story", StreetTheme.Bazaar, () => new Node(
        "cast",
        Car(CarType.PersonalOldBenz, yaw: 150).At(CarSpot + new Vector3(-0.8f, 0, 3)),
        Person(Cast.Passenger(PassengerType.Pirmard_m), 1.1f, -2.4f),
        Person(Cast.MalePlayer, -0.2f, -2.6f)));

    public static Picture Showroom => Card("showroom", StreetTheme.Uptown, () => new Node(
        "cast",
        Car(CarType.PersonalChevroletCamaro, yaw: 205),
        Person(Cast.Drivers[0], 2.1f, 0.2f)));

    public static Picture BackView =>
        View("back", CameraViewSize, StreetTheme.Centre, new(0, 3.4f, -7), new(0, 1.2f, 4), () => Car(CarType.TaxiPride));

    public static Picture SideView =>
        View("side", CameraViewSize, StreetTheme.Centre, new(-3.6f, 2.4f, -5.6f), new(0.8f, 1, 2), () => Car(CarType.TaxiPride));

    public static Picture OfMap(string textureName) => View(
        textureName, new(438, 270), StreetTheme.ForTexture(textureName), new(-2.6f, 2.6f, -8), new(2, 3, 12),
            () => Car(CarType.TaxiPride));

    private static Picture Card(string name, StreetTheme theme, Func<Node> cast) =>
        View(name, CardSize, theme, new(0.2f, 1.7f, -7.2f), new(0.5f, 1.9f, 0), cast);

    private static Node Car(CarType type, float yaw = 0) => new CarFigure(CarLooks.Of(type)).Node.At(CarSpot).Turned(yaw: yaw);

    private static Node Person(Character who, float x, float z) =>
        Figure.Create(who).Node.At(CarSpot + new Vector3(x, 0, z)).Turned(yaw: 190);

    /// <summary>The eye and what it looks at are measured from the car.</summary>
    private static Picture View(string name, Vector2 size, StreetTheme theme, Vector3 eye, Vector3 lookAt, Func<Node> cast)
    {
        if (!Made.Value.TryGetValue(name, out var picture))
            Made.Value[name] = picture = new Snapshot((int)size.X, (int)size.Y, Compose);
        return picture;

        Node Compose()
        {
            var camera = new Node("camera", new Camera { FieldOfView = 48, ClearColor = theme.Haze }).At(CarSpot + eye);
            camera.LookAt(CarSpot + lookAt);
            var chunks = StreetChunks.Stretch(theme, Enumerable.Range(0, ChunksInView));
            return new Node("postcard", camera, StreetSky.Create(theme).At(CarSpot + eye), cast()).With(chunks);
        }
    }
}
