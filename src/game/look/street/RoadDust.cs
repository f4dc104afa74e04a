namespace Kavrin.Game.Look;

/// <summary>The pale dust that the asphalt gives off when something lands on it, in one puff.</summary>
public static class RoadDust
{
    /// <summary>At a scale of 1, the puff under a landing car; smaller things throw up a smaller one.</summary>
    public static ParticleStyle Puff(float scale = 1, int grains = 18) => new()
    {
        Burst = grains,
        Seconds = 0,
        Life = (0.4f, 0.7f),
        Area = new Vector3(2, 0, 3) * scale,
        Spread = 85,
        Speed = (2 * scale, 4 * scale),
        Drag = 3,
        Size = (0.6f * scale, 0.9f * scale),
        EndScale = 2,
        FollowsNode = true,
        Colors = [Palette.Haze.WithAlpha(0.6f)],
    };
}
