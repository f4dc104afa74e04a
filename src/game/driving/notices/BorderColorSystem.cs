namespace Kavrin.Game.Driving;

/// <summary>The coloured glow along the edges of the screen.</summary>
public sealed class BorderColorSystem : Singleton<BorderColorSystem>
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Yellow = Color.Hex(0xFFEB04);
    private static readonly Color Green = Color.Hex(0x00FF00);

    /// <summary>One for each edge, so that nothing is drawn over the middle of the screen.</summary>
    public required Image[] BorderImage { get; init; }

    public required Animator MyAnimator { get; init; }

    public void Show(Color color)
    {
        foreach (var image in BorderImage)
            image.Color = color;
        MyAnimator.SetBool("Show", true);
    }

    public void Show(TrafficLightState light) => Show(light switch
    {
        TrafficLightState.Red => Red,
        TrafficLightState.Yellow => Yellow,
        _ => Green,
    });

    public void Hide() => MyAnimator.SetBool("Show", false);
}
