namespace Kavrin.Game.Look;

/// <summary>The look of a kit button: in its tone, or grey while the button is not interactable.</summary>
public sealed class ButtonView : Component
{
    private static readonly Color DisabledTint = new(0.9f, 0.89f, 0.9f, 0.7f);

    private readonly Image _skin;
    private readonly string _shape;
    private Tone? _shownTone;

    internal ButtonView(Image skin, string shape, Tone tone)
    {
        _skin = skin;
        _shape = shape;
        _shownTone = Tone = tone;
    }

    public required Button Button { get; init; }

    public required Label Label { get; init; }

    /// <summary>Its node is hidden when the button was made without an icon.</summary>
    public required Image Icon { get; init; }

    public Tone Tone { get; set; }

    protected override void OnLateUpdate()
    {
        Tone? tone = Button.Interactable ? Tone : null;
        if (tone == _shownTone)
            return;

        _shownTone = tone;
        _skin.Picture = Skin.Toned(_shape, tone);
        Node.FindAllBelow<KeyCapView>().FirstOrDefault()?.Greyed = tone == null;
        Icon.Color = tone == null ? DisabledTint : Color.White;
        Label.OutlineColor = Label.ShadowColor = tone == null ? Palette.Ink.Lighter(0.35f) : Palette.Ink;
    }
}
