namespace Kavrin.Game.Minigames;

/// <summary>The flat tyre. Its underside is squashed while it stands on the ground, and fills out as it is lifted.</summary>
public sealed class FlatTireObejct : TouchPiece
{
    /// <summary>The height of its middle when it stands on the ground.</summary>
    public const float RestY = 0.15f;

    /// <summary>The height of its middle from which it is round.</summary>
    public const float RoundY = 0.25f;

    public const float BulgeScalePerMetre = 8;

    private const float LandingY = 0.16f;
    private const float FallGainPerFrame = 0.0025f;

    /// <summary>It need not be put down as exactly as the small pieces.</summary>
    private const float SnapFactor = 3;

    /// <summary>In metres a frame.</summary>
    private float _gravity;

    public enum State { OnLent, OnHold, Droped, InBox }

    public State CurrentState { get; set; }

    public required float Xpos { get; init; }

    /// <summary>The underside.</summary>
    public required Node ZirPanchar { get; init; }

    protected override void OnUpdate()
    {
        if (CurrentState == State.Droped)
            Fall();
    }

    protected override void OnLateUpdate()
    {
        float lift = Math.Clamp(Node.Position.Y, RestY, RoundY) - RestY;
        ZirPanchar.LocalScale = ZirPanchar.LocalScale.WithY(lift * BulgeScalePerMetre);
    }

    protected override bool OnPress(Vector3 point)
    {
        TryTakeLatch();
        return CurrentState == State.Droped;
    }

    protected override void OnHold(Vector3 point)
    {
        CurrentState = State.OnHold;
        _gravity = 0;
        CarryTo(point, Xpos, RestY);
        if (!IsNear(Director.FlatTyrePos, SnapFactor * Director.MinStampDistance))
            return;

        Sounds.PutDown.Play();
        Director.FlatTyreInPos();
        CurrentState = State.InBox;
        EndTouch();
    }

    protected override void OnLetGo(bool isCancelled) => CurrentState = State.Droped;

    private void Fall()
    {
        float y = Node.Position.Y;
        if (y < LandingY)
            return;

        y -= _gravity;
        _gravity += FallGainPerFrame;
        if (y < LandingY)
        {
            y = RestY;
            Sounds.PutDown.Play();
        }

        Node.Position = Node.Position.WithY(y);
    }
}
