namespace Kavrin.Game.Rewards;

/// <summary>The texts and the picture of each kind of quest, and whether it is in play.</summary>
public sealed class QuestSettings : Singleton<QuestSettings>
{
    public required Dictionary<QuestType, Kind> kinds { get; init; }

    public string GetDescriptionText(QuestType type) => kinds[type].descText;

    public Picture IconOf(Quest quest) => Picture.Load($"icons/{kinds[quest.type].icon}");

    public bool IsWithdrawn(Quest quest) => quest.isNotAvailable || kinds[quest.type].IsNotAvailable;

    public sealed class Kind
    {
        /// <summary>{0} stands for the target, {1} and {2} for the qualifiers.</summary>
        [Fa]
        public required string descText { get; init; }

        /// <summary>{0} stands for what is left to do.</summary>
        [Fa]
        public required string toGoText { get; init; }

        public required string icon { get; init; }

        public bool IsNotAvailable { get; init; }
    }
}
