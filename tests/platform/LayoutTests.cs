/*
 * Checks where nodes land and how big they get under anchors, rows, grids and wrapped labels, and
 * that drawing them is cheap. The window and drawing tests put their nodes on the stage through
 * Show, while the others measure detached trees. Positions are read straight after a change, with
 * no engine step in between, so a result must already be fresh when it is read.
 */
namespace Kavrin.Tests;

public class LayoutTests : EngineTest
{
    [Theory]
    [InlineData(1024, 768, 630, 460)]
    [InlineData(2520, 1080, 830, 340)]
    public void AnchorsFollowTheWindow(int width, int height, float x, float y)
    {
        var corner = new Node("corner").Sized(50).Anchored(Anchor.TopRight, -10, -20);
        Show(new Node("plain group", corner));
        // The canvas measures 1280 by 720 here, so its top right corner is (640, 360) and the
        // offset leads to (630, 340). A 1024 by 768 window keeps the width and grows the height to
        // 960, giving y = 480 - 20; 2520 by 1080 keeps the height and widens to 1680, giving x =
        // 840 - 10.
        Assert.Equal(new Vector3(630, 340, 0), corner.Position);
        Screen.Resize(width, height);
        Assert.Equal(new Vector3(x, y, 0), corner.Position);

        corner.Rect.Anchor = Anchor.Left;
        corner.Position = new Vector3(5, 6, 0);
        Assert.Equal(new Vector3(5, 6, 0), corner.Position);
    }

    [Fact]
    public void RowRunsFromTheRightAndIsNeverStale()
    {
        Node first = new Node("a").Sized(100, 40), second = new Node("b").Sized(60, 20);
        var row = new Node("row", new Row(10) { Padding = 5 }, new Node("back").Stretched(), first, second);
        // Width is 5 + 100 + 10 + 60 + 5, and the stretched node takes no share. From the right
        // edge at 90, the first centre is 90 - 5 - 50 = 35.
        Assert.Equal((new Vector2(180, 50), 35f, -55f), (row.Rect.Size, first.Position.X, second.Position.X));

        first.Active = false;
        Assert.Equal((new Vector2(70, 30), 0f), (row.Rect.Size, second.Position.X));

        var spring = row.Wide(300).Add(new Node("spring"));
        // A child without a size takes what is left: 300 - 10 padding - 60 - 10 gap = 220.
        Assert.Equal((220f, 115f), (spring.Rect.Width, second.Position.X));
    }

    [Fact]
    public void GridFillsFromTheTopRight()
    {
        var grid = new Node("grid", new Grid(100, 50, 10)).Wide(250).With(Enumerable.Range(0, 3).Select(_ => new Node("cell")));
        Assert.Equal(110, grid.Rect.Height);
        // Two columns fit in 250, as a third would need 320. The 210 wide block is centred, so its
        // right column sits at 105 - 50 = 55.
        Assert.Equal([new(55, 30), new(-55, 30), new Vector2(55, -30)], grid.Children.Select(cell => cell.Position.XY()));
    }

    [Fact]
    public void ParagraphWrapsFromItsRightEndAndShrinksToFit()
    {
        var label = new Label(Fa("راننده تاکسی Big Car خیابان"), 20) { Wrap = true };
        var column = new Node("column", new Column(), new Node("text", label)).Wide(130);
        Assert.Equal([Fa("راننده تاکسی"), Fa("Big Car خیابان")], label.Lines);
        Assert.Equal((20, 2 * 20 * label.LineSpacing), (label.ShownFontSize, column.Rect.Height));

        label.Rect.Height = 30;
        Assert.InRange(label.ShownFontSize, 8, 15);

        label.Text = "one two three four";
        label.Rect.Height = 100;
        // By default lines fill from the end of the text, leaving the short line on top;
        // Anchor.Left below fills from the start.
        Assert.Equal(["one two", "three four"], label.Lines);

        var flush = new Label("one two three four", 20) { Wrap = true, Align = Anchor.Left };
        column.Add(new Node("flush", flush));
        Assert.Equal(["one two three", "four"], flush.Lines);
    }

    [Fact]
    public void DrawingSharesBatchesWithoutChangingTheOrderAndAllocatesNothing()
    {
        var picture = new PixelPicture(8, 8);
        var counter = new Label();
        Node Card(Label label) => new Node("card", new Image(picture), label).Sized(100);
        Show(new Node("ui", new Row(10), Card(new Label("9876543210")), Card(counter), new Node("over", new Image(picture)).Stretched()));
        var list = new DrawList();
        CountAndDraw();
        // Both cards' images share a batch and so do their texts, but the covering image must stay
        // behind them in the list, as a third batch.
        Assert.Equal([picture, null, picture], list.Batches.ToArray().Select(batch => batch.Picture));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The first run was a warm-up, and the count passes from 999 to 1,000, so a growing text
        // is covered too.
        CountAndDraw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("1,009", counter.Text);

        void CountAndDraw()
        {
            for (int number = 990; number < 1010; number++)
            {
                counter.SetNumber(number, "N0");
                list.Rebuild();
            }
        }
    }

    private static void Show(Node node) => Stage.Spawn(new Node("canvas", new Canvas(), node));
}
