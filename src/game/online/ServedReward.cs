namespace Kavrin.Game.Online;

/// <summary>An amount that a server names. A negative one would take coins, and a huge one would overflow the balance.</summary>
public static class ServedReward
{
    private const int Largest = 10_000_000;

    public static int Limit(int amount) => Math.Clamp(amount, 0, Largest);
}
