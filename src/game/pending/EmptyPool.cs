namespace Kavrin.Game.City;

/// <summary>Replace its use in StreetScene with the real pool: <c>Pool.Of(name, count, templates)</c> or a PoolBase on a node.</summary>
public static class EmptyPool
{
    public static Pool Named(string name) => Pool.Of(name, 0);
}
