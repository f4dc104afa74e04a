namespace Kavrin.Game.Driving;

/// <summary>A coin on the road or on the arc of a ramp. The taxi takes it by position, not by contact.</summary>
public sealed class Coin : EnvironmentObject
{
    // Where the taxi must be to take it, along the road from the coin.
    private static readonly (float From, float To) RoadReach = (-3, 2);
    private static readonly (float From, float To) RampReach = (0, 1);

    private Node? _pool;
    private bool _jumpCoin;
    private bool _canUse;
    private float _lastTaxiZ;

    /// <summary>Has the trigger "Take", whose clip must end by retiring the coin.</summary>
    public required Animator MyAnimator { get; init; }

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        Offer(isJumpCoin: false);
        base.Activate(lineNumber, z, linemanager);
    }

    /// <summary>Lends the coin to a ramp, at a place under <paramref name="parent"/>, until it is retired.</summary>
    public void JumpCoinActive(Node parent, float x, float y, float z, int lane)
    {
        Offer(isJumpCoin: true);
        _pool ??= Node.Parent;
        Node.SetParent(parent);
        Node.At(x, y, z);
        CurrentLineNumber = lane;
        Node.Active = true;
    }

    public override void Interact()
    {
        if (_jumpCoin)
            _jumpCoin = false;
        else
            EnvironmentAdmin.Instance.Unregister(this);
        CoreManager.Instance.AddCoin(1);
    }

    public override void Deactive()
    {
        base.Deactive();
        _jumpCoin = false;
        if (_pool == null)
            return;

        // Back on the ground too: a road coin keeps its height when it is placed.
        Node.SetParent(_pool);
        Node.At(Vector3.Zero);
        _pool = null;
    }

    protected override void OnUpdate()
    {
        if (!_canUse)
            return;

        var taxi = CarControler.Instance;
        float taxiZ = taxi.Node.Position.Z;
        bool isInLane = CurrentLineNumber == EnvironmentAdmin.Instance.MyLineManager.CurrentLine;
        if (isInLane && HasReached(MathF.Min(_lastTaxiZ, taxiZ), taxiZ))
            Take(inFlight: _jumpCoin && taxi.CurrentCarState == CarState.Jump);
        _lastTaxiZ = taxiZ;
    }

    private void Offer(bool isJumpCoin)
    {
        _jumpCoin = isJumpCoin;
        _canUse = true;
        _lastTaxiZ = float.PositiveInfinity;
    }

    /// <summary>Looks at the whole of a frame's travel, since in a jump one slow frame is longer than a ramp coin's reach.</summary>
    private bool HasReached(float fromZ, float toZ)
    {
        var reach = _jumpCoin ? RampReach : RoadReach;
        float z = Node.Position.Z;
        return toZ > z + reach.From && (_jumpCoin ? fromZ : toZ) < z + reach.To;
    }

    private void Take(bool inFlight)
    {
        CoinAudio.Instance.PlayCoinSound();
        _canUse = false;
        Interact();
        if (inFlight)
            Deactive();
        else
            MyAnimator.SetTrigger("Take");
    }
}
