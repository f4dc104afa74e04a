namespace Kavrin.Game.Orv;

/// <summary>Lends its markers to the click points that are shown.</summary>
public sealed class Story_IPManager : Singleton<Story_IPManager>
{
    public required IReadOnlyList<Story_IPVisual> Visuals { get; init; }

    public IEnumerable<Story_IPVisual> ActiveVisuals => Visuals.Where(visual => visual.IsActive);

    /// <summary>One that is still leaving is taken only when there is no other.</summary>
    public Story_IPVisual? GetFreeVisual() => Visuals.Where(visual => !visual.IsActive).MinBy(visual => visual.Node.Active);

    public bool CanClick() => Story_GamePlay.Instance.CanMove;

    public void OnEnableIP(InteractivePoint point) => GetFreeVisual()?.Active(point.GetPos(), point);

    public void OnDisableIP(InteractivePoint point) => point.Visual?.Deactive();
}
