/*
 * OnPlay freezes the hero and plays the source, and End adds the event and frees the hero once the
 * clip has run out.
 */
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>The hero waits while a sound plays: the horn of Yavar's taxi.</summary>
public sealed class E02_C33 : Component
{
    public required SoundSource Audio { get; init; }

    public required InteractivePoint Point { get; init; }

    public required string Event { get; init; }

    public void OnPlay()
    {
        Story_GamePlay.Instance.FreezeCharacter();
        Point.Enabled = false;
        Audio.Play();
        // The source must have a clip, since its length sets the wait.
        Delay(Audio.Clip!.Length, End);
    }

    private void End()
    {
        EventManager.Instance.AddEventIfMissing(Event);
        Story_GamePlay.Instance.UnFreeze();
    }
}
