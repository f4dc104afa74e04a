/*
 * Moves the content from startY up to endY a little each frame, then starts over; enabling the
 * window also starts it over.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Rolls the credits upwards, round and round, except while the player drags them.</summary>
public sealed class CreditsWindow : Component
{
    private bool _isDragging;

    public required Node contentTransform { get; init; }
    public required float startY { get; init; }
    public required float endY { get; init; }

    /// <summary>Canvas units a second.</summary>
    public required float speed { get; init; }

    private float Y
    {
        get => contentTransform.Rect.Position.Y;
        set => contentTransform.Rect.Position = new Vector2(0, value);
    }

    public void Activate() => Node.Active = true;

    public void Deactivate() => Node.Active = false;

    public void DragStarted() => _isDragging = true;

    /// <summary>
    /// Math.Clamp throws if startY is greater than endY.
    /// </summary>
    public void Drag(float upwards) => Y = Math.Clamp(Y + upwards, startY, endY);

    public void DragEnded() => _isDragging = false;

    protected override void OnEnable() => Y = startY;

    protected override void OnUpdate()
    {
        if (_isDragging)
            return;

        float next = Y + speed * Time.Delta;
        // From 0 to 100 at speed 50, a round takes about two seconds; the step that reaches 100
        // lands on 0, dropping any overshoot.
        Y = next >= endY ? startY : next;
    }
}
