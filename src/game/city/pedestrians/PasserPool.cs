namespace Kavrin.Game.City;

/// <summary>The pedestrians of a drive: each kind in turn, of those that the player's level has opened.</summary>
public sealed class PasserPool : PoolBase
{
    /// <summary>The kinds; at least one must be open at level 0.</summary>
    public required PasserClassLevel[] EOP { get; init; }

    /// <summary>Makes a pedestrian of a kind.</summary>
    public required Func<PassengerType, Passer> PasserPrefab { get; init; }

    public override bool RunningOutIsError => true;

    protected override IEnumerable<EnvironmentObject> CreateItems()
    {
        int level = Math.Max(0, UserManager.Instance.MyUsers.Level);
        var kinds = Array.FindAll(EOP, kind => kind.MinLevel <= level);
        return Enumerable.Range(0, Count).Select(i => PasserPrefab(kinds[i % kinds.Length].Type));
    }

    public readonly record struct PasserClassLevel(PassengerType Type, int MinLevel = 0);
}
