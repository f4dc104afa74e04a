/*
 * Eases the length of the trails towards half a second while active and towards zero otherwise;
 * Activate and Deactive only flip the flag that OnUpdate reads.
 */
namespace Kavrin.Game.Driving;

/// <summary>The streaks that the taxi draws through the air under full gas.</summary>
public sealed class AirTrailSystem : Component
{
    private const float LongestSeconds = 0.5f;
    private const float GrowthRate = 4;
    private const float ShrinkRate = 15;

    public required Trail[] MyAirTrails { get; init; }

    public bool Active { get; private set; }

    public void Activate() => Active = true;

    public void Deactive() => Active = false;

    protected override void OnUpdate()
    {
        // The streaks shrink nearly four times as fast as they grow.
        var (target, rate) = Active ? (LongestSeconds, GrowthRate) : (0, ShrinkRate);
        foreach (var trail in MyAirTrails)
            trail.Seconds = Maths.Lerp(trail.Seconds, target, rate * Time.Delta);
    }
}
