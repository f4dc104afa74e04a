/*
 * Lets a second player dial this one's number through the built-in services.
 */
using Kavrin.Game.Online;

namespace Kavrin.Playtest;

internal static partial class Commands
{
    private static void FriendDials(Playthrough game, ScriptLine line)
    {
        const float LongestWaitSeconds = 5;
        // Without a built-in handler it fails at once; otherwise sign-in gets five seconds, since
        // the dial below needs the player's BackendId.
        if (OnlineServices.BuiltInHandler is not { } services
            || !game.RunUntil(() => UserManager.CurrentLoginState == LoginState.Online, LongestWaitSeconds))
            throw new PlaytestFailure("The player is not signed in to the built-in services.");

        int answer = new OtherPlayer(services, line[0]).Dial(UserManager.Instance.MyUsers.BackendId);
        if (answer != FriendRequestCode.Recorded)
            throw new PlaytestFailure($"The call earned no gift (answer {answer}).");
    }
}
