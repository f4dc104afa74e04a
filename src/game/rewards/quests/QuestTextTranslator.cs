using static Kavrin.Game.Rewards.QuestType;

namespace Kavrin.Game.Rewards;

/// <summary>Fills a quest's description with its numbers, grouped like every amount, and with the names they stand for.</summary>
public sealed class QuestTextTranslator : Component
{
    /// <summary>By <see cref="PassengerType"/>.</summary>
    [Fa]
    public required string[] passengerNames { get; init; }

    /// <summary>By <see cref="ObstacleType"/>.</summary>
    [Fa]
    public required string[] obstacleNames { get; init; }

    /// <summary>The enumeration of which that kind's qualifier is a member, if it is not a plain number.</summary>
    public static Type? QualifierOf(QuestType type) => type switch
    {
        PickUpSpecificPassenger or PickUpSpecificPassengerOneGame => typeof(PassengerType),
        DropOffSpecificPassengers or DropOffSpecificPassengersOneGame => typeof(PassengerType),
        HornForSpecificCar or CrashIntoSpecificCar => typeof(CarType),
        HitObstacle => typeof(ObstacleType),
        _ => null,
    };

    public string GetQuestDescText(Quest quest, QuestSettings settings)
    {
        string text = settings.GetDescriptionText(quest.type);
        foreach (var (index, value) in quest.param.Index())
            text = text.Replace($"{{{index}}}", index == 1 ? NameOf(QualifierOf(quest.type), value) : Num(value));
        return text;
    }

    private string NameOf(Type? enumeration, int value)
    {
        if (enumeration == typeof(PassengerType))
            return passengerNames[value];
        if (enumeration == typeof(CarType))
            return DataBase.Instance.GetCar((CarType)value)!.FarsiName;
        return enumeration == typeof(ObstacleType) ? obstacleNames[value] : Num(value);
    }
}
