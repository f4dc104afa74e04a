namespace Kavrin.Game.Orv;

/// <summary>The story's flat camera: it eases after the hero or up to the sky, and never looks past the ends of the set.</summary>
public sealed class Story_Camera : Component
{
    public enum Target { Sky, Character }

    public required Camera MyCamera { get; init; }

    public required Node CharacterPos { get; init; }

    public required Node SkyPos { get; init; }

    public required IReadOnlyList<Profile> Profiles { get; init; }

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public required float FollowSpeed { get; init; }

    public required float ZoomSpeed { get; init; }

    public int CurrentProfile { get; private set; }

    public Target CurrentTarget { get; private set; }

    /// <summary>The field of view that it was last given. A flat camera draws the same whatever it is.</summary>
    public float currentFOV { get; private set; }

    /// <summary>Measured each time, since the window can be resized. A narrow screen sees more above and below.</summary>
    private Vector2 HalfView => MyCamera.HalfHeightAt(1) * new Vector2(MyCamera.Aspect, 1);

    private Vector3 Goal => CheckPos(GetTarget().Position + GetCurrentProfile().Offset);

    public void Init()
    {
        currentFOV = MyCamera.FieldOfView;
        FixPos();
    }

    public void SetFOV(float fieldOfView) => MyCamera.FieldOfView = currentFOV = fieldOfView;

    /// <summary>Jumps to where it is heading.</summary>
    public void FixPos()
    {
        MyCamera.OrthographicSize = GetCurrentProfile().Zoom;
        Node.Position = Goal;
    }

    public void Switch() => SetTarget(CurrentTarget == Target.Character ? Target.Sky : Target.Character);

    public void SetTarget(Target target) => CurrentTarget = target;

    public Node GetTarget() => CurrentTarget == Target.Character ? CharacterPos : SkyPos;

    public Profile GetCurrentProfile() => Profiles[CurrentProfile];

    public void ChangePorfile() => CurrentProfile = (CurrentProfile + 1) % Profiles.Count;

    /// <summary>In a set that is narrower than the view, the left end holds.</summary>
    public Vector3 CheckPos(Vector3 position)
    {
        var env = Story_EnvManager.Instance.GetEnv();
        return position.WithX(MathF.Max(env.LeftLimit + HalfView.X, MathF.Min(env.RightLimit - HalfView.X, position.X)));
    }

    public bool IsInCamera(Vector3 position)
    {
        var away = Vector2.Abs((position - Node.Position).XY());
        return away.X <= HalfView.X && away.Y <= HalfView.Y;
    }

    protected override void OnUpdate()
    {
        Node.Position = Maths.Lerp(Node.Position, Goal, FollowSpeed * Time.Delta);
        MyCamera.OrthographicSize = Maths.Lerp(MyCamera.OrthographicSize, GetCurrentProfile().Zoom, ZoomSpeed * Time.Delta);
    }

    /// <param name="Zoom">Half the height of the view.</param>
    public sealed record Profile(Vector3 Offset, float Zoom);
}
