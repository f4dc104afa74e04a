namespace Kavrin.Game.City;

/// <summary>Makes water flow by scrolling its texture ("hooz" is a courtyard pool).</summary>
public sealed class WaterHooz : Component
{
    public required Material WaterMaterial { get; init; }

    /// <summary>In texture heights a frame.</summary>
    public required float Speed { get; init; }

    protected override void OnUpdate() =>
        WaterMaterial.TextureOffset = new Vector2(0, Maths.Wrap(WaterMaterial.TextureOffset.Y + Speed, 1));
}
