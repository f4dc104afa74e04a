namespace Kavrin.Game.Driving;

/// <summary>The arrows on the taxi that point, for a while, to the side where a passenger wants to get out.</summary>
public sealed class ArrowSystem : Component
{
    private const float ShownSeconds = 6;

    private bool _right;

    public required Node ArrowRight { get; init; }

    public required Node ArrowLeft { get; init; }

    public bool Actived { get; private set; }

    public void Active(bool right)
    {
        Actived = true;
        _right = right;
        ShowArrows();
        CancelDelay(Deactive);
        Delay(ShownSeconds, Deactive);
    }

    public void Deactive()
    {
        Actived = false;
        ArrowRight.Active = ArrowLeft.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Actived)
            ShowArrows();
    }

    private void ShowArrows()
    {
        int lane = CoreManager.Instance.MyEnvironmentManager.MyLineManager.CurrentLine;
        ArrowRight.Active = _right && lane < StreetLayout.LaneCount - 1;
        ArrowLeft.Active = !_right && lane > 0;
    }
}
