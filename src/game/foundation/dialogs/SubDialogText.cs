/*
 * Turns a dialog type into its lines, its kind and, for some, its own yes label, for
 * SubDialogSystem.ShowSubDialog to hand to the window. The arms build their result through Notice
 * or Question, which pass both lines through Fa, so plain arms give raw text; an arm with a
 * placeholder fills it with an inner Fa call first. Several arms read live state, such as the skip
 * price, the repair price or the delivery time. That happens once, when the dialog is asked for,
 * so an open dialog does not follow later changes.
 */
using static Kavrin.Game.Foundation.SubDialogTypes;

namespace Kavrin.Game.Foundation;

/// <summary>What a standard dialog says, in display form, and whether it asks for a yes or a no.</summary>
public sealed record SubDialogText(string Line1, string Line2, bool IsQuestion)
{
    /// <summary>A yes that says where it leads, for a question whose fixed lines do not; null keeps the plain yes.</summary>
    public string? Yes { get; init; }

    /// <summary>Null for a type that shows nothing. The two messages are read only by the custom types.</summary>
    public static SubDialogText? Of(SubDialogTypes type, string message, string message2) => type switch
    {
        Exit => Question("می خواى برى؟"),
        NotEnoughCoin => Question("سكه كافی ندارى.", "می خواى بخرى؟"),
        GoToAdvertise => Question("میخواى ماشینت تو روزنامه واسه فروش آگهی شه؟"),
        GoToAdvertiseWithDeleteAnother => Question(
            "در آن واحد فقط یه ماشین میتونه آگهی باشه.",
            "می خواى آگهی قبلی لغو و این ماشین آگهی بشه؟"),
        RemoveAdvetise => Question("میخواى ماشینت از تو آگهی روزنامه در بیاد؟"),
        NoInternetConnection => Notice("شما به اینترنت متصل نیستی."),
        FreeCoinGiftTaked => Notice("قبلا سكه این قسمت رو گرفتی."),
        FreeCoinGiftTaking => Notice("40٠٠ سكه جایزه گرفتید."),
        FreeCoinGiftTaghalob => Notice("باید كار خواسته شده رو انجام بدى"),
        SabteNamCarSuccesful => Notice("پیش خرید شما با ١٠% تخفیف انجام شد.", Fa("زمان تحویل {0} دیگر.", DeliveryTime())),
        ServerNumberNotFind => Notice("شماره پیدا نشد."),
        ServerSuccesfull => Notice(
            "انجام شد.",
            Fa("حواست باشه {0} تا شماره ى دیگه میتونی بگیرى.", UserManager.Instance.NumberCanUse())),
        ServerFriendFullFriend => Notice("این دوستمون همه ى جایزه هاشو گرفته."),
        ServerMineFully => Notice(Fa("شما هر {0} تا شمارتو گرفتی دیگه نمیتونی.", UserManager.Instance.MaxPhoneNumber)),
        ServerThisNumberUsed => Notice("قبلا یبار شماره اى دوستمونو گرفتی."),
        ServerNoResponse => Notice("ارتباط برقرار نشد. بعدا دوباره تلاش كن."),
        ServerYourNumberInput => Notice("داداش این كه شماره ى خودته :( "),
        ServerNoAvailbeNumber => Notice("این شماره بی صاحابه. الكی نزن برادرِ من"),
        BuyQuestSlutQuestion => Question(
            Fa("می خواى این ماموریت رو با {0} سكه رد كنی؟", Num(NecessaryInfo.Instance.QuestSkipCoinValue))),
        WantToReapirBody => Question(
            Fa("صافكارى ٣٠ دقیقه طول میكشه و {0} هزینشه.", RepairBodySystem.Instance.CurrentCar?.RepairBodyPrice()),
            "میخواى انجام بشه؟"),
        AvialbeMissionUpdatGame => Question(
            "براى ماموریت هفتگی ابتدا باید بازى را بروزرسانی كنید.",
            "آیا مایل به بروزرسانی هستید؟"),
        SuccesfullWatchingAdsForConsumable => Notice("همه ى قسمت هاى ماشین شما تعمیر شد."),
        SuccesfullWatchingAdsForCoin or SuccesfullInstallingAdsForCoin => Notice("شما با موفقیت جایزه خود را دریافت كردید."),
        AdsFailed => Notice("مشكلی پیش اومد.", "چند دقیقه دیگه دوباره تلاش كنید."),
        AdsCancelledByUser => Notice("باید ویدیو رو تا آخر ببینی كه جایزه دریافت كنی."),
        ExitStore => Question("میخواى از فروشگاه برى بیرون؟"),
        WantToExitGamePlayToStore => Question("بازیت از دست میره.", "مطمنی میخواى برى؟") with { Yes = Fa("بریم فروشگاه") },
        WantToExitGamePlayToMenu => Question("بازیت از دست میره.", "مطمنی میخواى برى؟") with { Yes = Fa("بریم شهر قصه") },
        SuccesfullWatchForTryAgin => Notice("ممنون از اینكه ویدیو رو دیدى", "حالا میتونی به بازى ادامه بدى."),
        OpenRateCafeBazzar => Question("می خواى به «کاورین» امتیاز بدى؟"),
        GameUpdate => Question("نسخه جدید کاورین اومده", "میخواى آپدیت كنی؟"),
        WantResetGame => Question("بازیت از دست میره.", "مطمنی؟"),
        WantGoTutorial => Question("میخواى آموزش بازى رو ببینی؟"),
        WantExitTutorial => Question("میخواى از آموزش خارج بشی؟"),
        DailyRewardCoin => Notice("عیدى شما واریز شد."),
        EasterEggConsumables => Notice("ماشین با جایزه شما تعمیر شد."),
        WantSeeVidoeAdAndGetCoin => Question("می خواى الان تبلیغ ببینی و سكه هم بگیرى؟"),
        NoVideoAdAvailbe => Notice("در حال حاضر تبلیغ موجود نیست.", "لطفا چند دقیقه بعد دوباره امتحان كنید."),
        LeagueRewardCarNotEnoughStar => Notice("ستاره كافی ندارید.", "با هر بار اول شدن در مسابقه یك ستاره بدست میارید."),
        CustomMessage => Notice(message, message2),
        CustomQuestion => Question(message, message2),
        _ => null,
    };

    /// <summary>
    /// Leaving out the second line is how an arm asks for a single centred line, since the window
    /// chooses its layout by whether that line is empty. The OK button answers true, so a notice
    /// can still set off an action in SubDialogSystem, as the coin rewards do.
    /// </summary>
    private static SubDialogText Notice(string line1, string line2 = "") => new(Fa(line1), Fa(line2), IsQuestion: false);

    /// <summary>
    /// The window shows yes and no in place of OK. Yes stays null here, so an arm that needs its
    /// own label adds it using a with expression, as the two exits from a drive do.
    /// </summary>
    private static SubDialogText Question(string line1, string line2 = "") => new(Fa(line1), Fa(line2), IsQuestion: true);

    /// <summary>
    /// Describes the wait for the car at the end of PlayerCar, so an ordered car must be in the
    /// list before its dialog is shown.
    /// </summary>
    private static string DeliveryTime()
    {
        var player = PlayerInformation.Instance;
        // The index is that of the last car: with three cars it is 2. The list must not be empty,
        // as the index would then be -1.
        int seconds = player.TimeToSabtenamCar(player.PlayerCar.Count - 1, dataBaseSearch: false);
        // Seconds are left out because the phrase is fixed when the dialog opens and does not
        // count down.
        return Tools.TimeToStringFarsi(seconds, WithSecond: false);
    }
}
