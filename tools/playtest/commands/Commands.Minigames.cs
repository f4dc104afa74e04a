/*
 * Runs the parking game, touching nothing, until the taxi is idle and at least M metres past the
 * other car, both in the same frame.
 */
namespace Kavrin.Playtest;

internal static partial class Commands
{
    private static void DrawLevel(Playthrough game, ScriptLine line)
    {
        var car = MiniGamePark.Existing?.CarMinigameSystem ?? throw new PlaytestFailure("The parking game is not on.");
        float metres = Read.Number(line[0]);
        bool IsLevel() => car.CurrentParkState == ParkState.Idle && car.Node.Position.Z >= car.Car3Transform.Position.Z + metres;
        if (!game.RunUntil(IsLevel, LongestApproachSeconds))
            throw new PlaytestFailure("The taxi never got there.");
    }
}
