namespace Kavrin.Game.Look;

/// <summary>Pictures of cars on a clear background, rendered from their models when they are first drawn.</summary>
public static class CarPictures
{
    private const int Width = 384;
    private const int Height = 256;
    private const float FieldOfView = 18;

    private static readonly PerRun<Dictionary<(CarLook, int Zoom), Picture>> Thumbnails = new(() => []);

    /// <summary>A new car, three to two, from the front corner, with the nose to the left.</summary>
    public static Picture Of(CarType type) => Of(CarLooks.Of(type));

    /// <inheritdoc cref="Of(CarType)"/>
    public static Picture Of(CarLook look) => Cached(look, zoom: 1);

    /// <summary>The same view of a new car, sharp enough to fill half the screen.</summary>
    public static Picture Large(CarType type) => Cached(CarLooks.Of(type), zoom: 2);

    /// <summary>Bright from the front left of a camera that looks along +z, as in a showroom.</summary>
    public static Lighting StudioLight() => new()
    {
        SunDirection = new Vector3(0.2f, -0.62f, 0.76f),
        SunColor = new Color(0.42f, 0.39f, 0.33f),
        SkyColor = new Color(0.76f, 0.78f, 0.84f),
        GroundColor = new Color(0.66f, 0.63f, 0.62f),
    };

    private static Picture Cached(CarLook look, int zoom)
    {
        if (!Thumbnails.Value.TryGetValue((look, zoom), out var picture))
            Thumbnails.Value[(look, zoom)] = picture = Thumbnail(look, zoom);
        return picture;
    }

    private static Snapshot Thumbnail(CarLook look, int zoom)
    {
        // A small car is seen from a little nearer, but not so much that it looks as large as a big one.
        var size = look.Shape.Size;
        float distance = 3.3f + 1.15f * size.Z + 1.3f * size.Y;
        var lookAt = new Vector3(-0.08f, size.Y * 0.42f, 0);
        var eye = lookAt + Vector3.Normalize(new Vector3(0, 0.29f, -1)) * distance;
        Node Model() => new CarFigure(look).Node.Turned(yaw: 228).With(StudioLight());
        return Snapshot.Of(
            zoom * Width, zoom * Height, Model, eye, lookAt, FieldOfView, prepare: () => CarFigure.BuildMeshes(look));
    }
}
