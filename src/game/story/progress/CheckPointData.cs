namespace Kavrin.Game.Story;

/// <summary>The events of one episode, by the check point during which they are raised.</summary>
public sealed record CheckPointData(IReadOnlyList<CheckPointData.CPD> Datas)
{
    /// <summary>The events of the check points before that one.</summary>
    public IEnumerable<string> GetEvents(int checkPointIndex) =>
        Datas.Where(data => data.CheckPointIndex < checkPointIndex).SelectMany(data => data.Events);

    public sealed record CPD(int CheckPointIndex, IReadOnlyList<string> Events);
}
