/*
 * Passes the typed text straight to PhoneNumberDictionary and only logs the outcome, so the save's
 * RegisteredPhone stays unchanged.
 */
namespace Kavrin.Game.Online;

/// <summary>A development aid: tries the directory by hand and logs what it answers.</summary>
public sealed class SceneController2 : Component
{
    public required TextField Number { get; init; }

    public required TextField PlayerId { get; init; }

    public required TextField Searched { get; init; }

    public void Register() => PhoneNumberDictionary.Instance.RegisterPhoneNumber(
        Number.Text,
        PlayerId.Text,
        () => Log.Info($"registering done at {Time.Now}"),
        message => Log.Info($"registering failed at {Time.Now}, err={message}"));

    /// <summary>
    /// Shares the look-up counter with UserManager's friend requests, so a search here silences one
    /// still waiting for its answer.
    /// </summary>
    public void Search() => PhoneNumberDictionary.Instance.GetUser(
        Searched.Text,
        playerId => Log.Info($"Search done at {Time.Now} {playerId}"),
        error => Log.Info($"search failed at {Time.Now}, err={error.Message}"));
}
