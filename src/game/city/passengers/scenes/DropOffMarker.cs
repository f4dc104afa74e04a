/*
 * Builds the two drop-off markers, one for each outer lane, and the PassengerExitPlan that shows
 * one of them at a time. Both carpets share one material, which the plan tints by the current
 * rating. The meshes are modelled with the kerb towards +x, and Marker mirrors them through the x
 * scale for the other side. Along z they start at the plan's node, which trails the taxi by
 * BehindTaxiMetres.
 */
namespace Kavrin.Game.City;

/// <summary>A lit carpet along an outer lane, with arrows above it that point to the kerb.</summary>
public static class DropOffMarker
{
    private const float BehindTaxiMetres = 6;
    private const float Length = 48;
    /// <summary>
    /// Alpha is set at slice ends, and 24, where the fade begins, is a multiple of 3, so the bend
    /// falls on a seam.
    /// </summary>
    private const float SliceLength = 3;
    private const float Edge = StreetLayout.LaneWidth / 2;
    /// <summary>
    /// As the node trails the taxi by 6, local z 17 puts the sign 11 ahead of it.
    /// </summary>
    private const float SignZ = BehindTaxiMetres + 11;

    public static readonly Color Green = Color.Hex(0x45E05A);
    public static readonly Color Yellow = Color.Hex(0xFFCE1F);
    public static readonly Color Red = Color.Hex(0xFF4040);

    public static PassengerExitPlan Create()
    {
        var paint = RoadGlow.Material();
        var right = Marker("drop-off-right", StreetSide.Right, StreetLayout.LaneCount - 1, paint);
        var left = Marker("drop-off-left", StreetSide.Left, 0, paint);
        return new Node("exit-plan", right, left).Add(new PassengerExitPlan
        {
            RightMarker = right,
            LeftMarker = left,
            Offset = BehindTaxiMetres,
            Green = Green,
            Yellow = Yellow,
            Red = Red,
            Material = paint,
        });
    }

    /// <summary>
    /// Starts hidden; PassengerExitPlan.Active shows it. The material is two-sided, so mirroring
    /// does not cull the meshes.
    /// </summary>
    private static Node Marker(string name, StreetSide side, int lane, Material paint)
    {
        var carpet = new Node("carpet", new MeshView(Carpet(), paint)).Scaled((int)side, 1);
        // Has a material of its own, so the arrows stay white when the plan tints the carpet.
        var arrows = new Node("arrows", new MeshView(Arrows(), RoadGlow.Material()) { SortingOrder = 1 }).Scaled((int)side, 1);
        var pin = RoadGlow.Pin(new Vector2(1.7f, 2.1f), sortingOrder: 2);
        pin.Picture = Picture.Load("passengers/pin-drop-off");
        var sign = new Node("sign", pin).At(0, 0, SignZ);

        var marker = new Node(name, carpet, arrows, sign).At(StreetLayout.LaneX(lane), 0).Hidden();
        var beckon = new Clip(0.7f, loop: true).Swing(sign, Channel.Y, 0.2f, 1.6f).Swing(arrows, Channel.X, 0.2f);
        var unroll = new Clip(0.35f).Tween(carpet, Channel.ScaleZ, 0.1f, 1, Ease.Out).Tween(sign, Channel.Scale, 0, 1, Ease.OutBack);
        // The clips sit on separate layers and drive different channels, so the sign can bob while
        // it grows.
        return marker.With(new Animator { Unscaled = true }.State("beckon", beckon).Layer().State("unroll", unroll));
    }

    /// <summary>With the kerb towards +x.</summary>
    private static Mesh Carpet()
    {
        const float Line = 0.2f, Y = RoadGlow.Height;

        var mesh = new MeshBuilder();
        for (float z = 0; z < Length; z += SliceLength)
        {
            float far = z + SliceLength;
            void Band(float left, float right, float alpha) => mesh.Quad(
                new(left, Y, z), new(left, Y, far), new(right, Y, far), new(right, Y, z),
                Fading(z, alpha), Fading(far, alpha));

            Band(Line - Edge, Edge - Line, 0.5f);
            Band(-Edge, Line - Edge, 1);
            Band(Edge - Line, Edge, 1);
            // A curtain takes a single alpha, so its fade goes down in steps, one for each slice.
            mesh.Curtain(new(Edge, z), new(Edge, far), 1.5f, Fading(z, 0.75f).A);
        }

        return mesh.Build();
    }

    /// <summary>
    /// Three chevrons start at x -1.05, -0.35 and 0.35, each made of a lower and an upper quad that
    /// meet at the notch.
    /// </summary>
    private static Mesh Arrows()
    {
        const float Half = 0.45f, Thickness = 0.32f, Y = 0.95f;

        var mesh = new MeshBuilder();
        for (int i = -1; i <= 1; i++)
        {
            float x = i * 0.7f - 0.35f;
            Vector3 notch = new(x + Half, Y, SignZ), across = new(Thickness, 0, 0);
            foreach (var tail in (Vector3[])[new(x, Y - Half, SignZ), new(x, Y + Half, SignZ)])
                mesh.Quad(tail, tail + across, notch + across, notch, Color.White);
        }

        return mesh.Build();
    }

    /// <summary>
    /// Keeps the full alpha at z 24, half of it at 36 and none at 48, so the carpet has no hard far
    /// end.
    /// </summary>
    private static Color Fading(float z, float alpha) => Color.White.WithAlpha(alpha * Maths.InverseLerp(Length, Length / 2, z));
}
