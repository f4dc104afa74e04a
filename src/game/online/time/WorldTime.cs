namespace Kavrin.Game.Online;

/// <summary>The time in Iran by the back end's clock, which the player cannot set. Every request fetches it afresh.</summary>
public sealed class WorldTime : Component
{
    private const int IranOffsetSeconds = 12600;

    /// <summary>Some 7,900 years, so that any accepted value makes a date.</summary>
    private const double LatestMilliseconds = 2.5e14;

    public static WorldTime Instance =>
        InstanceSlot<WorldTime>.Existing ?? Stage.Spawn(new Node("_WorldTime", new WorldTime())).Get<WorldTime>();

    /// <summary>Neither callback runs when the player is not signed in.</summary>
    public void FetchUctTime(Action<DateTime>? onDone, Action<string>? onError = null) => StartRoutine(Fetch(onDone, onError));

    internal static IEnumerable<Wait> Fetch(Action<DateTime>? onDone, Action<string>? onError)
    {
        yield return Http.Get(OnlineServices.AddressOf("/actualtime.cgi?zone=utc")).UntilDone;

        // A request made during boot would otherwise lose the race with the sign-in.
        while (BackEnd.IsSigningIn)
            yield return Wait.NextFrame;

        BackEnd.ExecuteFunction("getUTC", null, result => Answer(result, onDone, onError), error => onError?.Invoke(error.Message));
    }

    protected override void OnCreate() => InstanceSlot<WorldTime>.Record(this);

    private static void Answer(FunctionResult result, Action<DateTime>? onDone, Action<string>? onError)
    {
        string? text = result.Fields.GetValueOrDefault("messageValue");
        if (double.TryParse(text, out double milliseconds) && milliseconds is >= 0 and <= LatestMilliseconds)
            onDone?.Invoke(new DateTime(DateTime.UnixEpoch.Ticks).AddMilliseconds(milliseconds).AddSeconds(IranOffsetSeconds));
        else
            onError?.Invoke("the reply holds no time");
    }
}
