/*
 * Blends the tint of the taxi's materials between a light and a shadow colour. SetState stores the
 * starting tint and resets the timer, and OnUpdate then mixes towards the target for 0.2 seconds.
 * Materials must be filled before the first change of state, which reads element zero.
 */
namespace Kavrin.Game.Driving;

/// <summary>Darkens the taxi while it drives through a shaded stretch of the street.</summary>
public sealed class DynamicShadowSystem : Singleton<DynamicShadowSystem>
{
    private const float BlendSeconds = 0.2f;

    private Color _catchColor;
    /// <summary>
    /// Starts as finished, so OnUpdate tints nothing until the first change of state.
    /// </summary>
    private float _blendedSeconds = BlendSeconds;

    public enum ShadowState
    {
        Light,
        Shadow,
    }

    public required Color LightColor { get; init; }

    public required Color ShadowColor { get; init; }

    /// <summary>Those of the taxi's model; at least one.</summary>
    public Material[] Materials { get; set; } = [];

    public ShadowState CurrentShadowState { get; private set; }

    public void SetState(ShadowState s)
    {
        if (s == CurrentShadowState)
            return;

        CurrentShadowState = s;
        // Starting from the present tint avoids a jump when the state flips halfway through a
        // blend.
        _catchColor = Materials[0].Tint;
        _blendedSeconds = 0;
    }

    protected override void OnUpdate()
    {
        if (_blendedSeconds >= BlendSeconds)
            return;

        _blendedSeconds += Time.Delta;
        var target = CurrentShadowState == ShadowState.Shadow ? ShadowColor : LightColor;
        Tint(Color.Lerp(_catchColor, target, _blendedSeconds / BlendSeconds));
    }

    protected override void OnDisable() => Tint(LightColor);

    private void Tint(Color color)
    {
        foreach (var material in Materials)
            material.Tint = color;
    }
}
