namespace Kavrin.Game.Foundation;

/// <summary>A camera's effect that switches itself off, and so saves a pass over the screen, when it would change nothing.</summary>
public sealed class AddImageEffectToCamera : ScreenEffect
{
    protected override void OnStart() => Enabled = (Saturation, Sepia, Tint, Vignette, Grain) != (1, 0, Color.White, 0, 0);
}
