/*
 * Builds the switch, slider and text field as node trees. Each method makes the visible parts
 * first, because the component that runs the control takes references to them, then returns a root
 * node holding that component and the parts. Starting values are set while building, and the
 * caller's delegate is handed to the component.
 */
namespace Kavrin.Game.Look;

public static partial class Kit
{
    /// <summary>A switch with its text, 360 wide. Holds a <see cref="Platform.Toggle"/>.</summary>
    public static Node Toggle(string name, string text, Action<bool>? changed, bool isOn = false, string? icon = null)
    {
        var toggle = new Toggle(changed) { IsOn = isOn };
        var lit = new Node("lit", Skin.Fill(Tone.Go)).Stretched(3);
        // The scale enlarges the border too: 11 x 1.5 = 16.5 above and below nearly fills the lit
        // part's height of 40 - 2 x 3 = 34, which keeps its ends round.
        lit.Get<Image>().PictureScale = 1.5f;
        var track = new Node("switch", Skin.Track(), lit, Art("kit/knob").As(out var knob)).Sized(84, 40);
        track.Get<Image>().PictureScale = 1.3f;
        // A row starts at the right, so the stretched text takes the spare width and pushes the
        // switch to the left end.
        return new Node(
            name,
            toggle,
            new Dimmer(toggle),
            new PressReaction { Button = toggle, Face = track, Sound = Sounds.Toggle },
            new SwitchView { Toggle = toggle, Lit = lit, Knob = knob, Travel = 21 },
            new Row(10),
            icon == null ? null : Icon(icon, 44),
            Line(text).Aligned(Anchor.Right).StretchedX(),
            track).Sized(360, 52);
    }

    /// <summary>360 wide; grows from the right. Holds a <see cref="Platform.Slider"/>.</summary>
    public static Node Slider(string name, Action<float>? changed, float value = 0, float min = 0, float max = 1)
    {
        var fill = Skin.Fill(Tone.Main);
        var knob = Art("kit/knob").At(0, -1);
        // Initialisers run in the order written, so Value is assigned after the range, fill and
        // handle.
        var slider = new Slider(changed) { Min = min, Max = max, Fill = fill, Handle = knob, Value = value };
        // The knob's parent is inset by 18 at each end, leaving 360 - 36 = 324 units, narrower
        // than the track.
        return new Node(
            name,
            slider,
            new Dimmer(slider),
            new Node("track", Skin.Track(), new Node("fill", fill).Stretched(3)).Tall(26).StretchedX(),
            new Node("run", knob).Stretched(Insets.Symmetric(18, 0))).Sized(360, 52);
    }

    /// <summary>
    /// 420 wide. Holds a <see cref="Platform.TextField"/> that shows Persian in display form, unless a
    /// <see cref="PersianInputField"/> is added to do so.
    /// </summary>
    public static Node TextField(string name, string placeholder, Action<string>? changed = null, int maxLength = 24)
    {
        var inside = new Insets(20, 8, 20, 4);
        var text = Line("", 26).Aligned(Anchor.Right).Stretched(inside);
        // The larger right inset starts the hint 6 units further left than the typed text.
        var hint = Line(placeholder).Tinted(FadedInk.WithAlpha(0.6f)).Aligned(Anchor.Right).Stretched(inside with { Right = 26 });
        var field = new TextField
        {
            Label = text.Get<Label>(),
            Placeholder = hint,
            Display = Fa,
            Changed = changed,
            MaxLength = maxLength,
        };
        return new Node(name, Skin.Sliced("field", 22), field, text, hint).Sized(420, 62);
    }
}
