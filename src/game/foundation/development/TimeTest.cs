/*
 * Writes the device's time at once and the server's when the fetch calls back, which may be later.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Space shows the device's clock beside the server's.</summary>
public sealed class TimeTest : Component
{
    public required Label LocalTime { get; init; }

    public required Label ServerTime { get; init; }

    protected override void OnUpdate()
    {
        if (!Input.WasDevKeyPressed(Key.Space))
            return;

        LocalTime.Text = TextOf(Clock.Now);
        WorldTime.Instance.FetchUctTime(time => ServerTime.Text = TextOf(time));
    }

    /// <summary>
    /// The parts are not padded, so 09:05:07 on the 3rd reads 3:9:5:7.
    /// </summary>
    private static string TextOf(DateTime time) => $"{time.Day}:{time.Hour}:{time.Minute}:{time.Second}";
}
