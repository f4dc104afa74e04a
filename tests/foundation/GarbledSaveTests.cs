/*
 * Fills the stored preferences with extreme or wrongly typed values before the game starts, then
 * walks through it as a player would. Store writes one value under each key of a list; the theory
 * then passes through the menu, its windows, a drive, the store and the other versions' scenes.
 * CloseWindows, Drive, CrashOut and VisitStore are the stages of that walk and rely on the scene
 * in which the one before them ended. A second test damages the save file itself and reads the
 * notice about it.
 */
namespace Kavrin.Tests.Foundation;

/// <summary>Whatever the save file holds, the menus open and the taxi drives, with no error logged.</summary>
public sealed class GarbledSaveTests : GameTest
{
    /// <summary>
    /// Names are separated by blanks and line ends, which Store splits on, so the layout here is
    /// free. A key belongs in the list of the type under which the game stores it, because each
    /// list gets a value of its own kind.
    /// </summary>
    private const string WholeNumberKeys = """
        -CurrentCheckPoint -CurrentEpisode -Episodes-E01IsDone -Episodes-E02IsDone -Episodes-E03IsDone
        -Kavrin_Story_CurrentCheckPoint -Kavrin_Story_CurrentEpisode -OWLs -OWLs_WorkerIndex Ad_AdCount Ad_AdLastDay
        AudioVolume_Dialogues_Mute AudioVolume_Musics_Mute CurrentDChairCover DBogir DFarmon DMirror DRadio Gender
        HLXK-ActiveCustomerNameNumber HLXK-ActiveCustomerPhotoNumber HLXK-AdsClear-Purchase HLXK-AdsedDetailCountShowed
        HLXK-BenzClassicCorrected HLXK-CameraMode HLXK-Coin HLXK-CurrentAds-Add HLXK-CurrentAds-CountMessage
        HLXK-CurrentAds-EndTimeLength1 HLXK-CurrentAds-EndTimeLength2 HLXK-CurrentAds-FristPrice HLXK-CurrentAds-Price
        HLXK-CurrentAds-SetedTime1 HLXK-CurrentAds-SetedTime2 HLXK-CurrentDriverId HLXK-CurrentHornNumber
        HLXK-CurrentRepairMan HLXK-DailyCorrentDay HLXK-DailyFirstCorrectRewardDay HLXK-DailyLastCorrectRewardDay
        HLXK-Driver0-Purchase HLXK-Driver1-Purchase HLXK-Driver2-Purchase HLXK-Driver3-Purchase HLXK-Driver4-Purchase
        HLXK-Driver5-Purchase HLXK-E9218141dsghe HLXK-EOI-Ambulance HLXK-EOI-Police HLXK-EasterEggConsumbaleNumberBreakePad
        HLXK-EasterEggConsumbaleNumberOil HLXK-EasterEggConsumbaleNumberPile HLXK-EasterEggConsumbaleNumberTire
        HLXK-Gift1StatePhoneAward HLXK-Gift2StatePhoneAward HLXK-Gift3StatePhoneAward HLXK-Graphic HLXK-Horn0-Purchase
        HLXK-Horn1-Purchase HLXK-Horn2-Purchase HLXK-Horn3-Purchase HLXK-Horn4-Purchase HLXK-Horn5-Purchase
        HLXK-Instagram-Gift HLXK-LastCarSelecedPlayer HLXK-LastDayGive HLXK-LastOfferTab HLXK-LastSuggestTime
        HLXK-LastTipShow HLXK-MakedPhoneNumber HLXK-MessageDataTelegram0StickerNumber HLXK-Music0-Purchase
        HLXK-Music1-Purchase HLXK-Music2-Purchase HLXK-Music3-Purchase HLXK-Music4-Purchase HLXK-Music5-Purchase
        HLXK-NazarDriverCorrected HLXK-OWLs HLXK-OWOwed HLXK-RegisteredPhone HLXK-SecondHand0Type
        HLXK-TaxiPride1234-BreakePadRepairMan HLXK-TaxiPride1234-LastEnergyDeliverTimePart1
        HLXK-TaxiPride1234-LastEnergyDeliverTimePart2 HLXK-TaxiPride1234-OilRepairMan HLXK-TaxiPride1234-PileRepairMan
        HLXK-TaxiPride1234-Price HLXK-TaxiPride1234-RepairingBodySetTime1 HLXK-TaxiPride1234-RepairingBodySetTime2
        HLXK-TaxiPride1234-SecondHandCarSold HLXK-TaxiPride1234-SecondHandCarVisit HLXK-TaxiPride1234-TireRepairMan
        HLXK-TaxiPride1234CurrentAvailblity HLXK-Telegram-Gift HLXK-TipLastAvatar HLXK-UnopenedEggs HLXK-UserLevel
        HLXK-UserPhone HLXK-UserXp HLXK-firstTimeSecondCAr Languege NumberOfEasterEggGiftDBogir
        NumberOfEasterEggGiftDChairCover NumberOfEasterEggGiftDFarmon NumberOfEasterEggGiftDMirror
        NumberOfEasterEggGiftDRadio PoliceCurrentCar PoliceCurrentGun adsdisbled lastShowAd lastShowAd2 lgcf ngcf q0 q1 q2
        qp0 qp1 qp2 storycar-TaxiPaykan_1-purchased storycar-currentSelectedCar welcomecla welcomeshowCount
        """;

    /// <summary>
    /// Keys that hold fractions. Their values in the theory are written with a decimal point,
    /// except in the row that mixes up the types.
    /// </summary>
    private const string FractionKeys = """
        HLXK-CurrentAds-CusomerOffsetBuying HLXK-CurrentAds-CusomerRatioBuying HLXK-CurrentAds-LastRatio HLXK-Dialog
        HLXK-LayiBazimngams HLXK-MusicVolume HLXK-NoneBrakemngams HLXK-ParkDoblmngams HLXK-SD-AccidentCount-SavedValue
        HLXK-SD-JumpCount-SavedValue HLXK-SD-PassengerDropOffCount-SavedValue HLXK-SD-PassengerPickUpCount-SavedValue
        HLXK-SD-PlayCount-SavedValue HLXK-SD-StartCount-SavedValue HLXK-SD-TaxiFare-SavedValue
        HLXK-SD-TotalDistance-SavedValue HLXK-SD-TotalPlayTime-SavedValue HLXK-SD-WatchAdVideo-SavedValue HLXK-SoundVolume
        HLXK-TP HLXK-TaxiPride1234-BreakePadValue HLXK-TaxiPride1234-Health HLXK-TaxiPride1234-OilValue
        HLXK-TaxiPride1234-PileValue HLXK-TaxiPride1234-TireValue qv0 qv1 qv2
        """;

    /// <summary>
    /// Keys that hold text, given quoted values full of the separators that a parser of lists might
    /// split on.
    /// </summary>
    private const string TextKeys = """
        HLXK-CurrentAds-CurrentCustomer HLXK-CurrentAds-carname HLXK-Gift1StatePhoneFrinde HLXK-IsRated
        HLXK-MessageDataTelegram0-Message HLXK-MessageDataTelegram0-Type HLXK-MyUnique HLXK-OwedGifts HLXK-RadioPlayList
        HLXK-SecondHand0Name UserName UserPlayfabId
        """;

    /// <summary>
    /// The first four rows keep the right types but go below zero, past the end of short lists and
    /// to the limits of int, with fractions close to the largest float. The last row swaps the
    /// types: text for whole numbers, a whole number for fractions and a fraction for text.
    /// </summary>
    [Theory]
    [InlineData("-1", "-1.0", "\",:,;|\"")]
    [InlineData("77", "1000.0", "\"TaxiPride1234\"")]
    [InlineData("2147483647", "300000000000000000000000000000000000000.0", "\"99999999999:-1,{0}\"")]
    [InlineData("-2147483648", "-300000000000000000000000000000000000000.0", "\"-7:x,7\"")]
    [InlineData("\"text\"", "3", "2.5")]
    public void The_game_reaches_its_menus_and_drives(string wholeNumber, string fraction, string text)
    {
        Store(WholeNumberKeys, wholeNumber);
        Store(FractionKeys, fraction);
        Store(TextKeys, text);
        // The car list pairs a real car with broken fields and adds an entry that names no car.
        // The tutorial is marked as seen so that it does not interrupt the walk, and the fixed
        // time keeps rewards that depend on the day the same from run to run.
        Play("pref HLXK-PlayerCarsList \"TaxiPride1234:99,:,Nonsense\"", "pref HLXK-TutorialShowed 1", "now 2027-03-22T10:00:00");

        Play("until Menu", "wait 1");
        CloseWindows();
        // Whether the login page comes up depends on what the row stored, so signing in is done
        // only where it is asked for.
        if (MenuScene.Instance.CurrentPanel == UIPanel.LoginPage)
            Play("tap login/name", "type Ali", "tap sign-in");
        Play("tap logo");
        // Each button is on the first page, so whatever the last one opened has to be closed
        // before the next tap.
        foreach (string window in (string[])["options", "quests", "gifts", "daily-gift", "my-number"])
        {
            CloseWindows();
            Play($"tap {window}");
        }

        CloseWindows();
        Drive();
        VisitStore();
        SceneLoader.Instance.Load(Scenes.Menu_PoliceVersion);
        Play("until Menu_PoliceVersion", "wait 2");
        Game.Orv.Scenes.Load(Game.Orv.SceneEnum.Menu);
        Run(4);
        Game.Orv.Scenes.Load(Game.Orv.SceneEnum.Story_City);
        Run(4);
    }

    [Fact]
    public void A_damaged_file_is_named_as_it_stands_on_disk_and_later_messages_keep_persian_figures()
    {
        // Written before the game is started, so that its first reading of the preferences meets a
        // file that is no database.
        File.WriteAllText(Path.Combine(DataFolder, "prefs.db"), "not a save file at all");
        Play("until Menu", "wait 1");

        var box = MessageBox.Instance.Box;
        Assert.True(box.IsOpen);
        Assert.Contains("prefs.db.damaged-1", box.MessageLine2.Text, StringComparison.Ordinal);
        // The file name must be shown with the figures it has on disk, or the player could not
        // find it by that name.
        Assert.False(box.MessageLine2.PersianDigits);

        // The box is used again, so the figures have to be switched back for the next message.
        // That one has a single line, hence the centre label.
        MessageBox.Instance.ShowMessage("قسمت 2");
        Assert.True(box.MessageLine1Center.PersianDigits);
    }

    private void Store(string keys, string value)
    {
        foreach (string key in keys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            Play($"pref {key} {value}");
    }

    /// <summary>Gifts and notices come up to two seconds after a page. The back key closes them, and then asks about leaving.</summary>
    private void CloseWindows()
    {
        const int MostWindows = 8;
        var dialogs = SubDialogSystem.Instance;
        Run(3);
        // Presses Escape until the question about leaving appears, which shows that nothing else
        // is left to close. The limit keeps a window that will not close from hanging the test.
        for (int i = 0; i < MostWindows && !(dialogs.IsOpen && dialogs.CurrentSubDialog == SubDialogTypes.Exit); i++)
            Play("key Escape", "wait 0.6");
        // Declines the question, so the game stays open on the page beneath.
        Play("tap? dialog/no");
    }

    private void Drive()
    {
        Play("include shared/start-drive.play", "bot 25");
        // Reaching the road is not enough: after the bot's drive the taxi must be more than 50
        // units along, which a car that could not start would fail.
        Assert.True(CarControler.Instance.Node.Position.Z > 50, $"The taxi did not get going: {Printed}");
        CrashOut();
    }

    /// <summary>As the shared crash, with the gas held and no steering; but worn parts stall the engine, which is started again.</summary>
    private void CrashOut()
    {
        const int MostStalls = 10;
        static bool IsOnTheRoad() => CoreManager.Instance.CurrentGameState == GameState.Play;

        Play("until gas", "gone tip", "keydown Up");
        // Each round waits for the engine to run, then for it to stall or the drive to end. A
        // drive without stalls takes one round.
        for (int stall = 0; IsOnTheRoad(); stall++)
        {
            Assert.True(stall < MostStalls, $"The taxi never crashed: {Printed}");
            RunUntil(() => CarControler.Instance.CurrentCarState != CarState.Off, longestSeconds: 30);
            RunUntil(() => !IsOnTheRoad() || CarControler.Instance.CurrentCarState == CarState.Off, longestSeconds: 120);
            // The key is still down from before the stall, so it is let go and pressed anew to
            // start the engine.
            if (IsOnTheRoad())
                Play("keyup Up", "keydown Up");
        }

        // The crash offers a second chance. Declining it ends the drive, so that the store can be
        // visited next.
        Play("until second-chance", "keyup Up", "tap decline", "wait 5");
    }

    private void VisitStore()
    {
        DriveExit.ToStore();
        Play("until Store");
        // Opens each tab in turn and stays a second, so that its items are built from the stored
        // junk.
        foreach (string tab in (string[])["cars", "drivers", "decorations", "music", "horns"])
            Play($"tap tab-{tab}", "wait 1");

        // The monkey fails on a stored balance below 0, which here would be our own junk.
        Play("pref HLXK-Coin 1000", "monkey 60");
    }
}
