namespace Kavrin.Game.Foundation;

/// <summary>A puts a free object of a pool at the start of the first lane.</summary>
public sealed class TestScript : Component
{
    public required PoolBase M { get; init; }

    public required LineManager l { get; init; }

    protected override void OnUpdate()
    {
        if (Input.WasDevKeyPressed(Key.A))
            M.GetFreeRandom()?.Activate(0, 0, l);
    }
}
