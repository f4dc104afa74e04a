/*
 * Builds the node tree of each page first and then adds the PoliceCarousel component that runs it,
 * since that component needs the finished Looks. The buttons reach the component through Rule,
 * which looks it up at each use. In the other direction, the component's Refresh fills the nodes
 * in Looks and calls Describe through Redrawn, for the bars, the dots and the button's tone and
 * icon.
 */
namespace Kavrin.Game.City;

/// <summary>Builds the car page and the gun page: the entry in a spotlight, and its name and strengths on a panel.</summary>
internal static class CarouselPages
{
    /// <summary>
    /// One tone for each gauge row: a page with a fourth strength would index past the end.
    /// </summary>
    private static readonly Tone[] GaugeTones = [Tone.Stop, Tone.Main, Tone.Calm];

    private static PoliceDataBase Table => PoliceDataBase.Instance;

    public static Menu_PoliceVersion_SelectCarPage Cars()
    {
        // Null for a car that the catalogue lacks; its bars then stand at 0.
        static DataBase.CarItem? Car(int index) => Table.Cars[index].GetCarItem();
        var page = new Page(
            "cars", "ماشین گشت", Table.Cars, pictureWidth: 600,
            new("سرعت", "speed", index => Car(index)?.MaxSpeed ?? 0),
            new("شتاب", "bolt", index => Car(index)?.AccelerationTime ?? 0),
            new("ترمز", "brake-pad", index => Car(index)?.BrakeTime ?? 0));
        return page.Node.Add(new Menu_PoliceVersion_SelectCarPage { Looks = page.Looks });
    }

    public static Menu_PoliceVersion_SelectGunPage Guns()
    {
        var guns = Table.Guns;
        // Measures a gun against the best in the table, whose bar is full: damages of 0.25 and 0.5
        // give 0.5 and 1. The square roots below narrow the gaps: reload times of 0.25 and 1 give
        // 1 and 0.5, not 1 and 0.25.
        Func<int, float> ShareOfBest(Func<PoliceDataBase.Gun, float> figure) => index => figure(guns[index]) / guns.Max(figure);
        var page = new Page(
            "guns", "سلاح", guns, pictureWidth: 480,
            new("ضربه", "target", ShareOfBest(gun => gun.Damage)),
            new("سرعت", "bolt", ShareOfBest(gun => MathF.Sqrt(1 / gun.ReloadTime))),
            new("قدرت", "star", ShareOfBest(gun => MathF.Sqrt(gun.Damage / gun.ReloadTime))));
        return page.Node.Add(new Menu_PoliceVersion_SelectGunPage { Looks = page.Looks });
    }

    /// <param name="Value">From 0 to 1, by the entry's index.</param>
    private sealed record Strength(string Caption, string Icon, Func<int, float> Value);

    /// <summary>The nodes that both pages have.</summary>
    private sealed class Page
    {
        public readonly Node Node;
        public readonly CarouselLooks Looks;

        private readonly Image _picture;
        private readonly ButtonView _choose;

        private readonly PoliceDataBase.Entry[] _entries;
        private readonly Strength[] _strengths;
        private readonly BarView[] _bars;
        private readonly Node[] _dots;

        public Page(string name, string title, PoliceDataBase.Entry[] entries, float pictureWidth, params Strength[] strengths)
        {
            (_entries, _strengths) = (entries, strengths);
            _dots = [.. entries.Select(_ => Kit.Art("kit/circle").Sized(20))];
            var gauges = Kit.Well([.. strengths.Select(Gauge)]).Spaced(10).Padded(Insets.Symmetric(14, 12)).StretchedX();
            // Must come in the order of the strengths, because Describe pairs them by position;
            // Zip would pass over a missing bar in silence.
            _bars = [.. gauges.FindAllBelow<BarView>()];

            var panel = Kit.Plaque(
                Kit.Heading("", 40).Holding(out Label nameText).Tall(60).StretchedX(),
                Kit.Divider(),
                gauges,
                Kit.BigButton("choose", "", () => Rule.OnClickChoose(), Tone.Go, Key.Enter, "check")
                    .Holding(out _choose).Tall(92).StretchedX()).Spaced(12);
            // The array of dots stays in entry order and is only laid out in reverse, which puts
            // the first entry's dot beside the "previous" arrow and the last beside "next".
            var spotlight = new Node(
                "spotlight",
                Kit.Rays(Color.White.WithAlpha(0.3f), 600),
                Kit.Glow(Palette.Cream.WithAlpha(0.85f), 620),
                Kit.Art(Platform.Picture.Empty).Holding(out _picture).Sized(pictureWidth, pictureWidth * 2 / 3).Popping(),
                Kit.Icon("lock", 104).Anchored(Anchor.Top, y: -10).Popping().As(out var lockMark),
                Kit.Row(
                    Arrow("next", () => Rule.OnRightArrowClick(), Key.Right).Holding(out Button right),
                    Kit.Chip([.. Enumerable.Reverse(_dots)]).Padded(Insets.Symmetric(20, 14)),
                    Arrow("previous", () => Rule.OnLefttArrowClick(), Key.Left).Holding(out Button left))
                    .Spaced(28).Anchored(Anchor.Bottom));
            // Hidden until the carousel's Active shows it and fills the blank name, picture and
            // button.
            Node = Kit.Page(name, Fa(title), () => Rule.OnBackClick(), Kit.Row(panel.Wide(440), spotlight.Sized(720, 540))).Hidden();
            Looks = new(_picture, nameText, left, right, lockMark, _choose.Label, Describe);
        }

        /// <summary>
        /// Finds the component only after Cars or Guns has added it, so the constructor uses it
        /// just inside lambdas.
        /// </summary>
        private PoliceCarousel Rule => Node.Get<PoliceCarousel>();

        private void Describe(int index)
        {
            foreach (var (bar, strength) in _bars.Zip(_strengths))
                bar.Value = strength.Value(index);
            for (int i = 0; i < _dots.Length; i++)
                _dots[i].Tinted(i == index ? Palette.TaxiYellow : Color.White.WithAlpha(0.35f));

            // The carousel's Refresh picks the button's words by the same test, so the two must
            // change together.
            bool isUnlocked = _entries[index].IsUnlocked;
            _choose.Tone = isUnlocked ? Tone.Go : Tone.Main;
            _choose.Icon.Picture = Platform.Picture.Load(isUnlocked ? "icons/check" : "icons/coin");
            // Restarts the picture's animation at each redrawing, also after a purchase.
            _picture.Node.Get<Animator>().Play("play");
        }

        private static Node Gauge(Strength strength, int row) => Kit.Stat(strength.Icon, Fa(strength.Caption), GaugeTones[row]);

        private static Node Arrow(string name, Action turn, Key key) => Kit.ArrowButton(name, turn, key).Sized(92);
    }
}
