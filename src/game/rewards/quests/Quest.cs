using System.Text.Json.Serialization;

namespace Kavrin.Game.Rewards;

/// <summary>Something to do, how far the player has got with it, and what it pays.</summary>
public sealed class Quest
{
    private const string OneDriveEnding = "OneGame";

    public required QuestType type { get; init; }

    /// <summary>The target, then whatever qualifies the kind: a speed, a kind of passenger, the ends of a stretch.</summary>
    public required int[] param { get; init; }

    public int xp { get; init; }

    public int rewardCoins { get; init; }

    /// <summary>Withdrawn: never drawn, and replaced at launch if it is active.</summary>
    public bool isNotAvailable { get; init; }

    [JsonIgnore]
    public float progress { get; set; }

    public int Target => param[0];

    public bool Finished => progress >= Target;

    /// <summary>From 0 to 1.</summary>
    public float ProgressPercent => Target == 0 ? 0 : ProgressFloat / Target;

    public int Progress => (int)progress;

    public float ProgressFloat
    {
        get => MathF.Min(progress, Target);
        set => progress = MathF.Min(value, Target);
    }

    public bool IsOneDrive => FamilyOf(type) != type.ToString();

    public static bool IsThisQuestsFromAFamily(QuestType first, QuestType second) => FamilyOf(first) == FamilyOf(second);

    public static bool IsThere(QuestType q1, QuestType q2, QuestType[] types) => types.Contains(q1) && types.Contains(q2);

    public void Finish() => progress = Target;

    public void Reset() => progress = 0;

    public void SetProgress(float value) => progress = value;

    public void ProgressHappened(float amount) => progress += amount;

    public string GetDescriptionText() => QuestManager.Instance.GetQuestDescText(this);

    /// <summary>The description in lines of at most that many characters.</summary>
    public string GetDescriptionText(int lineLength) => MathHelper.BreakIntoLines(GetDescriptionText(), lineLength).TrimEnd('\n');

    public string GetToGoText() => Finished ? "" : Fa(QuestSettings.Instance.kinds[type].toGoText, Num(Target - Progress));

    private static string FamilyOf(QuestType type)
    {
        string name = type.ToString();
        return name.EndsWith(OneDriveEnding, StringComparison.Ordinal) ? name[..^OneDriveEnding.Length] : name;
    }
}
