/*
 * Builds the page on which a second-hand car is inspected and bought. Fill lays out the report and
 * the repairman, gathers their labels and bars, and hands them to a StoreVisit, whose Init writes
 * the car's data into them. The buttons look that StoreVisit up on the view only when clicked,
 * since it is created after them.
 */
namespace Kavrin.Game.Garage;

/// <summary>A used car on the workshop's turntable, with its report on the right and the repairman's word below.</summary>
public static class InspectionView
{
    /// <summary>
    /// Also places the bubble, which starts at 190 - 20 = 170 from the left.
    /// </summary>
    private const float PortraitSize = 190;

    public static void Fill(Node view, StoreCarShop shop)
    {
        // ToArray matters because the rows are read twice, for the well and for ConsumerBars: a
        // lazy query would build a second set, and the bars being filled would not be those on the
        // page. The order must stay that of StoreVisit.Parts, which Init pairs with the bars by
        // position and which differs from CarCondition.Parts.
        var rows = StoreVisit.Parts.Select(PartRow).ToArray();
        var report = StoreKit.SidePanel(
            Kit.Heading("", 32).StretchedX().Holding(out Label name),
            Kit.Well([.. rows, Row("car", "بدنه", Kit.Heading("", 24).Tinted(Palette.Ink).Holding(out Label body))])
                .Spaced(6).Padded(Insets.Symmetric(12, 10)).StretchedX(),
            StoreKit.PriceChip(out var price),
            Kit.Button("buy", Fa("خرید"), () => view.Get<StoreVisit>().Purchase(), Tone.Go, Key.Enter, "cart").Silent().StretchedX());
        var page = StoreKit.Page("report", report.Anchored(Anchor.Right, y: 60), Repairman(out var advice));
        page.With(
            Kit.Banner(Fa("کارشناسی خودرو"), "search").Anchored(Anchor.Top, y: -10),
            Kit.Button("back", Fa("روزنامه"), () => view.Get<StoreVisit>().Close(), Tone.Main, Key.Escape, "back")
                .Wide(220).Anchored(Anchor.TopRight, -Kit.Margin, -16));
        view.With(
            Workshop.Turntable(out var turntable),
            page,
            new StoreVisit
            {
                MyStoreCarShop = shop,
                Turntable = turntable,
                Advice = RepairAdvice.Load(),
                NameText = name,
                BodyText = body,
                PriceText = price,
                AdviseRepairMan = advice,
                ConsumerBars = [.. rows.SelectMany(row => row.FindAllBelow<UIBarScript>())],
            });
    }

    private static Node PartRow(Consumables part) => Row(RepairLooks.IconOf(part), CarCondition.WordFor(part), RepairLooks.Bar());

    /// <summary>
    /// The state node is a bar for a part but a heading for the body, whose condition is told in a
    /// word.
    /// </summary>
    private static Node Row(string icon, string word, Node state) => Kit.Row(
        Kit.Icon(icon, 40),
        Kit.Heading(Fa(word), 20).Aligned(Anchor.Right).Wide(74),
        state.StretchedX()).Spaced(8).Tall(42).StretchedX();

    /// <summary>He stands on the lower edge of the screen, and his bubble runs along it.</summary>
    private static Node Repairman(out Label advice)
    {
        var face = Kit.Art(Picture.Empty).Sized(PortraitSize).Anchored(Anchor.BottomLeft, -16, -10).Holding(out Image image);
        var talker = new TalkingPortrait(Cast.Repairmen[0], picture => image.Picture = picture);
        var bubble = new Node(
            "advice",
            Skin.Bubble(),
            Kit.Art("kit/bubble-tail").Pinned(Anchor.Left, -5, -8).Turned(roll: -90),
            Kit.Body("", 22).Aligned(Anchor.Right).Holding(out advice).Stretched(new Insets(26, 10, 26, 14)));
        // IsTalking is switched off when the three-second clip ends, however long the advice is.
        return new Node(
            "repairman",
            talker,
            Animators.Playing(new Clip(3).AtStart(() => talker.IsTalking = true).AtEnd(() => talker.IsTalking = false)),
            face,
            bubble.Tall(104).Anchored(Anchor.Bottom).StretchedX(left: PortraitSize - 20)).Stretched();
    }
}
