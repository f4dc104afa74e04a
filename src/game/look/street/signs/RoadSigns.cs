namespace Kavrin.Game.Look;

/// <summary>Signs on posts, facing -z. They are larger than life, so as to be told at 50 m.</summary>
public static class RoadSigns
{
    private const float Radius = 0.85f;
    private const float CentreHeight = 3.3f;
    private const int Corners = 16;

    /// <summary>The sign's face, for the interface as well as the street.</summary>
    public static SvgPicture Picture(RoadSign sign) => SvgPicture.Named("street/signs/" + sign switch
    {
        RoadSign.NoHorn => "no-horn",
        RoadSign.NoStop => "no-stop",
        RoadSign.SpeedLimit => "speed-limit",
        RoadSign.Alley => "alley",
        _ => "lights",
    });

    /// <summary>A <paramref name="mirrored"/> alley sign warns of an alley on the left.</summary>
    public static void Add(SceneryBuilder set, RoadSign sign, bool mirrored = false)
    {
        set.Solid.Post(new(0, 0, 0.08f), 0.12f, CentreHeight, StreetFurniture.Steel);
        using (set.Solid.Place(yaw: 180))
            set.Solid.Roundel(new(0, CentreHeight, 0), Radius, StreetFurniture.Steel, Corners);

        var face = StreetAtlas.Sign(sign);
        var mesh = set.Bright;
        int hub = mesh.AddVertex(new(0, CentreHeight, 0), -Vector3.UnitZ, Color.White, face.Centre);
        for (int i = 0; i < Corners; i++)
        {
            float across = Maths.Sin(360f * i / Corners), up = Maths.Cos(360f * i / Corners);
            var uv = face.Centre + new Vector2(mirrored ? -across : across, -up) * (face.Max - face.Min) / 2;
            mesh.AddVertex(new(across * Radius, CentreHeight + up * Radius, 0), -Vector3.UnitZ, Color.White, uv);
            mesh.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % Corners);
        }
    }

    /// <summary>A green direction board on an arm that reaches out over the road towards -x.</summary>
    public static void AddDirections(SceneryBuilder set, AtlasRegion board)
    {
        const float Foot = 6.2f, Width = 5, Height = 1.9f, Middle = -3.4f;
        set.Solid.Post(new(0, 0, 0.2f), 0.26f, Foot + Height, StreetFurniture.Steel);
        set.Solid.Box(new(Middle / 2, Foot + Height / 2, 0.2f), new(-Middle, 0.22f, 0.2f), StreetFurniture.Steel);
        set.Solid.Block(new(Middle, Foot, 0.06f), new(Width, Height, 0.08f), StreetFurniture.Steel);
        set.Picture(board, Middle, Foot, Width, Height, 0, lit: true);
    }
}
