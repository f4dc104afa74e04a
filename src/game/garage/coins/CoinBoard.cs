namespace Kavrin.Game.Garage;

/// <summary>
/// A coin counter: it counts its way to each new balance and pops the difference. It also runs while the game is paused.
/// </summary>
public sealed class CoinBoard : Component
{
    /// <summary>In seconds.</summary>
    private const float countingDuration = 1;

    private int _target;
    private int _start;
    private float _countingTime;
    private bool _isCounting;

    /// <summary>The pool of pop-up labels.</summary>
    public required CoinBoardPlusNumber[] CBPN { get; init; }

    /// <summary>True for the counter of a drive.</summary>
    public bool GamePalyBoard { get; init; }

    public required SoundSource CoinAudio { get; init; }

    public required AmountView CoinText { get; init; }

    public required Animator MyAnimator { get; init; }

    public bool IsActive => Node.Active;

    public CoinBoardState CurrentCoinBoardState
    {
        get;
        set
        {
            field = value;
            if (value == CoinBoardState.Show)
                CoinText.Amount = MainManager.Instance.Coin;
            MyAnimator.SetBool("Show", value == CoinBoardState.Show);
        }
    }

    /// <summary>The balance last reported. Setting it starts a count from the one before.</summary>
    public int MyCoinValue
    {
        get => _target;
        set
        {
            (_start, _target) = (_target, value);
            _countingTime = 0;
            _isCounting = true;
        }
    }

    public void ShowCoinBoard() => CurrentCoinBoardState = CoinBoardState.Show;

    public void HideCoinBoard() => CurrentCoinBoardState = CoinBoardState.Hide;

    protected override void OnStart()
    {
        MainManager.Instance.ChangeCoin.Subscribe(this, OnChangeCoin);
        MyCoinValue = MainManager.Instance.Coin;
    }

    protected override void OnUpdate()
    {
        if (!_isCounting)
            return;

        _countingTime += Time.UnscaledDelta;
        float flow = MathHelper.GetEaseFlow(_countingTime / countingDuration, EaseMode.CubicInOut);
        _isCounting = flow < 1;
        CoinText.Amount = _isCounting ? Maths.Round(Maths.Lerp(_start, _target, flow)) : _target;
    }

    private void OnChangeCoin(int balance)
    {
        if (balance == _target)
            return;

        if (CurrentCoinBoardState == CoinBoardState.Show || GamePalyBoard)
            Pop(balance - _target);
        MyCoinValue = balance;
    }

    private void Pop(int change)
    {
        if (Array.Find(CBPN, static label => !label.Node.Active) is not { } free)
            return;

        free.Active(Math.Abs(change), change > 0 ? CoinBoardPlusNumber.ColorBase.Green : CoinBoardPlusNumber.ColorBase.Red);

        // Both counters hear of every change, but only the one that the store shows should ring.
        if (change < 0 && !GamePalyBoard && SceneLoader.Instance.AvailbeScene == Scenes.Store)
            CoinAudio.Play();
    }
}
