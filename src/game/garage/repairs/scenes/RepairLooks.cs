namespace Kavrin.Game.Garage;

/// <summary>The pieces that show a car's condition, wherever it is shown.</summary>
public static class RepairLooks
{
    /// <summary>By <see cref="Consumables"/>.</summary>
    private static readonly string[] PartIcons = ["spark-plug", "tyre", "oil", "brake-pad"];

    public static string IconOf(Consumables part) => PartIcons[(int)part];

    /// <summary>A bar that writes its percentage and reddens as it empties. Holds a <see cref="UIBarScript"/>.</summary>
    public static Node Bar()
    {
        var bar = Kit.Bar("bar").Holding(out BarView view);
        var script = new UIBarScript { MySlider = view };
        return bar.With(script, new Gauge(view, script));
    }

    /// <summary>A row for each of <see cref="CarCondition.Parts"/>; <paramref name="repair"/> gets the row's number.</summary>
    public static PartControls Parts(Action<int> repair, float rowHeight) =>
        new(Kit.Column().Spaced(0).StretchedX().With(CarCondition.Parts.Select((part, i) => PartRow(part, () => repair(i), rowHeight))));

    /// <summary>Lines up under the <see cref="Parts"/>. Holds its <see cref="Button"/>.</summary>
    public static Node BodyRow(Action repair, float rowHeight, out Label health) => ConditionRow(
        "car",
        "بدنه",
        Kit.Line("", 24).StretchedX().Holding(out health),
        RepairButton("body", repair).Sized(rowHeight - 4),
        rowHeight);

    /// <summary>A repairman's picture on a square of sky.</summary>
    public static Node Portrait(float size, out Image avatar) => new Node(
        "portrait",
        Skin.Rounded(Palette.Sky.Lighter(0.4f)),
        Kit.Art(Picture.Empty).Holding(out avatar).Stretched()).Sized(size);

    public static Node RepairButton(string what, Action repair) => Kit.IconButton($"repair-{what}", "wrench", repair, Tone.Go);

    /// <summary>
    /// A painted egg with the part on it, seen while the player has won one. Its sticker says that it is a repair for nothing,
    /// which neither the egg nor the part's picture tells on its own.
    /// </summary>
    public static Node Spare(Consumables part)
    {
        var slot = new Node("spare").Sized(50);
        var egg = new Node(
            "egg",
            Kit.Glow(Palette.TaxiYellow, 76),
            Kit.Icon("egg", 50).Pulsing(0.08f),
            Kit.Icon(IconOf(part), 24).At(15, 6),
            Kit.Tag(Fa("رایگان"), Tone.Go).Scaled(0.8f).Pinned(Anchor.Bottom, y: 4).Turned(roll: -8));
        var button = Kit.Touchable($"spare-{IconOf(part)}", egg, () => slot.Get<EasterEggConsumableRepairButton>().OnRepairClick());
        return slot.With(new EasterEggConsumableRepairButton { MyType = part, ButtonObj = button }, button.Stretched().Hidden());
    }

    /// <summary>The spare part lies on the end of the bar that empties first.</summary>
    private static Node PartRow(Consumables part, Action repair, float height) => ConditionRow(
        IconOf(part),
        CarCondition.WordFor(part),
        Bar().StretchedX().With(Spare(part).Pinned(Anchor.Left, x: 28)),
        RepairButton(IconOf(part), repair).Sized(height - 4),
        height);

    private static Node ConditionRow(string icon, string word, Node state, Node button, float height) => Kit.Row(
        Kit.Icon(icon, height - 12),
        Kit.Heading(Fa(word), 20).Aligned(Anchor.Right).Wide(70),
        state,
        button).Spaced(7).Tall(height).StretchedX();

    /// <summary>What a rule works below that node, in the order of the parts.</summary>
    public sealed record PartControls(Node Node)
    {
        public UIBarScript[] Bars { get; } = [.. Node.FindAllBelow<UIBarScript>()];

        public Button[] Buttons { get; } = [.. Node.FindAllBelow<ButtonView>().Select(view => view.Button)];

        public EasterEggConsumableRepairButton[] Eggs { get; } = [.. Node.FindAllBelow<EasterEggConsumableRepairButton>()];
    }

    /// <summary>
    /// The figure never reads 100 for a part short of it, since that part's repair button is still lit; the bar itself rounds.
    /// </summary>
    private sealed class Gauge(BarView bar, UIBarScript script) : Component
    {
        private const int LowPercent = 25;
        private const int MiddlingPercent = 55;

        private int? _shownPercent;

        protected override void OnLateUpdate()
        {
            int percent = Maths.Round(bar.Value * 100);
            if (script.AskedPercent < 100)
                percent = Math.Min(percent, 99);
            if (percent == _shownPercent)
                return;

            _shownPercent = percent;
            bar.Label.SetPercent(percent);
            bar.Tone = percent switch
            {
                <= LowPercent => Tone.Stop,
                <= MiddlingPercent => Tone.Main,
                _ => Tone.Go,
            };
        }
    }
}
