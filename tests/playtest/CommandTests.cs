/*
 * Plays script lines against small scenes built in this process and checks the clicks, the printed
 * text or the failure that comes of them. Most tests call Show, which boots the game and lays a
 * page of buttons over it, then Play. The buttons that Control makes add their names to _clicks,
 * so that list gives both which were clicked and in what order. A line that does not hold surfaces
 * as a PlaytestFailure, whose message the tests search for the reason.
 */
using Kavrin.Playtest;

namespace Kavrin.Tests;

public sealed class CommandTests : GameTest
{
    private const int AboveTheGame = 10_000;

    private readonly List<string> _clicks = [];

    [Fact]
    public void ATapWaitsForASlideToEndAndScrollsToItsControl()
    {
        // The slide has 2000 units to go at 90 an update, so the button needs 23 updates to come
        // to rest.
        var slider = Control("late").At(-2000, 200).With(new SlideIn());
        // Rows are 60 high in a list of 200, so no more than three fit whole: row25 needs a scroll
        // down, and row2 a scroll back up.
        var rows = new Node("rows", new Column()).With(Enumerable.Range(0, 30).Select(number => Control($"row{number}")));
        Show(slider, new Node("list", new ScrollView(), rows).Sized(200, 200).At(400, 0));

        // The question mark lets a tap pass when its control is not there, so the last line
        // neither fails nor adds a click.
        Play("tap late", "tap row25", "tap list/row2", "tap? absent");

        Assert.Equal(["late", "row25", "row2"], _clicks);
    }

    [Fact]
    public void TwoControlsCanBeHeldWhileAThirdIsTapped()
    {
        Show(Control("gas").At(300, 0).As(out var gas), Control("brake").At(-300, 0).As(out var brake), Control("horn"));

        Play("hold gas", "hold brake", "tap horn", "release gas");

        // A held button clicks on its release, so horn comes before gas although gas was pressed
        // first. The brake is still held at the end and has no click.
        Assert.Equal(["horn", "gas"], _clicks);
        Assert.Equal((false, true), (gas.Get<Button>().IsPressed, brake.Get<Button>().IsPressed));
    }

    [Fact]
    public void TextsAreReadBackInReadingOrder()
    {
        Show(Control("buy").With(new Label(Persian.Fa("سلام، حالا 1,200 سکه\nمی‌خواهی؟"))));

        // The script writes Persian digits, and a space where the label breaks its line, and still
        // matches.
        Play("expect-text buy سلام، حالا ۱,۲۰۰ سکه می‌خواهی؟", "controls");

        Assert.Contains("\"سلام، حالا 1,200 سکه میخواهی؟\"", Printed);
    }

    [Theory]
    [InlineData("tap absent", "absent is not shown. In scene")]
    [InlineData("tap under", "under is covered")]
    [InlineData("until under 1", "these can be touched: over.")]
    [InlineData("gone under 1", "still there")]
    [InlineData("expect-text over 200", "It says \"1,200\".")]
    [InlineData("release over", "is not held")]
    [InlineData("expect Absent >= 1", "not stored")]
    [InlineData("key Pedal", "There is no key")]
    [InlineData("wait", "Write it as: wait S")]
    [InlineData("seed 2", "top of the script")]
    public void ALineThatDoesNotHoldSaysWhy(string line, string reason)
    {
        // Both buttons have the same size and place, and the later one lies on top, so over covers
        // under. The rows about under rest on this order.
        Show(Control("under"), Control("over").With(new Label("1,200")));

        Assert.Contains(reason, Assert.Throws<PlaytestFailure>(() => Play(line)).Message);
    }

    [Theory]
    [InlineData("empty-street")]
    [InlineData("place car 20")]
    public void ARoadCommandOffTheRoadSaysSo(string line) =>
        Assert.Contains("No drive is on", Assert.Throws<PlaytestFailure>(() => Play("dev", "scene Menu", line)).Message);

    [Fact]
    public void ALoggedErrorFailsTheLine()
    {
        // The exception is thrown inside the click handler, and must come back as the failure of
        // the line that tapped.
        Show(new Node("bomb", new Button(() => throw new InvalidOperationException("boom"))).Sized(100));

        Assert.Contains("boom", Assert.Throws<PlaytestFailure>(() => Play("tap bomb")).Message);
    }

    [Fact]
    public void TheMonkeyCannotQuit()
    {
        Show(new Node("quit", new Button(Device.Quit)).Sized(300));

        Play("monkey 20");
        Assert.False(Device.IsQuitting);
        // The deliberate tap shows that the button does quit, without which the monkey's restraint
        // would prove nothing.
        Play("tap quit");
        Assert.True(Device.IsQuitting);
    }

    [Fact]
    public void TheMonkeyFailsAtADebtAndOnAScreenWithNoWayOut()
    {
        Play("until login/name");
        // The blocker fills the screen and rattle only records its click, so nothing here leads
        // on.
        Show(new Node("cell", new Blocker(), Control("rattle")).Stretched());

        // The debt is looked for first. The next script sets the balance back to 0, so that its
        // monkey can get as far as the missing way out.
        Assert.Contains("balance is -1", Assert.Throws<PlaytestFailure>(() => Play("pref HLXK-Coin -1", "monkey 1")).Message);
        Assert.Contains("no way out", Assert.Throws<PlaytestFailure>(() => Play("pref HLXK-Coin 0", "monkey 3000")).Message);
        Assert.Contains("window cell", Printed);
    }

    [Fact]
    public void TheMonkeyFailsWhenItOnlyGoesRoundAFewScenes()
    {
        Play("until login/name");
        // Each scene has one door, to the next in the ring, so every tap changes the scene yet
        // leads nowhere new.
        foreach (var (scene, next) in new[] { ("hall", "yard"), ("yard", "cellar"), ("cellar", "hall") })
            Stage.Register(scene, () => new Node(scene, new Canvas(0), new Blocker(), Door(next)).Stretched());
        Stage.Load("hall");

        string failure = Assert.Throws<PlaytestFailure>(() => Play("monkey 8000")).Message;
        Assert.Contains("went round hall, yard, cellar and found no way out", failure);
    }

    [Fact]
    public void TheClockCarriesOnOverARestart()
    {
        Boot("now 2027-03-20T23:00:00", "clock +60", "wait 1", "clock +3600", "restart", "clock +60");

        // 60 + 1 + 3600 + 60 seconds are 1:02:01, which takes 23:00:00 past midnight to 00:02:01.
        // The tenth of a second allows for the frames played.
        Assert.Equal(new DateTime(2027, 3, 21, 0, 2, 1), Clock.Now, TimeSpan.FromSeconds(0.1));
    }

    private static Node Door(string scene) => new Node("door", new Button(() => Stage.Load(scene))).Sized(160, 60);

    private Node Control(string name) => new Node(name, new Button(() => _clicks.Add(name))).Sized(160, 60);

    private void Show(params Node[] controls)
    {
        // Boots before the page is made, so a test that calls this need not boot by itself.
        Boot();
        // Comes before the controls among the children, so it lies under them and keeps touches
        // from the game below.
        var cover = new Node("cover", new Blocker()).Stretched();
        Stage.Keep(new Node("page", [new Canvas(AboveTheGame), cover, .. controls]));
    }

    private sealed class SlideIn : Component
    {
        protected override void OnUpdate() => Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, new Vector3(0, 200, 0), 90);
    }
}
