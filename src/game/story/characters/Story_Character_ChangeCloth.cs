using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>Dresses a figure in the costume that belongs to this stage of the story.</summary>
public sealed class Story_Character_ChangeCloth : Component
{
    /// <summary>By then the passed check points have been replayed.</summary>
    private const float SecondLookSeconds = 0.1f;

    /// <summary>In story order.</summary>
    public required IReadOnlyList<Skin> Skins { get; init; }

    public Skin? Worn { get; private set; }

    public void Refresh()
    {
        var due = Skins.FirstOrDefault(skin => !EventManager.Instance.IsExistEvent(skin.EndEvent));
        if (due == null || due == Worn)
            return;

        Worn = due;
        due.PutOn();
    }

    protected override void OnEnable()
    {
        Refresh();
        EventManager.Instance.OnAddNewTriggerEvent.Subscribe(this, OnNewEvent);
    }

    protected override void OnStart() => Delay(SecondLookSeconds, Refresh);

    protected override void OnDisable() => EventManager.Existing?.OnAddNewTriggerEvent.Unsubscribe(OnNewEvent);

    private void OnNewEvent(string name, bool isAuto) => Refresh();

    /// <param name="EndEvent">After it the skin is taken off; empty for the last one.</param>
    public sealed record Skin(string Name, Action PutOn, string EndEvent);
}
