/*
 * Runs the game's online account code against a server inside the test, which can be told to fail
 * calls or forge their replies and which counts the requests it gets. The constructor puts that
 * server into the boot options, so it must run before the game boots. Launch then starts the game
 * and signs in, and Relaunch restarts it with the stored data kept, which shows what survives
 * between sessions. Other players are made directly on the server, and their calls reach the
 * account at its next refresh. The helpers send a request and then step a few frames, because
 * answers arrive in later frames and not within the call.
 */
using System.Net;
using Kavrin.Playtest;
using static Kavrin.Game.Online.FriendRequestCode;

namespace Kavrin.Tests.Online;

public sealed class AccountTests : GameTest
{
    private readonly MeddlingServer _server = new();

    public AccountTests() => Playthrough.BootOptions = Playthrough.BootOptions with { HttpHandler = _server };

    private static UserManager Account => UserManager.Instance;

    private static bool IsAnnouncing => Account.MyGiftMessagePage.Node.Active;

    /// <summary>
    /// All but one of these bodies come with status OK, so the status alone does not give them
    /// away. They range from text that is no JSON, through fields of the wrong type, to numbers
    /// such as 1e300 that fit no integer. The word "huge" is swapped in the test for a reply with a
    /// two-million-character log line.
    /// </summary>
    public static TheoryData<string, HttpStatusCode> HostileReplies => new()
    {
        { "", HttpStatusCode.OK },
        { "<html>Welcome to the hotel's network</html>", HttpStatusCode.OK },
        { "null", HttpStatusCode.OK },
        { "{}", HttpStatusCode.OK },
        { """{"message":null,"details":[]}""", HttpStatusCode.BadGateway },
        {
            """{"playerId":"a@b","session":"s","newlyCreated":true,"data":null,"result":null,"email":"@","done":false}""",
            HttpStatusCode.OK
        },
        {
            """{"result":{"PhoneNumber":"x","State":"x","messageValue":"x"},"data":{"Friendrequest1Use":{"value":"x"},"a":null}}""",
            HttpStatusCode.OK
        },
        {
            """{"result":{"PhoneNumber":12,"State":6,"messageValue":1e300},"data":{"Friendrequest1Use":{"value":"7"}}}""",
            HttpStatusCode.OK
        },
        { """{"result":{"State":"\ud800"},"logs":[null]}""", HttpStatusCode.OK },
        { "huge", HttpStatusCode.OK },
    };

    [Fact]
    public void A_new_player_gets_a_registered_number_and_keeps_it()
    {
        Launch();
        // Kept from the first launch, to be compared after the restart.
        var (id, number) = (Account.MyUsers.BackendId, Account.MyPhone);
        Assert.True(Account is { CreatedPhone: true, RegisteredPhone: true, GetTitleDataUpdated: true });
        Assert.Equal(number.ToString(), UserManager.PhoneNumber);

        Relaunch();

        Assert.Equal((LoginState.Online, id, number), (UserManager.CurrentLoginState, Account.MyUsers.BackendId, Account.MyPhone));
        // Counted over both launches: the second one must use the stored number and not ask for
        // another.
        Assert.Equal(1, _server.RequestsWith("MakePhoneNumber"));
    }

    [Fact]
    public void A_number_that_could_not_be_made_or_registered_is_made_up_for_at_a_later_launch()
    {
        _server.Fail("MakePhoneNumber");
        Launch();
        Assert.Equal((LoginState.Offline, 0), (UserManager.CurrentLoginState, Account.MyPhone));

        // This failure takes the place of the earlier one, so the relaunch now gets a number but
        // cannot register it. The launch after that has to finish the registration.
        _server.Fail("create-user");
        Relaunch();
        Assert.True(Account is { MyPhone: >= 1_000_000, RegisteredPhone: false });

        _server.StopMeddling();
        Relaunch();
        Assert.True(Account.RegisteredPhone);
    }

    [Fact]
    public void Dialling_gives_each_answer_and_counts_the_number_before_it_is_told()
    {
        Launch();
        OtherPlayer[] friends = [Friend(), Friend(), Friend()];
        var popular = Friend();
        // Three calls from three friends give this player all the gifts there are, which makes a
        // later call to them pointless.
        Assert.All(friends, friend => Assert.Equal(Recorded, friend.Dial(popular.Id)));

        // The pairs hold the answer and the numbers left. Dialling oneself, an unknown number, a
        // silent server or a friend with all gifts costs nothing, and neither does a repeat. Each
        // recorded call takes one: 3, 2, 1, 0.
        Assert.Equal((OwnNumber, 3), Dial(Account.MyPhone));
        Assert.Equal((NotInDirectory, 3), Dial(42));
        _server.Fail("/directory/");
        Assert.Equal((NoResponse, 3), Dial(friends[0].Number));
        _server.StopMeddling();
        Assert.Equal((FriendHasAllGifts, 3), Dial(popular.Number));
        Assert.Equal((Recorded, 2), Dial(friends[0].Number));
        Assert.Equal((AlreadyDialled, 2), Dial(friends[0].Number));
        Assert.Equal((Recorded, 1), Dial(friends[1].Number));
        Assert.Equal((Recorded, 0), Dial(friends[2].Number));

        Relaunch();
        // The spent allowance outlives the restart, and it is checked first: this same number was
        // answered with FriendHasAllGifts while some were left.
        Assert.Equal((NoNumbersLeft, 0), Dial(popular.Number));
    }

    [Fact]
    public void Gifts_are_announced_once_each_and_one_earned_during_a_collection_is_not_erased()
    {
        Launch();
        Friend().Dial(Account.MyUsers.BackendId);
        Friend().Dial(Account.MyUsers.BackendId);
        Refresh();
        // The second refresh brings the same two gifts again and must not announce them twice.
        Refresh();
        // This call reaches the server after the last refresh, so the game does not know of the
        // third gift when it saves the first collection. Saving must not overwrite it.
        Friend().Dial(Account.MyUsers.BackendId);

        for (int gift = 0; gift < 3; gift++)
        {
            // No line parts the gift's name from its quotation marks, as "15,000 coins" once was.
            var lines = Account.MyGiftMessagePage.DescriptionText.Text.Split('\n');
            Assert.All(lines, line => Assert.Equal(line.Count(mark => mark == '«'), line.Count(mark => mark == '»')));
            Collect();
            Refresh();
        }

        Assert.False(IsAnnouncing);
        // The sum is 20,000. A coin gift granted twice would exceed it, and the car gift granted
        // twice would leave a second Nissan.
        Assert.Equal(1000 + 4000 + 15000, MainManager.Instance.Coin);
        Assert.Single(PlayerInformation.Instance.PlayerCar, car => car.MyType == CarType.Nissan);
    }

    [Fact]
    public void A_collection_that_the_server_never_heard_of_is_not_granted_again()
    {
        Launch();
        Friend().Dial(Account.MyUsers.BackendId);
        Refresh();
        _server.Fail("update-user-data");
        // The counter includes failed requests, so the saves made at launch are subtracted from
        // the result.
        int savesBefore = _server.RequestsWith("update-user-data");

        Collect();
        // Long enough for all three attempts to be made and fail.
        Run(30);
        Assert.Equal(savesBefore + 3, _server.RequestsWith("update-user-data"));
        // The server still holds the gift as uncollected when the game signs in again. The state
        // kept on the device has to win, or the gift would be offered a second time.
        Relaunch();

        Assert.False(IsAnnouncing);
        Assert.True(Account.Gifts[0].IsCollected);
    }

    [Fact]
    public void A_damaged_gift_state_reads_as_not_earned_and_does_not_stop_the_saves()
    {
        Launch();
        // The value 7 stands for no gift state. It must be read as NotEarned, and the collection
        // of the first gift must still be uploaded with it present.
        PlayerData.SetInt("Gift3StatePhoneAward", 7);
        Friend().Dial(Account.MyUsers.BackendId);
        Refresh();

        Collect();
        Run(1);

        Assert.Equal(GiftState.NotEarned, Account.Gifts[2].State);
        Assert.True(Account.GiftStatesUploaded);
    }

    [Fact]
    public void The_profile_is_tried_three_times_and_can_then_be_looked_up_with_each_new_level()
    {
        Launch();
        _server.Fail("update-user-data");
        (Account.MyUsers.Name, Account.MyUsers.Gender, Account.MyUsers.Level) = ("مینا", 1, 4);
        Run(30);
        Assert.Equal((3, false), (_server.RequestsWith("update-user-data"), Account.ProfileUploded));
        // Before a profile has reached the server, a look-up gives the placeholder name and -1 for
        // gender and level.
        Assert.Equal(("«بدون اسم»", -1, -1), LookUpSelf());

        _server.StopMeddling();
        // After three failures the upload rests until it is asked for again.
        Account.SaveUserInformation();
        Step(2);
        Assert.True(Account.ProfileUploded);
        Assert.Equal(("مینا", 1, 4), LookUpSelf());

        // No save is called here: the changed level alone must bring the profile to the server
        // within two frames.
        Account.MyUsers.Level = 5;
        Step(2);
        Assert.Equal(("مینا", 1, 5), LookUpSelf());
    }

    [Fact]
    public void A_name_that_the_account_has_not_heard_is_sent_at_sign_in_and_only_then()
    {
        // The stored flag says that the profile was uploaded, but the stored id belongs to a
        // different account. Signing in gives a new id, so the name has to be sent despite the
        // flag, and the relaunch, with matching id, sends nothing.
        Play("pref UserName \"مینا\"", "pref UserPlayfabId \"OnAnotherServer\"", "pref HLXK-UplodedProfile 1");
        Launch();
        Relaunch();

        Assert.Equal(("مینا", 0, 0), LookUpSelf());
        Assert.Equal(1, _server.RequestsWith("update-user-data"));
    }

    [Fact]
    public void Title_data_is_applied_and_a_value_that_is_no_number_changes_nothing()
    {
        Launch();
        // The order matters. "yes" follows a value that turned the setting on, so true shows that
        // it was ignored, and "0" then proves that the setting can still be turned off.
        foreach (var (value, expected) in new[] { ("1", true), ("yes", true), ("0", false) })
        {
            _server.Forge("title-data", $$$"""{"data":{"DailyRewardEid":"{{{value}}}"}}""");
            Account.GetServerTitleData();
            Step(2);
            Assert.Equal(expected, MainManager.Instance.ShowDailyRewardEid);
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_developer_can_report_an_advert_by_key(bool isDeveloper, int reports)
    {
        if (isDeveloper)
            Play("dev");
        Launch();
        Play("key P", "wait 0.1");

        Assert.Equal(reports, _server.RequestsWith("VideoAdsView"));
    }

    [Fact]
    public void Server_time_is_Iran_time_even_when_asked_before_sign_in_and_can_be_cached_for_an_hour()
    {
        var times = new List<DateTime>();
        Boot("scene DrawingLab", "now 2027-03-21T00:10:00");
        var cache = Stage.Spawn(new Node("time")).Add(new Game.VentelGames.TimeService());

        // The steps add up. The second request, 50 minutes after the first, is answered from the
        // cache as 01:00. The third comes after 4000 s, past the hour, so it asks the server again
        // and gets 01:16:40, shown without its seconds. That makes two requests for three answers.
        foreach (int seconds in new[] { 0, 3000, 1000 })
        {
            Play($"clock +{seconds}");
            cache.GetTime(times.Add);
            Run(0.1f);
        }

        Assert.Equal(["03-21 00:10", "03-21 01:00", "03-21 01:16"], times.Select(time => time.ToString("MM-dd HH:mm")));
        Assert.Equal(2, _server.RequestsWith("getUTC"));
    }

    [Theory]
    [MemberData(nameof(HostileReplies))]
    public void A_hostile_reply_takes_the_failure_path_of_each_call(string body, HttpStatusCode status)
    {
        body = body == "huge" ? $$"""{"result":{"State":1},"logs":["{{new string('x', 2_000_000)}}"]}""" : body;
        // First the replies that a launch depends on are spoilt, one at a time. Dialling must then
        // report no response and leave all three numbers unspent.
        foreach (string call in (string[])["sign-in", "MakePhoneNumber"])
        {
            _server.Forge(call, body, status);
            Launch();
            Assert.Equal((NoResponse, 3), Dial(1_234_567));
            Play("restart");
        }

        // A sound launch comes next, so that there is a valid number and gift state which the
        // forged replies could damage.
        _server.StopMeddling();
        Launch();
        var friend = Friend();
        int number = Account.MyPhone;

        _server.Forge("/account/", body, status);
        string? timeError = null;
        // These calls are merely started here. Their replies come in during the frames that Dial
        // steps through, so the checks have to stand after it.
        WorldTime.Instance.FetchUctTime(_ => Assert.Fail("There is no time in that reply."), error => timeError = error);
        Account.GetServerTitleData();
        Account.MakePhoneNumberCloudServer();
        Account.ShowUserInformation(friend.Id);
        Account.RefreshPlayerData();
        Assert.Equal((NoResponse, 3), Dial(friend.Number));
        // Now the account calls are answered properly again and the directory look-up is the one
        // that gets the bad reply.
        _server.Forge("/directory/", body, status);
        Assert.Equal((NoResponse, 3), Dial(friend.Number));

        Assert.NotNull(timeError);
        Assert.False(Account.LoadingPage.Active);
        // A bad reply may not replace the number or count as an earned gift.
        Assert.Equal((number, GiftState.NotEarned), (Account.MyPhone, Account.Gifts[0].State));
    }

    [Fact]
    public void The_toast_of_a_share_stands_clear_below_the_number_window()
    {
        Play("include shared/first-page.play", "tap my-number", "wait 0.6", "tap number-page/share", "until toast", "wait 0.6");

        var window = Account.MyDetailPage.Node.Get<Sheet>().Body.Rect.ScreenArea;
        var toast = AndroidBridge.Instance.Toast.Rect.ScreenArea;
        // Screen y grows upwards, so the space between them is the window's lower edge minus the
        // toast's upper edge.
        Assert.True(window.Min.Y - toast.Max.Y >= Kit.Gap / 2, $"The toast ends at {toast.Max.Y}, the window at {window.Min.Y}.");
    }

    [Fact]
    public void A_refresh_that_is_not_answered_says_so_and_not_that_nobody_called()
    {
        Play("include shared/first-page.play", "tap my-number", "tap number-page/refresh", "until dialog");
        // This refresh was answered, and the dialog says that nobody has called. The failed one
        // below must give the connection message instead.
        Play("expect-text dialog هیچكس", "tap dialog/ok", "gone dialog");

        _server.Fail("/account/user-data");
        Play("tap number-page/refresh", "until dialog", "expect-text dialog ارتباط برقرار نشد");
        Assert.False(Account.LoadingPage.Active);
    }

    [Fact]
    public void A_player_who_stops_waiting_is_told_nothing_and_shown_nobody()
    {
        Play("include shared/first-page.play", "tap my-number");
        var waiting = Account.LoadingPage.Get<LoadingUserrMnager>();

        // Both requests are given up in the frame in which they start, so their answers arrive
        // with nobody waiting. Neither may open a dialog or the other player's page.
        Account.MyDetailPage.OnRefreshClick();
        waiting.Close();
        Account.ShowUserInformation(Friend().Id);
        waiting.Close();
        Run(2);

        Assert.False(SubDialogSystem.Instance.IsOpen);
        Assert.False(Account.MyInformationPage.Node.Active);
    }

    [Fact]
    public void A_late_answer_to_a_look_up_that_was_given_up_leaves_the_cover_to_the_refresh_that_followed()
    {
        Play("include shared/first-page.play", "tap my-number");

        // The look-up and the refresh share one waiting cover. The look-up's late answer must
        // neither show its player nor pass for the refresh's, which still has to end in its own
        // dialog.
        Account.ShowUserInformation(Friend().Id);
        Account.LoadingPage.Get<LoadingUserrMnager>().Close();
        Account.MyDetailPage.OnRefreshClick();
        Run(2);

        Assert.False(Account.MyInformationPage.Node.Active);
        Assert.False(Account.LoadingPage.Active);
        Play("expect-text dialog هیچكس");
    }

    [Fact]
    public void The_late_answer_to_a_call_that_was_given_up_leaves_the_wait_for_the_next_call()
    {
        Play("include shared/first-page.play");
        var waiting = MenuScene.Instance.PhonePleaseWait;
        Account.FriendRequest(Friend().Number);
        Step();

        // Dialled one frame after the first request, so the first answer arrives while the second
        // call is waiting. It must not close that wait or open a dialog, and the message that
        // finally appears has to be the second call's.
        MenuScene.Instance.MyPhone_OnDial(UserManager.PhonePrefix + 1_234_567);
        Step(2);
        Assert.True(waiting.Active);
        Assert.False(SubDialogSystem.Instance.IsOpen);

        Play("until dialog", "expect-text dialog صاحابه");
        Assert.False(waiting.Active);
    }

    [Fact]
    public void A_player_who_stops_waiting_and_asks_about_another_is_shown_that_one()
    {
        Play("include shared/first-page.play", "tap my-number");
        // The names differ so that the page shows whose answer it was filled from.
        var (given, asked) = (new OtherPlayer(_server, "سارا"), new OtherPlayer(_server, "مینا"));

        Account.ShowUserInformation(given.Id);
        Account.LoadingPage.Get<LoadingUserrMnager>().Close();
        Account.ShowUserInformation(asked.Id);
        Run(2);
        Assert.False(Account.LoadingPage.Active);
        Assert.Equal(Fa("مینا"), Account.MyInformationPage.Name.Text);
    }

    [Fact]
    public void The_waiting_cover_dims_the_whole_screen_until_the_player_stops_waiting()
    {
        Launch();
        Account.LoadingPage.Active = true;
        // The cover needs a frame after being activated before its area on the screen can be
        // measured.
        Step();
        Assert.Equal(new Area(Vector2.Zero, Screen.Size), Account.LoadingPage.Rect.ScreenArea);
        Assert.True(Account.LoadingPage.Get<Image>().Color.A > 0);

        Play("key Escape");
        Assert.False(Account.LoadingPage.Active);
    }

    private void Launch()
    {
        // The first scene has to be set before Run, since running is what boots the game. By the
        // end of the 0.2 s the sign-in has been answered or has failed.
        Playthrough.FirstScene = DrawingLab.SceneName;
        Run(0.2f);
    }

    private void Relaunch()
    {
        Play("restart");
        Launch();
    }

    /// <summary>
    /// Makes a new player at each call, so two calls to Friend count as two different callers.
    /// </summary>
    private OtherPlayer Friend() => new(_server, "سارا");

    private void Refresh()
    {
        Account.RefreshPlayerData();
        Step(2);
    }

    private void Collect() => Play("tap friend-gift/collect", "tap item/ok");

    /// <summary>The one answer, and how many numbers were left when it came.</summary>
    private (int Code, int Left) Dial(int number)
    {
        var answers = new List<(int, int)>();
        // The numbers left are read inside the callback, which shows whether the call had already
        // been charged when its answer was told. Reading them after the steps would hide a late
        // charge.
        Action<int, int> listen = (code, _) => answers.Add((code, Account.NumberCanUse()));
        Account.OnServerResponse.Subscribe(Account, listen);
        Account.FriendRequest(number);
        Step(5);
        // Without this, the listener would still be there at the next dial. Single fails both when
        // no answer came and when there was more than one.
        Account.OnServerResponse.Unsubscribe(listen);
        return Assert.Single(answers);
    }

    private (string, int, int) LookUpSelf()
    {
        (string, int, int) found = default;
        Account.GetUserInformation(Account.MyUsers.BackendId, (name, gender, level) => found = (name, gender, level));
        Step(2);
        return found;
    }
}
