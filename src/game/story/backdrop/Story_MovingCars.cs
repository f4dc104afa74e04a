namespace Kavrin.Game.Orv;

/// <summary>Cars that cross the set one at a time, with a pause between, and are heard as they come near the hero.</summary>
public sealed class Story_MovingCars : Story_Passers
{
    private bool _hasSounded;

    /// <summary>The shortest pause, in seconds.</summary>
    public required float Min { get; init; }

    public required float Max { get; init; }

    public required SoundSource Sound { get; init; }

    public required Node Character { get; init; }

    public required float DistanceBeforeCameraPlay { get; init; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsMoving || _hasSounded || MathF.Abs(Current.Position.X - Character.Position.X) > DistanceBeforeCameraPlay)
            return;

        _hasSounded = true;
        if (!Sound.IsPlaying)
            Sound.Play();
    }

    protected override void OnArrived()
    {
        Current.Active = false;
        _hasSounded = false;
        Delay(Rng.Range(Min, Max), MakePasser);
    }
}
