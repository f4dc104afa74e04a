namespace Kavrin.Platform;

/// <summary>How <see cref="Particles"/> look and move. Each particle draws its own value from every range.</summary>
public sealed record ParticleStyle
{
    /// <summary>With none, plain squares.</summary>
    public Picture? Picture { get; init; } = Dots.Soft;

    public bool Additive { get; init; }

    /// <summary>How many come at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long they keep coming.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public int MostAlive { get; init; } = 64;

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (0.8f, 1.2f);

    /// <summary>The size of the box about the node in which they start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far they may stray from <see cref="Direction"/>, in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 20;

    /// <summary>Keeps the spread within x and y, for a 2D scene.</summary>
    public bool Flat { get; init; }

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly they slow down: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>They move with the node, rather than being left behind in the world.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.5f);

    /// <summary>How many times that size they are at the end.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The fastest turn, in degrees a second. With none they all stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Each takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    /// <summary>The share of its life after which a particle fades.</summary>
    public float FadeFrom { get; init; } = 0.4f;
}
