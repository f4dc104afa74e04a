namespace Kavrin.Game.Minigames;

/// <summary>Moves the camera on its node between fixed poses, always setting out from the last one that it reached.</summary>
public sealed class FlatTyreCameraManager : Component
{
    // The pose last reached, and the one that the move leads to.
    private int _currntInt;
    private int _nextInt;
    private float _seconds;

    public required Camera MyCamera { get; init; }

    public required CamPos[] CamPoses { get; init; }

    /// <summary>Seconds for each metre of a move.</summary>
    public required float Speed { get; init; }

    public bool IsMoving { get; private set; }

    public void ChangeCamera(int n) => (_nextInt, _seconds, IsMoving) = (n, 0, true);

    protected override void OnStart() => Place(CamPoses[_currntInt], CamPoses[_currntInt], 1);

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;

        var (from, to) = (CamPoses[_currntInt], CamPoses[_nextInt]);
        float duration = Speed * Vector3.Distance(from.Pos, to.Pos);
        _seconds += Time.Delta;
        float progress = duration > 0 ? Maths.Clamp01(_seconds / duration) : 1;
        Place(from, to, progress);
        if (progress >= 1)
            (_currntInt, IsMoving) = (_nextInt, false);
    }

    private void Place(CamPos from, CamPos to, float progress)
    {
        Node.Position = Maths.Lerp(from.Pos, to.Pos, progress);
        Node.Rotation = Quaternion.Lerp(from.Rot, to.Rot, progress);
        MyCamera.FieldOfView = Maths.Lerp(from.FieldOfView, to.FieldOfView, progress);
    }

    public readonly record struct CamPos(Vector3 Pos, Quaternion Rot, float FieldOfView);
}
