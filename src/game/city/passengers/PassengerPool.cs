namespace Kavrin.Game.City;

/// <summary>The passengers of a drive, made from each template in turn.</summary>
public sealed class PassengerPool : PoolBase
{
    /// <summary>The templates.</summary>
    public required Func<Passenger>[] EOP { get; init; }

    public override bool RunningOutIsError => true;

    protected override IEnumerable<EnvironmentObject> CreateItems() => Enumerable.Range(0, Count).Select(i => EOP[i % EOP.Length]());
}
