namespace Kavrin.Game.Minigames;

public enum TopDownCarStateLive { Dead, Live }

/// <summary>The player's car in the top-down game. It gathers speed as the run goes on, and takes the camera along.</summary>
public sealed class TopDownCarMove : Component
{
    /// <summary>How far to the side one touch sends the car, in metres.</summary>
    private const float Push = 2;

    private const float FarthestX = 5.2f;

    /// <summary>Within this many metres of its target the car looks straight ahead.</summary>
    private const float StraightWithin = 1;

    private float _targetX;

    public required TopDownCarController MyController { get; init; }

    /// <summary>Turned so that its -x points along the road.</summary>
    public required Node CameraTransform { get; init; }

    public required Box Col { get; init; }

    /// <summary>Its int "dir" is 1 while the car moves left and -1 while it moves right.</summary>
    public required Animator carAnimator { get; init; }

    public required SoundSource Motor { get; init; }

    /// <summary>In metres a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Extra speed, by the seconds played.</summary>
    public required Curve speedCurve { get; init; }

    /// <summary>The share of the way to its target that the car covers in a second.</summary>
    public required float MoveRatio { get; init; }

    public TopDownCarStateLive CurrentLive { get; set; } = TopDownCarStateLive.Live;

    public float gameTime { get; private set; }

    public float additionalSpeed { get; private set; }

    private static TopDownGamePlay Game => TopDownGamePlay.Instance;

    protected override void OnStart() => MyController.OnChangePositionEvent.Subscribe(this, Steer);

    protected override void OnUpdate()
    {
        if (CurrentLive != TopDownCarStateLive.Live)
            return;

        if (!Game.Tutorial.IsActive)
            gameTime += Time.Delta;
        additionalSpeed = speedCurve.Evaluate(gameTime);
        float step = (Speed + additionalSpeed) * Time.Delta;
        CameraTransform.Translate(Vector3.UnitX * -step);

        var position = Node.Position;
        float x = Maths.Lerp(position.X, _targetX, MoveRatio * Time.Delta);
        Node.Position = new Vector3(x, position.Y, position.Z + step);
        carAnimator.SetInt("dir", MathF.Abs(x - _targetX) < StraightWithin ? 0 : MathF.Sign(x - _targetX));
    }

    protected override void OnTriggerEnter(Box other)
    {
        other.Node.Parent?.Find<Minigame_LayiBazi_Car>()?.Stop();
        Game.GameOver();
    }

    private void Steer(float touchX) => _targetX = Math.Clamp(Node.Position.X + (touchX > 0 ? Push : -Push), -FarthestX, FarthestX);
}
