namespace Kavrin.Game.Look;

/// <summary>
/// Keeps a portrait alive: it blinks, and moves its mouth while <see cref="IsTalking"/>. It runs on unscaled time.
/// <code>new TalkingPortrait(Cast.Policeman, picture => image.Picture = picture) { Mood = Mood.Angry }</code>
/// </summary>
public sealed class TalkingPortrait(Character character, Action<Picture> show) : Component
{
    private const float BlinkEverySeconds = 3.4f;
    private const float BlinkSeconds = 0.12f;
    private const float SyllableSeconds = 0.11f;

    /// <summary>The mouth is open on each 'o': uneven, as speech is.</summary>
    private const string Rhythm = "o-oo-o-o--oo-o-";

    private (Character?, Mood, bool, bool) _shown;
    private float _seconds;

    public Character Character { get; set; } = character;

    public Mood Mood { get; set; }

    public bool IsTalking { get; set; }

    protected override void OnEnable() => Refresh();

    protected override void OnLateUpdate()
    {
        _seconds += Time.UnscaledDelta;
        Refresh();
    }

    private void Refresh()
    {
        bool mouthOpen = IsTalking && Rhythm[(int)(_seconds / SyllableSeconds) % Rhythm.Length] == 'o';
        bool blinking = _seconds % BlinkEverySeconds > BlinkEverySeconds - BlinkSeconds;
        if (_shown == (Character, Mood, mouthOpen, blinking))
            return;

        _shown = (Character, Mood, mouthOpen, blinking);
        show(Portraits.Of(Character, Mood, mouthOpen, blinking));
    }
}
