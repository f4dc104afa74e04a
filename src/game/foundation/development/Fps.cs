namespace Kavrin.Game.Foundation;

/// <summary>Shows the frame rate in a development run, and hides its node in any other.</summary>
public sealed class Fps : Component
{
    private const float RefreshSeconds = 0.5f;

    public required Label t { get; init; }

    protected override void OnStart()
    {
        if (Engine.Dev)
            StartRoutine(Measure());
        else
            Node.Active = false;
    }

    private IEnumerable<Wait> Measure()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            t.Text = $"Fps : {1 / Time.UnscaledDelta:00.00}";
        }
    }
}
