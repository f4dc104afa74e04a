/*
 * Fades layers of sound in and out by type. PlayOther gives each layer a new goal, and OnUpdate
 * moves the running fades on; layers of the same type sound together.
 */
namespace Kavrin.Game.Story;

/// <summary>Layers of ambience, of which one kind is heard at a time.</summary>
public sealed class Story_AmbientSfx : Component
{
    private const float FadeSeconds = 1;
    private const float SilentBelow = 0.05f;

    public enum OtherType { Street, Basement }

    public required IReadOnlyList<OA> Others { get; init; }

    public void PlayOther(OtherType type)
    {
        foreach (var layer in Others)
            layer.FadeTo(layer.Type == type ? layer.TargetVolume : 0);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Others.Count; i++)
            Others[i].Advance(Time.Delta);
    }

    /// <summary>One layer.</summary>
    public sealed record OA(SoundSource Source, OtherType Type, float TargetVolume = 0.4f)
    {
        private float _from;
        private float _to;
        /// <summary>
        /// Begins as a finished fade, so Advance leaves the source alone until the first FadeTo.
        /// </summary>
        private float _seconds = FadeSeconds;

        internal void FadeTo(float volume)
        {
            // Starting from the present volume avoids a jump when a fade is turned round halfway,
            // say at 0.2 of 0.4.
            Source.Play();
            (_from, _to, _seconds) = (Source.Volume, volume, 0);
        }

        internal void Advance(float seconds)
        {
            if (_seconds >= FadeSeconds)
                return;

            _seconds += seconds;
            Source.Volume = Maths.Lerp(_from, _to, _seconds / FadeSeconds);
            // A layer whose TargetVolume is below SilentBelow would also be stopped here, at the
            // end of its fade-in.
            if (_seconds >= FadeSeconds && _to < SilentBelow)
                Source.Stop();
        }
    }
}
