namespace Kavrin.Game.Driving;

/// <summary>
/// When the driver gets out, his camera takes over from the chase camera, and hands back when he gets in. The camera that
/// takes over begins where the other one was, with its lens, and glides to its own place, so that the picture does not jump.
/// </summary>
public sealed class CameraHandOver : Component
{
    public const float Seconds = 0.6f;

    private Camera? _gliding;
    private bool _keepsTurn;
    private Vector3 _restPoint;
    private Vector3 _fromPosition;
    private Quaternion _fromRotation;
    private float _fromFieldOfView;
    private float _glidedSeconds;
    private Camera? _driver;
    private bool _wasDriverShown;

    /// <summary>Its rig holds the driver's camera too.</summary>
    public required CameraSystem System { get; init; }

    /// <summary>Where the driver's camera rests, relative to its parent. It turns itself to keep him in sight.</summary>
    public required Vector3 RestPoint { get; init; }

    public bool IsGliding => _gliding != null;

    private Camera Chase => System.GameMainCamera;

    protected override void OnLateUpdate()
    {
        if (_driver == null)
        {
            _driver = Node.FindAllBelow<Camera>().FirstOrDefault(camera => camera != Chase);
            _wasDriverShown = _driver?.Node.IsShown ?? false;
            return;
        }

        bool isDriverShown = _driver.Node.IsShown;
        if (isDriverShown != _wasDriverShown)
            HandOver(_driver, toDriver: isDriverShown);
        _wasDriverShown = isDriverShown;
        if (_gliding != null)
            Glide(_gliding);
    }

    private void HandOver(Camera driver, bool toDriver)
    {
        if (_gliding != null)
            Rest(_gliding);
        var (from, to) = toDriver ? (Chase, driver) : (driver, Chase);
        (_fromPosition, _fromRotation, _fromFieldOfView) = (from.Node.Position, from.Node.Rotation, from.FieldOfView);
        (_gliding, _keepsTurn, _restPoint, _glidedSeconds) = (to, toDriver, toDriver ? RestPoint : Vector3.Zero, 0);
    }

    private void Glide(Camera camera)
    {
        if (!camera.Node.IsShown)
        {
            Rest(camera);
            return;
        }

        _glidedSeconds += Time.Delta;
        float share = Ease.InOut(Maths.Clamp01(_glidedSeconds / Seconds));
        var node = camera.Node;
        node.LocalPosition = _restPoint;
        if (!_keepsTurn)
            node.LocalRotation = Quaternion.Identity;
        node.Position = Maths.Lerp(_fromPosition, node.Position, share);
        node.Rotation = Quaternion.Slerp(_fromRotation, node.Rotation, share);
        camera.FieldOfView = Maths.Lerp(_fromFieldOfView, camera.FieldOfView, share);
        if (share >= 1)
            Rest(camera);
    }

    private void Rest(Camera camera)
    {
        camera.Node.LocalPosition = _restPoint;
        if (!_keepsTurn)
            camera.Node.LocalRotation = Quaternion.Identity;
        _gliding = null;
    }
}
