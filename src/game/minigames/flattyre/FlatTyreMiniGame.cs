namespace Kavrin.Game.Minigames;

/// <summary>The jack in its place. Its handle runs the clip that lifts the car, whose two ends finish the steps.</summary>
public sealed class FlatTyreMiniGame : Component
{
    private const float ClipSpeed = 0.3f;

    /// <summary>Unturned, the handle hangs straight down.</summary>
    private const float HandleOffsetDegrees = 90;

    /// <summary>Which way the handle can be turned.</summary>
    public enum State { JackUp, JackDown, Both }

    public bool SwitchOn { get; set; }

    public State CurrentState { get; private set; }

    public required Animator MyAnimator { get; init; }

    public required JackTouchPad TouchPad { get; init; }

    /// <summary>The handle.</summary>
    public required Node RotatorTransform { get; init; }

    /// <summary>The marker of the jack's place.</summary>
    public required Node PosBoxObject { get; init; }

    /// <summary>All that is seen of the jack once it stands there.</summary>
    public required Node BaseObject { get; init; }

    public void ActivePosBox()
    {
        PosBoxObject.Active = true;
        TouchPad.Node.Active = false;
    }

    public void Active(State state)
    {
        SwitchOn = true;
        CurrentState = state;
        PosBoxObject.Active = false;
        TouchPad.Node.Active = true;
        BaseObject.Active = true;
    }

    public void SetState(State state)
    {
        CurrentState = state;
        if (state != State.Both)
            MyAnimator.SetBool("Up", state == State.JackUp);
    }

    public void JackUped()
    {
        if (SwitchOn && CurrentState == State.JackUp)
            FlatTire.Instance.JackUpAndCarUp();
    }

    public void JackDowned()
    {
        if (SwitchOn && CurrentState == State.JackDown)
            FlatTire.Instance.CarDowned();
    }

    protected override void OnCreate()
    {
        TouchPad.OnStartTurning.Subscribe(this, angle => RotatorTransform.Turned(roll: angle + HandleOffsetDegrees));
        TouchPad.OnChangeDegree.Subscribe(this, Turn);
    }

    // A pad that hides lets go of its touch and of the latch.
    protected override void OnUpdate() => TouchPad.Node.Active = SwitchOn;

    private void Turn(float step, float angle)
    {
        bool isWrongWay = (CurrentState == State.JackUp && step < 0) || (CurrentState == State.JackDown && step > 0);
        if (!SwitchOn || isWrongWay)
            return;

        MyAnimator.SetFloat("Speed", MathF.Sign(step) * ClipSpeed);
        RotatorTransform.LocalAngles += Vector3.UnitZ * step;
    }
}
