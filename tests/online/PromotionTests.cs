/*
 * Exercises two promotion features against the built-in service: the product screens of
 * VentelGamesProduct, fed by games.xml, and the banner and store of PromoteSystem, fed by
 * eGames.xml. A test lays its own list over the shipped one with Serve and then boots with Start
 * or Play, so the list must be written first. Banner and GameRecords build the line-based records,
 * while TryBanner and ShowProducts turn what is on screen into values to compare. The data folder
 * outlives a "restart", which is how kept posters and banner counts are checked.
 */
using Kavrin.Game.TovanPT;
using Kavrin.Game.VentelGames;

namespace Kavrin.Tests.Online;

public sealed class PromotionTests : ProductServerTest
{
    private const string Games = "public/Products/games.xml";
    private const string Promotions = "public/Products/eGames.xml";

    private static PromoteSystem Promotion => PromoteSystem.Instance;

    private IEnumerable<string> OpenedLinks => Playthrough.DeviceHost.OpenedLinks.Select(link => link.OriginalString);

    [Fact]
    public void Other_games_take_turns_but_for_this_one_and_those_installed()
    {
        // The first record carries this game's own id, in other letter case than in the store
        // test, and the broken one names a list as its poster, so a, b and c remain. A record ends
        // at a line starting with "*" or "---", or with the list itself. Only a has a further line
        // after its link, and so a download button, noted as "a+".
        Serve(Games,
            "self", "IR.Kavrin.Taxi", Poster, "http://a", "*",
            "a", "a", Poster, "http://a", "get", "---",
            "broken", "broken", "{base}/Products/games.xml", "http://a", "*",
            "b", "b", Poster, "http://b", "* none",
            "c", "c", Poster, "http://c");
        Start();

        // Sorting leaves the order within a round free, but each round of three must hold every
        // game once.
        Assert.Equal(["a+", "b", "c"], ShowProducts(3).Order());
        Assert.Equal(["a+", "b", "c"], ShowProducts(3).Order());
        Playthrough.DeviceHost.InstalledApps.UnionWith(["a", "b"]);
        Assert.Equal(["c", "c"], ShowProducts(2));

        Playthrough.DeviceHost.InstalledApps.Add("c");
        bool isDone = false;
        // With nothing left to show, the callback must run within the call itself, as no frame is
        // stepped before the check.
        VentelGamesProduct.ShowProduct(() => isDone = true);
        Assert.True(isDone);
    }

    [Fact]
    public void A_kept_poster_is_not_asked_for_again_unless_it_is_damaged()
    {
        string kept = Path.Combine(DataFolder, "VentelGames", "welcome-top.jpg");
        Serve(Games, "a", "a", Poster, "http://a");
        Start();
        // The next start must notice that the kept file is no picture and download it again.
        File.WriteAllText(kept, "damaged");
        Start("restart");
        Assert.NotNull(PictureCodec.Decode(File.ReadAllBytes(kept)));

        // From here a fresh download could not yield a picture, so being loaded after the restart
        // proves that the kept file was used.
        Serve("public/Products/welcome-top.jpg", "no longer a picture");
        Start("restart");
        Assert.True(VentelGamesProduct.IsLoaded);
    }

    /// <summary>
    /// The last parts of these addresses are a parent folder, a path with backslashes, a drive
    /// prefix, a reserved device name and nothing at all; the final row has a scheme other than
    /// web. Used as file names, they could lead outside the cache folder or to a device.
    /// </summary>
    [Theory]
    [InlineData("http://x.invalid/a/..")]
    [InlineData("http://x.invalid/..\\..\\evil.png")]
    [InlineData("http://x.invalid/C:evil.png")]
    [InlineData("http://x.invalid/NUL.png")]
    [InlineData("http://x.invalid/")]
    [InlineData("file:///etc/hostname")]
    public void Only_web_addresses_of_plain_files_are_followed(string address)
    {
        Start();
        var cache = new Game.Online.DownloadCache("cache");

        Assert.Null(cache.PathOf(address));
        // A refused address gives a load that is already finished and empty, so whoever waits on
        // it is not left hanging.
        Assert.True(cache.LoadPicture(address) is { IsDone: true, Value: null });
    }

    [Fact]
    public void Pictures_without_end_do_not_fill_the_memory()
    {
        Start();
        // The first picture is granted and uses up the 1000 bytes; the second request, though for
        // the same address, ends at once without a value.
        var cache = new Game.Online.DownloadCache("cache", budgetBytes: 1000);
        string address = OnlineServices.AddressOf("/Products/welcome-top.jpg");
        var first = cache.LoadPicture(address);
        Run(1);

        Assert.NotNull(first.Value);
        Assert.True(cache.LoadPicture(address) is { IsDone: true, Value: null });
    }

    [Fact]
    public void A_huge_reward_does_not_empty_the_purse()
    {
        string[] banner = File.ReadAllLines(Content.PathOf($"services/{Promotions}"));
        // Replaces the shipped reward of 500 with 2147483647. Added to a purse that holds even one
        // coin, it would wrap round to a negative sum in plain int arithmetic.
        Serve(Promotions, [.. banner.Select(line => line == "500" ? int.MaxValue.ToString() : line)]);
        Play("pref UserName \"سارا\"", "pref welcomecla 0", "until logo", "tap logo", "tap promotion-banner/accept");

        Assert.True(MainManager.Instance.Coin > 1_000_000);
    }

    [Fact]
    public void The_welcome_banner_shows_its_gift_taken_and_then_closes()
    {
        // Half a second after the tap the banner must still be open to show the gift; two seconds
        // later its node must be off.
        Play("pref UserName \"سارا\"", "pref welcomecla 0", "until logo", "tap logo", "tap promotion-banner/accept", "wait 0.5");
        Assert.True(Promotion.Views.Banner.Window!.IsOpen);

        Run(2);
        Assert.False(Promotion.Views.Banner.Node.Active);
    }

    [Fact]
    public void The_last_banner_shows_as_often_and_as_far_apart_as_it_says()
    {
        // The first record ends with "next", so a second one follows, and it is this last one that
        // must show. It allows three showings, 20 seconds apart: the try after 19 seconds fails
        // and the one after 21 succeeds.
        Serve(Promotions, [.. Banner(type: "1", end: "next"), .. Banner(type: "?", repeat: "3", gap: "20")]);
        Start();
        Assert.True(TryBanner());
        Assert.False(Promotion.Views.Banner.Button.Node.Active);
        Run(19);
        Assert.False(TryBanner());
        Run(2);
        Assert.True(TryBanner());

        // The count survives the restart but the gap does not: the third showing comes at once,
        // and 21 seconds later a fourth is refused because all three are spent.
        Start("wait 0.1", "restart");
        Assert.True(TryBanner());
        Run(21);
        Assert.False(TryBanner());
    }

    [Theory]
    [InlineData(0, "https://cafe.invalid/", "market://details?id=a", 2)]
    [InlineData(1, "file:///bin/sh", "tg://resolve", 0)]
    public void The_store_opens_only_web_and_market_links_of_the_market_in_use(int market, string bannerLink, string gameLink, int opened)
    {
        // Puts the link under test in the place of the market in use and a decoy in the other, so
        // opening the wrong market's link fails the comparison.
        string[] Links(string link) => market == 0 ? [link, "http://other"] : ["http://other", link];
        string[] banner = Banner();
        Links(bannerLink).CopyTo(banner, 10);
        Serve(Promotions, [.. banner, .. GameRecords("a b c d e f ir.kavrin.taxi", Links(gameLink))]);
        Start($"setting market {market}");
        // Shown twice on purpose: cards added again on the second call would make twelve instead
        // of six. Seven games are listed, but this game's own is left out.
        Promotion.ShowStore();
        Promotion.ShowStore();
        Play("tap promotion-store/accept", "tap a/download");

        Assert.Equal(new[] { bannerLink, gameLink }.Take(opened), OpenedLinks);
        Assert.Equal(6, Promotion.Views.Store.ButtonArea.Children.Count);
        // Six games fill two rows of three, and one row more follows them.
        var store = Promotion.Views.Store;
        Assert.Equal((3, 3 * store.buttonSizeY), (store.LineCount, store.ButtonArea.Rect.Height));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(768, 1024)]
    public void The_store_fits_a_wide_or_a_tall_window_and_its_cards_stay_readable(int width, int height)
    {
        OpenStore(width, height, "a b c d e");

        var store = Promotion.Views.Store;
        var cards = store.ButtonArea.Children.Select(card => card.Rect.ScreenArea).ToList();
        var banner = store.TopBanner.Node.Rect.ScreenArea;
        // Half a pixel of slack at the sides allows for rounding.
        Assert.All(cards.Append(banner), area => Assert.True(area.Min.X >= -0.5f && area.Max.X <= width + 0.5f && area.Max.Y <= height));
        Assert.DoesNotContain(cards, card => card.Overlaps(banner));
        // Font size times the node's world scale times the canvas scale gives the height in screen
        // pixels. A size of 36 at world scale 0.5 and canvas scale 1 comes to 18, which just
        // passes.
        foreach (var title in store.ButtonArea.FindAllBelow<PromoteStoreButton>().Select(button => button.Title))
            Assert.True(title.FontSize * title.Node.WorldMatrix.M11 * Canvas.Scale >= 18, $"{title.Text} is too small");
    }

    [Theory]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1024, 768, 1280, 720)]
    public void The_store_keeps_its_banner_and_first_row_in_the_middle_of_a_resized_window(int width, int height, int newWidth, int newHeight)
    {
        OpenStore(width, height, "a b c");
        var store = Promotion.Views.Store;
        (Vector2, Vector2) FromMiddle(Node node) =>
            (Vector2.Round(Canvas.FromScreen(node.Rect.ScreenArea.Min)), Vector2.Round(Canvas.FromScreen(node.Rect.ScreenArea.Max)));
        // Corners are compared in canvas units, rounded to whole ones, because screen pixels
        // differ between the two windows.
        var shown = (FromMiddle(store.TopBanner.Node), FromMiddle(store.ButtonArea));

        Screen.Resize(newWidth, newHeight);
        Run(0.5f);
        Assert.Equal(shown, (FromMiddle(store.TopBanner.Node), FromMiddle(store.ButtonArea)));
    }

    /// <summary>
    /// Sixteen lines are exactly the length of one banner record, so that row gets past a mere
    /// check of length; the last row is nothing but end marks.
    /// </summary>
    [Theory]
    [InlineData("<html>sorry</html>", 1)]
    [InlineData("1", 16)]
    [InlineData("not a number", 40)]
    [InlineData("*", 100_000)]
    public void A_garbled_list_costs_only_the_promotion(string line, int times)
    {
        Serve(Promotions, [.. Enumerable.Repeat(line, times)]);
        Serve(Games, [.. Enumerable.Repeat(line, times)]);
        Start();
        Promotion.ShowStore();

        Assert.False(Promotion.isReady || VentelGamesProduct.IsLoaded || TryBanner());
    }

    [Fact]
    public void A_list_that_comes_late_waits_with_its_banner_until_no_window_covers_the_first_page()
    {
        var server = new LateList();
        // Without lockstep a frame does not wait for the held request.
        Playthrough.BootOptions = Playthrough.BootOptions with { HttpHandler = server, Lockstep = false };
        // Tapping options opens a window over the first page while the list is still held back.
        Play("pref UserName \"سارا\"", "pref welcomecla 0", "until logo", "tap logo", "until start", "wait 0.5", "tap options");

        server.Arrives.SetResult();
        // Without lockstep, frames run on while the reply is under way, so the wait is bounded by
        // real time rather than by a number of steps.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!Promotion.isReady && waited.Elapsed.TotalSeconds < 15)
            Step();
        Run(0.5f);
        Assert.True(Promotion.isReady);
        Assert.False(Promotion.Views.Banner.Node.Active);

        // Nothing asks for the banner here; closing the window must be enough to bring it up.
        Play("tap settings/close", "until promotion-banner/accept 2");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_test_keys_need_dev_and_no_view_outlives_its_scene(bool isDev)
    {
        Start(isDev ? "dev" : "", "pref welcomecla 0");
        Play("key B", "key S");
        Assert.Equal((isDev, isDev), (Promotion.Views.Banner.Node.Active, Promotion.Views.Store.Node.Active));

        Stage.Load("AdvertLab");
        // The promotion system is still reachable after the scene change, so its views must be put
        // away explicitly; one step is allowed for that.
        Step();
        Assert.False(Promotion.Views.Banner.Node.Active || Promotion.Views.Store.Node.Active);
    }

    /// <summary>
    /// One banner record of sixteen lines. The gap is in seconds, and the last line decides what
    /// follows: "*" closes the banners, so that games may come next, while "next" leads to another
    /// banner.
    /// </summary>
    private static string[] Banner(string type = "0", string repeat = "0", string gap = "0", string end = "*") =>
        ["title", "other", type, repeat, gap, "words", "button", Poster, Poster, Poster, "", "", "", "0", "", end];

    /// <summary>A game of the store for each id, with its two markets' links.</summary>
    private static IEnumerable<string> GameRecords(string ids, string[] links) =>
        ids.Split(' ').SelectMany(id => (string[])[id, id, "0", "missing.png", .. links, "1", "get", "---"]);

    /// <summary>The store of a banner and these games, in a window of that size.</summary>
    private void OpenStore(int width, int height, string ids)
    {
        Serve(Promotions, [.. Banner(), .. GameRecords(ids, ["http://a", "http://b"])]);
        Playthrough.BootOptions = Playthrough.BootOptions with { ScreenSize = (width, height) };
        Start();
        Promotion.ShowStore();
        Run(1);
    }

    private static bool TryBanner()
    {
        // Hiding first makes the result tell of this call alone, not of a banner still up from an
        // earlier one.
        Promotion.Views.Hide();
        Promotion.ShowBanner();
        return Promotion.Views.Banner.Node.Active;
    }

    /// <summary>The built-in service, but for the promotion list, which is held back until the test lets it go.</summary>
    private sealed class LateList : HttpMessageHandler
    {
        /// <summary>
        /// Continuations run asynchronously so that SetResult does not carry on the held request
        /// inside the test's own call.
        /// </summary>
        public TaskCompletionSource Arrives { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Requests for other paths pass without delay; the cancellation token lets a held
            // request end if its caller gives up.
            if (request.RequestUri?.AbsolutePath == "/Products/eGames.xml")
                await Arrives.Task.WaitAsync(cancellation);

            // The invoker is needed because a handler's SendAsync is protected. It must not
            // dispose the handler, which is shared with later requests.
            using var service = new HttpMessageInvoker(OnlineServices.BuiltInHandler!, disposeHandler: false);
            return await service.SendAsync(request, cancellation);
        }
    }

    /// <summary>The ids shown, each with a "+" if it had a download button.</summary>
    private List<string> ShowProducts(int count)
    {
        var shown = new List<string>();
        while (shown.Count < count)
        {
            VentelGamesProduct.ShowProduct(() => { });
            Run(0.5f);
            var screen = Stage.Root.FindAllBelow<OtherGamesSceneController>().Single();
            // The button is read before the back tap, which closes the screen so that the next
            // round again finds a single one.
            shown.Add(screen.game.id + (screen.downloadButtons[0].IsShown ? "+" : ""));
            Play("tap other-games/back");
        }

        return shown;
    }
}
