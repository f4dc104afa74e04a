namespace Kavrin.Game.Foundation;

/// <summary>Space kicks its node's <see cref="FallingBody"/> along the node's own up.</summary>
public sealed class @rigidbodytest : Component
{
    /// <summary>A force acts for this long, on a body of one kilogram.</summary>
    private const float PushSeconds = 0.02f;

    /// <summary>The force, in newtons.</summary>
    public required float speed { get; init; }

    protected override void OnUpdate()
    {
        if (Input.WasDevKeyPressed(Key.Space))
            Node.Get<FallingBody>().Velocity += Node.Up * (speed * PushSeconds);
    }
}
