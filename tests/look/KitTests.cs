/*
 * Builds windows, pages and controls with Kit, puts them on the stage and checks what a player
 * would meet: which presses land, what stays in sight and which callbacks fire. Most tests take
 * the same path: make the nodes, catch the Sheet or view through Holding, spawn, let time run
 * until the opening has played, then act and run again before asserting. The lengths given to Run
 * matter, since some checks look at a finished state and others at one that is still changing.
 * Press, at the end, sends the keys for those that need them.
 */
namespace Kavrin.Tests;

public sealed class KitTests : EngineTest
{
    [Fact]
    public void AClosingWindowTakesNoSecondClickAndOpensAgainWhileTimeStands()
    {
        // With game time stopped throughout, the window can open and close only if its movement
        // does not depend on scaled time.
        Time.Scale = 0;
        int purchases = 0, closings = 0, pressesBehind = 0;
        // The button behind listens to the same key as the one in the window, so any Enter that
        // the window lets through shows up in pressesBehind.
        Stage.Spawn(new Node("page", new Canvas(), Kit.Button("behind", "", () => pressesBehind++, key: Key.Enter)));
        var window = Kit.Window("shop", "", Kit.Button("buy", "", () => purchases++, key: Key.Enter)).Holding(out Sheet sheet);
        sheet.Closed = () => closings++;
        Stage.Spawn(window);
        Run(0.5f);

        Press(Key.Enter);
        // Close only begins the closing. The next Enter lands while the window is still going, and
        // must neither buy again nor reach the page behind, so the count stays at one purchase.
        sheet.Close();
        Press(Key.Enter);
        Run(0.5f);
        Assert.Equal((1, 0, 1, false), (purchases, pressesBehind, closings, window.Active));

        window.Active = true;
        Run(0.5f);
        Press(Key.Enter);
        Assert.Equal((2, 0), (purchases, pressesBehind));
    }

    [Fact]
    public void AWindowUnderAnotherPutsItsRibbonAwayUntilTheUpperCloses()
    {
        var lower = Kit.Window("second-chance", "", Kit.Button("pay", "", null)).Holding(out Sheet lowerSheet);
        var upper = Kit.Window("coin-store", "", new SheetOptions { SortOrder = SortOrder.Windows + 1 }).Holding(out Sheet upperSheet);
        // The three windows stand on three different sort orders, so only the dialog starts with
        // nothing above it.
        var question = Kit.Window("dialog", "", new SheetOptions { SortOrder = SortOrder.Dialogs }).Holding(out Sheet questionSheet);
        Stage.Spawn(lower);
        Stage.Spawn(upper);
        Stage.Spawn(question);
        bool[] RibbonsShown() => [.. new[] { lowerSheet, upperSheet, questionSheet }.Select(sheet => sheet.Ribbon!.Active)];
        Run(0.5f);
        Assert.Equal([false, false, true], RibbonsShown());

        questionSheet.Close();
        Run(0.5f);
        // The closed dialog's own ribbon still counts as active. A ribbon is put away by a window
        // above it, not by the closing of its own.
        Assert.Equal([false, true, true], RibbonsShown());

        upperSheet.Close();
        Run(0.5f);
        Assert.True(lowerSheet.Ribbon!.Active);

        // Of two on one sort order, the one shown later is on top.
        var twin = Kit.Window("twin", "").Holding(out Sheet twinSheet);
        Stage.Spawn(twin);
        Run(0.5f);
        Assert.Equal((false, true), (lowerSheet.Ribbon!.Active, twinSheet.Ribbon!.Active));
    }

    [Fact]
    public void AKeyCapShowsOnlyWhereItsKeyWorks()
    {
        var start = Kit.Button("start", "", null, key: Key.Enter);
        var hint = Kit.KeyCap(Key.Space).At(0, 200);
        Stage.Spawn(new Node("page", new Canvas(), start, hint));
        var window = Kit.Window("shop", "", Kit.Button("buy", "", null, key: Key.B)).Holding(out Sheet sheet);
        Stage.Spawn(window);
        // Single also demands that the button has exactly one key cap below it.
        float CapOpacity() => start.FindAllBelow<KeyCapView>().Single().Node.Opacity;
        Run(0.5f);
        // The loose hint belongs to no button, so the window over the page leaves it in full sight
        // while the cap on the start button goes.
        Assert.Equal((0, 1), (CapOpacity(), hint.Opacity));

        sheet.Close();
        Run(0.5f);
        Assert.Equal(1, CapOpacity());

        start.Get<Button>().Interactable = false;
        Run(0.1f);
        // A cap has three levels here: 0 while a window covers its button, 1 while the key works,
        // and 0.35 while the button is in reach but switched off.
        Assert.Equal(0.35f, CapOpacity());
    }

    [Fact]
    public void ControlsWithNoGreyPictureFadeWhileSwitchedOff()
    {
        Node[] controls =
            [Kit.Tab("tab", "", null), Kit.CardButton("card", null), Kit.Toggle("toggle", "", null), Kit.Slider("slider", null)];
        Stage.Spawn(new Node("page", new Canvas()).With(controls.AsEnumerable()));
        // Off comes before on, so the second round also proves that a faded control returns to
        // full opacity.
        foreach (bool isOn in (bool[])[false, true])
        {
            Array.ForEach(controls, control => control.Get<Control>().Interactable = isOn);
            Run(0.1f);
            Assert.All(controls, control => Assert.Equal(isOn, control.Opacity == 1));
        }
    }

    [Fact]
    public void APageThatFollowsAnAnimatorIsOutOfTheWayUnlessItsBoolIsSet()
    {
        var events = new List<string>();
        var page = Kit.Page("options", "", () => events.Add("back")).Holding(out Sheet sheet);
        sheet.Opened = () => events.Add("opened");
        sheet.Closed = () => events.Add("closed");
        var animator = sheet.Follow();
        Stage.Spawn(page);

        // Starting with false checks that a page which was never shown reports no closing. Escape
        // only calls the back action: the page still covers the middle of the screen after the
        // press, until the bool is cleared.
        foreach (bool show in (bool[])[false, true, false, true])
        {
            animator.SetBool("Show", show);
            Run(0.5f);
            Press(Key.Escape);
            Assert.Equal(show, Interface.Covers(Screen.Size / 2));
        }

        Assert.Equal(["opened", "back", "closed", "opened", "back"], events);
    }

    [Fact]
    public void AWindowGrowsAroundItsParagraphAndItsWidestItem()
    {
        var paragraph = Kit.Body("");
        var row = Kit.Row(Kit.Button("a", "", null), Kit.Button("b", "", null), Kit.Button("c", "", null));
        Stage.Spawn(Kit.Window("note", "", paragraph, row).Holding(out Sheet sheet));
        Run(0.5f);

        // The text grows after the window has opened, and no time runs before the areas are read,
        // so the layout has to be up to date as soon as it is asked for.
        paragraph.Get<Label>().Text = Fa(string.Join(' ', Enumerable.Repeat("سلام", 80)));

        var frame = sheet.Body.Rect.ScreenArea;
        Assert.True(paragraph.Get<Label>().Lines.Length > 2);
        // A union that equals the frame means that the item adds nothing to it, so it lies wholly
        // inside.
        Assert.All([paragraph, row], item => Assert.Equal(frame, frame.Union(item.Rect.ScreenArea)));
    }

    [Fact]
    public void TheCoinCounterEndsOnTheExactAmountEvenWhenInterrupted()
    {
        var counter = Kit.CoinCounter(100).Holding(out AmountView coins);
        Stage.Spawn(new Node("board", new Canvas(), counter));

        coins.CountTo(5000);
        Run(0.2f);
        // After 0.2 seconds the label must show neither end of the count, which proves that the
        // next call interrupts one under way.
        Assert.DoesNotContain(coins.Label.Text, (string[])["100", "5,000"]);

        coins.CountTo(123_456_789);
        Run(1);
        Assert.Equal("123,456,789", coins.Label.Text);

        coins.CountTo(7);
        // Switching the node off ends the count at once: no time runs between this and the check.
        counter.Active = false;
        Assert.Equal("7", coins.Label.Text);
    }

    /// <summary>
    /// The key goes down and up before the single step, so a press shorter than a frame has to
    /// count too.
    /// </summary>
    private static void Press(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        Step();
    }
}
