namespace Kavrin.Game.Foundation;

/// <summary>Shows the screen's width in pixels.</summary>
public sealed class TestPixel : Component
{
    public required Label U { get; init; }

    protected override void OnUpdate() => U.SetNumber(Screen.Size.X, "0");
}
