namespace Kavrin.Game.Look;

/// <summary>The few words on cars, as pen strokes: rows of x, y pairs about the word's middle, for a word 10 units wide.</summary>
internal static class CarLettering
{
    /// <summary>تاکسی</summary>
    public static readonly float[][] Taxi =
    [
        [4.7f, 0.5f, 4.6f, -0.4f, 3.1f, -0.4f, 3.0f, 1.8f],
        [3.85f, 1.3f, 4.05f, 1.3f],
        [4.65f, 1.3f, 4.85f, 1.3f],
        [2.1f, 1.9f, 0.7f, 1.1f, 2.0f, 0.1f, 1.8f, -0.4f, -2.9f, -0.4f, -2.4f, -1.0f, -3.0f,
            -1.6f, -4.3f, -1.6f, -4.8f, -1.0f, -4.7f, 0],
        [0, -0.4f, 0, 0.4f],
        [-0.85f, -0.4f, -0.85f, 0.4f],
        [-1.7f, -0.4f, -1.7f, 0.4f],
    ];

    /// <summary>پلیس</summary>
    public static readonly float[][] Police =
    [
        [4.6f, 0.9f, 4.5f, -0.1f, -1.8f, -0.1f],
        [3.0f, -0.1f, 3.0f, 2.3f],
        [1.6f, -0.1f, 1.6f, 0.8f],
        [0.1f, -0.1f, 0.1f, 0.8f],
        [-0.85f, -0.1f, -0.85f, 0.8f],
        [-1.8f, 0.8f, -1.8f, -0.9f, -2.6f, -1.6f, -4.0f, -1.6f, -4.7f, -0.9f, -4.6f, 0.3f],
        [3.6f, -0.95f, 3.8f, -0.95f],
        [4.4f, -0.95f, 4.6f, -0.95f],
        [4.0f, -1.65f, 4.2f, -1.65f],
        [0.9f, -0.95f, 1.1f, -0.95f],
        [1.7f, -0.95f, 1.9f, -0.95f],
    ];

    /// <summary>۱۷ ب ۲۸ | ۱۱</summary>
    public static readonly float[][] Plate =
    [
        [-3.6f, 0.8f, -3.5f, -0.8f],
        [-2.9f, 0.8f, -2.4f, -0.8f, -1.9f, 0.8f],
        [-1.3f, 0.4f, -1.2f, -0.1f, -0.1f, -0.1f, 0, 0.4f],
        [-0.7f, -0.7f, -0.6f, -0.7f],
        [0.8f, -0.8f, 0.6f, 0.8f],
        [0.7f, 0.25f, 1.3f, 0.25f, 1.4f, 0.8f],
        [1.8f, -0.8f, 2.3f, 0.8f, 2.8f, -0.8f],
        [3.8f, 0.5f, 3.85f, -0.7f],
        [4.4f, 0.5f, 4.45f, -0.7f],
    ];

    /// <summary>The digits ۰ to ۹, each about the middle of a box 1 wide and 1.6 high.</summary>
    private static readonly float[][][] Digits =
    [
        [[0, 0.15f, 0, -0.15f]],
        [[-0.05f, 0.8f, 0.05f, -0.8f]],
        [[-0.2f, -0.8f, -0.4f, 0.8f], [-0.3f, 0.25f, 0.3f, 0.25f, 0.4f, 0.8f]],
        [[-0.2f, -0.8f, -0.4f, 0.8f], [-0.3f, 0.25f, 0, 0.25f, 0.05f, 0.65f, 0.15f, 0.25f, 0.35f, 0.25f, 0.45f, 0.8f]],
        [[0.25f, -0.8f, 0.25f, 0.2f, -0.25f, 0.25f, 0.1f, 0.5f, -0.3f, 0.8f]],
        [[0, 0.75f, -0.4f, 0.05f, -0.3f, -0.6f, 0.3f, -0.6f, 0.4f, 0.05f, 0, 0.75f]],
        [[0.35f, 0.8f, -0.3f, 0.8f, 0.25f, 0.15f, -0.15f, -0.8f]],
        [[-0.45f, 0.8f, 0, -0.8f, 0.45f, 0.8f]],
        [[-0.45f, -0.8f, 0, 0.8f, 0.45f, -0.8f]],
        [[0.25f, -0.8f, 0.25f, 0.45f, 0, 0.8f, -0.3f, 0.55f, -0.2f, 0.2f, 0.25f, 0.35f]],
    ];

    private static readonly float[] Bowl = [-0.65f, 0.4f, -0.55f, -0.1f, 0.55f, -0.1f, 0.65f, 0.4f];

    /// <summary>ب, ت for a taxi and پ for the police, each about its middle.</summary>
    private static float[][] PlateLetter(Livery livery) => livery switch
    {
        Livery.Taxi => [Bowl, [-0.3f, 0.8f, -0.2f, 0.8f], [0.2f, 0.8f, 0.3f, 0.8f]],
        Livery.Police => [Bowl, [-0.3f, -0.6f, -0.2f, -0.6f], [0.2f, -0.6f, 0.3f, -0.6f], [-0.05f, -0.95f, 0.05f, -0.95f]],
        _ => [Bowl, [-0.05f, -0.7f, 0.05f, -0.7f]],
    };

    /// <summary>
    /// A plate of seven digits: two, the letter of the livery, three, and after the bar the two of the province. A number
    /// of 0 gives the common plate.
    /// </summary>
    public static float[][] PlateOf(int number, Livery livery)
    {
        if (number == 0)
            return Plate;

        List<float[]> strokes = [.. PlateLetter(livery).Select(stroke => Moved(stroke, -0.95f, 1))];
        (float X, float Width)[] places = [(-3.45f, 1), (-2.45f, 1), (0.3f, 1), (1.25f, 1), (2.2f, 1), (3.8f, 0.65f), (4.5f, 0.65f)];
        foreach (var (x, width) in places.Reverse())
        {
            strokes.AddRange(Digits[number % 10].Select(stroke => Moved(stroke, x, width)));
            number /= 10;
        }

        return [.. strokes];
    }

    private static float[] Moved(float[] stroke, float x, float width) =>
        [.. stroke.Select((value, i) => i % 2 == 0 ? x + value * width : value)];

    /// <summary>
    /// Beyond this many metres, seven tenths of the way into the haze, a plate's letters are lost in it even through the narrow
    /// view of the driver on foot.
    /// </summary>
    public const float Reach = StreetLayout.HazeStart + 0.7f * (StreetLayout.HazeEnd - StreetLayout.HazeStart);

    /// <summary>Writes a word about the origin, to be read from -z. The pen is in the word's units.</summary>
    public static void Write(MeshBuilder mesh, float[][] word, float width, float pen, Color color)
    {
        using var fine = mesh.Detail(Reach);
        using var scaled = mesh.Place(scale: new Vector3(width / 10));
        foreach (float[] stroke in word)
        {
            for (int i = 2; i < stroke.Length; i += 2)
            {
                Vector2 from = new(stroke[i - 2], stroke[i - 1]), to = new(stroke[i], stroke[i + 1]);
                var overrun = Vector2.Normalize(to - from) * pen * 0.35f;
                mesh.Face(Array.ConvertAll(Outlines.Line(from - overrun, to + overrun, pen), point => new Vector3(point, 0)), color);
            }
        }
    }
}
