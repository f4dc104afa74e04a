namespace Kavrin.Game.City;

/// <summary>A ramp, which throws the taxi through an arc of coins.</summary>
public sealed class JumpRoad : Obstacle
{
    private readonly List<Coin> _myCoins = [];

    public required Node CoinParent { get; init; }

    /// <summary>In the space of <see cref="CoinParent"/>.</summary>
    public required Vector3[] CoinPos { get; init; }

    public IReadOnlyList<Coin> MyCoins => _myCoins;

    public bool CanJump { get; private set; } = true;

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        CanJump = true;
        base.Activate(lineNumber, z, linemanager);
        foreach (var place in CoinPos)
        {
            if (EnvironmentAdmin.Instance.CoinDetail.Maker.Pool.GetFreeRandom() is not Coin coin)
                continue;

            coin.JumpCoinActive(CoinParent, place.X, place.Y, place.Z, lineNumber);
            _myCoins.Add(coin);
        }
    }

    public override void Deactive()
    {
        base.Deactive();
        foreach (var coin in _myCoins)
        {
            // A coin that was picked up may lie somewhere else on the street by now.
            if (coin.Node.Parent == CoinParent)
                coin.Deactive();
        }

        _myCoins.Clear();
    }

    protected override void OnTriggerEnter(Box other)
    {
        if (!CanJump || other.Tag != RoadTags.Player)
            return;

        CanJump = false;
        CarControler.Instance.Jump();
    }
}
