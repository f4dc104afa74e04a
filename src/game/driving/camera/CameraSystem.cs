namespace Kavrin.Game.Driving;

/// <summary>
/// The rig of the chase camera. Its node trails after the taxi, the further behind the faster that goes, and its animator
/// frames each phase of the drive.
/// </summary>
public sealed class CameraSystem : Component
{
    /// <summary>The share of the gap to the taxi that is closed in a second.</summary>
    private const float FollowRate = 8;

    public required Camera GameMainCamera { get; init; }

    public required CameraShake MyCameraShake { get; init; }

    /// <summary>Runs on unscaled time, so that the view can be changed during a pause.</summary>
    public required Animator CameraParentAnimator { get; init; }

    public CameraStates CurrentCameraState { get; private set; }

    /// <summary>The rig follows only once the taxi has reported.</summary>
    public bool Seted { get; private set; }

    public Node SystemTransfrom => Node;

    public Node CameraTransfrom => GameMainCamera.Node;

    /// <summary>The taxi's report, in every frame.</summary>
    public void UpdateTransfrom(CameraStates state)
    {
        ChangeState(state);
        if (!Seted)
            Follow(1);
        Seted = true;
    }

    public void ChangeState(CameraStates state)
    {
        if (state == CurrentCameraState)
            return;

        CurrentCameraState = state;
        if (FramingOf(state) is { } framing)
            CameraParentAnimator.SetInt("State", (int)framing);
    }

    public void ChangeView(CameraMode cm)
    {
        SettingsInformation.Instance.CameraMode = cm;
        ShowStoredView();
        Log.Info("Clicked2");
        Log.Info(cm.ToString());
    }

    /// <summary>How fast the rig moves from one framing to the next.</summary>
    public void ChangeSpeed(float speed) => CameraParentAnimator.Speed = speed;

    protected override void OnEnable() => ShowStoredView();

    protected override void OnLateUpdate()
    {
        if (Seted)
            Follow(Maths.Clamp01(FollowRate * Time.Delta));
    }

    private static CameraFraming? FramingOf(CameraStates state) => state switch
    {
        CameraStates.Off or CameraStates.Starting or CameraStates.Crash => CameraFraming.Standing,
        CameraStates.Idel => CameraFraming.Cruising,
        CameraStates.Acceleration => CameraFraming.Speeding,
        CameraStates.Braking => CameraFraming.Braking,
        CameraStates.DriverOut => CameraFraming.OnFoot,
        _ => null,
    };

    private void ShowStoredView() =>
        CameraParentAnimator.SetBool("BackView", SettingsInformation.Instance.CameraMode != CameraMode.SideView);

    private void Follow(float share)
    {
        var taxi = CarControler.Instance;
        Node.Position = Maths.Lerp(Node.Position, taxi.CameraCustomTransform.Position, share);
        Node.Rotation = Quaternion.Lerp(Node.Rotation, taxi.BaseTransfrom.Rotation, share);
    }
}
