namespace Kavrin.Game.Story;

/// <summary>The sky that the camera looks up at while time passes: a night goes by and the clouds race.</summary>
public sealed class Story_Sky : Component
{
    public const float CycleSeconds = 4.5f;

    private float[]? _cloudSpeeds;
    private Action? _end;

    public required IReadOnlyList<Node> Clouds { get; init; }

    public required (float Min, float Max) LimitX { get; init; }

    public required (float Min, float Max) LimitY { get; init; }

    public required (float Min, float Max) Speeds { get; init; }

    /// <summary>Has the trigger "Change".</summary>
    public required Animator SkyAnimator { get; init; }

    public void StartCycle(Action end)
    {
        _cloudSpeeds = [.. Clouds.Select(cloud => Release(cloud, Rng.Range(LimitX.Min, LimitX.Max)))];
        SkyAnimator.SetTrigger("Change");
        _end = end;
        Delay(CycleSeconds, EndCycle);
    }

    protected override void OnUpdate()
    {
        if (_cloudSpeeds == null)
            return;

        for (int i = 0; i < Clouds.Count; i++)
        {
            var cloud = Clouds[i];
            cloud.Translate(Vector3.UnitX * _cloudSpeeds[i] * Time.Delta);
            if (cloud.LocalPosition.X < LimitX.Min || cloud.LocalPosition.X > LimitX.Max)
                _cloudSpeeds[i] = Release(cloud, LimitX.Min);
        }
    }

    /// <summary>Puts a cloud at some height and returns its new speed.</summary>
    private float Release(Node cloud, float x)
    {
        cloud.At(x, Rng.Range(LimitY.Min, LimitY.Max), cloud.LocalPosition.Z);
        return Rng.Range(Speeds.Min, Speeds.Max);
    }

    private void EndCycle()
    {
        _cloudSpeeds = null;
        _end?.Invoke();
    }
}
