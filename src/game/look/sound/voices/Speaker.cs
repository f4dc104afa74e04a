namespace Kavrin.Game.Look;

/// <summary>Somebody's voice. Vary a ready one with <c>with</c>; the name also decides which syllables it picks.</summary>
/// <param name="Hertz">The usual pitch.</param>
/// <param name="Brightness">1 for a man's throat, about 1.17 for a woman's, 1.35 for a child's.</param>
/// <param name="Pace">Syllables a second.</param>
public sealed record Speaker(string Name, float Hertz, float Brightness, float Pace)
{
    public static Speaker Man { get; } = new("man", 122, 1, 6);

    public static Speaker YoungMan { get; } = new("young-man", 148, 1.05f, 7.2f);

    public static Speaker OldMan { get; } = new("old-man", 132, 0.97f, 4.6f) { Tremor = 0.045f, Rasp = 0.35f };

    public static Speaker BigMan { get; } = new("big-man", 88, 0.9f, 5) { Rasp = 0.3f };

    public static Speaker Woman { get; } = new("woman", 212, 1.16f, 6.3f);

    public static Speaker OldWoman { get; } = new("old-woman", 226, 1.12f, 4.8f) { Tremor = 0.055f, Rasp = 0.25f };

    public static Speaker Boy { get; } = new("boy", 290, 1.3f, 7.5f);

    public static Speaker Girl { get; } = new("girl", 335, 1.38f, 7.2f);

    /// <summary>The police car's loudhailer.</summary>
    public static Speaker Officer { get; } = new("officer", 116, 0.98f, 6.2f) { Rasp = 0.2f, OverRadio = true };

    /// <summary>Headquarters, or the ambulance crew.</summary>
    public static Speaker Dispatcher { get; } = new("dispatcher", 150, 1.04f, 7.6f) { OverRadio = true };

    /// <summary>How far the pitch quavers, as a share of it.</summary>
    public float Tremor { get; init; } = 0.008f;

    /// <summary>Hoarseness, from 0 to 1.</summary>
    public float Rasp { get; init; } = 0.06f;

    public bool OverRadio { get; init; }
}
