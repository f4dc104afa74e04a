using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>Opens the first episode.</summary>
public sealed class E01_C00 : Component
{
    /// <summary>By then the passed check points have been replayed.</summary>
    private const float CheckSeconds = 0.05f;

    public required string _startEvent { get; init; }

    protected override void OnStart() => Delay(CheckSeconds, () => EventManager.Instance.AddEventIfMissing(_startEvent));
}
