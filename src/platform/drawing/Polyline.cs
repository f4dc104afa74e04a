/*
 * Rebuilds the line from its points for each camera list: a dot facing the camera at every point,
 * and a band back to the point before.
 */
namespace Kavrin.Platform;

/// <summary>A line with round ends and corners, through points in the world.</summary>
public sealed class Polyline : Drawable
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    internal override void AddTo(CameraDrawList list, float opacity)
    {
        var color = Color.WithAlpha(Color.A * opacity);
        // AddRectangle measures from the centre, so a width of 0.1 reaches 0.05 each way.
        float radius = Width / 2;
        for (int i = 0; i < Points.Count; i++)
        {
            // Covers the notch where two bands meet at an angle; a lone point shows only this.
            list.AddRectangle(Points[i], list.Right * radius, list.Up * radius, color);
            if (i == 0)
                continue;

            var side = list.Sideways(Points[i], Points[i] - Points[i - 1]) * radius;
            list.AddBand(new BandEnd(Points[i - 1], side, color), new BandEnd(Points[i], side, color));
        }

        list.EndRun(this, new CameraDraw { Picture = Dots.Hard });
    }
}
