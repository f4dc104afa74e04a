/*
 * Converts between an int and separate switches, where switch i stands for bit i. FromInt and
 * ToInt undo each other for 0 and above.
 */
namespace Kavrin.Game.Foundation;

/// <summary>31 switches packed into one non-negative int.</summary>
public sealed class BitwiseFlag
{
    /// <summary>
    /// Bit 31 is the sign, so 31 switches are the most that keep the int non-negative; all on gives
    /// int.MaxValue.
    /// </summary>
    public const int CAPACITY = 31;

    private readonly bool[] _flags = new bool[CAPACITY];

    public bool this[int index]
    {
        get => _flags[Checked(index)];
        set => _flags[Checked(index)] = value;
    }

    public static BitwiseFlag FromInt(int value)
    {
        var result = new BitwiseFlag();
        // The lowest bit is read, then shifted out: 5 sets switches 0 and 2. A negative value sets
        // none, as its remainder is 0 or -1.
        for (int i = 0; i < CAPACITY; i++, value >>= 1)
            result[i] = value % 2 == 1;
        return result;
    }

    public static int PowTwo(int p) => p <= 0 ? 1 : 1 << p;

    public int ToInt() => Enumerable.Range(0, CAPACITY).Where(i => _flags[i]).Sum(PowTwo);

    public void ResetAll() => Array.Clear(_flags);

    public override string ToString() => $"{ToInt():B31}={ToInt()}";

    private static int Checked(int index) =>
        index is >= 0 and < CAPACITY ? index : throw new IndexOutOfRangeException($"{index}is out of range");
}
