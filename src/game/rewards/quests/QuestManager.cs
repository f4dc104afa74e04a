namespace Kavrin.Game.Rewards;

/// <summary>
/// The quest book: three active quests, drawn in turn from a list that repeats in ever harder cycles. The slots are saved under
/// plain keys, which all players on a device share.
/// </summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    public const int SlotCount = 3;

    private const string IndexKey = "q";
    private const string ProgressKey = "qv";

    /// <summary>Set from the payment of a quest's coins until its slot is refilled.</summary>
    private const string PaidKey = "qp";

    /// <summary>Raised when play brings an active quest to its target.</summary>
    public Signal<Quest> OnQuestDone { get; } = new();

    /// <summary>While false, only the quests with a qualifier count.</summary>
    public bool IsSystemEnabled { get; init; }

    /// <summary>One cycle, as written.</summary>
    public required Quest[] quests { get; init; }

    /// <summary>For each slot, the place of its quest in <see cref="realQuests"/>.</summary>
    public int[] currentQuestIndexes { get; set; } = [];

    /// <summary>Off during the tutorial.</summary>
    public bool IsCounting { get; set; } = true;

    /// <summary>Every cycle, one after the other. Progress is kept on these.</summary>
    public Quest[] realQuests { get; private set; } = [];

    /// <summary>In development, keeps the table's <see cref="currentQuestIndexes"/> in place of the saved slots.</summary>
    public bool testMode { get; init; }

    public float paramsMultiply { get; init; } = 1;

    public float singleRoundParamsMultiply { get; init; } = 1;

    public float paramsMaxMultiply { get; init; } = 1;

    public float singleRoundMaxMultiply { get; init; } = 1;

    public float scoreMultiply { get; init; } = 1;

    public float scoreMaxMultiply { get; init; } = 1;

    public int repeatQuestsTimes { get; init; } = 1;

    /// <summary>The place of the last quest drawn.</summary>
    public int maxQuestIndex { get; private set; }

    public bool IsLoaded => realQuests.Length > 0;

    private static IEnumerable<int> Slots => Enumerable.Range(0, SlotCount);

    public Quest this[int slot] => realQuests[currentQuestIndexes[slot]];

    public bool HasCompletedQuest() => Slots.Any(slot => this[slot].Finished);

    public bool IsQuestActive(int index) => currentQuestIndexes.Contains(index);

    public bool IsThisTyppeOfQuestActiveNow(QuestType type) => Slots.Any(slot => this[slot].type == type);

    public string GetQuestDescText(Quest quest) => Node.Get<QuestTextTranslator>().GetQuestDescText(quest, QuestSettings.Instance);

    /// <summary>To be called however a drive ends.</summary>
    public void GameFinished()
    {
        ResetProgressForOneGameTypes();
        Save();
    }

    public void ResetProgressForOneGameTypes() => ResetUnfinished(quest => quest.IsOneDrive);

    public void _ClearProgressForTypes(QuestType[] types) => ResetUnfinished(quest => types.Contains(quest.type));

    public void Save()
    {
        foreach (int slot in Slots)
        {
            Prefs.SetInt(IndexKey + slot, currentQuestIndexes[slot]);
            Prefs.SetFloat(ProgressKey + slot, this[slot].ProgressFloat);
        }
    }

    /// <summary>Pays a finished quest's coins, unless a run that was cut short before the slot was refilled has done so.</summary>
    public void PayCoins(int slot)
    {
        if (Prefs.GetInt(PaidKey + slot) != 0)
            return;

        Log.Info("Cooooin Quest");
        MainManager.Instance.Coin += this[slot].rewardCoins;
        Prefs.SetInt(PaidKey + slot, 1);
        Save();
    }

    /// <summary>Refills those slots, whose quests are finished. Any other finished quest stays until it has been paid.</summary>
    public void MakeNewQuests(params int[] slots)
    {
        foreach (int slot in slots)
            Begin(slot, Draw() ?? currentQuestIndexes[slot]);
        if (slots.Length > 0)
            Save();
    }

    protected override void OnCreate() => Load();

    /// <summary>Withdrawn quests are replaced unpaid.</summary>
    protected override void OnStart()
    {
        int[] withdrawn = [.. Slots.Where(slot => QuestSettings.Instance.IsWithdrawn(this[slot]))];
        foreach (int slot in withdrawn)
            this[slot].Finish();
        MakeNewQuests(withdrawn);
    }

    private void Load()
    {
        realQuests = [.. Enumerable.Range(0, repeatQuestsTimes).SelectMany(cycle => quests.Select(quest => CopyFor(cycle, quest)))];
        if (!Engine.Dev || !testMode)
            ReadSlots();
        else if (currentQuestIndexes.Length < SlotCount)
            currentQuestIndexes = new int[SlotCount];
        maxQuestIndex = currentQuestIndexes.Max();
    }

    private Quest CopyFor(int cycle, Quest quest)
    {
        float targetFactor = quest.IsOneDrive
            ? Factor(singleRoundParamsMultiply, singleRoundMaxMultiply)
            : Factor(paramsMultiply, paramsMaxMultiply);
        return new Quest
        {
            type = quest.type,
            param = [(int)(quest.Target * targetFactor), .. quest.param[1..]],
            xp = (int)(quest.xp * Factor(scoreMultiply, scoreMaxMultiply)),
            rewardCoins = quest.rewardCoins,
            isNotAvailable = quest.isNotAvailable,
        };

        float Factor(float perCycle, float cap) => cycle == 0 ? 1 : MathF.Min(perCycle * cycle, cap);
    }

    private void ReadSlots()
    {
        currentQuestIndexes = [.. Slots.Select(slot => Prefs.GetInt(IndexKey + slot, slot))];
        foreach (int slot in Slots)
        {
            int index = currentQuestIndexes[slot];
            bool isUsable = index >= 0 && index < realQuests.Length && Array.IndexOf(currentQuestIndexes, index) == slot;
            if (isUsable)
            {
                float stored = Prefs.GetFloat(ProgressKey + slot);
                this[slot].SetProgress(stored > 0 ? stored : 0);
                continue;
            }

            Begin(slot, Enumerable.Range(0, realQuests.Length).First(other => !IsQuestActive(other)));
        }

        // One-drive progress lasts as long as its drive, but a drive that a kill cut short never cleared it. It is cleared here,
        // as the next drive's start would, so that the menu does not show it.
        ResetProgressForOneGameTypes();
        Save();
    }

    private void Begin(int slot, int index)
    {
        currentQuestIndexes[slot] = index;
        this[slot].Reset();
        Prefs.SetInt(PaidKey + slot, 0);
    }

    private void ResetUnfinished(Func<Quest, bool> isMeant)
    {
        foreach (int slot in Slots.Where(slot => !this[slot].Finished && isMeant(this[slot])))
            this[slot].Reset();
    }

    /// <summary>The place of the next eligible quest, or null if a whole pass finds none.</summary>
    private int? Draw()
    {
        for (int tried = 0; tried < realQuests.Length; tried++)
        {
            maxQuestIndex = (maxQuestIndex + 1) % realQuests.Length;
            if (!IsQuestActive(maxQuestIndex) && IsEligible(realQuests[maxQuestIndex]))
                return maxQuestIndex;
        }

        return null;
    }

    private bool IsEligible(Quest candidate) =>
        candidate.type != QuestType.BuySomething
        && !QuestSettings.Instance.IsWithdrawn(candidate)
        && !Slots.Any(slot => !this[slot].Finished && Quest.IsThisQuestsFromAFamily(this[slot].type, candidate.type));
}
