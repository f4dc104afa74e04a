namespace Kavrin.Game.City;

/// <summary>The pedestrians of a drive: each kind in turn, of those that the player's level has opened.</summary>
public sealed class PasserPool : PoolBase
{
    /// <summary>The kinds; with none open at the player's level, nobody walks the street.</summary>
    public required PasserClassLevel[] EOP { get; init; }

    /// <summary>Makes a pedestrian of a kind.</summary>
    public required Func<PassengerType, Passer> PasserPrefab { get; init; }

    /// <summary>A street that nobody walks is no fault; a pool too small for the street is.</summary>
    public override bool RunningOutIsError => Items.Length > 0;

    protected override IEnumerable<EnvironmentObject> CreateItems()
    {
        int level = Math.Max(0, UserManager.Instance.MyUsers.Level);
        var kinds = Array.FindAll(EOP, kind => kind.MinLevel <= level);
        if (kinds.Length == 0)
            return [];

        return Enumerable.Range(0, Count).Select(i => PasserPrefab(kinds[i % kinds.Length].Type));
    }

    public readonly record struct PasserClassLevel(PassengerType Type, int MinLevel = 0);
}
