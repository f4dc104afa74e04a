namespace Kavrin.Game.Look;

/// <summary>A bar: how full it is, its colour, and the text written across it.</summary>
public sealed class BarView : Component
{
    public required Image Fill { get; init; }

    public required Label Label { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = Maths.Clamp01(value);
    }

    public Tone Tone
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Fill.Picture = Skin.Toned("fill", value);
        }
    }
}
