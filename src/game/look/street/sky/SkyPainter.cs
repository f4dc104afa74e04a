/*
 * Builds one mesh of skyline, tower, mountains, clouds, stars and dome for a theme. Paint makes a
 * fresh painter and runs PaintAll once; its steps append to the shared mesh and roll the shared
 * dice, so their order affects both drawing and chance. Shape turns corners into triangles through
 * Point and fades them into the haze, and most of the horizon goes through it. Clouds and the dome
 * add their own vertices, as they are coloured differently.
 */
namespace Kavrin.Game.Look;

/// <summary>
/// Paints a theme's horizon on shells round the eye. Points are (bearing, elevation) in degrees, with bearing 0 straight down the
/// street. Near shells come first, so that little is drawn twice.
/// </summary>
internal sealed class SkyPainter(StreetTheme theme)
{
    /// <summary>
    /// A larger radius is farther from the eye. The gaps let the depth test settle what covers
    /// what: the skyline is in front of the tower, then foothill, mountains, clouds and stars, with
    /// the dome behind at the full radius.
    /// </summary>
    private const float SkylineShell = StreetLayout.SkyRadius - 7;
    private const float TowerShell = StreetLayout.SkyRadius - 6;
    private const float FoothillShell = StreetLayout.SkyRadius - 5;
    private const float MountainShell = StreetLayout.SkyRadius - 4;
    private const float CloudShell = StreetLayout.SkyRadius - 2.5f;
    private const float StarShell = StreetLayout.SkyRadius - 1.8f;

    /// <summary>Where the end of the street is seen from a chase camera. Here everything is lost in the haze.</summary>
    private const float HazeTop = -2.2f;

    private readonly MeshBuilder _mesh = new();
    /// <summary>
    /// The fixed seed gives a theme the same sky each time. A roll added anywhere changes all that
    /// is painted after it.
    /// </summary>
    private readonly Random _dice = new(5);

    public static Mesh Paint(StreetTheme theme) => new SkyPainter(theme).PaintAll();

    /// <summary>
    /// Bearing 0 is +z and bearing 90 is +x. On a shell of 100, (0, 30) becomes (0, 50, 86.6).
    /// </summary>
    private static Vector3 Point(Vector2 at, float shell) =>
        new Vector3(Maths.Sin(at.X) * Maths.Cos(at.Y), Maths.Sin(at.Y), Maths.Cos(at.X) * Maths.Cos(at.Y)) * shell;

    private Mesh PaintAll()
    {
        Skyline();
        Tower(bearing: 3.2f);
        // The ring leaves the way ahead to the two peaks set by hand below. Steps of at most 14
        // and half widths of at least 12 make neighbours overlap. The random part of the shell
        // keeps overlapping peaks apart in depth, between the foothill and the mountain shell.
        for (float bearing = 9; bearing < 350; bearing += Between(9, 14))
            Peak(bearing, Between(6.5f, 9), Between(12, 15), MountainShell - Between(0.2f, 0.9f));
        Peak(-12, 8, 12, FoothillShell);
        Peak(-2.6f, 10.5f, 15, MountainShell);
        Clouds();
        if (theme.IsNight)
            Stars();
        Dome();
        return _mesh.Build();
    }

    private float Between(float min, float max) => min + (max - min) * _dice.NextSingle();

    /// <summary>A convex shape, clockwise, that sinks into the haze below <paramref name="clearFrom"/> degrees.</summary>
    private void Shape(float shell, Color color, float clearFrom, params ReadOnlySpan<Vector2> corners)
    {
        // The triangles fan out from the first corner. The index is kept because the mesh already
        // holds other shapes, and index - 1 is the previous corner as vertices are added in turn.
        int first = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            // With clearFrom at 4, a corner at 0.9 is (0.9 + 2.2) / 6.2 = half clear. So clearFrom
            // has to lie above HazeTop.
            var seen = Color.Lerp(theme.Haze, color, Maths.InverseLerp(HazeTop, clearFrom, corners[i].Y));
            int index = _mesh.AddVertex(Point(corners[i], shell), Vector3.UnitY, seen);
            if (i == 0)
                first = index;
            if (i >= 2)
                _mesh.AddTriangle(first, index - 1, index);
        }
    }

    private void Skyline()
    {
        for (float left = -180; left < 180;)
        {
            bool isAhead = MathF.Abs(left) < 20;
            // Buildings within 20 degrees of straight ahead are narrow, 0.7 to 1.3 degrees;
            // elsewhere, where less detail is needed, they are four times as wide.
            float right = left + Between(0.7f, 1.3f) * (isAhead ? 1 : 4), top = Between(0.4f, 2.8f);
            var color = Color.Lerp(theme.Haze, theme.Mountain.Darker(0.1f), Between(0.4f, 0.7f));
            Shape(SkylineShell, color, top, new(left, HazeTop), new(left, top), new(right, top), new(right, HazeTop));
            // The light sits on a nearer shell than its wall, or it would be lost in it. This
            // extra roll happens only at night, so the mountains and clouds of a night theme fall
            // differently from those of a day theme.
            if (isAhead && theme.IsNight)
                Spot(new((left + right) / 2, top - Between(0.3f, 0.9f)), 0.1f, SceneryBuilder.Lamplight, 4, SkylineShell - 0.3f);
            left = right;
        }
    }

    /// <summary>The telecommunications tower: a tapering shaft, a basket of a head and a long mast.</summary>
    private void Tower(float bearing)
    {
        var concrete = theme.IsNight ? Color.Hex(0x8FA5F0) : Color.Lerp(theme.MountainSnow, theme.Mountain, 0.25f);
        var head = theme.IsNight ? SceneryBuilder.Lamplight : Color.Lerp(theme.Mountain, Palette.Lapis, 0.45f);
        (float HalfWidth, float Elevation, Color Color)[] outline =
        [
            (0.42f, HazeTop, concrete), (0.28f, 4, concrete), (0.2f, 7.6f, concrete), (0.85f, 8.5f, head), (0.9f, 8.85f, concrete),
            (0.62f, 9.15f, head), (0.42f, 9.5f, concrete), (0.13f, 9.75f, concrete),
            (0.09f, 11, Palette.Pomegranate), (0.02f, 12.2f, concrete),
        ];
        for (int i = 0; i + 1 < outline.Length; i++)
        {
            // Each row of the outline gives its colour to the band above it, up to the next row.
            var (low, high) = (outline[i], outline[i + 1]);
            Vector2 foot = new(bearing, low.Elevation), top = new(bearing, high.Elevation);
            Vector2 lowOut = new(low.HalfWidth, 0), highOut = new(high.HalfWidth, 0);
            // The left half keeps its colour and the right half is darkened, which makes flat
            // shapes look round and lit from the left, like the peaks.
            Shape(TowerShell, low.Color, 4, foot - lowOut, top - highOut, top, foot);
            Shape(
                TowerShell, Color.Lerp(low.Color, theme.Mountain.Darker(0.3f), 0.45f), 4, foot, top, top + highOut,
                foot + lowOut);
        }
    }

    /// <summary>A mountain of four faces, sunny on the left, under a ragged cap of snow.</summary>
    private void Peak(float bearing, float height, float halfWidth, float shell)
    {
        const int Faces = 4;
        var summit = new Vector2(bearing, height);
        float snowShare = theme.IsSnowy ? 0.48f : 0.29f;
        Vector2 Foot(int ridge) => new(bearing + halfWidth * (2f * ridge / Faces - 1), HazeTop);

        // Where the snow ends on the ridge to the left of the current face. Each face hands its
        // right end on to the next, so that the snow and rock of neighbours meet without a gap.
        var snowLine = Vector2.Lerp(summit, Foot(0), snowShare);
        for (int face = 0; face < Faces; face++)
        {
            var nextSnowLine = Vector2.Lerp(summit, Foot(face + 1), snowShare * Between(0.85f, 1.2f));
            // Lies 60 to 80% of the way from the summit to the middle of the snow's edge, so rock
            // bites up into the snow.
            var notch = Vector2.Lerp(summit, (snowLine + nextSnowLine) / 2, Between(0.6f, 0.8f));
            float shade = (float)face / Faces;
            var rock = Color.Lerp(theme.Mountain.Lighter(0.12f), theme.Mountain.Darker(0.14f), shade);
            var snow = Color.Lerp(theme.MountainSnow, theme.Mountain, shade * 0.5f);
            // The notch makes this shape hollow, so it has to come first: a fan from there covers
            // just the snow, while one from the snow line would cover the notch as well.
            Shape(shell, snow, HazeTop + 1, notch, snowLine, summit, nextSnowLine);
            Shape(shell, rock, height * 0.6f, notch, nextSnowLine, Foot(face + 1), Foot(face), snowLine);
            snowLine = nextSnowLine;
        }
    }

    private void Clouds()
    {
        Cloud(-8, 12.2f, 1.1f);
        Cloud(9.5f, 11, 0.9f);
        Cloud(3, 16, 1.3f);
        for (float bearing = 22; bearing < 345; bearing += Between(14, 26))
            Cloud(bearing, Between(11, 26), Between(1.1f, 2.2f));
    }

    /// <summary>A row of puffs on one flat base.</summary>
    private void Cloud(float bearing, float elevation, float size)
    {
        const int Steps = 8;
        var underside = Color.Lerp(theme.Cloud, theme.LowSky, 0.35f);
        foreach (var (along, radius) in (ReadOnlySpan<(float, float)>)[(-1.9f, 0.8f), (-0.6f, 1.5f), (0.9f, 1.1f), (2, 0.65f)])
        {
            var centre = new Vector2(bearing + along * size, elevation);
            int hub = _mesh.AddVertex(Point(centre, CloudShell), Vector3.UnitY, underside);
            // The rim runs from left over the top to right, so each puff is half a disc. Nine
            // points, hub + 1 to hub + 9, make eight triangles.
            for (int i = 0; i <= Steps; i++)
            {
                var rim = new Vector2(-Maths.Cos(180f * i / Steps), Maths.Sin(180f * i / Steps)) * radius;
                // The colour depends on the height above the base alone, so overlapping puffs
                // blend. Dividing by 1.5, the largest radius, lets only the tallest puff reach the
                // full cloud colour.
                _mesh.AddVertex(
                    Point(centre + rim * size, CloudShell), Vector3.UnitY, Color.Lerp(underside, theme.Cloud, rim.Y / 1.5f));
                if (i > 0)
                    _mesh.AddTriangle(hub, hub + i, hub + i + 1);
            }
        }
    }

    private void Stars()
    {
        Spot(new(-5.5f, 14.6f), 1, Palette.Cream, corners: 14);
        for (int i = 0; i < 220; i++)
        {
            // Every third star, 74 of 220, is kept within 30 degrees of straight ahead, where the
            // player mostly looks.
            float spread = i % 3 == 0 ? 30 : 180;
            Spot(new(Between(-spread, spread), Between(9, 40)), Between(0.06f, 0.12f), Palette.Cream, corners: 4);
        }
    }

    private void Spot(Vector2 centre, float radius, Color color, int corners, float shell = StarShell)
    {
        var rim = new Vector2[corners];
        // Starts at the top and goes clockwise, as Shape expects; 4 corners give a diamond.
        for (int i = 0; i < corners; i++)
            rim[i] = centre + new Vector2(Maths.Sin(360f * i / corners), Maths.Cos(360f * i / corners)) * radius;
        Shape(shell, color, HazeTop + 1, rim);
    }

    /// <summary>
    /// The dome's bands, from the haze up. Every camera that shows the sky clears to the haze, so the dome begins where the
    /// colour first leaves it; and above its last band, which is all one colour, a triangle for each step meets at the top.
    /// </summary>
    private void Dome()
    {
        const float Step = 12;
        (float Elevation, Color Color)[] bands =
        [
            (1, theme.Haze), (9, theme.LowSky), (22, Color.Lerp(theme.LowSky, theme.HighSky, 0.8f)), (36, theme.HighSky),
        ];
        // At an elevation of 90 the bearing no longer matters, so all steps can share this point.
        var top = Point(new(0, 90), StreetLayout.SkyRadius);
        for (float left = 0; left < 360; left += Step)
        {
            Vector3 Corner(float bearing, float elevation) => Point(new(bearing, elevation), StreetLayout.SkyRadius);

            for (int i = 0; i + 1 < bands.Length; i++)
            {
                var (low, high) = (bands[i], bands[i + 1]);
                // A band's upper colour is the lower colour of the next, so no seam shows between
                // them.
                _mesh.Quad(
                    Corner(left, low.Elevation), Corner(left, high.Elevation), Corner(left + Step, high.Elevation),
                    Corner(left + Step, low.Elevation), low.Color, high.Color);
            }

            _mesh.Triangle(Corner(left, bands[^1].Elevation), top, Corner(left + Step, bands[^1].Elevation), theme.HighSky);
        }
    }
}
