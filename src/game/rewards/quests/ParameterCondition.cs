namespace Kavrin.Game.Rewards;

/// <summary>A test of one of a quest's parameters, which stands on the left of the comparison.</summary>
public readonly record struct ParameterCondition(int paramIndex, MatchingOperators matchCondition, int paramValue)
{
    public bool HoldsFor(Quest quest) =>
        paramIndex < quest.param.Length && QuestManager.IsConditionMet(quest.param[paramIndex], matchCondition, paramValue);
}
