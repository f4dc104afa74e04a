/*
 * Fines arrive through the police event or a direct call to PlayerAbused, which looks the offence
 * up, records it, takes the coins and passes one entry to the banner. The animator's Show bool
 * alone tells whether the banner is up; while it is set, further fines wait in a queue. OnUpdate
 * times the banner, and hiding it schedules the next in line.
 */
namespace Kavrin.Game.City;

/// <summary>Charges the traffic fines of a drive and shows them on a banner, one after another.</summary>
public sealed class MulctManager : Singleton<MulctManager>
{
    private const float BannerSeconds = 3;
    private const float PauseSeconds = 2;

    private readonly List<NecessaryInfo.AbuseInfo> _playerAbuses = [];
    private readonly Queue<NecessaryInfo.AbuseInfo> _showList = [];
    private float _shownSeconds;

    public required Animator UIAnimator { get; init; }

    public required Label AbuseNameText { get; init; }

    public required Label AbusePriceText { get; init; }

    /// <summary>The fines of this drive, in the order charged.</summary>
    public IReadOnlyList<NecessaryInfo.AbuseInfo> PlayerAbuses => _playerAbuses;

    public bool IsBannerUp => UIAnimator.GetBool("Show");

    public void PlayerAbused(Abuse offence)
    {
        var fines = Array.FindAll(NecessaryInfo.Instance.TrafficAbused, fine => fine.Type == offence);
        if (fines.Length == 0)
            return;

        // Every matching entry is listed, but only the last is charged and shown. The coins go at
        // once, even if its banner has to wait.
        _playerAbuses.AddRange(fines);
        MainManager.Instance.Coin -= fines[^1].Price;
        ShowMulctUI(fines[^1]);
    }

    protected override void OnStart() =>
        CoreManager.Instance.OnPlayerAbusedPoliceEvent.Subscribe(this, Instance_OnPlayerAbusedPoliceEvent);

    protected override void OnUpdate()
    {
        if (!IsBannerUp)
            return;

        if (_shownSeconds < BannerSeconds)
            _shownSeconds += Time.Delta;
        else
            HideMulctUI();
    }

    private void Instance_OnPlayerAbusedPoliceEvent(Abuse offence)
    {
        // A near miss comes through the same event but costs nothing here.
        if (offence != Abuse.Mooii)
            PlayerAbused(offence);
    }

    private void ShowMulctUI(NecessaryInfo.AbuseInfo fine)
    {
        if (IsBannerUp)
        {
            _showList.Enqueue(fine);
            return;
        }

        _shownSeconds = 0;
        AbuseNameText.Text = fine.FarsiName;
        AbusePriceText.Text = Fa("{0} {1}", fine.Price.ToString(), NecessaryInfo.Instance.FarsiCoinName);
        UIAnimator.SetBool("Show", true);
    }

    private void HideMulctUI()
    {
        UIAnimator.SetBool("Show", false);
        if (_showList.Count > 0)
            Delay(PauseSeconds, ShowAgain);
    }

    /// <summary>
    /// If a new fine took the banner during the pause, this one goes back to the end of the queue
    /// until the next hiding.
    /// </summary>
    private void ShowAgain() => ShowMulctUI(_showList.Dequeue());
}
