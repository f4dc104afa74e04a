/*
 * Builds one hidden full-screen page and the HouseAdverts component that runs it. The page starts
 * without content: its labels and images are caught while the tree is built, and Dress fills them
 * from whichever advert it is given. The countdown label and progress bar go to the component
 * directly. Each advert also carries the method that opens the feature it praises.
 */
namespace Kavrin.Game.Online;

/// <summary>The full-screen advert: a postcard of one of the game's features beside its pitch, over a countdown.</summary>
public static class HouseAdvertPage
{
    public static Node Build()
    {
        // Holds the component and the page side by side, so the component is not inside the node
        // that gets hidden. The close button looks the component up here at the click, because it
        // is created last.
        var holder = new Node("house-adverts");
        var words = Kit.Column(
            Kit.Art(Picture.Empty).Sized(130).Holding(out Image icon).Pulsing(),
            Kit.Title("", 58).Tinted(Palette.TaxiYellow).Sized(560, 90).Holding(out Label headline),
            Kit.Title("", 30).Wide(540).Holding(out Label pitch),
            Kit.Spring().Tall(6),
            Kit.Banner("", "pin").Holding(out Label directions)).Wide(560);
        // Wrapping still catches a line wider than the 540 given to the label, in addition to the
        // breaks written into the pitches.
        pitch.Wrap = true;
        var postcard = Kit.Card("postcard", Kit.Art(Picture.Empty).Sized(483, 460).Holding(out Image view));
        // The loop is as long as one advert, and it swings about a roll of 3, not 0, so the card
        // rests at a tilt.
        var sway = new Clip(HouseAdverts.AdvertSeconds, loop: true).Swing(postcard, Channel.Roll, 1.5f, centre: 3);
        var timer = Kit.Row(
            Kit.Icon("hourglass", 44),
            Kit.Title("", 36).Sized(36, 52).Holding(out Label countdown),
            Kit.Bar("progress", Tone.Main).Wide(640).Holding(out BarView progress));
        var page = new Node(
            "advert",
            new Canvas(SortOrder.Advert),
            new Blocker(),
            new TimeHold(),
            new SoundSource(Sounds.Reveal) { PlayOnEnable = true, Group = SoundGroup.Interface },
            Kit.Backdrop(),
            Kit.Rays(Palette.Sky.WithAlpha(0.4f), 1300).At(-300, 10),
            new Node("picture", postcard.With(Animators.Playing(sway))).Sized(520).At(-290, 10).Popping(),
            words.At(300, 24).Popping(),
            Kit.Tag(Fa("آگهی"), Tone.Calm).Anchored(Anchor.TopRight, -Kit.Margin, -Kit.Margin),
            Kit.IconButton("close", "close", () => holder.Get<HouseAdverts>().OnCloseClick(), Tone.Stop, Key.Escape)
                .Sized(64).Anchored(Anchor.TopLeft, Kit.Margin, -16),
            timer.Anchored(Anchor.Bottom, y: 18)).Stretched().Hidden();
        return holder.With(
            new HouseAdverts { Adverts = Adverts(), Page = page, Dress = Dress, Countdown = countdown, Progress = progress },
            page);

        // Handed to HouseAdverts as a delegate, so that component needs no knowledge of the page's
        // layout. It sets every field an advert can change, so nothing of the previous advert
        // remains. Fa is applied here, which is why the adverts hold their texts raw.
        void Dress(HouseAdvert advert)
        {
            icon.Picture = advert.Icon;
            view.Picture = advert.View;
            headline.Text = Fa(advert.Headline);
            pitch.Text = Fa(advert.Pitch);
            directions.Text = Fa(advert.Directions);
        }
    }

    // The pitches break where a reader would pause, not where the width runs out.
    private static HouseAdvert[] Adverts() =>
    [
        new("امشب تو پلیسی!", "آژیر رو روشن کن\nو نذار خلافکارها از دستت در برن.", "در بخش «پلیس و قصه»",
            Picture.Load("icons/siren"), Postcards.Police, OpenVersions),
        new("وقت یه ماشین نوئه!", "با ماشین بهتر تندتر می‌رسی\nو به محله‌های تازه سر می‌زنی.", "در نمایشگاه فروشگاه",
            Picture.Load("icons/car"), Postcards.Showroom, OpenCarShop),
        new("راز کوچه‌های قدیمی", "از تاکسی پیاده شو؛\nاین شهر یه قصه‌ی نگفته داره.", "در بخش «پلیس و قصه»",
            Picture.Load("icons/story"), Postcards.Story, OpenVersions),
    ];

    private static void OpenVersions() => SceneLoader.Instance.Load(Scenes.SelectVersion);

    private static void OpenCarShop()
    {
        // The tab is chosen before the load is requested, so it is in place whenever the store
        // scene gets built.
        StoreScene.DefultTab = StoreTabs.ShopCar;
        SceneLoader.Instance.Load(Scenes.Store);
    }
}
