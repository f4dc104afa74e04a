/*
 * Shows adverts through the chooser and checks the result reported for each request, along with
 * the daily limit, the time gap and the pausing of the game. Start boots the loader scene and
 * gives it half a second, and must come before Chooser is used. Ask then requests an advert and
 * collects its result in _results, where the order of entries is the order of answers. An advert
 * is ended either by letting it run out or by closing it early, which is what separates Showed
 * from CancelledByUser in most cases.
 */
using Kavrin.Game.Online;

namespace Kavrin.Tests.Online;

public sealed class AdvertTests : GameTest
{
    private readonly List<AdShowResult> _results = [];

    private static InterestialAdManager Chooser => InterestialAdManager.Instance;

    /// <summary>
    /// Leaving early counts as cancelled, with one exception: when the setting is 1 and the show is
    /// forced, it is still reported as Showed.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, AdShowResult.Showed)]
    [InlineData(0, false, false, AdShowResult.CancelledByUser)]
    [InlineData(0, true, false, AdShowResult.CancelledByUser)]
    [InlineData(1, false, true, AdShowResult.Showed)]
    [InlineData(1, false, false, AdShowResult.CancelledByUser)]
    [InlineData(1, true, false, AdShowResult.Showed)]
    [InlineData(-1, true, false, AdShowResult.CancelledByUser)]
    public void Each_system_answers_once_a_show_also_while_time_stands_still(
        int disabled, bool isForce, bool watches, AdShowResult result)
    {
        Start();
        Chooser.SetDisabledSystems(disabled);
        // Each show is heard twice, by the callback given in Ask and by this event, so two shows
        // leave four equal results.
        Chooser.OnAdCompleted.Subscribe(Chooser, (heard, _) => _results.Add(heard));
        // The advert has to run out and answer although game time does not advance.
        Time.Scale = 0;
        for (int show = 0; show < 2; show++)
        {
            Ask(isForce);
            Assert.True(Chooser.IsAdOnRunning);
            Play(watches ? "gone advert" : "key Escape", "wait 0.1");
        }

        Assert.Equal(Enumerable.Repeat(result, 4), _results);
        Assert.Equal(result == AdShowResult.Showed ? 2 : 0, AdTiming.Instance.AdCount);
        Assert.False(Chooser.IsAdOnRunning);
    }

    [Fact]
    public void The_game_stands_still_behind_an_advert()
    {
        Start();
        Ask();
        float shownAt = Time.Now;
        Run(2);
        Assert.Equal(shownAt, Time.Now);

        Play("tap advert/close", "wait 1");
        Assert.True(Time.Now > shownAt);
    }

    [Fact]
    public void The_daily_limit_holds_until_the_day_of_the_year_changes()
    {
        Start();
        // Leaves room for one more advert: the next is shown and the one after it meets the limit.
        AdTiming.Instance.AdCount = 9;
        Ask();
        Play("gone advert");
        Ask();

        // Only the day of the year counts, so the same day a year later is still today.
        Play("clock +31536000", "wait 0.1");
        Ask();
        Play("clock +86400", "wait 0.1");
        Ask();
        Play("gone advert");

        Assert.Equal([AdShowResult.Showed, AdShowResult.ReachLimit, AdShowResult.ReachLimit, AdShowResult.Showed], _results);
        // The count began again with the new day, so it holds the last show alone.
        Assert.Equal(1, AdTiming.Instance.AdCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_show_that_cannot_start_fails_at_once(int disabled)
    {
        Start();
        Chooser.SetDisabledSystems(disabled);
        // Occupies the advert source behind the chooser's back, so that the first request finds it
        // busy. The second fails for another reason: the setting 3 leaves no system to ask.
        Assert.True(AdNetwork.Source!.TryShow(_ => { }));
        Ask();
        Chooser.SetDisabledSystems(3);
        Ask();

        Assert.Equal([AdShowResult.Failed, AdShowResult.Failed], _results);
        Assert.False(Chooser.IsRewardAdAvailable);
    }

    [Fact]
    public void The_time_gap_runs_from_the_request_whatever_came_of_it()
    {
        Start();
        // This manager takes over the running one's advert systems but keeps a gap of 20 s between
        // shows.
        Stage.Spawn(new Node("timed", new InterestialAdManager { adSystems = Chooser.adSystems, TimingAd = true, TimeToShow = 20 }));
        Step();
        Ask();
        // The advert is cancelled at once, and still the gap applies: nothing is available after
        // 19 s, but something is after 20.1 s.
        Play("key Escape", "wait 19");
        Assert.False(Chooser.IsAdAvailable);
        Run(1.1f);
        Assert.True(Chooser.IsAdAvailable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_while_an_advert_is_on_screen_fails_and_leaves_that_advert_its_own_result(bool isForce)
    {
        Start();
        List<AdShowResult> first = [], second = [];
        Chooser.ShowAd((result, _) => first.Add(result), isForce: false);
        Chooser.ShowAd((result, _) => second.Add(result), isForce);
        // Checked before any frame has passed, so the refusal comes within the call itself. It
        // must not clear the flags of the advert that is still showing.
        Assert.Equal([AdShowResult.Failed], second);
        Assert.True(Chooser is { IsShowing: true, IsAdOnRunning: true });

        Play("gone advert", "wait 0.5");
        Assert.Equal([AdShowResult.Showed], first);
        // Still one entry: the end of the first advert may not call the second request's callback
        // again.
        Assert.Equal([AdShowResult.Failed], second);
        Assert.False(Chooser.IsShowing);
        Assert.Equal(1, AdTiming.Instance.AdCount);
    }

    /// <summary>
    /// Closing the advert early must be logged as cancelled, and losing and regaining the focus
    /// must leave its trace in the stored value.
    /// </summary>
    [Fact]
    public void The_lab_reports_what_the_chooser_says() => Play(
        "scene AdvertLab", "tap check", "expect-text available True", "tap watch", "tap advert/close", "expect-text log CancelledByUser",
        "focus off", "focus on", "expect HLXK-afasfaf contains \"Minimiz\"");

    private void Start(params string[] lines)
    {
        Boot([.. lines, "scene Loader"]);
        Run(0.5f);
    }

    private void Ask(bool isForce = false) => Chooser.ShowAd((result, _) => _results.Add(result), isForce);
}
