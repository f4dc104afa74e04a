namespace Kavrin.Game.Minigames;

/// <summary>One thumb's mark. It is as large as a thumb whatever the size of the window.</summary>
public sealed class FingerPrint : Component
{
    public required Image Sprite { get; init; }

    /// <summary>Its scale on a screen one inch high.</summary>
    public float ScaleStandard { get; init; } = 3;

    /// <summary>The opacity reached; it may pass 1.</summary>
    public float Alpha
    {
        get => Sprite.Color.A;
        private set => Sprite.Color = Sprite.Color.WithAlpha(value);
    }

    public void Active(Vector2 point)
    {
        Node.Rect.Position = point;
        Node.Active = true;
    }

    public void AddValue(float amount) => Alpha += amount;

    protected override void OnEnable()
    {
        Node.Scaled(ScaleStandard / (Screen.Height / Screen.Dpi));
        Alpha = 0;
    }
}
