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
        if (_targetTransform == null)
            return;

        Node.PlaceOver(_targetTransform.Position, MyCamera);
        KeepOverOwnRoof();
    }

    /// <summary>From straight behind, the wheel is hidden by the police car itself: the sight then sits just above its roof.</summary>
    private void KeepOverOwnRoof()
    {
        var car = CarControler.Instance;
        var box = car.MyCollider;
        var roof = car.Node.Position + box.Center + Vector3.UnitY * box.Size.Y / 2;
        var (middle, side) = (MyCamera.WorldToScreen(roof), MyCamera.WorldToScreen(roof + Vector3.UnitX * box.Size.X / 2));
        if (middle.Z <= 0)
            return;

        var top = Canvas.FromScreen(middle.XY());
        float halfWidth = MathF.Abs(Canvas.FromScreen(side.XY()).X - top.X);
        var rect = Node.Rect;
        var half = rect.Size / 2;
        if (MathF.Abs(rect.Position.X - top.X) < halfWidth + half.X && rect.Position.Y < top.Y + half.Y)
            rect.Position = rect.Position with { Y = top.Y + half.Y };
    }

    private void Invoke_ButtonShoot() => TargetIsLocked = true;
}
