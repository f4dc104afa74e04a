namespace Kavrin.Game.Garage;

/// <summary>The window of a <see cref="RepairPage"/>: the repairmen in a list, over the two ways of repairing everything.</summary>
public static class RepairWindow
{
    /// <summary>For the menu and for a drive.</summary>
    public static Node Build() => Build(view => new RepairPageUI { View = view });

    public static Node Build(Func<RepairPageView, RepairPage> makePage)
    {
        var holder = new Node("repair-page");
        var window = Kit.Window(
            "repairs",
            "",
            new SheetOptions { Close = Close, Width = 700, Height = 656 },
            Kit.List("repairmen").StretchedX().Holding(out ScrollView list),
            Kit.Row(
                Kit.Button("repair-all", "", () => Page().RepairAllWithCoin(), icon: "coins").Wide(310).Holding(out ButtonView withCoins),
                Kit.Button("repair-video", Fa("همه با یه ویدیو"), () => Page().OnRepairAllWithAds(), Tone.Calm, icon: "video")
                    .Wide(260).As(out var withVideo))).Holding(out Sheet sheet);
        list.Content.Spaced(0);

        // A click beside the window closes it; one on its frame does not.
        window.Children[0].With(new Button(Close));
        sheet.Body.Spaced(8).At(0, -12).With(new Blocker());

        return holder.With(makePage(new RepairPageView(sheet, list.Content, Card, withCoins.Label, withVideo)), window.Hidden());

        RepairPage Page() => holder.Get<RepairPage>();

        void Close() => Page().OnClickBlack();
    }

    /// <summary>The first nine are hired by their number keys, counted from the top.</summary>
    private static RapirmanKadr Card(int id)
    {
        Key? key = id < 9 ? Key.Digit1 + id : null;
        var row = Kit.ListRow("repairman").Tall(106);
        row.With(
            RepairLooks.Portrait(78, out var avatar),
            Kit.Column(
                Kit.Heading("", 25).Aligned(Anchor.Right).Tall(40).StretchedX().Holding(out Label name),
                Kit.Row(Kit.Caption(Fa("مهارت")), Kit.Bar("skill", Tone.Calm).Tall(24).StretchedX().Holding(out BarView skill))
                    .Spaced(10).StretchedX()).Spaced(0).StretchedX(),
            Kit.Button("hire", "", () => row.Get<RapirmanKadr>().OnBuyClick(), Tone.Go, key, "coin")
                .Wide(200).Holding(out ButtonView hire));
        return row.Add(new RapirmanKadr { Avatar = avatar, NameText = name, PriceText = hire.Label, SkillSlider = skill });
    }
}
