/*
 * Plays one fixed scene as a timed coroutine. Init starts the ambient sound and then Script, which
 * weaves four talks together with sounds and animator flags. The flags frame the talks: digging
 * begins before the second, shake and mask are on for the third, and both are off again before the
 * fourth. The end event is recorded before EndAdditive is called.
 */
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>The digging basement: Ekhtiar digs, the room shakes and slips into another time, and comes back.</summary>
public sealed class Story_Basement : StoryAdditive.AdditiveBase
{
    public const int ConversationCount = 4;

    public required Story_AmbientSfx.OtherType AmbientType { get; init; }

    /// <summary>
    /// Needs ConversationCount entries, since the script indexes 0 to 3 directly and a shorter list
    /// would throw midway through the scene.
    /// </summary>
    public required IReadOnlyList<Conversation.ConversationData> Cons { get; init; }

    public required string _endEvent { get; init; }

    public required SoundSource _goSfx { get; init; }

    public required SoundSource _backSfx { get; init; }

    public required Animator _ekhtiarAnim { get; init; }

    public required Animator _shakeAnim { get; init; }

    /// <summary>
    /// May be the same animator as _shakeAnim, because the two are driven through different
    /// parameters, "Small" and "Shake".
    /// </summary>
    public required Animator _maskAnim { get; init; }

    public override void Init()
    {
        base.Init();
        Story_GamePlay.Instance.Ambient.PlayOther(AmbientType);
        StartRoutine(Script());
    }

    private IEnumerable<Wait> Script()
    {
        yield return Wait.Seconds(1);
        yield return Talk(Cons[0]);
        yield return Wait.Seconds(0.5f);
        _ekhtiarAnim.SetBool("Dig", true);
        yield return Talk(Cons[1]);

        yield return Wait.Seconds(1);
        _goSfx.Play();
        _shakeAnim.SetBool("Shake", true);
        yield return Wait.Seconds(3);
        _maskAnim.SetBool("Small", true);
        yield return Wait.Seconds(1);
        yield return Talk(Cons[2]);

        yield return Wait.Seconds(0.5f);
        _backSfx.Play();
        _maskAnim.SetBool("Small", false);
        yield return Wait.Seconds(2);
        _shakeAnim.SetBool("Shake", false);
        yield return Wait.Seconds(1);
        yield return Talk(Cons[3]);

        yield return Wait.Seconds(0.5f);
        EventManager.Instance.AddEventIfMissing(_endEvent);
        EndAdditive();
    }
}
