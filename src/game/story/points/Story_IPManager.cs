namespace Kavrin.Game.Orv;

/// <summary>Lends its markers to the click points that are shown, and the Enter key to the one nearest the hero.</summary>
public sealed class Story_IPManager : Singleton<Story_IPManager>
{
    private const float LateMarkerSeconds = 0.5f;
    private const float KeyReachUnits = 6;

    /// <summary>So that one press too many at the end of a conversation does not begin it again.</summary>
    private const float KeyRestSeconds = 0.4f;

    private float _idleSeconds;

    public required IReadOnlyList<Story_IPVisual> Visuals { get; init; }

    public IEnumerable<Story_IPVisual> ActiveVisuals => Visuals.Where(visual => visual.IsActive);

    /// <summary>One that is still leaving is taken only when there is no other.</summary>
    public Story_IPVisual? GetFreeVisual() => Visuals.Where(visual => !visual.IsActive).MinBy(visual => visual.Node.Active);

    public bool CanClick() => Story_GamePlay.Instance.CanMove;

    public void OnEnableIP(InteractivePoint point) => GetFreeVisual()?.Active(point.GetPos(), point);

    public IEnumerable<Wait> waitForActive(InteractivePoint point)
    {
        yield return Wait.Seconds(LateMarkerSeconds);
        OnEnableIP(point);
    }

    public void OnDisableIP(InteractivePoint point) => point.Visual?.Deactive();

    protected override void OnUpdate()
    {
        _idleSeconds = Story_GamePlay.Instance.IsIdle ? _idleSeconds + Time.Delta : 0;
        var nearest = _idleSeconds > KeyRestSeconds ? NearestInReach() : null;
        for (int i = 0; i < Visuals.Count; i++)
            Visuals[i].HoldKey(Visuals[i] == nearest);
    }

    private Story_IPVisual? NearestInReach()
    {
        float heroX = Story_GamePlay.Instance.MyCharacter.Position.X;
        float least = KeyReachUnits;
        Story_IPVisual? nearest = null;
        for (int i = 0; i < Visuals.Count; i++)
        {
            float distance = MathF.Abs(Visuals[i].WorldPosition.X - heroX);
            if (Visuals[i].IsActive && distance < least)
                (nearest, least) = (Visuals[i], distance);
        }

        return nearest;
    }
}
