namespace Kavrin.Game.Garage;

// While the player stays on one tab, a few tab buttons wiggle now and then to invite a look.
public sealed partial class StoreScene
{
    private const int WigglesInARow = 3;
    private const float ShortestWiggleGapSeconds = 0.3f;
    private const float LongestWiggleGapSeconds = 0.6f;

    private float _sceneTime;
    private float _lastTimeChangeTab;

    /// <summary>A round of wiggles is running.</summary>
    private bool _canMove;

    /// <summary>Seconds between two rounds of wiggles.</summary>
    public required float RandomMoveTime { get; init; }

    private void WiggleWhenIdle()
    {
        _sceneTime += Time.Delta;
        if (!_canMove && _sceneTime > _lastTimeChangeTab + RandomMoveTime)
            StartRoutine(WaitForMove());
    }

    private IEnumerable<Wait> WaitForMove()
    {
        _canMove = true;
        int row = -1;
        for (int wiggle = 0; wiggle < WigglesInARow; wiggle++)
        {
            if (wiggle > 0)
                yield return Wait.Seconds(Rng.Range(ShortestWiggleGapSeconds, LongestWiggleGapSeconds));
            row = Rng.IndexOtherThan(row, MyStoreTabs.Length);
            MyStoreTabs[row].Animate("Narm");
        }

        _canMove = false;
        _lastTimeChangeTab = _sceneTime;
    }
}
