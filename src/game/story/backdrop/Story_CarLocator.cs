namespace Kavrin.Game.Story;

/// <summary>Keeps an arrow at the edge of the screen on the side of a car that is out of sight.</summary>
public sealed class Story_CarLocator : Component
{
    /// <summary>Anchored at the middle of the canvas's width.</summary>
    public required Node Arrow { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>Has the bool "Hide".</summary>
    public required Animator Animator { get; init; }

    public Node? Car { get; set; }

    /// <summary>The arrow's height on the canvas.</summary>
    public float Y { get; init; } = 100;

    protected override void OnUpdate()
    {
        if (Car == null)
            return;

        float edge = (Canvas.Size.X - Arrow.Rect.Width) / 2;
        float carX = (Camera.WorldToViewport(Car.Position).X - 0.5f) * Canvas.Size.X;

        // It leaves with the other controls, or it would hang over talks and sub-scenes.
        Animator.SetBool("Hide", MathF.Abs(carX) <= edge || Orv.Story_GamePlay.Existing is { CanMove: false });

        float x = Math.Clamp(carX, -edge, edge);
        var toCar = Car.Position - Camera.Node.Position;
        if (Vector3.Dot(toCar, Camera.Node.Forward) < 0)
            x = Vector3.Dot(toCar, Camera.Node.Right) < 0 ? -edge : edge;
        Arrow.Rect.Position = new Vector2(x, Y);
    }
}
