namespace Kavrin.Platform;

/// <summary>The game's one source of chance, seeded by the host. Art that must always look the same seeds its own.</summary>
public static class Rng
{
    private const int ValueSteps = 1 << 24;

    private static readonly PerRun<Random> Current = new(() => new Random(Engine.Options.Seed));

    /// <summary>The generator behind every draw; a test may replace it to force an outcome.</summary>
    public static Random Source
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(ValueSteps + 1) / (float)ValueSteps;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>An index below <paramref name="count"/> that differs from <paramref name="last"/> whenever there is a choice.</summary>
    public static int IndexOtherThan(int last, int count)
    {
        if (count < 2 || last < 0 || last >= count)
            return Range(0, count);

        int index = Range(0, count - 1);
        return index >= last ? index + 1 : index;
    }
}
