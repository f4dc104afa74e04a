namespace Kavrin.Game.Driving;

/// <summary>
/// The page with a playing tip that covers the loading of a drive. Tips come in order, from a new place each run; a drive
/// passes over those that do not speak of it, so that the no-brake game is not told of the hand brake.
/// </summary>
public sealed class Tip : Component
{
    private const string File = "tables/tips.json";

    private int _randomStartTipNumber;
    private float _startTime;
    private Action? _endShowingActionCatch;
    private Action? _endHidingActionCatch;

    public required Node Page { get; init; }

    public required Animator MyAnimator { get; init; }

    public required Image AvatarImage { get; init; }

    public required Label TipText { get; init; }

    public required TipLine[] Tips { get; init; }

    /// <summary>The taxi drivers who give the tips of a taxi drive.</summary>
    public required Picture[] Avatars { get; init; }

    /// <summary>The officers who give them in the police version, where a taxi driver would be out of place.</summary>
    public required Picture[] OfficerAvatars { get; init; }

    /// <summary>The least seconds that a tip stays. They run also while the drive behind it stands still.</summary>
    public float ShowingTime { get; init; } = 4;

    public bool IsUp => Page.Active;

    /// <summary>The drive being loaded, which the menus have set up by the time its tip is asked for.</summary>
    public static TipDrive CurrentDrive => MainManager.Instance switch
    {
        { IsPoliceGame: true } => TipDrive.Police,
        { MiniGameNoneBrake: true } => TipDrive.NoBrake,
        _ => TipDrive.Taxi,
    };

    public static TipLine[] LoadTips()
    {
        var tips = Content.ReadJson<TipLine[]>(File);
        foreach (var drive in Enum.GetValues<TipDrive>())
            Content.Require(tips.Any(tip => tip.For.Contains(drive)), File, "$", $"needs a tip for {drive}");
        return tips;
    }

    public void Show(Action endShowingAction)
    {
        // A tip that is up already will not appear again, so it is taken down first.
        Page.Active = false;
        StopRoutines();
        _endShowingActionCatch = endShowingAction;
        var drive = CurrentDrive;
        var avatars = drive == TipDrive.Police ? OfficerAvatars : Avatars;
        AvatarImage.Picture = avatars[DrawOtherThanStored("TipLastAvatar", avatars.Length)];
        _randomStartTipNumber = NextFor(drive);
        TipText.Text = Fa(Tips[_randomStartTipNumber].Text);
        MyAnimator.SetBool("Show", true);
        Page.Active = true;
    }

    public void Hide(Action endHidingAction)
    {
        if (!IsUp)
        {
            endHidingAction();
            return;
        }

        _endHidingActionCatch = endHidingAction;
        float shownSeconds = Time.UnscaledNow - _startTime;
        if (shownSeconds >= ShowingTime)
            MyAnimator.SetBool("Show", false);
        else
            StartRoutine(HideWhenRead(ShowingTime - shownSeconds));
    }

    public void EndShowing()
    {
        _startTime = Time.UnscaledNow;
        _endShowingActionCatch?.Invoke();
    }

    public void Delete()
    {
        Page.Active = false;
        _endHidingActionCatch?.Invoke();
    }

    protected override void OnCreate() => _randomStartTipNumber = DrawOtherThanStored("LastTipShow", Tips.Length);

    /// <summary>The first tip after the current one that speaks of the drive; the table has one for every drive.</summary>
    private int NextFor(TipDrive drive)
    {
        for (int step = 1; step < Tips.Length; step++)
        {
            int index = (_randomStartTipNumber + step) % Tips.Length;
            if (Tips[index].For.Contains(drive))
                return index;
        }

        return _randomStartTipNumber;
    }

    private static int DrawOtherThanStored(string key, int count)
    {
        int index = Rng.IndexOtherThan(PlayerData.GetInt(key), count);
        PlayerData.SetInt(key, index);
        return index;
    }

    private IEnumerable<Wait> HideWhenRead(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        MyAnimator.SetBool("Show", false);
    }
}
