namespace Kavrin.Game.Look;

public static partial class Kit
{
    /// <summary>320 x 30; fills from the right. Holds a <see cref="BarView"/>.</summary>
    public static Node Bar(string name, Tone tone = Tone.Go, float value = 0, string? icon = null)
    {
        var fill = Skin.Fill(tone);
        var label = Title("", SmallestFontSize).Stretched(new Insets(Bottom: 2));
        return new Node(
            name,
            Skin.Track(),
            new BarView { Fill = fill, Label = label.Get<Label>(), Tone = tone, Value = value },
            new Node("fill", fill).Stretched(new Insets(3, 3, icon == null ? 3 : 26, 3)),
            label,
            icon == null ? null : Icon(icon, 44).Pinned(Anchor.Right, x: -14)).Sized(320, 30);
    }

    /// <summary>A word on a coloured chip, as wide as its text.</summary>
    public static Node Tag(string text, Tone tone = Tone.Stop) =>
        new Node("tag", Skin.Tag(tone), new Row { Padding = new Insets(14, 0, 14, 3) }, Title(text, SmallestFontSize)).Tall(40);

    /// <summary>A coin and an amount, as wide as they need. Holds an <see cref="AmountView"/>.</summary>
    public static Node Price(long amount = 0)
    {
        var figure = Heading("", 24).Tinted(Palette.Ink);
        return new Node(
            "price",
            Skin.Rounded(Palette.TaxiYellow.Lighter(0.55f), 20),
            new Row(6) { Padding = new Insets(16, 0, 2, 0) },
            new AmountView(figure.Get<Label>(), amount),
            Icon("coin", 38),
            figure).Tall(40);
    }

    /// <summary>The purse, 230 x 52, with an "add-coins" button if given its action. Holds an <see cref="AmountView"/>.</summary>
    public static Node CoinCounter(long amount = 0, Action? add = null)
    {
        var figure = Title("", 26).Tinted(Palette.TaxiYellow.Lighter(0.4f)).Stretched(new Insets(add == null ? 18 : 48, 0, 50, 4));
        var coin = Icon("coin", 62).Pinned(Anchor.Right, -20, 2);
        return new Node(
            "coins",
            Skin.Sliced("counter", Insets.Symmetric(26, 0)),
            new AmountView(figure.Get<Label>(), amount) { Bouncing = coin },
            figure,
            coin,
            add == null ? null : IconButton("add-coins", "plus", add, Tone.Go).Sized(52).Pinned(Anchor.Left, x: 22)).Sized(230, 52);
    }

    /// <summary>One figure of a result, 380 x 100: an icon, and a large number under its caption.</summary>
    public static Node Tally(string icon, string caption, out Label value) => new Node(
        icon,
        Skin.Well(),
        new Row(Gap) { Padding = Insets.Symmetric(20, 0) },
        Icon(icon, 72),
        Column(Line(caption, 20).Tinted(FadedInk), Heading("", 42).Holding(out value).Sized(230, 54)).Spaced(0).StretchedX())
        .Sized(380, 100);

    /// <summary>A <see cref="Tally"/> of the best score, with a hidden mark for when it has just been beaten.</summary>
    public static Node Record(out Label value, out Node newRecord)
    {
        newRecord = Tag(Fa("رکورد جدید!")).Pinned(Anchor.TopLeft, 56, -8).Turned(roll: 8).Pulsing().Hidden();
        return Tally("trophy", Fa("رکورد"), out value).With(newRecord);
    }

    /// <summary>One strength of a car or a gun: icon, word and bar across its parent. Holds a <see cref="BarView"/>.</summary>
    public static Node Stat(string icon, string word, Tone tone, float wordWidth = 62) => Row(
        Icon(icon, 36),
        Line(word, 21).Aligned(Anchor.Right).Wide(wordWidth),
        Bar(icon, tone).Tall(26).StretchedX()).Spaced(8).StretchedX();

    /// <summary>A red mark on the upper left corner of its parent, to say that something waits there.</summary>
    public static Node Dot() => Art("kit/dot").Pinned(Anchor.TopLeft, 9, -9).Pulsing(0.12f);
}
