namespace Kavrin.Game.City;

/// <summary>Arrows level with the taxi, in the lane of an emergency car. They run faster as it nears, then blink.</summary>
public sealed class AlarmRoad : Component
{
    private const float SlowestArrows = 0.1f;

    private Node? _detectedTransform;
    private Ambulance? _ambulance;

    public required Animator ArrowAnimator { get; init; }

    /// <summary>Over how many metres the arrows gather speed.</summary>
    public required float MaxRatio { get; init; }

    public bool Blinked { get; private set; }

    public bool Active => Node.Active;

    private static float TaxiZ => CarControler.Instance.Node.Position.Z;

    public void Activate(Node target, Ambulance car)
    {
        Blinked = false;
        _detectedTransform = target;
        _ambulance = car;
        Node.Position = new Vector3(target.Position.X, 0, TaxiZ);
        Node.Active = true;
        ArrowAnimator.Speed = SlowestArrows;
    }

    public void Deactive() => Node.Active = false;

    // Late, so that the arrows keep level with the taxi whichever of the two moves first.
    protected override void OnLateUpdate()
    {
        if (_detectedTransform is not { Position: var target } || _ambulance == null || target.Z >= Node.Position.Z)
        {
            Deactive();
            return;
        }

        Node.Position = new Vector3(target.X, Node.Position.Y, TaxiZ);
        if (Blinked)
            return;

        float nearness = 1 - Maths.Clamp01((TaxiZ - _ambulance.DontChangeLinePosz - target.Z) / MaxRatio);
        ArrowAnimator.Speed = Maths.Lerp(SlowestArrows, 1, nearness);
        if (nearness < 1)
            return;

        ArrowAnimator.SetTrigger("Blink");
        Blinked = true;
    }
}
