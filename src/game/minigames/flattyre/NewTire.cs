/*
 * Lets the player drag the spare to the hub: a press makes its body kinematic, each hold carries
 * it at Xpos, and once it appears within SnapDistance of Director.MyLent it is seated there and
 * OnPress refuses it.
 */
namespace Kavrin.Game.Minigames;

/// <summary>The spare tyre, which is carried onto the hub.</summary>
public sealed class NewTire : TouchPiece
{
    /// <summary>In canvas units.</summary>
    private const float SnapDistance = 20;

    public enum State { OnLent, InBox, OnHold, Droped }

    public State CurrentState { get; private set; } = State.InBox;

    public required float Xpos { get; init; }

    public required FallingBody Body { get; init; }

    protected override bool OnPress(Vector3 point)
    {
        if (!TryTakeLatch() || CurrentState == State.OnLent)
            return false;

        Body.IsKinematic = true;
        return true;
    }

    protected override void OnHold(Vector3 point)
    {
        CurrentState = State.OnHold;
        CarryTo(point, Xpos, Body.RestHeight);
        if (!IsNear(Director.MyLent, SnapDistance))
            return;

        Sounds.PutDown.Play();
        Director.NewTireOnLent();
        Node.Position = Director.MyLent.Position;
        CurrentState = State.OnLent;
        // Clears the followed touch without calling OnLetGo, so the body stays kinematic and the
        // state stays OnLent.
        EndTouch();
    }

    protected override void OnLetGo(bool isCancelled)
    {
        CurrentState = State.Droped;
        Body.IsKinematic = false;
    }
}
