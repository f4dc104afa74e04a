namespace Kavrin.Game.Look;

/// <summary>The measures that the story's art is drawn for. Walkers stand at y = 0 and are about 3 units tall.</summary>
public static class StoryView
{
    /// <summary>The orthographic size of the camera.</summary>
    public const float HalfHeight = 5;

    /// <summary>How far the camera is above the walkers' feet.</summary>
    public const float CentreHeight = 2.8f;

    public const float Top = CentreHeight + HalfHeight;

    /// <summary>The narrowest screen, width over height, on which the camera keeps the sets' width; a narrower one sees less at the sides.</summary>
    public const float NarrowestShape = 5f / 4;

    /// <summary>How far the sets are painted above and below a 16:9 view: as far as a <see cref="NarrowestShape"/> screen sees.</summary>
    public const float Overscan = 2.2f;

    // Sorting orders, from back to front.
    public const int BehindOrder = -110;
    public const int SceneryOrder = -100;
    public const int PasserOrder = -50;
    public const int PropOrder = -20;
    public const int PastOrder = -10;
    public const int PeopleOrder = 0;
    public const int HeroOrder = 10;
    public const int FrontOrder = 30;
    public const int SkyOrder = 60;

    /// <summary>
    /// A camera that looks at the middle of a set. Its width is the set's to fill; a screen narrower than 16:9, down to
    /// <see cref="NarrowestShape"/>, sees more above and below.
    /// </summary>
    public static Node Camera()
    {
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = HalfHeight,
            KeepsWidth = true,
            NarrowestKept = NarrowestShape,
            ClearColor = Palette.Ink,
        };
        return new Node("camera", camera).At(0, CentreHeight, -10);
    }
}
