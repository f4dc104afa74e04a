/*
 * Feeds pointers, keys and typed text to buttons, fields, lists and windows, and checks which
 * control answers and in what order. Logged builds a button that appends its down, up and click to
 * _events, and Events joins them into one string to compare. Show spawns its contents on a page
 * with a canvas of its own. Point, SetKey and Tap step a frame after each change, so tests that
 * need several changes within one frame call Input directly and step once.
 */
namespace Kavrin.Tests;

public class ControlTests : EngineTest
{
    private readonly List<string> _events = [];

    private string Events => string.Join(' ', _events);

    [Fact]
    public void TapWithinOneFrameClicksEvenAFlattenedButton()
    {
        // A z scale of 0 leaves the button's matrix without an inverse, though the button still
        // looks full size, so finding what the pointer hits must not depend on one.
        Show(Logged("a").Scaled(1, 1, 0));
        Input.SetPointer(0, Screen.Size / 2, true);
        Input.SetPointer(0, Screen.Size / 2, false);
        Step();
        Assert.Equal("a-down a-up a-click", Events);
        Assert.True(Input.Mouse is { WasPressed: true, WasReleased: true, IsHeld: false });
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("switched off")]
    [InlineData("unfocused")]
    public void ReleaseArrivesButDoesNotClickAfterwards(string how)
    {
        // One button is held by a finger and the other by a key, so each case checks both kinds of
        // holder.
        var page = Show(Logged("finger").At(200, 0), Logged("key", Key.W));
        Point(1, 200, 0, true);
        SetKey(Key.W, true);
        page.Active = how != "hidden";
        page.Rect.TakesClicks = how != "switched off";
        foreach (var button in page.FindAllBelow<Button>())
            button.Interactable = how != "disabled";
        if (how == "covered")
            Show(new Blocker());
        // This lets go of everything itself, so the two releases that follow must not add a second
        // "up".
        if (how == "unfocused")
            Input.ReleaseAll();

        Point(1, 200, 0, false);
        SetKey(Key.W, false);
        Assert.Equal("finger-down key-down finger-up key-up", Events);
    }

    [Fact]
    public void ModalWindowSwallowsClicksAndKeys()
    {
        // Spawned before the page, the window lies on top through its canvas order of 5 and not
        // through being newer.
        var window = Stage.Spawn(new Node("window", new Canvas(5), new Blocker(), Logged("ok", Key.Enter).At(300, 0)));
        Show(new Hotkey(() => _events.Add("back"), Key.Escape), Logged("under", Key.P, Key.Enter));
        // The centre is where "under" lies, so this tap would press it if the blocker let it
        // through. P, Escape and Enter below are likewise bound on the covered page.
        Tap(0, 0);
        Tap(Key.P);
        Tap(Key.Escape);
        Tap(Key.Enter);
        Assert.Equal("ok-down ok-up ok-click", Events);
        Assert.Equal(["ok"], Interface.Touchables().Select(touchable => touchable.Name));

        window.Active = false;
        Tap(Key.Escape);
        Assert.Equal("back", _events[^1]);
        Assert.False(Interface.Covers(Vector2.One));
    }

    [Fact]
    public void AKeyTargetsWhatItWouldPressAndAGreyedControlKeepsItsKey()
    {
        var start = Show(Logged("start", Key.Enter)).Children[0].Get<Button>();
        var window = Stage.Spawn(new Node("window", new Canvas(5), new Blocker(), Logged("close", Key.Escape).At(300, 0)));
        Step();
        // The button bound to Enter lies under the window, so the key has no target, although
        // nothing in the window uses it.
        Assert.Null(Interface.KeyTarget(Key.Enter));
        Assert.Equal("close", Interface.KeyTarget(Key.Escape)?.Node.Name);

        window.Active = false;
        Step();
        Assert.Same(start, Interface.KeyTarget(Key.Enter));
        Assert.Null(Interface.KeyTarget(Key.Escape));

        start.Interactable = false;
        Step();
        Assert.Same(start, Interface.KeyTarget(Key.Enter));

        // A usable control bound to the key wins over a greyed one above it, since the key presses it.
        var other = Show(Logged("other", Key.Enter).At(0, 300)).Children[0].Get<Button>();
        Step();
        Assert.Same(other, Interface.KeyTarget(Key.Enter));

        // A control that slides out of view, as a list's row scrolls away, and back again, with nothing else changing.
        other.Node.At(0, 5000);
        Step();
        Assert.Same(start, Interface.KeyTarget(Key.Enter));
        other.Node.At(0, 300);
        Step();
        Assert.Same(other, Interface.KeyTarget(Key.Enter));
    }

    [Theory]
    [InlineData("no control", "walk-down walk-up walk-click")]
    [InlineData("a plain button", "lane-down lane-up walk-down walk-up walk-click")]
    public void AKeyHeldTooEarlyGoesToAControlThatTakesHeldKeysOnceItIsThere(string firstHolder, string events)
    {
        var lane = Show(Logged("lane", Key.Left));
        // With "no control" the lane is hidden before the key goes down, so nobody holds the key.
        // Otherwise the lane takes the press and, hidden while held, gets its "up" without a click
        // before the walk button takes over.
        lane.Active = firstHolder == "a plain button";
        SetKey(Key.Left, true);
        lane.Active = false;
        var walk = Logged("walk", Key.Left);
        walk.Get<Button>().TakesHeldKeys = true;
        Show(walk);
        Step();
        SetKey(Key.Left, false);
        Assert.Equal(events, Events);
    }

    [Theory]
    [InlineData("tapped", 1, "ok-down ok-up ok-click")]
    [InlineData("held", 1, "ok-down ok-up ok-click")]
    [InlineData("tapped", 2, "")]
    [InlineData("held", 2, "")]
    [InlineData("held as the window loses the focus", 1, "ok-down ok-up")]
    public void AKeyPressedAsAWindowOpensGoesToItOnlyInTheFrameAfter(string how, int framesLate, string events)
    {
        var window = Show(new Blocker(), Logged("ok", Key.Enter));
        var ok = window.Children[0];
        // An invisible button can't answer, so the press has to wait. It is kept for one frame
        // only: shown after one step the button still gets it, after two the press is gone.
        ok.Opacity = 0;
        Input.SetKey(Key.Enter, true);
        if (how == "tapped")
            Input.SetKey(Key.Enter, false);
        Step(framesLate);

        ok.Opacity = 1;
        // Losing the focus before the button shows still delivers the press, but as a down and an
        // up without the click.
        if (how.Contains("focus"))
            Input.ReleaseAll();
        Step();
        SetKey(Key.Enter, false);
        Assert.Equal(events, Events);
    }

    [Fact]
    public void AKeyMeantForThePageUnderAnOpeningWindowDoesNotAnswerIt()
    {
        // As a window opens, its buttons show only from the next frame, though it already covers the page.
        var yes = Logged("yes", Key.Enter);
        yes.Opacity = 0;
        Show(new Node("buy", new Button(() => Show(new Blocker(), yes), Key.Enter)).Sized(100));
        // Both presses come in the one frame: the first opens the window and the second falls when
        // the window already covers the page. Neither may reach "yes" once that shows.
        Input.SetKey(Key.Enter, true);
        Input.SetKey(Key.Enter, false);
        Input.SetKey(Key.Enter, true);
        Input.SetKey(Key.Enter, false);
        Step();

        yes.Opacity = 1;
        Step();
        // Proves that the window did open, so the empty log means that its button was spared.
        Assert.NotNull(Interface.FindTouchable("yes"));
        Assert.Equal("", Events);
    }

    [Fact]
    public void AKeyPressedAsAWindowOpensGoesToItsTypedFieldBeforeTheNextPress()
    {
        var field = new TextField { Label = new Label(), Text = "Ali" };
        var window = Show(new Blocker(), new Node("field", field.Label, field).Sized(200, 50), Logged("back", Key.Escape).At(300, 0));
        window.Opacity = 0;
        field.Focus();
        Input.SetKey(Key.Backspace, true);
        Input.SetKey(Key.Backspace, false);
        Step();
        window.Opacity = 1;

        // The Backspace kept from the last frame must be applied first, making "Al". Escape then
        // takes the focus from the field and doesn't press "back".
        SetKey(Key.Escape, true);
        Assert.Equal(("Al", false, ""), (field.Text, field.IsFocused, Events));
    }

    [Theory]
    [InlineData(false, "Alib")]
    [InlineData(true, "Ali")]
    public void TextTypedAsAFieldOpensGoesToItUnlessItsKeyOpenedTheField(bool byItsKey, string text)
    {
        var field = new TextField { Label = new Label(), Text = "Ali" };
        var window = Show(new Blocker(), new Node("field", field.Label, field).Sized(200, 50));
        window.Active = false;
        void Open()
        {
            window.Active = true;
            window.Opacity = 0;
            field.Focus();
        }

        if (byItsKey)
            Show(new Node("open", new Button(Open, Key.B)).Sized(100));
        else
            Open();
        // The key press and the letter it types arrive separately. When B itself opened the field,
        // its letter belongs to that press and is dropped; otherwise it is kept and makes "Alib".
        Input.SetKey(Key.B, true);
        Input.SetKey(Key.B, false);
        Input.Type("b");
        Step();
        window.Opacity = 1;

        Step();
        Assert.Equal((text, true), (field.Text, field.IsFocused));
    }

    [Theory]
    [InlineData("hidden", "gas-down gas-up")]
    [InlineData("destroyed", "gas-down other-down other-up other-click")]
    public void AHeldKeyStaysWithAControlThatTakesHeldKeysUnlessItIsGone(string how, string events)
    {
        var gas = Logged("gas", Key.W);
        gas.Get<Button>().TakesHeldKeys = true;
        var page = Show(gas);
        SetKey(Key.W, true);
        // A hidden holder keeps its claim on the key, so the second button gets nothing although
        // it takes held keys. A destroyed one gives the claim up without an "up", and the second
        // button gets the whole press.
        if (how == "hidden")
            page.Active = false;
        else
            page.Destroy();
        Step();
        var other = Logged("other", Key.W);
        other.Get<Button>().TakesHeldKeys = true;
        Show(other);
        Step();
        SetKey(Key.W, false);
        Assert.Equal(events, Events);
    }

    [Fact]
    public void EachPointerHoldsItsOwnButtonUntilTheLastHolderLetsGo()
    {
        Show(Logged("gas", Key.W).At(200, 0), Logged("horn"));
        Point(1, 200, 0, true);
        Point(2, 0, 0, true);
        // The gas now has two holders, finger 1 and W, so lifting the finger raises nothing.
        // Finger 2 pressed the horn but lets go over the gas, which ends the horn's press without
        // a click. Only the release of W completes the gas.
        SetKey(Key.W, true);
        Point(1, 200, 0, false);
        Point(2, 200, 0, false);
        SetKey(Key.W, false);
        Assert.Equal("gas-down horn-down horn-up gas-up gas-click", Events);
    }

    [Fact]
    public void DraggingAListScrollsItAndCancelsTheClick()
    {
        var view = new ScrollView();
        // Six rows of 100 make 600 in a view of 200, so two rows show at first and the offset can
        // reach 400 at most.
        var items = new Node("items", new Column()).With(Enumerable.Range(0, 6).Select(i => Logged($"item{i}")));
        Show(new Node("list", view, items).Sized(100, 200));
        Assert.Equal(["list", "item0", "item1"], Interface.Touchables().Select(touchable => touchable.Name));

        Point(0, 0, -50, true);
        // The finger moves up by 80, from -50 to 30, and the list follows it one to one. The press
        // that landed on item1 therefore ends without a click.
        Point(0, 0, 30, true);
        Assert.Equal(80, view.Offset);
        Point(0, 0, 30, false);
        Assert.Equal("item1-down item1-up", Events);

        // Turned far past the end, the wheel must stop at the limit of 400; two seconds let the
        // movement settle.
        Input.TurnWheel(-20);
        Run(2);
        Assert.Equal(400, view.Offset);
    }

    [Fact]
    public void FocusedFieldKeepsKeysToItself()
    {
        var field = new TextField { Label = new Label(), MaxLength = 3 };
        Show(new Node("field", field.Label, field).Sized(200, 50), Logged("ok", Key.P, Key.Enter).At(300, 0));
        Tap(0, 0);
        // The tab is dropped and the 4 exceeds the limit of three, leaving "123", which Backspace
        // later cuts to "12".
        Input.Type("1\t234");
        SetKey(Key.P, true);
        Assert.False(Input.WasPressed(Key.P));
        Tap(Key.Backspace);
        Assert.Equal(("12", ""), (field.Label.Text, Events));

        // Unlike P, Enter ends the typing and also presses the button bound to it, both in one
        // tap.
        Tap(Key.Enter);
        Assert.Equal((false, "ok-down ok-up ok-click"), (field.IsFocused, Events));
    }

    [Fact]
    public void SliderGrowsToTheLeftAndToggleFlips()
    {
        var slider = new Slider { Max = 10 };
        var toggle = new Toggle { Mark = new Node("mark") };
        Show(new Node("slider", slider).Sized(200, 40), new Node("toggle", toggle, toggle.Mark).Sized(40).At(0, 100));
        // The slider is 200 wide, so -50 is a quarter of the way from its left end. Filling from
        // the right, it reaches three quarters of 10, which is 7.5.
        Tap(-50, 0);
        Tap(0, 100);
        Assert.Equal((7.5f, true), (slider.Value, toggle.Mark.Active));
    }

    [Fact]
    public void NamesakesAreToldApartByTheirWindows()
    {
        Show(new Node("shop", new Node("row", Logged("ok"))), new Node("quit", new Node("row", Logged("ok").At(200, 0))));
        // Both buttons are called "ok" and both parents "row", so the name is made from the first
        // ancestor that differs.
        Assert.Equal(["shop/ok", "quit/ok"], Interface.Touchables().Select(touchable => touchable.Name));
        Assert.Equal(Screen.Size / 2, Interface.FindTouchable("shop/ok")?.Point);
    }

    private static Node Show(params ReadOnlySpan<INodeContent?> contents) => Stage.Spawn(new Node("page", new Canvas()).With(contents));

    private static void Point(int id, float x, float y, bool isDown)
    {
        // Tests give points in canvas units from the centre of the screen, with y upwards.
        Input.SetPointer(id, Canvas.ToScreen(new Vector2(x, y)), isDown);
        Step();
    }

    private static void SetKey(Key key, bool isDown)
    {
        Input.SetKey(key, isDown);
        Step();
    }

    private static void Tap(float x, float y)
    {
        // Press and release fall in separate frames here, unlike a tap made through Input
        // directly.
        Point(Input.MouseId, x, y, true);
        Point(Input.MouseId, x, y, false);
    }

    private static void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <summary>
    /// At a size of 100, buttons placed 200 or more from the centre don't overlap one left there.
    /// </summary>
    private Node Logged(string name, params Key[] keys)
    {
        var button = new Button(() => _events.Add($"{name}-click"), keys)
        {
            Pressed = () => _events.Add($"{name}-down"),
            Released = () => _events.Add($"{name}-up"),
        };
        return new Node(name, button).Sized(100);
    }
}
