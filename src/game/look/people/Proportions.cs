namespace Kavrin.Game.Look;

/// <summary>A figure's measures in metres, before <paramref name="Scale"/>. Widths are radii; heights start at the hips.</summary>
internal readonly record struct Proportions(float Chest, float Belly, float Limb, float Scale, float HeadScale, Vector3 HeadCentre)
{
    public const float HipHeight = 0.58f;
    public const float ShoulderAboveHip = 0.47f;

    /// <summary>A trunk's depth as a share of its width.</summary>
    public const float Depth = 0.78f;

    /// <summary>From the shoulder, with the arm hanging.</summary>
    public static readonly Vector3 Palm = new(0, -0.5f, 0.07f);

    /// <summary>From the middle to each leg.</summary>
    public float Stance => Belly * 0.46f;

    public static Proportions Of(Character who)
    {
        var (chest, belly, limb) = who.Physique switch
        {
            Physique.Slim => (0.25f, 0.245f, 0.08f),
            Physique.Stout => (0.3f, 0.36f, 0.095f),
            Physique.Muscular => (0.39f, 0.26f, 0.125f),
            _ => (0.285f, 0.285f, 0.09f),
        };
        return who.Age switch
        {
            AgeGroup.Child => new(chest, belly, limb, 0.72f, 1.28f, new Vector3(0, 0.93f, 0.01f)),
            AgeGroup.Old => new(chest, belly, limb, 0.95f, 1.1f, new Vector3(0, 0.85f, 0.08f)),
            _ => new(chest, belly, limb, who.IsFemale ? 0.95f : 0.98f, 1.1f, new Vector3(0, 0.88f, 0.02f)),
        };
    }
}
