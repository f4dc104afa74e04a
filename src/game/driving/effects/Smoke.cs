namespace Kavrin.Game.Driving;

/// <summary>One puff of the exhaust. It is free again once its animation has hidden it.</summary>
public sealed class Smoke : Component
{
    public required Animator MyAnimator { get; init; }

    /// <summary>The picture, which is turned anew for every puff.</summary>
    public required Node MySmokeTransform { get; init; }

    public void Puff(Vector3 position, float speed)
    {
        Node.Position = position;
        Node.Active = true;
        MyAnimator.SetFloat("Speed", speed);
    }

    protected override void OnEnable() => MySmokeTransform.LocalAngles = MySmokeTransform.LocalAngles.WithZ(Rng.Range(0, 360));
}
