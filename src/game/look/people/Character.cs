namespace Kavrin.Game.Look;

/// <summary>
/// One person's looks and voice, from which both a <see cref="Figure"/> and a <see cref="Portraits">portrait</see> are made.
/// Make a variation with <c>with</c>; equal descriptions share their meshes and pictures.
/// </summary>
public sealed record Character
{
    /// <summary>Persian, in reading order.</summary>
    public required string Name { get; init; }

    public bool IsFemale { get; init; }

    public AgeGroup Age { get; init; }

    public Physique Physique { get; init; }

    public Color Skin { get; init; } = Complexion.Wheat;

    public FaceShape Face { get; init; }

    public NoseShape Nose { get; init; }

    public Color EyeColor { get; init; } = Complexion.BrownEyes;

    public bool HasSleepyEyes { get; init; }

    /// <summary>Under a scarf only a fringe shows, whatever the style.</summary>
    public HairStyle Hair { get; init; }

    public Color HairColor { get; init; } = Complexion.BlackHair;

    public FacialHair FacialHair { get; init; }

    public Eyewear Eyewear { get; init; }

    public Headwear Headwear { get; init; }

    public Color HeadwearColor { get; init; } = Cloth.Charcoal;

    public Outfit Outfit { get; init; }

    /// <summary>The outer garment.</summary>
    public Color Top { get; init; } = Palette.Lapis;

    /// <summary>The shirt under the outer garment, or its stripes and trim.</summary>
    public Color Trim { get; init; } = Cloth.White;

    public Color Trousers { get; init; } = Cloth.Charcoal;

    /// <summary>The red chequered cloth that an old-school driver wears round his neck.</summary>
    public bool HasNeckcloth { get; init; }

    public HandProp Prop { get; init; }

    /// <summary>1 is an average man's voice; 2 is an octave higher.</summary>
    public float VoicePitch { get; init; } = 1;

    /// <summary>The voice to give to <see cref="Speech"/>: that of the character's age and sex, at its own pitch.</summary>
    public Speaker Voice => UsualVoice with { Name = Name, Hertz = Speaker.Man.Hertz * VoicePitch };

    public bool WearsScarf => Headwear is Headwear.Headscarf or Headwear.Shawl or Headwear.Chador;

    private Speaker UsualVoice => (Age, IsFemale) switch
    {
        (AgeGroup.Child, true) => Speaker.Girl,
        (AgeGroup.Child, false) => Speaker.Boy,
        (AgeGroup.Old, true) => Speaker.OldWoman,
        (AgeGroup.Old, false) => Speaker.OldMan,
        (_, true) => Speaker.Woman,
        _ when Physique is Physique.Stout or Physique.Muscular => Speaker.BigMan,
        _ => Physique == Physique.Slim ? Speaker.YoungMan : Speaker.Man,
    };
}
