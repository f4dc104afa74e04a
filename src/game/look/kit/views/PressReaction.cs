namespace Kavrin.Game.Look;

/// <summary>Makes a button swell under the mouse, sink while it is held, and click.</summary>
public sealed class PressReaction : Component
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float ScalePerSecond = 1.2f;

    private float _scale = 1;

    public required Button Button { get; init; }

    /// <summary>What is scaled. It is not the button's own node, so that the place to press stays the same.</summary>
    public required Node Face { get; init; }

    /// <summary>Set it to null when the rule plays a sound of its own.</summary>
    public SoundClip? Sound { get; set; } = Sounds.Click;

    private float WantedScale => Button switch
    {
        { Interactable: false } => 1,
        { IsPressed: true } => PressScale,
        { IsHovered: true } => HoverScale,
        _ => 1,
    };

    protected override void OnCreate() => Button.Pressed += () => Sound?.Play();

    protected override void OnDisable() => ScaleTo(1);

    protected override void OnUpdate() => ScaleTo(Maths.MoveTowards(_scale, WantedScale, ScalePerSecond * Time.UnscaledDelta));

    private void ScaleTo(float scale)
    {
        if (scale == _scale)
            return;

        _scale = scale;
        Face.Scaled(scale);
    }
}
