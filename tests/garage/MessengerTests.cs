/*
 * Plays the chat in which a buyer and the player haggle over an advertised car. Tests call
 * Advertise, adjust the Listing, and then OpenChat, where the buyer's side reads those values;
 * changes made later affect only the replies that follow. Outcomes show in the messenger's state,
 * the reply buttons, the message count and whether the advert survives.
 */
using static Kavrin.Game.Foundation.PlayerInformation.AdsedDetail;

namespace Kavrin.Tests.Garage;

public sealed class MessengerTests : SaleTest
{
    private static TelegramTimeLine Chat => Messenger.MyPhoneObject.MyTineLine;

    /// <summary>
    /// At 0.125 of the car's value the buyer agrees, and one coin more makes him bargain. He
    /// bargains up to 0.1875 and refuses one coin above it. With a last ratio of 0.08 that single
    /// extra coin already ends the talks.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0, 0.0625f, CustomerState.Agree)]
    [InlineData(0.125f, 1, 0.0625f, CustomerState.Choone)]
    [InlineData(0.1875f, 0, 0.0625f, CustomerState.Choone)]
    [InlineData(0.1875f, 1, 0.0625f, CustomerState.No)]
    [InlineData(0.125f, 1, 0.08f, CustomerState.No)]
    public void The_buyer_judges_a_counter_offer(float share, int extraCoins, float lastRatio, CustomerState expected)
    {
        Advertise();
        int value = Listing.Car!.CalcuteSecondCarPrice();
        // The cast drops the fraction, so the price without extra coins never passes the share,
        // and one extra coin is just above it.
        int asked = (int)(share * value) + extraCoins;
        (Listing.CountShowed, Listing.Price, Listing.LastRatio) = (1, asked, lastRatio);

        OpenChat();

        Assert.Equal(expected, Messenger.State);
        Assert.Single(Chat.MyList);
        Assert.Equal(expected == CustomerState.Agree, Messenger.OkButtons.IsShown);
        Assert.Equal(expected == CustomerState.Choone, Messenger.MyQuestionButtons.Node.IsShown);
        // Only bargaining rewrites the price, to something between the buyer's last offer and
        // 0.125 of the value; agreement and refusal leave the asked price as it was.
        if (expected == CustomerState.Choone)
            Assert.InRange(Listing.Price, lastRatio * value, 0.125f * value);
        else
            Assert.Equal(asked, Listing.Price);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_by_either_side_keeps_the_car_advertised_for_a_new_buyer(bool byPlayer)
    {
        Advertise();
        (Listing.CountShowed, Listing.Price) = (byPlayer ? 0 : 1, 99999);
        OpenChat();
        // With CountShowed at 0 the player turns the offer down; with 1 the buyer judges the price
        // of 99999 and refuses it himself.
        if (byPlayer)
            Play("tap refuse");

        Play("until result 4");

        // Both counters return to zero so that the next buyer starts afresh, but no new chat is
        // available right away.
        Assert.Equal((true, 2, 0, 0), (Player.Adveritised, Player.PlayerCar.Count, Listing.CountShowed, Listing.CountMessage));
        Assert.False(Drive.TelegramAvailbe());
    }

    /// <summary>
    /// The lowest choice is one above the offer and the highest is all nines, with at least five
    /// digits. After 99,998 the minimum 99,999 still fits five; after 99,999 the minimum is
    /// 100,000, so six are needed.
    /// </summary>
    [Theory]
    [InlineData(5_000, 99_999)]
    [InlineData(99_998, 99_999)]
    [InlineData(99_999, 999_999)]
    [InlineData(150_000, 999_999)]
    public void A_counter_offer_may_go_above_what_the_buyer_offers(int offered, int highest)
    {
        Advertise();
        OpenChat();
        // Set after the chat has opened, so the opening offer cannot overwrite it.
        Listing.Price = offered;

        Messenger.MyQuestionButtons.OnChoneClick();
        Run(1);

        var picker = Messenger.MyChoone.MyNumberSystem;
        Assert.Equal((offered + 1, highest), (picker.MinNumber, picker.MaxNumber));
    }

    [Fact]
    public void Only_the_first_reply_counts()
    {
        Advertise();
        OpenChat();

        Messenger.MyQuestionButtons.OnAcceptClick();
        // Sent in the same frame as the acceptance. Were it taken too, there would be a third
        // message and the deal would not wait at the OK button.
        Messenger.MyQuestionButtons.OnNoClick();
        Run(5);

        Assert.Equal((2, GameState.Telegram), (Listing.CountMessage, Drive.CurrentGameState));
        Assert.True(Messenger.OkButtons.IsShown);
    }

    [Fact]
    public void An_advert_without_its_car_is_dropped_and_the_drive_still_ends()
    {
        Advertise();
        // No car has this name, so the chat has nothing to sell and must end the drive instead of
        // leaving the player waiting.
        Listing.CarName = "lost";

        OpenChat();

        Assert.Equal((false, GameState.GameOver), (Player.Adveritised, Drive.CurrentGameState));
    }

    [Fact]
    public void Bubbles_stack_from_the_bottom_and_a_long_chat_shows_its_end()
    {
        Advertise();
        OpenChat();
        for (int i = 0; i < 8; i++)
            Listing.AddMessage(TelegramMessage.MessageType.Green, "a\nb", 0);
        // No sticker exists at 99, so the default picture is expected below.
        Listing.AddMessage(TelegramMessage.MessageType.Sticker, "", 99);
        Chat.Refresh();

        var (newest, older) = (Chat.MyList[0], Chat.MyList[1]);
        // MyList starts with the newest message. It sits 20 from the bottom, and the older one
        // follows above its height plus a gap of 10.
        Assert.Equal((20, 30 + newest.StickerHeight), (newest.Node.Rect.Position.Y, older.Node.Rect.Position.Y));
        // The text has two lines, so the bubble is two line heights with their spacing, plus 40
        // around them.
        Assert.Equal(2 * (older.LineHeight + older.LineSpace) + 40, older.Node.Rect.Height);
        Assert.Same(newest.DefultSticker, newest.MyStickerImg.Picture);
        Assert.True(Chat.View.Node.Rect.Contains(newest.Node.Rect.ScreenArea.Centre));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("stickers.invalid", "https://stickers.invalid/addSticker/funny")]
    public void A_sticker_opens_its_pack_only_when_a_host_is_set(string? host, string? link)
    {
        if (host != null)
            Play($"setting stickerHost {host}");
        Advertise();
        OpenChat();
        Listing.AddMessage(TelegramMessage.MessageType.Sticker, "", 0);
        Chat.Refresh();

        Play("tap sticker");

        // SingleOrDefault gives null when no link was opened and throws if one tap opened several.
        Assert.Equal(link, Playthrough.DeviceHost.OpenedLinks.SingleOrDefault()?.ToString());
    }

    [Fact]
    public void Every_phrase_fits_its_bubble_at_a_readable_size()
    {
        Advertise();
        OpenChat();
        var phrases = Messenger.Phrases;
        // The longest car name and a five-digit price make each phrase about as long as it can get
        // in play.
        string longestName = DataBase.Instance.Car.Select(car => car.FarsiName).MaxBy(name => name.Length)!;
        string[] others =
        [
            .. phrases.CustomerBargainMessage, .. phrases.CustomerAgreementMessege, .. phrases.CustomerOppositionMesssage,
            .. phrases.PlayerBargainMessage, .. phrases.PlayerAgreementMessage, .. phrases.PlayerOppositionMesssage,
        ];
        var texts = phrases.CustomerFirstMessage.Select(text => Fa(text, longestName, "88,888"))
            .Concat(others.Select(text => Fa(text, "88,888")));

        var bubble = Chat.MyList[0];
        Assert.All(texts, text =>
        {
            // One bubble is refilled for each phrase, so the size must be worked out anew on every
            // Init.
            bubble.Init(0, TelegramMessage.MessageType.White, text, null);
            Assert.True(bubble.MyWhiteTextMessage.ShownFontSize >= Kit.SmallestFontSize);
        });
    }
}
