using Kavrin.Game.City;
using Kavrin.Game.Driving;

namespace Kavrin.Playtest;

internal static partial class Commands
{
    private const float LongestApproachSeconds = 120;
    private const float LaneChangeSeconds = 0.4f;

    private static EnvironmentAdmin Street => EnvironmentAdmin.Existing ?? throw new PlaytestFailure("There is no drive.");

    private static void PutPerson(Playthrough game, ScriptLine line)
    {
        var maker = line[0] switch
        {
            "passenger" => Street.PassnegerDetail.Maker,
            "pedestrian" => Street.PasserDetail.Maker,
            "beggar" => Street.BeggarDetail.Maker,
            "coin" => Street.CoinDetail.Maker,
            _ => throw new PlaytestFailure("KIND is passenger, pedestrian, beggar or coin."),
        };
        float z = CarControler.Instance.Node.Position.Z + Read.Whole(line[2]);
        Street.Register(maker.PutEnvironmentObject(Read.Whole(line[1]), z) ?? throw new PlaytestFailure("The pool has run out."));
    }

    private static void Approach(Playthrough game, ScriptLine line)
    {
        var taxi = CarControler.Instance.Node;
        var next = Street.ActiveEnvironments.Where(o => o.PositionZ > taxi.Position.Z).MinBy(o => o.PositionZ)
            ?? throw new PlaytestFailure("There is nothing ahead.");
        int metres = Read.Whole(line[0]);
        if (!game.RunUntil(() => next.PositionZ - taxi.Position.Z <= metres, LongestApproachSeconds))
            throw new PlaytestFailure($"The taxi never came that near to {next.Node.Name}.");
    }

    private static void PullOver(Playthrough game, ScriptLine line)
    {
        var lanes = Street.MyLineManager;
        var (key, lane) = CoreManager.Instance.CurrentExitPlanRight ? (Key.Right, lanes.MyLine.Length - 1) : (Key.Left, 0);
        SteerTo(game, key, lane);
    }

    private static void TakeLane(Playthrough game, ScriptLine line)
    {
        int lane = Read.Whole(line[0]);
        SteerTo(game, lane > Street.MyLineManager.CurrentLine ? Key.Right : Key.Left, lane);
    }

    private static void SteerTo(Playthrough game, Key key, int lane)
    {
        var lanes = Street.MyLineManager;
        for (int presses = 0; lanes.CurrentLine != lane; presses++)
        {
            if (presses > 2 * lanes.MyLine.Length)
                throw new PlaytestFailure($"The taxi does not get into lane {lane}.");

            PressKey(game, key);
            game.Run(LaneChangeSeconds);
        }
    }
}
