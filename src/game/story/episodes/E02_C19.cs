/*
 * Play freezes the hero, starts the dust and removes the door behind it; after DustSeconds, End
 * adds the event and frees the hero.
 */
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>The cellar door vanishes in a cloud of dust.</summary>
public sealed class E02_C19 : Component
{
    private const float DustSeconds = 2;

    public required string EndEvent { get; init; }

    public required Particles Dust { get; init; }

    public required Node Door { get; init; }

    public required InteractivePoint IP { get; init; }

    public SoundSource? Sfx { get; init; }

    public void Play()
    {
        Sfx?.Play();
        Story_GamePlay.Instance.FreezeCharacter();
        Dust.Play();
        Door.Active = false;
        // Off at once, so the point cannot start the scene again while the dust settles.
        IP.Enabled = false;
        Delay(DustSeconds, End);
    }

    private void End()
    {
        EventManager.Instance.AddEventIfMissing(EndEvent);
        Story_GamePlay.Instance.UnFreeze();
    }
}
