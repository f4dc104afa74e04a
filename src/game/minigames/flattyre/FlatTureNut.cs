namespace Kavrin.Game.Minigames;

/// <summary>A wheel nut. On its stud only the wrench can move it; from the box it is carried by hand.</summary>
public sealed class FlatTureNut : TouchPiece
{
    public const float LooseValue = 0.1f;
    public const float TightValue = 0.9f;

    private const float FlightSeconds = 0.5f;

    private (Vector3 From, float Seconds)? _flight;

    public enum State { OnScrew, OnHold, InBox }

    public enum OpenClose { Opening, Closing }

    public State CurrentState { get; private set; }

    public OpenClose CurrentType { get; set; }

    /// <summary>From 0, loose, to 1, tight.</summary>
    public float HardnessValue { get; set; } = 1;

    public required FlatTyreScrew? MyScrew { get; set; }

    /// <summary>Hidden in the box, where the nut can still be touched.</summary>
    public required Node Body { get; init; }

    public required float Xpos { get; init; }

    public required float LowestY { get; init; }

    /// <summary>The side of the square in which it is touched, in metres; in the box, that is the whole box.</summary>
    public required (float Loose, float InBox) Reach { get; init; }

    public bool IsOnScrew => CurrentState == State.OnScrew;

    public bool IsOpening => CurrentType == OpenClose.Opening;

    /// <summary>Turned far enough for the wrench to leave it.</summary>
    public bool IsDone => IsOpening ? HardnessValue < LooseValue : HardnessValue > TightValue;

    public void ComeOff()
    {
        MyScrew?.MyNut = null;
        MyScrew = null;
        FlyToBox();
    }

    protected override void OnStart() => MyScrew?.MyNut = this;

    protected override void OnLateUpdate()
    {
        if (_flight is { } flight)
            Fly(flight.From, flight.Seconds + Time.Delta);
        else if (CurrentState == State.InBox)
            Node.Position = Director.MyGhoti.Node.Position;
    }

    protected override bool OnPress(Vector3 point) => TryTakeLatch() && !IsOnScrew;

    protected override void OnHold(Vector3 point)
    {
        CurrentState = State.OnHold;
        _flight = null;
        Director.MyGhoti.MyNuts.Remove(this);
        Body.Active = true;
        CarryTo(point, Xpos, LowestY);
        foreach (var screw in Director.MyScrews)
        {
            if (screw.CurrentState == FlatTyreScrew.State.HavntNut && IsNear(screw.Node, Director.MinStampDistance))
            {
                GoOn(screw);
                return;
            }
        }
    }

    protected override void OnLetGo(bool isCancelled)
    {
        Log.Info("Quit");
        if (CurrentState == State.OnHold)
            FlyToBox();
    }

    private void GoOn(FlatTyreScrew screw)
    {
        Node.Position = screw.Node.Position;
        CurrentState = State.OnScrew;
        MyScrew = screw;
        screw.MyNut = this;
        HardnessValue = 0;
        Sounds.Toggle.Play();
        SetReach(Reach.Loose);
        EndTouch();
    }

    private void FlyToBox()
    {
        CurrentState = State.InBox;
        _flight = (Node.Position, 0);
    }

    private void Fly(Vector3 from, float seconds)
    {
        var box = Director.MyGhoti;
        Node.Position = Maths.Lerp(from, box.HeadTransform.Position, seconds / FlightSeconds);
        _flight = (from, seconds);
        if (seconds < FlightSeconds)
            return;

        _flight = null;
        Body.Active = false;
        SetReach(Reach.InBox);
        box.MyNuts.Add(this);
        Sounds.Clank.Play();
    }
}
