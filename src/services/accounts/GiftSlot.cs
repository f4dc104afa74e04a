namespace Kavrin.Services;

/// <summary>The user-data keys of one of the three gifts that a player earns by being dialled.</summary>
internal sealed record GiftSlot(string FriendKey, string StateKey)
{
    public const string NotEarned = "0";
    public const string Earned = "1";
    public const string Collected = "2";

    public static IReadOnlyList<GiftSlot> All { get; } =
        [.. Enumerable.Range(1, 3).Select(number => new GiftSlot($"Friendrequest{number}", $"Friendrequest{number}Use"))];
}
