namespace Kavrin.Game.Foundation;

/// <summary>A page of a <see cref="SectionScroller"/>. The <see cref="UiObject"/> on its node tells it of a tap.</summary>
public sealed class SectionObj : Component
{
    private SectionScroller? _scroller;

    public int Id { get; private set; }

    public void Init(int id, SectionScroller scroller) => (Id, _scroller) = (id, scroller);

    protected override void OnCreate() =>
        Node.Get<UiObject>().OnDetouchOrMouseUpEvent.Subscribe(this, (_, _) => _scroller?.OnSectionDetouchOrMouseUp(Id));
}
