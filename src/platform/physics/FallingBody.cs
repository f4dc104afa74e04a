namespace Kavrin.Platform;

/// <summary>Lets its node fall to a level floor, bounce a little and come to rest.</summary>
public sealed class FallingBody : Component
{
    /// <summary>In metres a second; a slower landing does not bounce.</summary>
    private const float RestingSpeed = 0.6f;

    private bool _isKinematic;

    /// <summary>The world height of the node's origin when it lies on the floor.</summary>
    public required float RestHeight { get; set; }

    /// <summary>In metres a second squared.</summary>
    public float Gravity { get; init; } = 9.81f;

    /// <summary>The share of its speed that a bounce keeps.</summary>
    public float Bounciness { get; init; } = 0.25f;

    public Vector3 Velocity { get; set; }

    /// <summary>While true, the body stays wherever it is put.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    /// <summary>Raised at each touch of the floor, with the speed of the fall.</summary>
    public Signal<float> Landed { get; } = new();

    protected override void OnUpdate()
    {
        if (IsKinematic || Time.Delta == 0)
            return;

        Velocity -= Vector3.UnitY * (Gravity * Time.Delta);
        var position = Node.Position + Velocity * Time.Delta;
        Node.Position = position.WithY(MathF.Max(position.Y, RestHeight));
        if (position.Y <= RestHeight && Velocity.Y < 0)
            Land(-Velocity.Y);
    }

    private void Land(float speed)
    {
        // A body at rest gains one frame's worth of speed, which is no fall.
        if (speed < RestingSpeed + Gravity * Time.Delta)
        {
            Velocity = Vector3.Zero;
            return;
        }

        Velocity = Velocity.WithY(speed) * Bounciness;
        Landed.Raise(speed);
    }
}
