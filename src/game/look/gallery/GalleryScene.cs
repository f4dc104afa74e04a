/*
 * Assembles a scene from a Gallery component, the easel it puts pages on, a bar of controls and a
 * hidden index window. Browser does this for a given list of pages, and Build hands it the list
 * from Pages. Arrows, hotkeys and index buttons all lead to Gallery.Show, which calls the chosen
 * page's delegate, so a page is built when it is shown and not when it is listed.
 */
namespace Kavrin.Game.Look;

/// <summary>
/// The development scene that shows the game's art. To add a page, list it in <see cref="Pages"/> and give it a picture in
/// tests/tours/gallery.play, where "tap index" and then "tap NAME" opens it. The arrow keys turn the pages.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    public static Node Build() => Browser(Name, Fa("نگارخانه"), Pages());

    /// <summary>A scene that shows one of the pages at a time, with arrows and an index.</summary>
    public static Node Browser(string name, string title, IEnumerable<GalleryPage> pages)
    {
        // The easel and label come before the gallery, which requires them, and the gallery before
        // the index and arrows that act on it. There must be at least one page, as Gallery shows
        // page 0 on start.
        var easel = new Node("easel");
        var caption = Kit.Title("", Kit.SmallestFontSize).Holding(out Label label);
        label.PersianDigits = false;
        var gallery = new Gallery { Pages = [.. pages], Easel = easel, Caption = label };
        var index = Index(gallery, title).Hidden();
        // Right goes back and left goes on, the way Persian is read.
        var controls = Kit.Row(
            Arrow("previous", "chevron-right", () => gallery.Turn(-1), Key.Right),
            Kit.Touchable("index", Kit.Chip(caption), index.Get<Sheet>().Open).Sized(190, 36),
            Arrow("next", "chevron-left", () => gallery.Turn(1), Key.Left));
        var overlay = new Node("controls", new Canvas(SortOrder.Toast), controls.Spaced(4).Anchored(Anchor.Bottom, y: 4));
        return new Node(name, gallery, easel, overlay, index);
    }

    /// <summary>
    /// The order here is the order of turning and of the index.
    /// </summary>
    private static IEnumerable<GalleryPage> Pages() =>
    [
        new("controls", KitGallery.Controls),
        new("shop", KitGallery.Shop),
        new("pause", KitGallery.Pause),
        new("reward", KitGallery.Reward),
        new("chooser", KitGallery.Chooser),
        new("title", KitGallery.TitlePage),
        new("icons", KitGallery.Icons),
        new("scroller", ScrollerGallery.Build),
        new("cars", CarGallery.Thumbnails),
        new("fronts", () => CarGallery.Families(fromBehind: false)),
        new("backs", () => CarGallery.Families(fromBehind: true)),
        new("close-up", CarGallery.CloseUp),
        new("damage", CarGallery.Damage),
        new("wrecks", () => CarGallery.Families(fromBehind: true, HealthState.Ruined)),
        new("poses", CarGallery.Poses),
        new("traffic", CarGallery.Traffic),
        new("centre", () => StreetGallery.Avenue(StreetTheme.Centre, firstChunk: 1)),
        new("bazaar", () => StreetGallery.Avenue(StreetTheme.Bazaar, firstChunk: 4)),
        new("uptown", () => StreetGallery.Avenue(StreetTheme.Uptown, firstChunk: 5)),
        new("night", () => StreetGallery.Avenue(StreetTheme.Night, firstChunk: 8)),
        new("crossroad", () => StreetGallery.Crossroad(StreetTheme.Centre)),
        new("alley", () => StreetGallery.Alley(StreetTheme.Centre)),
        new("props", StreetGallery.Props),
        new("figures", PeopleGallery.Figures),
        new("moves", PeopleGallery.Moves),
        new("distance", PeopleGallery.AtADistance),
        new("faces", PeopleGallery.Faces),
        new("moods", PeopleGallery.Moods),
        .. StoryGallery.Pages(),
    ];

    /// <summary>
    /// The key goes to a Hotkey and not to IconButton, which would draw a key cap and, through
    /// KeysFor, bind A or D as well.
    /// </summary>
    private static Node Arrow(string name, string icon, Action turn, Key key) =>
        Kit.IconButton(name, icon, turn).Sized(40).With(new Hotkey(turn, key));

    private static Node Index(Gallery gallery, string title)
    {
        Sheet? sheet = null;
        var buttons = gallery.Pages.Select((page, i) => Kit.SmallButton(page.Name, page.Name, () => Choose(i), Tone.Calm));
        // Close looks at sheet only when it is called, after the window below has been assigned to
        // it. The higher sort order puts the window above the controls, which are at Toast.
        var options = new SheetOptions { Width = 1240, Height = 660, SortOrder = SortOrder.Toast + 1, Close = () => sheet?.Close() };
        sheet = Kit.Window("pages", title, options, Kit.GridList("list", 170, 54, [.. buttons])).Get<Sheet>();
        return sheet.Node;

        // The index is the button's place in gallery.Pages, so it opens the page that the button
        // names.
        void Choose(int index)
        {
            sheet?.Node.Active = false;
            gallery.Show(index);
        }
    }
}
