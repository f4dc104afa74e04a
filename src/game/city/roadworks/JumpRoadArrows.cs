namespace Kavrin.Game.City;

/// <summary>The run-up of a ramp, along which the taxi is brought to the speed that the jump needs.</summary>
public sealed class JumpRoadArrows : EnvironmentObject
{
    public float JumpSpeed { get; init; } = 20;

    public required Node StartPositon2 { get; init; }

    public required Node EndPosition2 { get; init; }

    public float Distance => EndPosition2.Position.Z - StartPositon2.Position.Z;

    public bool CanJump { get; private set; } = true;

    public override void Interact() { }

    protected override void OnEnable() => CanJump = true;

    protected override void OnTriggerEnter(Box other)
    {
        if (!CanJump || other.Tag != RoadTags.Player)
            return;

        CanJump = false;
        CarControler.Instance.EnterToJumpPos(JumpSpeed, StartPositon2.Position.Z, Distance);
    }
}
