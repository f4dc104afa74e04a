/*
 * UserManager starts Offline and goes Online once user data or a new number arrives.
 */
namespace Kavrin.Game.Online;

public enum LoginState
{
    Offline,
    Online,
}
