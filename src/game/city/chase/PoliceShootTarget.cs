namespace Kavrin.Game.City;

/// <summary>The sight that follows the suspect's wheel. Shots hit only once it has stayed on for a while.</summary>
public sealed class PoliceShootTarget : Component
{
    public const float LockSeconds = 3;

    private Node? _targetTransform;

    public required Camera MyCamera { get; init; }

    public bool TargetIsLocked { get; private set; }

    public void Active(Node targetPos)
    {
        _targetTransform = targetPos;
        Node.Active = true;
        Delay(LockSeconds, Invoke_ButtonShoot);
    }

    public void Deactive()
    {
        CancelDelay(Invoke_ButtonShoot);
        TargetIsLocked = false;
        Node.Active = false;
    }

    protected override void OnLateUpdate()
    {
        if (_targetTransform != null)
            Node.PlaceOver(_targetTransform.Position, MyCamera);
    }

    private void Invoke_ButtonShoot() => TargetIsLocked = true;
}
