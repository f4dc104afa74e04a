namespace Kavrin.Game.Foundation;

/// <summary>A plaque with a wheel for each digit, like a meter's.</summary>
public static class NumberPicker
{
    // Six wheels, for a price of six figures, fit in the room beside the messenger's phone.
    private const float WheelWidth = 58;
    private const float WheelHeight = 80;
    private const float ArrowSize = 54;
    private const float WheelGap = 6;

    public static Node Build(string title, string okText, out ChooneSystem picker)
    {
        var digits = new ChooneNumbersSystem { ColumnTemplate = Column };
        picker = new ChooneSystem { MyNumberSystem = digits };
        // The arrow keys turn the wheel whose arrows show their caps, and Left and Right pass the caps along.
        var keys = new Node(
            "wheel-keys",
            new Hotkey(() => digits.MoveSelection(1), Kit.KeysFor(Key.Left)),
            new Hotkey(() => digits.MoveSelection(-1), Kit.KeysFor(Key.Right)));
        var plaque = Kit.Plaque(
            Kit.Row(Kit.Icon("coin", 44), Kit.Heading(title, 28)).Spaced(8),
            Kit.Row(digits).Spaced(WheelGap),
            Kit.Row(Kit.KeyCap(Key.Right), Kit.Line(Fa("رقم"), 18), Kit.KeyCap(Key.Left)).Spaced(8),
            Kit.Button("ok", okText, picker.OnButtonClick, Tone.Go, Key.Enter, "send"));
        return new Node("picker", picker, keys, plaque.Padded(new Insets(26, 22, 26, 30)).Popping()).Hidden();
    }

    private static NumberScript Column(int step)
    {
        var column = Kit.Column().Spaced(WheelGap);
        column.With(
            Arrow($"up-{step}", "plus", Tone.Go, Key.Up, () => column.Get<NumberScript>().OnUpButtonClick()).Holding(out Button up),
            new Node("wheel", Skin.Rounded(Palette.Ink, 12), Kit.Title("", 50).Tinted(Palette.TaxiYellow).Holding(out Label digit))
                .Sized(WheelWidth, WheelHeight),
            Arrow($"down-{step}", "minus", Tone.Main, Key.Down, () => column.Get<NumberScript>().OnDownButtonClick())
                .Holding(out Button down));
        return column.Add(new NumberScript { UpButton = up, DownButton = down, NumberText = digit, AddValue = step });
    }

    private static Node Arrow(string name, string icon, Tone tone, Key key, Action clicked) =>
        Kit.IconButton(name, icon, clicked, tone, key).Sized(ArrowSize).Sounding(Sounds.Tick);
}
