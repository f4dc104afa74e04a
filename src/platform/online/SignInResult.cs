/*
 * Pairs a player's id with a creation flag; equal contents compare equal.
 */
namespace Kavrin.Platform;

public sealed record SignInResult(string PlayerId, bool NewlyCreated);
