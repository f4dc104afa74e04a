/*
 * Names the comparisons that QuestManager.IsConditionMet makes, left operand first.
 */
namespace Kavrin.Game.Rewards;

public enum MatchingOperators
{
    EqualTo,
    MoreThan,
    MoreThanOrEqualTo,
    LessThan,
    LessThanOrEqualTo,
}
