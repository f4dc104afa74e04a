using static Kavrin.Game.Foundation.SubDialogTypes;

namespace Kavrin.Game.Foundation;

/// <summary>Shows the standard dialogs, one at a time, and routes each answer to whoever must act on it.</summary>
public sealed class SubDialogSystem : Singleton<SubDialogSystem>
{
    /// <summary>What <see cref="OnSubDialogClick"/> reports for the question of listing a car.</summary>
    public const int AdvertiseQuestion = 0;

    /// <summary>What <see cref="OnSubDialogClick"/> reports for the question of withdrawing a listing.</summary>
    public const int RemoveAdvertiseQuestion = 1;

    private Action<bool>? _positiveCatch;

    public required SubDialogWindow myWindow { get; init; }

    public SubDialogTypes CurrentSubDialog { get; private set; }

    public bool IsOpen => myWindow.IsOpen;

    /// <summary>Which question about a car's listing was answered, and how.</summary>
    public Signal<int, bool> OnSubDialogClick { get; } = new();

    /// <summary>The slot of the quest to be skipped, and the answer.</summary>
    public Signal<int, bool> OnEndQuestQuestion { get; } = new();

    /// <summary>The messages and <paramref name="positive"/>, which gets either answer, serve the types that leave them open.</summary>
    public void ShowSubDialog(SubDialogTypes type, string message = "", string message2 = "", Action<bool>? positive = null)
    {
        SettleOpenDialog();
        CurrentSubDialog = type;
        if (type is WantSeeVidoeAdAndGetCoin or CustomMessage or CustomQuestion)
            _positiveCatch = positive;
        if (SubDialogText.Of(type, message, message2) is { } text)
            myWindow.Show(text.Line1, text.Line2, text.IsQuestion, text.Yes);
    }

    protected override void OnCreate()
    {
        myWindow.OnSubDialogButtonClickedEvent.Subscribe(this, SubDialogWindow_OnSubDialogButtonClickedEvent);
        Device.Quitting.Subscribe(this, SettleOpenDialog);
    }

    /// <summary>These pay, or let the game go on, only when answered.</summary>
    private static bool MustBeAnswered(SubDialogTypes type) =>
        type is SuccesfullWatchingAdsForCoin or SuccesfullInstallingAdsForCoin or CustomMessage or CustomQuestion;

    /// <summary>A dialog that must be answered gets its harmless answer before it is replaced.</summary>
    private void SettleOpenDialog()
    {
        while (IsOpen && MustBeAnswered(CurrentSubDialog))
            SubDialogWindow_OnSubDialogButtonClickedEvent(CurrentSubDialog != CustomQuestion);
    }

    private void SubDialogWindow_OnSubDialogButtonClickedEvent(bool positive)
    {
        // Hidden first, so that a dialog which the answer opens stays open.
        myWindow.Hide();
        switch (CurrentSubDialog)
        {
            case GoToAdvertise or GoToAdvertiseWithDeleteAnother:
                OnSubDialogClick.Raise(AdvertiseQuestion, positive);
                break;
            case RemoveAdvetise:
                OnSubDialogClick.Raise(RemoveAdvertiseQuestion, positive);
                break;
            case BuyQuestSlutQuestion:
                OnEndQuestQuestion.Raise(MainManager.Instance.CurrentSkipQuest, positive);
                break;
            case WantSeeVidoeAdAndGetCoin or CustomMessage or CustomQuestion:
                _positiveCatch?.Invoke(positive);
                break;
            case WantToReapirBody when !positive:
                RepairBodySystem.Instance.Close();
                break;
            case WantExitTutorial when !positive:
                Time.Scale = 1;
                break;
            case var type when positive:
                Confirm(type);
                break;
        }
    }

    private static void Confirm(SubDialogTypes type)
    {
        switch (type)
        {
            case Exit:
                Device.Quit();
                break;
            case NotEnoughCoin:
                CoinSystem.Instance.ShowStore();
                break;
            case WantToReapirBody:
                RepairBodySystem.Instance.Accept();
                break;
            case AvialbeMissionUpdatGame or GameUpdate:
                AppMarket.Open(AppMarket.GameLink);
                break;
            case SuccesfullWatchingAdsForCoin:
                MainManager.Instance.Coin += NecessaryInfo.Instance.WatchAdsGift;
                break;
            case SuccesfullInstallingAdsForCoin:
                MainManager.Instance.Coin += NecessaryInfo.Instance.InstalledAdsGift;
                break;
            case ExitStore:
                StoreScene.Instance.OnCloseClick();
                break;
            case OpenRateCafeBazzar:
                MainManager.Instance.OpenRateWindow();
                break;
            case WantGoTutorial:
                CoreManager.Instance.StartTutorial();
                break;
            case WantToExitGamePlayToStore:
                DriveExit.ToStore();
                break;
            case WantToExitGamePlayToMenu:
                DriveExit.ToCity();
                break;
            case WantResetGame or WantExitTutorial:
                DriveExit.ToNewDrive();
                break;
        }
    }
}
