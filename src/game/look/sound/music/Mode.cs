namespace Kavrin.Game.Look;

/// <summary>A Persian mode: its seven degrees in cents above the tonic. The odd fifties are the quarter-flat notes.</summary>
internal sealed class Mode(params int[] cents)
{
    public const int Degrees = 7;

    public static readonly Mode Mahur = new(0, 200, 400, 500, 700, 900, 1100);
    public static readonly Mode Shur = new(0, 150, 300, 500, 700, 800, 1000);
    public static readonly Mode Homayoun = new(0, 150, 400, 500, 700, 800, 1000);
    public static readonly Mode Esfahan = new(0, 200, 300, 500, 700, 850, 1100);
    public static readonly Mode Chahargah = new(0, 150, 400, 500, 700, 850, 1100);
    public static readonly Mode Segah = new(0, 150, 350, 500, 650, 850, 1050);
    public static readonly Mode Nava = new(0, 200, 300, 500, 700, 850, 1000);

    /// <summary>The pitch of a step (0 is the tonic, 7 its octave) as a multiple of the tonic's.</summary>
    public float Ratio(int step) => MathF.Pow(2, Cents(step) / 1200f);

    /// <summary>The step a pure fifth higher, or the octave where the mode has none.</summary>
    public int FifthAbove(int step) => Cents(step + 4) - Cents(step) == 700 ? step + 4 : step + Degrees;

    private int Cents(int step)
    {
        int octave = (int)MathF.Floor(step / (float)Degrees);
        return octave * 1200 + cents[step - octave * Degrees];
    }
}
