namespace Kavrin.Game.Garage;

/// <summary>
/// A scrolling strip of cars with a marker on the one shown. It runs the way that the arrows step: next is to the right.
/// </summary>
public sealed class ThumbnailStrip : Component
{
    private const float ScrollSeconds = 0.5f;

    /// <summary>How many thumbnails from the left edge the middle of the marked one comes to rest.</summary>
    private const float LeadThumbnails = 1.5f;

    private int _count;
    private float _cathPosX;
    private float _targetPosX;
    private float _progress = 1;

    public required ScrollView View { get; init; }

    /// <summary>The marker.</summary>
    public required Rect CarsShowActiveGreen { get; init; }

    /// <summary>From one thumbnail to the next.</summary>
    public required float Pitch { get; init; }

    public void Add(Node thumbnail)
    {
        View.Content.Add(thumbnail.Pinned(Anchor.Left, x: MiddleOf(_count)));
        View.Content.Wide(++_count * Pitch);
        View.Offset = View.Range;
    }

    /// <summary>Moves the marker to a thumbnail and scrolls there.</summary>
    public void Mark(int position)
    {
        CarsShowActiveGreen.Position = CarsShowActiveGreen.Position with { X = MiddleOf(position) };

        // The view counts its offset from the right end.
        _cathPosX = View.Offset;
        _targetPosX = Math.Clamp(View.Range - MiddleOf(position) + LeadThumbnails * Pitch, 0, View.Range);
        _progress = 0;
    }

    protected override void OnUpdate()
    {
        if (_progress >= 1)
            return;

        _progress += Time.Delta / ScrollSeconds;
        View.Offset = Maths.Lerp(_cathPosX, _targetPosX, _progress);
    }

    private float MiddleOf(int position) => (position + 0.5f) * Pitch;
}
