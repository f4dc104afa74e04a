/*
 * Shows a row of car cards in world space, under a banner on a canvas. Build makes the camera and
 * caption first, since the scroller requires them, then fills the scroller with one section per
 * car and returns the tree. Selecting a section reaches OnSectionSelect, which writes its number
 * into the banner.
 */
namespace Kavrin.Game.Look;

/// <summary>The development gallery's page of the paged scroller: a row of cars to drag and tap.</summary>
public sealed class ScrollerGallery : SectionScroller
{
    private static readonly Vector2 PageSize = new(450, 300);

    private static readonly CarType[] Cars =
        [CarType.TaxiPride, CarType.Nissan, CarType.TaxiPaykan, CarType.PersonalPeugeot206, CarType.TaxiVan];

    public required Camera Camera { get; init; }

    public required Label Caption { get; init; }

    public static Node Build()
    {
        // Half the design height makes a world unit match a design unit, so PageSize can be read
        // in canvas units.
        var camera = new Camera { Orthographic = true, OrthographicSize = Canvas.DesignSize.Y / 2, ClearColor = Palette.Lapis };
        var banner = Kit.Banner(Fa("ماشین‌ها رو بکش و روی یکی بزن")).Holding(out Label caption).Anchored(Anchor.Top, y: -60);
        var scroller = new ScrollerGallery { Camera = camera, Caption = caption };
        scroller.Init([.. Cars.Select(Page)]);
        return new Node(
            "scroller-page",
            new InputManager(),
            new Node("camera", camera).At(0, 0, -10),
            new Node("row", new Box(4000, PageSize.Y, 1), new UiObject(), scroller) { Layer = InputManager.TouchLayer },
            new Node("choice", new Canvas(), banner));
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The setting is static, so this replaces the input cameras for everyone, not just for
        // this page.
        InputManager.InputCamerasArr = [Camera];
    }

    /// <summary>
    /// Ids count from 0: section 0 reads as 1, like its node, "page-1".
    /// </summary>
    protected override void OnSectionSelect(int id) => Caption.Text = Fa("صفحه‌ی {0}", id + 1);

    /// <summary>
    /// Returns the section and not its node, because Init takes sections; the node is built around
    /// it here.
    /// </summary>
    private static SectionObj Page(CarType type, int index)
    {
        var card = new Sprite { Size = PageSize, Color = Palette.Cream };
        var car = new Node("car", new Sprite(CarPictures.Of(type)) { Size = PageSize, SortingOrder = 1 });
        var page = new SectionObj();
        new Node($"page-{index + 1}", new Box(PageSize.X, PageSize.Y, 1), new UiObject(), page, card, car)
            .OnLayer(InputManager.TouchLayer);
        return page;
    }
}
