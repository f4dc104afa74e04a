/*
 * Moves the hero by one pair of direction flags, which the buttons and MoveToPos both raise.
 * OnUpdate tries a step each frame, sets the animator and footsteps by whether it was taken, and
 * ends a scripted walk through Arrive. During such a walk, button presses and releases are
 * ignored. The limits stay zero until Active or RefreshEnv reads them, so one of these must come
 * before the first step.
 */
namespace Kavrin.Game.Orv;

/// <summary>Walks the hero: while a button is held, at a run after a quick second press, or by himself to a place.</summary>
public sealed class Story_CharacterMove : Component
{
    /// <summary>A walk to a place ends this close to it.</summary>
    public const float ArrivalDistance = 0.2f;

    private const float DoubleTapSeconds = 0.3f;

    private bool _goRight;
    private bool _goLeft;
    private bool _isRunning;
    /// <summary>
    /// Set when the button is released, not when it is pressed. Negative infinity makes the first
    /// press a walk.
    /// </summary>
    private float _rightLastTap = float.NegativeInfinity;
    private float _leftLastTap = float.NegativeInfinity;
    private bool _isAutoMove;
    private float _targetAutoWalk;
    private Action? end_MoveToPos;

    public required CharacterBase MyDriver { get; init; }

    public required SoundSource _sfxSource { get; init; }

    public required IReadOnlyList<SoundClip> FootStetpSfxs { get; init; }

    public float limitMinX { get; private set; }

    public float limitMaxX { get; private set; }

    public Vector3 Position => MyDriver.Node.Position;

    /// <summary>Places the hero.</summary>
    public void Active(Vector3 position)
    {
        _goRight = _goLeft = false;
        RefreshEnv();
        MyDriver.Spawn(position);
        MyDriver.Node.Find<Box>()?.MarkTeleported();
        foreach (var avatar in MyDriver.Avatars)
            avatar.Animator.SetFloat("WalkSpeed", MyDriver.StepValue);
    }

    public void RefreshEnv()
    {
        var envs = Story_EnvManager.Instance;
        limitMinX = envs.GetLimitedLeft(envs.GetEnv().PlayerLeftLimit);
        limitMaxX = envs.GetLimitedRight(envs.GetEnv().PlayerRightLimit);
        MyDriver.Node.Position = Position.WithX(MathF.Max(limitMinX, MathF.Min(limitMaxX, Position.X)));
    }

    public void OnClickRight_Down() => Press(ref _goRight, _rightLastTap);

    public void OnClickRight_Up() => Release(ref _goRight, ref _rightLastTap);

    public void OnClickLeft_Down() => Press(ref _goLeft, _leftLastTap);

    public void OnClickLeft_Up() => Release(ref _goLeft, ref _leftLastTap);

    /// <summary>Forgets the held buttons, whose release will not be heard.</summary>
    public void LetGo()
    {
        _isRunning = false;
        // A scripted walk needs its direction flag to go on, so only a walk by the buttons ends
        // here.
        if (!_isAutoMove)
            _goRight = _goLeft = false;
    }

    public void SetForward(bool lookRight) => MyDriver.Node.Face(lookRight);

    public void MoveToPos(float x, Action? end)
    {
        end_MoveToPos = end;
        _targetAutoWalk = x;
        _goRight = x > Position.X;
        _goLeft = !_goRight;
        _isAutoMove = true;
    }

    /// <summary>Also stops a walk by the buttons. The walk's callback is not run.</summary>
    public void StopMoveToPos() => _isAutoMove = _isRunning = _goRight = _goLeft = false;

    public bool IsMoving() => _goRight || _goLeft || _isAutoMove;

    public void GoToDig() => MyDriver.SetBool("Dig", true);

    public void BackFromDig() => MyDriver.SetBool("Dig", false);

    protected override void OnUpdate()
    {
        MyDriver.SetBool("Run", _isRunning);
        bool stepped = (_goRight || _goLeft) && TryStep();
        MyDriver.SetBool("Walk", stepped);
        if (stepped)
            PlayFootstep();
        // A step refused at a limit also ends the walk as an arrival, so the callback still runs
        // when the target lies out of reach.
        if (_isAutoMove && (!stepped || HasReachedTarget()))
            Arrive();
    }

    private void Press(ref bool direction, float lastTap)
    {
        if (IsMoving())
            return;

        direction = true;
        // The gap runs from the last release of this same button: let go at 2.0 s, a press at 2.2
        // s runs and one at 2.4 s walks.
        _isRunning = Time.Now - lastTap < DoubleTapSeconds;
    }

    private void Release(ref bool direction, ref float lastTap)
    {
        if (_isAutoMove)
            return;

        // Press ignores a second button while one is held, so the release of that second one must
        // not end the run.
        if (direction)
            _isRunning = false;
        direction = false;
        lastTap = Time.Now;
    }

    /// <summary>A step that would cross a limit is not taken at all.</summary>
    private bool TryStep()
    {
        float step = (_isRunning ? MyDriver.RunStepValue : MyDriver.StepValue) * Time.Delta;
        float x = Position.X + (_goRight ? step : -step);
        if (_goRight ? x > limitMaxX : x < limitMinX)
            return false;

        SetForward(_goRight);
        MyDriver.Node.Position = Position.WithX(x);
        return true;
    }

    private bool HasReachedTarget()
    {
        // Measured along the walk, so an overshoot turns negative and still counts: walking right
        // to 5, both 4.9 and 5.3 are arrivals.
        float ahead = _goRight ? _targetAutoWalk - Position.X : Position.X - _targetAutoWalk;
        return ahead < ArrivalDistance;
    }

    private void Arrive()
    {
        // All is cleared before the call, so the callback may start another walk without having
        // its flags or callback wiped.
        StopMoveToPos();
        var end = end_MoveToPos;
        end_MoveToPos = null;
        end?.Invoke();
    }

    private void PlayFootstep()
    {
        if (_sfxSource.IsPlaying)
            return;

        _sfxSource.Clip = Rng.Pick(FootStetpSfxs);
        _sfxSource.Play();
    }
}
