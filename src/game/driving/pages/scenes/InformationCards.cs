/*
 * Builds the explanation card once, hidden, with the texts and pictures for each kind of
 * encounter. ShowInformationThings.Active later picks a card by type, fills the shared labels and
 * image, and stops time until the OK click.
 */
using static Kavrin.Game.Driving.ShowInformationThings;

namespace Kavrin.Game.Driving;

/// <summary>Builds the card that explains something on the road.</summary>
public static class InformationCards
{
    public static Node Build(out ShowInformationThings cards)
    {
        // The sort order puts the card above ordinary windows. The OK button sits in a node of
        // fixed size, so the layout keeps its place while the button is hidden for the first
        // frames.
        var page = Kit.Window(
            "information",
            "",
            new SheetOptions { Width = 680, SortOrder = SortOrder.Windows + 1 },
            Kit.Prize(Kit.Art(Picture.Empty).Holding(out Image picture).Sized(315, 210), 210),
            Kit.Body("", 26).Holding(out Label description),
            new Node("room", Kit.Button("ok", Fa("فهمیدم"), null, Tone.Go, Key.Enter, "check").Holding(out Button ok).Popping())
                .Sized(280, 68));
        page.Get<Sheet>().Sound = Sounds.Notice;
        cards = new ShowInformationThings
        {
            EOI = Cards(),
            Page = page.Hidden(),
            AvatarImage = picture,
            TitleText = page.Get<Sheet>().Title,
            DescText = description,
            OkButton = ok.Node,
        };
        ok.Clicked = cards.OnOkClick;
        // The component sits on the outer node, not on the page that it hides and shows, so hiding
        // the page does not switch the component off.
        return new Node("information-cards", cards, page);
    }

    /// <summary>
    /// Each EOIType has one card here. For a type without one, Active returns early and the drive
    /// does not stop.
    /// </summary>
    private static EOInformationClass[] Cards() =>
    [
        new(
            EOIType.Police,
            Fa("پلیس"),
            Fa("جلوی پلیس خلاف نکن! اگه آژیر کشید و افتاد دنبالت، یا گازش رو بگیر و در برو، یا باید جریمه بدی."),
            Portraits.Badge(Cast.Policeman)),
        new(
            EOIType.Ambulance,
            Fa("آمبولانس"),
            Fa("آمبولانس داره با سرعت از پشت سر میاد! علامت خطر لاینش رو نشون می‌ده؛ زود از اون لاین بکش کنار."),
            CarPictures.Of(CarLooks.Ambulance)),
        new(
            EOIType.JumpRoad,
            Fa("سکوی پرش"),
            Fa("جلوتر راه بسته‌ست. برو روی فلش‌ها تا از سکو بپری و سکه‌های توی هوا رو جمع کنی."),
            Snapshot.Of(480, 320, () => RoadProps.Ramp.ToNode("ramp"), new Vector3(4.6f, 3.4f, -5), new Vector3(0, 0.6f, 1.5f))),
        new(
            EOIType.Beggar,
            Fa("نیازمند"),
            Fa("گاهی یکی کنار خیابون کمک می‌خواد. کنارش نگه دار و چند تا سکه بهش بده؛ جای دوری نمی‌ره."),
            Portraits.Badge(Cast.Beggar)),
    ];
}
