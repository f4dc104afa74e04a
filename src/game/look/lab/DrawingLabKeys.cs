namespace Kavrin.Game.Look;

/// <summary>In the drawing lab, Q steps through the quality levels and S switches the screen effect.</summary>
public sealed class DrawingLabKeys : Component
{
    public required ScreenEffect Effect { get; init; }

    protected override void OnUpdate()
    {
        if (!Engine.Dev)
            return;

        if (Input.WasPressed(Key.Q))
            Quality.Level = Quality.Level == QualityLevel.High ? QualityLevel.Low : Quality.Level + 1;
        if (Input.WasPressed(Key.S))
            Effect.Enabled = !Effect.Enabled;
    }
}
