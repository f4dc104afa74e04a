/*
 * Brings the taxi up to things on the road without the bot, either by letting it roll or by
 * steering with keys.
 */
namespace Kavrin.Playtest;

internal static partial class Commands
{
    private static void RollUpTo(Playthrough game, ScriptLine line)
    {
        // The target is chosen once, so the wait stays with that object even if another appears
        // nearer.
        var next = Street.ActiveEnvironments.Where(o => o.PositionZ > RoadView.TaxiZ).MinBy(o => o.PositionZ)
            ?? throw new PlaytestFailure("There is nothing ahead.");
        float metres = Read.Number(line[0]);
        if (!game.RunUntil(() => next.PositionZ - RoadView.TaxiZ <= metres, LongestApproachSeconds))
            throw new PlaytestFailure($"The taxi never came that near to {next.Node.Name}.");
    }

    private static void PullOver(Playthrough game, ScriptLine line) =>
        SteerTo(game, CoreManager.Instance.CurrentExitPlanRight ? StreetLayout.LaneCount - 1 : 0);
}
