/*
 * A press frees the jack from physics, and holding carries it until it is near the director's
 * MyJack, which then takes its place.
 */
namespace Kavrin.Game.Minigames;

/// <summary>The loose jack, which is carried to its place under the car.</summary>
public sealed class FlatTyreJackModel : TouchPiece
{
    public required float Xpos { get; init; }

    public required FallingBody Body { get; init; }

    protected override bool OnPress(Vector3 point)
    {
        Director.TakeLatch(Node);
        Body.IsKinematic = true;
        return true;
    }

    protected override void OnHold(Vector3 point)
    {
        CarryTo(point, Xpos, Body.RestHeight);
        if (!IsNear(Director.MyJack.Node, Director.MinStampDistance))
            return;

        Log.Info("Innnnnnnnnnnnnnnnnn");
        Sounds.Clank.Play();
        Director.JackFakeInPos();
        EndTouch();
    }

    /// <summary>
    /// Letting go hands the body back to physics, while a cancelled touch leaves it kinematic.
    /// </summary>
    protected override void OnLetGo(bool isCancelled) => Body.IsKinematic = isCancelled;
}
