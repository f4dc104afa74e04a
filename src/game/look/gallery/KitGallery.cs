/*
 * Builds sample screens out of Kit's controls, with a new node tree for each call. Controls and
 * Shop use Kit.Page; the other pages pass their content through Over, which supplies the canvas
 * and backdrop. Most buttons run Nothing, while the shop's cards, the reward's buttons, the tabs
 * and the volume slider change their own page through local functions or lambdas. That state lives
 * in the page's nodes, so it starts afresh when the page is built again.
 */
namespace Kavrin.Game.Look;

/// <summary>The gallery's pages of the interface kit, which double as examples of its use.</summary>
public static class KitGallery
{
    public static Node Controls() => Kit.Page(
        "controls", Fa("دکمه‌ها و ابزارها"), new SheetOptions(),
        Kit.Row(Buttons(), Inputs(), Notices()).Spaced(24).At(0, 12));

    public static Node Shop()
    {
        var purse = Kit.CoinCounter(128_500, add: Nothing).Anchored(Anchor.TopLeft, Kit.Margin, -16);
        (string Name, string Icon, int Price)[] goods =
        [
            ("بوق شیپوری", "horn", 1200), ("لاستیک نو", "tyre", 3500), ("روغن موتور", "oil", 800),
            ("چشم‌نظر", "decoration", 450), ("لنت ترمز", "brake-pad", 2100), ("شمع موتور", "spark-plug", 950),
            ("رادیو", "radio", 6000), ("رنگ بدنه", "paint", 14_000),
        ];
        // The icon's name also names the card, so it should differ from item to item. ToArray
        // matters: the cards changed below must be the same nodes that go into the grid, and a
        // lazy query would build new ones.
        var cards = goods.Select(item => Kit.CardButton(
            item.Icon, () => Spend(item.Price), Kit.Icon(item.Icon, 92), Kit.Heading(Fa(item.Name), 24), Kit.Price(item.Price))
            .Sized(180, 222)).ToArray();
        cards[1].Holding(out Selectable chosen);
        chosen.IsSelected = true;
        cards[2].With(Kit.Tag(Fa("حراج")).Pinned(Anchor.TopLeft, 36, -22).Turned(roll: 14));

        // The tabs are 62 tall, so the top inset of 70 leaves room for them above the shelves.
        var shelves = Kit.Row(Kit.GridList("goods", 180, 222, cards), Quests().Wide(430).StretchedY());
        var tabs = Tabs().Anchored(Anchor.Top);
        return Kit.Page("shop", Fa("فروشگاه"), Nothing, tabs, shelves.Stretched(new Insets(Top: 70, Bottom: 20))).With(purse);

        // Takes the price off the counter's amount and stops at zero: 128,500 less 14,000 counts
        // to 114,500, but 800 less 1,200 counts to 0.
        void Spend(int price)
        {
            var coins = purse.Get<AmountView>();
            coins.CountTo(Math.Max(0, coins.Amount - price));
        }
    }

    public static Node Pause() => Over(Kit.Window(
        "pause", title: Fa("توقف"),
        Kit.Button("resume", Fa("ادامه"), Nothing, Tone.Go, Key.P, "play"),
        Kit.Button("restart", Fa("از اول"), Nothing, icon: "restart"),
        Kit.Button("store", Fa("فروشگاه"), Nothing, Tone.Calm, icon: "store"),
        Kit.Button("leave", Fa("خروج"), Nothing, Tone.Stop, icon: "exit")));

    public static Node Reward()
    {
        var purse = Kit.CoinCounter(2400).Anchored(Anchor.TopLeft, Kit.Margin, -16).Holding(out AmountView coins);
        var prize = Kit.Prize(Kit.Icon("chest", 130));
        var window = Kit.Window(
            "reward", Fa("جایزه‌ی امروز"), new SheetOptions { Close = Nothing },
            prize,
            Kit.Body(Fa("خسته نباشی! امروز {0} مسافر را سالم به مقصد رساندی و همه از دست‌فرمانت تعریف کردند.", 12)),
            Kit.Row(
                Kit.Button("take", Fa("بگیر"), Take, Tone.Go, Key.Enter, "coins").Wide(230),
                Kit.Button("double", Fa("دو برابر"), Take, icon: "video").Wide(230)));
        // The purse gets a canvas of its own so that it is sorted at CoinBoard, apart from the
        // window on Over's Scene canvas.
        return Over(window).With(new Node("board", new Canvas(SortOrder.CoinBoard), purse));

        // Needs both nodes: the coins fly from the prize to the purse while the counter goes up by
        // 1500, from 2400 to 3900 on the first press.
        void Take()
        {
            Kit.FlyCoins(prize, purse);
            coins.CountTo(coins.Amount + 1500);
        }
    }

    /// <summary>A window of a given size, with a row of cards.</summary>
    public static Node Chooser()
    {
        (string Name, string Icon)[] games =
            [("پارک دوبل", "parking"), ("لایی‌بازی", "road"), ("پنچری", "tyre")];
        // Every card has a button named "play", so the card's own name, taken from its icon, tells
        // them apart. The query can stay lazy because it is run just once, when spread into the
        // row.
        var cards = games.Select(game => Kit.Card(
            game.Icon,
            Kit.Well(Kit.Icon(game.Icon, 110)).StretchedX(),
            Kit.Heading(Fa(game.Name)),
            Kit.Caption(Fa("رکورد: {0}", 240)),
            Kit.SmallButton("play", Fa("بازی"), Nothing, Tone.Go, icon: "play")));
        var options = new SheetOptions { Width = 900, Height = 490, Close = Nothing };
        return Over(Kit.Window("chooser", Fa("سرگرمی‌ها"), options, Kit.Row([.. cards])));
    }

    /// <summary>
    /// The tile for the story stands out because the others keep TileButton's default Calm tone;
    /// the play button gets Go from BigButton's default.
    /// </summary>
    public static Node TitlePage() => Over(Kit.Column(
        Kit.Logo(500),
        Kit.BigButton("play", Fa("بزن بریم"), Nothing, key: Key.Enter, icon: "taxi").Pulsing(0.02f),
        Kit.Row(
            Kit.TileButton("garage", Fa("گاراژ"), "garage", Nothing),
            Kit.TileButton("quests", Fa("ماموریت‌ها"), "quest", Nothing).With(Kit.Dot()),
            Kit.TileButton("story", Fa("داستان"), "story", Nothing, Tone.Main),
            Kit.TileButton("games", Fa("سرگرمی"), "mini-games", Nothing))).Spaced(22).At(0, 16));

    public static Node Icons()
    {
        // Reads the folder each time the page is built, so a new picture appears without being
        // listed here. The names are sorted because GetFiles promises no order, and a missing
        // folder makes it throw.
        var names = Directory.GetFiles(Content.PathOf("pictures/icons"))
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order();
        var icons = names.Select(name => Kit.Column(Kit.Icon(name, 54), Kit.Caption(name).Wide(76)).Spaced(0));
        // The last inset, 44, keeps the grid above the gallery's arrows, which are 40 tall and sit
        // 4 from the bottom.
        return Over(Kit.Plaque(Kit.GridList("icons", 68, 80, [.. icons])).Stretched(new Insets(4, 4, 4, 44)));
    }

    private static Node Buttons()
    {
        // Built ahead of the column because Kit.Button has no argument for a locked state: its
        // Button has to be held and switched off.
        var locked = Kit.Button("locked", Fa("قفل است"), Nothing, icon: "lock").Holding(out Button button);
        button.Interactable = false;
        return Kit.Column(
            Kit.Button("go", Fa("حرکت"), Nothing, Tone.Go, Key.Up, "play"),
            Kit.Button("main", Fa("تعمیرگاه"), Nothing, icon: "wrench"),
            Kit.Button("calm", Fa("بوق بزن"), Nothing, Tone.Calm, Key.H, "horn"),
            Kit.Button("stop", Fa("بی‌خیال"), Nothing, Tone.Stop),
            locked,
            Kit.Row(
                Kit.IconButton("gift", "gift", Nothing, Tone.Main, caption: Fa("هدیه")).With(Kit.Dot()),
                Kit.IconButton("settings", "settings", Nothing),
                Kit.IconButton("halt", "pause", Nothing, key: Key.P)));
    }

    private static Node Inputs()
    {
        // The bar comes first because the slider below starts from its value and writes back to
        // it. The text is set by hand to match the start, 650 of 1000 for 0.65, so change the two
        // together.
        var level = Kit.Bar("level", Tone.Calm, 0.65f, "star").Wide(360).Holding(out BarView bar);
        bar.Label.Text = Fa("{0} از {1}", 650, 1000);
        return Kit.Panel(
            Kit.Heading(Fa("تنظیمات")),
            Kit.Toggle("music", Fa("موسیقی"), null, isOn: true, "music"),
            Kit.Toggle("sound", Fa("صدای بازی"), null, icon: "sound"),
            Kit.Slider("volume", value => bar.Value = value, bar.Value),
            Kit.TextField("name", Fa("اسمت چیست؟")).Wide(360),
            Kit.Divider(),
            level,
            Kit.Bar("oil", Tone.Stop, 0.3f, "oil").Wide(360));
    }

    private static Node Notices() => Kit.Column(
        Kit.Banner(Fa("رکورد تازه!"), "trophy"),
        Kit.Bubble(Fa("آقا دربست! تا میدان چند می‌بری؟ خیلی عجله دارم."), widest: 300),
        Kit.Row(Kit.Icon("passenger", 72), Kit.Chip(Kit.Icon("speed", 36), Kit.Title(Fa("{0} کیلومتر", 84), 24)), Kit.Spinner(48)),
        Kit.Row(Kit.Tag(Fa("تازه"), Tone.Go), Kit.Tag(Fa("فروخته شد")), Kit.Price(25_000)),
        Kit.Plaque(Kit.Row(Kit.KeyCap(Key.Space), Kit.Line(Fa("ترمز دستی")))),
        Kit.CoinCounter(1_284_500, Nothing)).Spaced(20);

    private static Node Tabs()
    {
        (string Name, string Icon)[] sections =
        [
            ("گاراژ", "garage"), ("ماشین", "car"), ("راننده", "driver"),
            ("بوق", "horn"), ("آهنگ", "music"), ("تزئینات", "decoration"),
        ];
        // The row exists before its tabs because their click handlers capture it through Select.
        // Select(0) has to wait until the tabs are added, or it would find no children to mark.
        var row = Kit.Row();
        row.With(sections.Select((section, i) => Kit.Tab($"tab-{section.Icon}", Fa(section.Name), () => Select(i), section.Icon)));
        Select(0);
        return row;

        void Select(int index)
        {
            // Visits every tab, so selecting one clears the rest. It compares places in the row,
            // so the row may hold nothing but tabs, in the order of sections.
            foreach (var tab in row.Children)
                tab.Get<Selectable>().IsSelected = tab.SiblingIndex == index;
        }
    }

    private static Node Quests()
    {
        // Quest i asks for 5 × i passengers and its bar is 1/i full: quest 1 is complete, and
        // quest 4 asks for 20 and shows a quarter. The 1f avoids integer division, which would
        // give 0 from quest 2 on.
        var rows = Enumerable.Range(1, 7).Select(i => Kit.ListRow(
            $"quest-{i}",
            Kit.Icon(i % 2 == 0 ? "woman" : "man", 52),
            Kit.Column(Kit.Line(Fa("{0} مسافر برسان", i * 5), 20), Kit.Bar("done", value: 1f / i).Sized(160, 20))
                .Spaced(2).StretchedX(),
            Kit.SmallButton("skip", Fa("رد کن"), Nothing).Wide(92)));
        return Kit.Plaque(Kit.Heading(Fa("ماموریت‌ها")), Kit.List("quests", [.. rows])).Spaced(4);
    }

    /// <summary>
    /// The gallery's easel has no canvas, so each page made this way brings one.
    /// </summary>
    private static Node Over(Node content) => new("sample", new Canvas(SortOrder.Scene), Kit.Backdrop(), content);

    /// <summary>What the sample buttons do.</summary>
    private static void Nothing() { }
}
