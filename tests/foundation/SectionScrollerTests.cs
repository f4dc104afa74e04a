/*
 * Checks how a row of three pages answers touches: a long enough drag turns one page, and a short
 * still touch selects the current one. The constructor builds the row and a camera whose units
 * match pixels, and Drag feeds the mouse pointer through InputManager. Results are read from the
 * row's local position and from the ids that the nested Scroller records.
 */
namespace Kavrin.Tests.Foundation;

public sealed class SectionScrollerTests : EngineTest
{
    private readonly Scroller _scroller = new();

    public SectionScrollerTests()
    {
        SectionObj[] pages = [new(), new(), new()];
        foreach (var page in pages)
            new Node("page", new Box(450, 300, 1), new UiObject(), page).OnLayer(InputManager.TouchLayer);
        _scroller.Init(pages);

        // Away from the origin, with one unit to a pixel.
        var camera = new Camera { Orthographic = true, OrthographicSize = Screen.Height / 2f };
        Stage.Spawn(new Node(
            "scene",
            new InputManager(),
            new Node("camera", camera).At(0, 0, -10),
            new Node("row", new Box(4000, 300, 1), new UiObject(), _scroller).OnLayer(InputManager.TouchLayer)).At(700, 0));
        InputManager.InputCamerasArr = [camera];
        Step();
    }

    /// <summary>
    /// A drag of 20 pixels is too short to turn, 40 is enough, and 200 still turns no more than one
    /// page. Dragging right on the first page changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -20)]
    [InlineData(1, -40)]
    [InlineData(0, -40, 40)]
    [InlineData(0, 200)]
    [InlineData(2, -40, -40, -200)]
    public void A_long_drag_turns_one_page_within_the_row(int page, params int[] drags)
    {
        foreach (int distance in drags)
            Drag(distance, seconds: 0.3f);

        // Pages lie 500 units apart, so page 2 puts the row at -1000.
        Assert.Equal(-500 * page, _scroller.ParentObj.LocalPosition.X);
    }

    [Theory]
    [InlineData(10, 0.05f, true)]
    [InlineData(20, 0.05f, false)]
    [InlineData(0, 0.3f, false)]
    public void Only_a_short_still_touch_selects_a_page(int distance, float seconds, bool selects)
    {
        // Turns to page 1 first, so that a selected id of 1 cannot be mistaken for the starting
        // page.
        Drag(-40, seconds: 0.05f);
        Drag(distance, seconds);

        Assert.Equal(selects ? [1] : [], _scroller.Selected);
    }

    private static void Drag(int distance, float seconds)
    {
        var end = Screen.Size / 2 + new Vector2(distance, 0);
        Input.SetPointer(Input.MouseId, Screen.Size / 2, isDown: true);
        Step();
        Input.SetPointer(Input.MouseId, end, isDown: true);
        // The pointer jumps to its end at once and is held there for the given time; the last
        // second after release lets the row come to rest.
        Run(seconds);
        Input.SetPointer(Input.MouseId, end, isDown: false);
        Run(1);
    }

    private sealed class Scroller : SectionScroller
    {
        public List<int> Selected { get; } = [];

        protected override void OnSectionSelect(int id) => Selected.Add(id);
    }
}
