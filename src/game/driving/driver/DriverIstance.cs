namespace Kavrin.Game.Driving;

/// <summary>The model of a driver on foot.</summary>
public sealed class DriverIstance : Component
{
    /// <summary>The camera aims this far below the face, to keep the feet in the picture when it zooms in.</summary>
    private const float AimBelowFaceMetres = 0.4f;

    /// <summary>One for each kind of parcel, in the driver's arms.</summary>
    public required Node[] Loads { get; init; }

    public required Node FaceTransform { get; init; }

    public required Animator MyAnimator { get; init; }

    /// <summary>Multiplies both the walk and its animation.</summary>
    public float Speed { get; init; } = 1.8f;

    public Vector3 LookAtPosition => FaceTransform.Position - AimBelowFaceMetres * Vector3.UnitY;

    public void Carry(int load)
    {
        MyAnimator.SetBool("PickedUp", true);
        Loads[load].Active = true;
    }

    public void DropLoads()
    {
        MyAnimator.SetBool("PickedUp", false);
        foreach (var load in Loads)
            load.Active = false;
    }
}
