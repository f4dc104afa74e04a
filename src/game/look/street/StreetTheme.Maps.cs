/*
 * Holds the four ready-made street themes and finds the one that belongs to a map's texture name.
 * Each theme is built once, when the class is initialised, and callers then share that instance,
 * its arrays of leaf colours and building styles included. ForTexture searches All, so a theme
 * must be in that list to be found. Centre sets no LitWindows, LampsOn, IsNight or IsSnowy and so
 * keeps 0 and false. Sun directions need not have length 1, since CreateLighting normalises them:
 * Uptown's (0.4, -0.68, 0.6) is about 0.99 long.
 */
using static Kavrin.Game.Look.BuildingStyle;

namespace Kavrin.Game.Look;

public sealed partial class StreetTheme
{
    /// <summary>
    /// Ends in a slash because ForTexture joins it straight to a theme's TextureName: "Textures/"
    /// and "MapTexture2" make "Textures/MapTexture2", which finds Bazaar just as "MapTexture2"
    /// does. The match is exact and heeds case, so "textures/maptexture2" falls back to Centre.
    /// </summary>
    private const string TextureFolder = "Textures/";

    /// <summary>The city centre on a clear spring morning.</summary>
    public static StreetTheme Centre { get; } = new()
    {
        Name = "centre",
        TextureName = "MapTexture1",
        SunDirection = new Vector3(0.42f, -0.76f, 0.5f),
        Sun = new Color(0.40f, 0.34f, 0.22f),
        SkyFill = new Color(0.80f, 0.84f, 0.92f),
        GroundFill = new Color(0.86f, 0.79f, 0.72f),
        Haze = Color.Hex(0xC9E3F2),
        LowSky = Color.Hex(0x8ED3F7),
        HighSky = Color.Hex(0x3D9BE9),
        Cloud = Color.White,
        Mountain = Color.Hex(0x6F8FCB),
        MountainSnow = Color.White,
        Shadow = Color.Hex(0x141A45, 0.3f),
        PaintLight = Color.White,
        Road = Color.Hex(0x5C606C),
        Pavement = Color.Hex(0xD9C3A5),
        KerbStripe = Color.Hex(0x23945A),
        Glass = Color.Hex(0x3E86B8),
        Leaves = [Color.Hex(0x6DBE45), Color.Hex(0x4FA83E), Color.Hex(0x8CCB45)],
        Styles = [YellowBrick, Plaster, Travertine, Tiled, RedBrick, Plaster, Office, YellowBrick, Veranda, Classical],
        MaxFloors = 4,
    };

    /// <summary>The old bazaar quarter late on an autumn afternoon.</summary>
    public static StreetTheme Bazaar { get; } = new()
    {
        Name = "bazaar",
        TextureName = "MapTexture2",
        SunDirection = new Vector3(0.55f, -0.55f, 0.63f),
        Sun = new Color(0.50f, 0.38f, 0.16f),
        SkyFill = new Color(0.84f, 0.80f, 0.82f),
        GroundFill = new Color(0.88f, 0.72f, 0.60f),
        Haze = Color.Hex(0xFBD3A0),
        LowSky = Color.Hex(0xFAC48C),
        HighSky = Color.Hex(0x4FA3DC),
        Cloud = Color.Hex(0xFFF0D2),
        Mountain = Color.Hex(0xB9808A),
        MountainSnow = Color.Hex(0xFFEEDC),
        Shadow = Color.Hex(0x221A50, 0.26f),
        PaintLight = Color.Hex(0xFFEFD6),
        Road = Color.Hex(0x6C6A72),
        Pavement = Color.Hex(0xD8B48A),
        KerbStripe = Color.Hex(0x1A9A9C),
        Glass = Color.Hex(0x39688C),
        Leaves = [Color.Hex(0xE9A52B), Color.Hex(0xDB7428), Color.Hex(0xA9B23A)],
        Styles = [Adobe, Tiled, YellowBrick, Adobe, Tiled, Veranda, RedBrick],
        MaxFloors = 3,
        LitWindows = 0.08f,
    };

    /// <summary>Uptown, under the mountains, after a night of snow.</summary>
    public static StreetTheme Uptown { get; } = new()
    {
        Name = "uptown",
        TextureName = "MapTexture3",
        SunDirection = new Vector3(0.4f, -0.68f, 0.6f),
        Sun = new Color(0.33f, 0.30f, 0.24f),
        SkyFill = new Color(0.80f, 0.84f, 0.92f),
        GroundFill = new Color(0.84f, 0.85f, 0.90f),
        Haze = Color.Hex(0xD5E2F3),
        LowSky = Color.Hex(0xA6C8EE),
        HighSky = Color.Hex(0x6CA0DE),
        Cloud = Color.Hex(0xF4F7FC),
        Mountain = Color.Hex(0x8499BE),
        MountainSnow = Color.White,
        Shadow = Color.Hex(0x16255A, 0.18f),
        PaintLight = Color.Hex(0xF2F6FF),
        Road = Color.Hex(0x525A6B),
        Pavement = Color.Hex(0xE9EFF8),
        KerbStripe = Color.Hex(0x2C5FB0),
        Glass = Color.Hex(0x4677A6),
        Leaves = [Color.Hex(0x2F7D5B), Color.Hex(0x276B54)],
        Styles = [Classical, RedBrick, Travertine, Veranda, Office, Plaster, RedBrick, Veranda],
        MaxFloors = 6,
        LitWindows = 0.3f,
        IsSnowy = true,
    };

    /// <summary>The boulevard just after dusk, with every sign lit.</summary>
    public static StreetTheme Night { get; } = new()
    {
        Name = "night",
        TextureName = "MapTexture4",
        SunDirection = new Vector3(0.15f, -0.62f, 0.77f),
        Sun = new Color(0.46f, 0.40f, 0.26f),
        SkyFill = new Color(0.46f, 0.52f, 0.76f),
        GroundFill = new Color(0.52f, 0.44f, 0.56f),
        Haze = Color.Hex(0x5F5FA8),
        LowSky = Color.Hex(0x3A56B0),
        HighSky = Color.Hex(0x111A4A),
        Cloud = Color.Hex(0x6666B0),
        Mountain = Color.Hex(0x2B377F),
        MountainSnow = Color.Hex(0xA5AEE6),
        Shadow = Color.Hex(0x0A0C28, 0.12f),
        PaintLight = Color.Hex(0xB4AFD6),
        Road = Color.Hex(0x52566A),
        Pavement = Color.Hex(0xC2B0A4),
        KerbStripe = Color.Hex(0xE8B21E),
        Glass = Color.Hex(0x27376B),
        Leaves = [Color.Hex(0x3F9A58), Color.Hex(0x2F8556)],
        Styles = [Office, Plaster, YellowBrick, Travertine, Tiled, RedBrick, Classical, Plaster],
        MaxFloors = 5,
        LitWindows = 0.6f,
        LampsOn = true,
        IsNight = true,
    };

    /// <summary>
    /// Must stay below the four themes: static initialisers run from top to bottom, and above them
    /// this list would be filled with nulls, on which ForTexture would fail when it reads
    /// TextureName. The order has no effect on the lookup, as the four texture names differ.
    /// ForTexture turns a name that matches nothing, null included, into Centre without an error,
    /// so a new theme left out of this list, or a misspelt name, shows up as the city centre and
    /// not as an exception.
    /// </summary>
    public static IReadOnlyList<StreetTheme> All { get; } = [Centre, Bazaar, Uptown, Night];

    /// <summary>The theme of a map's texture name, with or without "Textures/" before it; the centre for any other.</summary>
    public static StreetTheme ForTexture(string name) =>
        All.FirstOrDefault(theme => name == theme.TextureName || name == TextureFolder + theme.TextureName) ?? Centre;
}
