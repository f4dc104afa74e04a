namespace Kavrin.Game.Driving;

/// <summary>The ring of a coin, a step higher for each one that follows quickly.</summary>
public sealed class CoinAudio : Singleton<CoinAudio>
{
    /// <summary>A pause of this many seconds starts again from the lowest note.</summary>
    private const float LimitPthcTime = 0.5f;

    private const float AddValue = 0.1f;
    private const float HighestPitch = 1.5f;

    private float _lastAudioPlay = float.NegativeInfinity;

    public required SoundSource[] MyAudioSource { get; init; }

    public float pitchDefult { get; private set; } = 1;

    /// <summary>Silent while all the sources are busy.</summary>
    public void PlayCoinSound()
    {
        pitchDefult = Time.Now - _lastAudioPlay < LimitPthcTime ? MathF.Min(pitchDefult + AddValue, HighestPitch) : 1;
        _lastAudioPlay = Time.Now;
        if (Array.Find(MyAudioSource, static source => !source.IsPlaying) is not { } free)
            return;

        free.Pitch = pitchDefult;
        free.Play();
    }

    protected override void OnUpdate()
    {
        if (Input.WasDevKeyPressed(Key.Space))
            PlayCoinSound();
    }
}
