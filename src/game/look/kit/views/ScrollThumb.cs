namespace Kavrin.Game.Look;

/// <summary>Shows how far a list has scrolled; it is not there while everything fits.</summary>
internal sealed class ScrollThumb(ScrollView view) : Component
{
    protected override void OnLateUpdate()
    {
        float range = view.Range;
        Node.Opacity = range > 0 ? 1 : 0;
        if (range <= 0)
            return;

        float room = view.Rect.Height;
        float share = room / (room + range);
        Node.Tall(room * share).At(0, -view.Offset * share);
    }
}
