namespace Kavrin.Game.Garage;

/// <summary>Makes a picture throb while a source sounds, and as hard as the source is loud.</summary>
public sealed class PreviewBounce(SoundSource source, Node picture) : Component
{
    private const float Swell = 0.04f;

    public required float BeatsPerSecond { get; init; }

    protected override void OnUpdate()
    {
        float beat = source.IsPlaying ? MathF.Abs(MathF.Sin(source.Time * BeatsPerSecond * MathF.PI)) : 0;
        picture.Scaled(1 + Swell * source.Volume * beat);
    }
}
