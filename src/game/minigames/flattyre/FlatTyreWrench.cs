namespace Kavrin.Game.Minigames;

/// <summary>The wheel wrench: carried until it meets a nut, then turned about it with a new touch.</summary>
public sealed class FlatTyreWrench : TouchPiece
{
    private const float DegreesPerCreak = 110;

    private readonly TurnGauge _gauge = new();
    private Vector3 _home;
    private float _degreesSinceCreak;

    public enum State { ChangePos, Rotate }

    public State CurrentState { get; private set; }

    /// <summary>While false it does not answer a touch.</summary>
    public bool Switch { get; set; } = true;

    public bool IsSeated => CurrentState == State.Rotate;

    /// <summary>The part that is seen to turn.</summary>
    public required Node AcharTransform { get; init; }

    public required float XPos { get; init; }

    public required float LowestY { get; init; }

    /// <summary>The nut that it sits on, or last sat on.</summary>
    public FlatTureNut? MyNut { get; private set; }

    /// <summary>The share of the hand's turning that the wrench follows.</summary>
    public float Range { get; private set; } = 1;

    public void Active()
    {
        Node.Active = true;
        Node.Position = _home;
    }

    public void Dective() => Node.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        _home = Node.Position;
    }

    protected override bool OnPress(Vector3 point)
    {
        if (!TryTakeLatch() || !Switch)
            return false;

        _gauge.Read(Node, point);
        return true;
    }

    protected override void OnHold(Vector3 point)
    {
        if (IsSeated)
            Turn(MyNut!, _gauge.Read(Node, point));
        else
            Carry(point);
    }

    protected override void OnLetGo(bool isCancelled) => LeaveNutIfDone();

    private void Carry(Vector3 point)
    {
        CarryTo(point, XPos, LowestY);
        foreach (var nut in Director.MyNuts)
        {
            // The wrench is picked up from over the nut that it has just tightened, and must be able to get away from it.
            bool isJustTightened = nut == MyNut && nut.IsDone && !nut.IsOpening;
            if (nut.IsOnScrew && !isJustTightened && IsNear(nut.Node, Director.WrenchMinStampDistance))
            {
                SitOn(nut);
                return;
            }
        }
    }

    private void SitOn(FlatTureNut nut)
    {
        Log.Info("NUT");
        Sounds.Toggle.Play();
        MyNut = nut;
        Node.Position = nut.Node.Position;
        CurrentState = State.Rotate;
        EndTouch();
        LeaveNutIfDone();
    }

    private void Turn(FlatTureNut nut, float step)
    {
        bool gives = nut.IsOpening ? step < 0 : step > 0 && nut.HardnessValue <= 1;
        if (!gives)
            return;

        if (nut.IsOpening && nut.HardnessValue < 0)
        {
            EndTouch();
            LeaveNutIfDone();
            return;
        }

        float degrees = Range * step;
        AcharTransform.Rotate(Vector3.UnitZ * degrees);
        nut.HardnessValue += degrees / Director.MaxFullRotate;
        Range = Director.HardnessRotateCurve.Evaluate(nut.HardnessValue);
        Creak(degrees);
    }

    private void Creak(float degrees)
    {
        _degreesSinceCreak += MathF.Abs(degrees);
        if (_degreesSinceCreak < DegreesPerCreak)
            return;

        _degreesSinceCreak = 0;
        Sounds.Ratchet.Play(pitch: Range);
    }

    private void LeaveNutIfDone()
    {
        if (!IsSeated || MyNut is not { IsDone: true } nut)
            return;

        CurrentState = State.ChangePos;
        Node.Position = Node.Position.WithX(XPos);
        Sounds.Pop.Play();
        if (nut.IsOpening)
            nut.ComeOff();
        else if (Array.TrueForAll(Director.MyNuts, each => each.HardnessValue >= FlatTureNut.TightValue))
            Director.EndNutsClosing();
    }
}
