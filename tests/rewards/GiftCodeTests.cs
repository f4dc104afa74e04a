/*
 * Checks gift codes from the dialling pad through to the player's coins and purchases: parsing the
 * service's reply, the reply window with its error pages, and gifts still owed when the player
 * leaves. The constructor routes requests through a server stub held in a field, which a test can
 * make misbehave. That has to happen before the first Play, which boots the game; the tests that
 * need the pad then begin with OpenPad.
 */
using System.Net;
using Kavrin.Game.VentelGames;
using Kavrin.Tests.Online;

namespace Kavrin.Tests.Rewards;

public sealed class GiftCodeTests : GameTest
{
    private const string Service = "/gifts";
    private const string FirstPage = "include shared/first-page.play";

    private readonly MeddlingServer _server = new();

    public GiftCodeTests() => Playthrough.BootOptions = Playthrough.BootOptions with { HttpHandler = _server };

    private static FetchGifts Hub => FetchGifts.Instance;

    private static GiftsWindow Window => Hub.phone.giftsWindow;

    /// <summary>
    /// A reply is a status line, then for each gift a kind, an amount, reason lines and a closing
    /// line of dashes. Zero means a readable reply without gifts, null a malformed one. Case, outer
    /// spaces and carriage returns in the status do not matter. A worded kind, an amount beyond int
    /// or a missing closing line spoils the whole reply.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("used\n-1\n5\n---", 0)]
    [InlineData("  DONE ", 0)]
    [InlineData("done\r\n-1\r\n5\r\n---\r\n11\r\n1\r\nwhy\r\n-----\r\n", 2)]
    [InlineData("done\ncoins\n5\n---", null)]
    [InlineData("done\n-1\n99999999999\n---", null)]
    [InlineData("done\n-1\n5\nno end", null)]
    public void A_reply_gives_its_gifts_or_is_malformed(string reply, int? count) =>
        Assert.Equal(count, GiftReply.Parse(reply)?.Length);

    [Fact]
    public void Ten_gifts_are_taken_with_every_line_of_their_reasons()
    {
        // Eleven blocks go in and the last gift out has amount 10, so the eleventh is dropped. The
        // leading space keeps " ---" from closing the gift.
        var gifts = GiftReply.Parse("done" + string.Concat(Enumerable.Range(1, 11).Select(item => $"\n-1\n{item}\na\n ---\nb\n---")))!;

        Assert.Equal(new GiftStruct(-1, 10, string.Join(Environment.NewLine, "a", " ---", "b")), gifts[^1]);
    }

    [Fact]
    public void The_keys_stop_at_twenty_characters_but_a_paste_goes_on()
    {
        OpenPad();

        // Twenty-one characters are typed, so the final # is refused, and the Persian nine is
        // stored as a Latin one. The paste filters "a-1 *۲#" down to "1*۲#", beyond the limit of
        // twenty, and Backspace then takes off the #.
        Play("type ۹" + new string('9', 19) + "#", "clipboard a-1 *۲#", "hold phone/screen", "wait 0.6");
        Assert.False(Hub.phone.PasteButton.Active);
        Play("wait 0.3", "release phone/screen", "tap paste", "key Backspace");

        Assert.Equal(new string('9', 20) + "1*۲", Hub.phone.Dialled);
        Assert.Equal(0.985f, Hub.phone.dialButtonSoundEffect.Pitch, 0.0001f);
    }

    [Fact]
    public void A_spent_code_leaves_a_clear_screen_and_a_wrong_one_stays_to_be_mended()
    {
        OpenPad();

        Play("type *5#", "tap dial", "wait 1", "tap gift-reply/close");
        Assert.Equal("*5#", Hub.phone.Dialled);
        Play("tap reset", "type *1000#", "tap dial", "tap gift-reply/collect", "gone gift-reply");
        Assert.Equal("", Hub.phone.Dialled);
    }

    [Fact]
    public void The_late_reply_to_an_abandoned_code_is_not_taken_for_the_next_one()
    {
        OpenPad();

        // Returning to the hub abandons *1000# while its request is under way. The gift section is
        // checked on every frame because a stale reply might show only briefly.
        Window.Activate("*1000#");
        Hub.Activate();
        Window.Activate("*5#");
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.False(Window.giftSection.Node.Active);
        }

        Assert.True(Window.NoGiftsPage.Active);
        Window.Activate("*2468#");
        Hub.Activate();
        Run(1);
        Assert.False(Window.Node.Active || Window.giftSection.Node.Active);
    }

    [Theory]
    [InlineData("done\nbroken", HttpStatusCode.OK, false)]
    [InlineData("", HttpStatusCode.NotFound, true)]
    public void A_failure_is_explained_and_the_same_code_can_be_tried_again(string reply, HttpStatusCode status, bool isServerMissing)
    {
        OpenPad();
        _server.Forge(Service, reply, status);

        Window.Activate("*1000#");
        Play("until retry");
        Assert.Equal(isServerMissing ? Hub.serverNotAvailableErrorMessage : Hub.generalErrorMessage, Window.errorText.Text);
        Assert.True(Window.CloseButton.Active);

        _server.StopMeddling();
        // The player starts with 1000 coins and the code brings 1000, so the failed attempt paid
        // nothing.
        Play("tap retry", "tap gift-reply/collect", "gone gift-reply", "expect HLXK-Coin == 2000");
        Assert.Equal(Hub.noInternetErrorMessage, Hub.MessageFor("Couldn't RESOLVE host: not found"));
    }

    [Fact]
    public void A_service_that_never_answers_times_out_into_the_error_page()
    {
        // The stub stays as the inner handler, so requests to other paths are still answered.
        Playthrough.BootOptions = Playthrough.BootOptions with { HttpHandler = new SilentGiftService { InnerHandler = _server } };
        OpenPad();

        Play("tap dial", "until retry", "tap gift-reply/close", "tap phone/close", "gone phone");

        Assert.Equal(Hub.generalErrorMessage, Window.errorText.Text);
    }

    /// <summary>
    /// *2468# brings 2,500 coins and the hand brake. The news names what was not yet collected on
    /// leaving: both gifts, the hand brake alone after one collect, or no message when both were
    /// taken.
    /// </summary>
    [Theory]
    [InlineData("2,500 سکه، ترمز دستی", "key Escape")]
    [InlineData("ترمز دستی", "tap gift-reply/collect", "tap gift-reply/close")]
    [InlineData("2,500 سکه، ترمز دستی", "restart", "until message/ok")]
    [InlineData("ترمز دستی", "tap gift-reply/collect", "restart", "until message/ok")]
    [InlineData(null, "tap gift-reply/collect", "wait 0.5", "tap gift-reply/collect")]
    public void Gifts_left_uncollected_are_granted_once_all_the_same_and_said(string? news, params string[] leaving)
    {
        OpenPad();
        Window.Activate("*2468#");

        Play(["until gift-reply/collect", "wait 0.5", .. leaving, "expect HLXK-Coin == 3500"]);
        Assert.Equal(news != null, MessageBox.Instance.Box.IsOpen);
        if (news != null)
            Play($"expect-text message {news}", "tap message/ok");
        Play("restart", FirstPage);

        Assert.Equal((3500, true), (MainManager.Instance.Coin, DataBase.Instance.HandBrake.Purchased));
        Assert.False(MessageBox.Instance.Box.IsOpen);
    }

    [Fact]
    public void Junk_among_the_stored_gifts_is_passed_over()
    {
        // Entries are kind:amount pairs, and kind -1 is coins. Just -1:700 is granted, giving 1000
        // + 700, and the list is emptied with its junk.
        Play("pref HLXK-OwedGifts \"-1:2147483647,-1:-5,x:y,-1:700,1:2:3,\"", "until message/ok", "tap message/ok");

        Assert.Equal((1700, ""), (MainManager.Instance.Coin, PlayerData.GetString("OwedGifts")));
    }

    [Fact]
    public void A_gift_for_the_other_menu_waits_until_that_menu_opens()
    {
        OpenPad();
        Window.Activate("*1302#");
        Play("tap gift-reply/collect", "tap phone/close");
        Assert.Equal(1000, MainManager.Instance.Coin);
        Play("tap versions", "tap story", "expect-text message 500 سکه برای قصه", "tap message/ok", "expect HLXK-Coin == 1500");

        // In the story menu the coins are paid at once, 1500 + 2500 = 4000, while the hand brake
        // waits for the first menu.
        Window.Activate("*2468#");
        Play("tap gift-reply/collect", "wait 0.5", "tap gift-reply/collect", "gone gift-reply");
        Assert.False(DataBase.Instance.HandBrake.Purchased);
        Play("restart", "until message/ok", "expect-text message ترمز دستی", "tap message/ok", FirstPage);

        Assert.Equal((4000, true), (MainManager.Instance.Coin, DataBase.Instance.HandBrake.Purchased));
    }

    private void OpenPad() => Play(FirstPage, "tap gift-code", "wait 0.5");

    private sealed class SilentGiftService : DelegatingHandler
    {
        // It ends as a request does whose time is up. A short real limit would also cut off the sign-in on a busy machine.
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            request.RequestUri?.AbsolutePath == Service ? throw new TaskCanceledException() : base.SendAsync(request, cancellation);
    }
}
