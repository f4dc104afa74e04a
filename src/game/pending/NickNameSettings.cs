/*
 * Keeps an array with one NickName and takes its first entry as the current one, so the array must
 * not become empty.
 */
namespace Kavrin.Game.Rewards;

public sealed class NickNameSettings
{
    public static NickNameSettings Instance { get; } = new();

    public NickName[] nicknames { get; } = [new()];

    public NickName CurrentNickname => nicknames[0];
}

public sealed class NickName
{
    public string title { get; } = "";
}
