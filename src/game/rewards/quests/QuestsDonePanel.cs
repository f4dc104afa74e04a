namespace Kavrin.Game.Rewards;

/// <summary>
/// The results window, shown at most once a drive. A hand stamps the finished quests, which pays them, while the experience bar
/// fills and brings any new titles; when both are over, new quests take the place of the stamped ones.
/// </summary>
public sealed class QuestsDonePanel : WindowBase
{
    /// <summary>The stamping animator's bool for each line.</summary>
    public static readonly string[] LineFlags = ["Q1", "Q2", "Q3"];

    private const float BarSecondsPerQuest = 0.5f;
    private const float SkipDelaySeconds = 0.25f;
    private const float StampDelaySeconds = 0.75f;
    private const float FallDelaySeconds = 0.75f;
    private const float FallSeconds = 1;

    /// <summary>The bar and the hand.</summary>
    private const int OperationCount = 2;

    private float _time;
    private float _addingDuration;
    private int _addingXp;
    private int _clicks;
    private int _startAmount;
    private int _finishAmount;
    private int _operationsDone;
    private float _pointsOfLastTitleWon = -1;
    private bool _isAnimating;
    private bool _isEnded;
    private bool _xpAdded;

    /// <summary>The stamping hand; has the <see cref="LineFlags"/>.</summary>
    public required Animator myAnimator { get; init; }

    /// <summary>Has the trigger "fall".</summary>
    public required Animator replacementAnimator { get; init; }

    /// <summary>Has the trigger "Out", whose clip must end in <see cref="WindowBase.CloseButton_Click"/>.</summary>
    public required Animator exitAnimator { get; init; }

    public required QuestDoneSlot[] slots { get; init; }

    /// <summary>Copies that lie on the lines, and fall off to uncover the new quests.</summary>
    public required QuestDoneSlot[] replacementQuests { get; init; }

    public required ExperienceBar xpSlider { get; init; }

    public required Label nicknameText { get; init; }

    public required NewNicknameWindow newNicknamewindow { get; init; }

    /// <summary>How tapping hurries the window, by ascending number of taps.</summary>
    public required SpeedPerClickStructure[] animationSpeeds { get; init; }

    public required Button skipButton { get; init; }

    public required Node nextButton { get; init; }

    public required Label newQuestsText { get; init; }

    public required string newQuestsString { get; init; }

    private static QuestManager Book => QuestManager.Instance;

    private static UserManager.User Player => UserManager.Instance.MyUsers;

    public void Activate(bool quest1Done, bool quest2Done, bool quest3Done)
    {
        (_isEnded, _addingDuration, _addingXp) = (false, 0, 0);
        for (int slot = 0; slot < QuestManager.SlotCount; slot++)
            ListQuest(slot);

        ShowTitle();
        newNicknamewindow.Deactivate();
        nextButton.Active = false;
        skipButton.Interactable = false;
        Activate();
        StartRoutine(BeginStamping([quest1Done, quest2Done, quest3Done]));
    }

    public void LineDone(int line)
    {
        if (!_xpAdded)
            AddXP();

        Book.PayCoins(line);
        slots[line].ShowImage();
        replacementQuests[line].ShowImage();
    }

    public void HandIsDone() => FinishOperation();

    public void SkipNextButton_Click()
    {
        if (_isEnded)
        {
            Time.Scale = 1;
            nextButton.Active = false;
            exitAnimator.SetTrigger("Out");
            return;
        }

        _clicks++;
        if (Array.FindLast(animationSpeeds, row => row.clicks <= _clicks) is { } reached)
            Time.Scale = reached.speed;
    }

    protected override void Activating() => xpSlider.Node.Active = !NickNameSettings.Instance.IsLastLevel;

    protected override void OnUpdate()
    {
        if (!_isAnimating)
            return;

        _time += Time.Delta;
        bool isHidden = !xpSlider.Node.Active;
        bool isOver = _time >= _addingDuration;
        xpSlider.Value = isOver ? _finishAmount : float.Lerp(_startAmount, _finishAmount, _time / _addingDuration);
        if (!isHidden && xpSlider.IsFull && xpSlider.Maximum > _pointsOfLastTitleWon)
        {
            ShowNewTitle();
        }
        else if (isHidden || isOver)
        {
            _isAnimating = false;
            FinishOperation();
        }
    }

    private void ListQuest(int slot)
    {
        foreach (var line in (QuestDoneSlot[])[slots[slot], replacementQuests[slot]])
        {
            line.SetQuest(slot, showNewStamp: false);
            line.HideImage();
        }

        if (!Book[slot].Finished)
            return;

        _addingDuration += BarSecondsPerQuest;
        _addingXp += Book[slot].xp;
    }

    private void ShowTitle()
    {
        nicknameText.Text = $"- {NickNameSettings.Instance.CurrentNickname.title} -";
        xpSlider.ShowPlayer();
    }

    private IEnumerable<Wait> BeginStamping(bool[] areDone)
    {
        yield return Wait.Seconds(SkipDelaySeconds);
        skipButton.Interactable = true;
        yield return Wait.Seconds(StampDelaySeconds);
        foreach (var (flag, isDone) in LineFlags.Zip(areDone))
            myAnimator.SetBool(flag, isDone);
    }

    private void AddXP()
    {
        _xpAdded = true;
        _startAmount = Math.Max(0, Player.Xp);
        _finishAmount = (int)Math.Min((long)_startAmount + _addingXp, int.MaxValue);
        _time = 0;
        _isAnimating = true;
    }

    private void ShowNewTitle()
    {
        _pointsOfLastTitleWon = xpSlider.Maximum;
        SetHalted(true);
        newNicknamewindow.OnClose.Subscribe(this, GoOnAfterNewTitle);
        newNicknamewindow.Activate();
    }

    private void GoOnAfterNewTitle()
    {
        newNicknamewindow.OnClose.Unsubscribe(GoOnAfterNewTitle);
        ShowTitle();
        SetHalted(false);
    }

    /// <summary>The hand is stopped by its speed, since an animator that is enabled again starts over.</summary>
    private void SetHalted(bool halted)
    {
        Enabled = !halted;
        myAnimator.Speed = halted ? 0 : 1;
    }

    private void FinishOperation()
    {
        if (++_operationsDone == OperationCount)
            StartRoutine(BringNewQuests());
    }

    private IEnumerable<Wait> BringNewQuests()
    {
        int[] stamped = [.. Enumerable.Range(0, slots.Length).Where(slot => slots[slot].IsDone)];

        // In one frame, so that the save holds either the old quests or their experience.
        Player.Xp = _finishAmount;
        Book.MakeNewQuests(stamped);
        foreach (int slot in stamped)
        {
            slots[slot].HideImage();
            slots[slot].SetQuest(slot, showNewStamp: true);
        }

        newQuestsText.Text = newQuestsString;
        yield return Wait.Seconds(FallDelaySeconds);
        replacementAnimator.SetTrigger("fall");
        Delay(FallSeconds, PrepareToEnd);
    }

    private void PrepareToEnd()
    {
        _isEnded = true;
        skipButton.Node.Active = false;
        nextButton.Active = true;
        Time.Scale = 1;
    }

    /// <summary>From that many taps on, time runs at that speed.</summary>
    public sealed record SpeedPerClickStructure(int clicks, float speed);
}
