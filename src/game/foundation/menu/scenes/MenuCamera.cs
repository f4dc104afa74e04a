/*
 * Builds a rig node that an animator holds in one of four fixed poses, and inside it a lens node
 * that carries the camera and sways on a loop of its own, so that the two motions add up. The int
 * "State", compared with MenuScene.CameraState, picks the logo, street or garage pose, while the
 * trigger "Out" leads on from the garage. The street and garage clips also bring the pigeons, the
 * garage floor and the parked car into step with the view.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The menu's camera and its four poses, placed like everything in <see cref="MenuStreet"/>.</summary>
public static class MenuCamera
{
    private const float FieldOfView = 46;
    private const float MoveSeconds = 0.9f;

    /// <summary>How far through its move the camera is near enough for the page to come.</summary>
    private const float ArrivalAt = 0.7f;

    private static readonly Pose Logo = new(new(19, 3, -11.6f), Pitch: -6, Yaw: -80);
    private static readonly Pose Street = new(new(12.6f, 2, -13.6f), Pitch: 0, Yaw: -47);
    private static readonly Pose Garage = new(new(1.45f, 2.1f, -2.6f), Pitch: 8, Yaw: 0);
    private static readonly Pose Out = new(new(3.6f, 2.4f, -5), Pitch: 6, Yaw: -84);

    public static Node Build(Animator pigeons, Animator garageFloor, Node parkedCar)
    {
        var camera = new Camera { FieldOfView = FieldOfView, KeepsWidth = true, ClearColor = StreetTheme.Centre.Haze, IsMain = true };
        var lens = new Node("lens", camera);
        // The sway acts on the lens and not on the rig, whose position and angles the pose clips
        // write.
        lens.Add(Animators.Playing(
            new Clip(14, loop: true).Swing(lens, Channel.Yaw, 0.7f).Swing(lens, Channel.X, 0.08f, phase: 0.5f)));
        var rig = new Node("camera", lens);
        var events = new CamAnimatorEvents { BirdAnimator = pigeons };

        // Start and end are the same pose, so the clip holds still; the travel comes from the
        // blend between two states.
        Clip At(Pose pose) => new Clip(MoveSeconds).Move(rig, pose.Position, pose.Position).Turn(rig, pose.Angles, pose.Angles);
        static Func<Animator, bool> Is(MenuScene.CameraState state) => animator => animator.GetInt("State") == (int)state;

        // The parked car comes and goes behind the camera's back.
        var street = At(Street).AtStart(events.RefreshBird).AtStart(ReturnCarToKerb);
        var garage = At(Garage).AtStart(events.FlyBird)
            .AtStart(() => garageFloor.SetBool("Away", false))
            .AtEnd(() => parkedCar.Active = false);
        // The garage is entered from "logo" and "street" by name, not from Animator.Any. Otherwise
        // "State" still standing at Garage would pull the camera back out of "out".
        var animator = new Animator().Int("State").Trigger("Out")
            .State("logo", At(Logo))
            .State("street", street.Event(ArrivalAt, events.On_EndAnimationIdle))
            .State("garage", garage.Event(ArrivalAt, events.On_EndAnimationGoToGarag))
            .State("out", At(Out))
            .GoOnTrigger("garage", "out", "Out", blendSeconds: 2)
            .Go(Animator.Any, "logo", Is(MenuScene.CameraState.Logo), MoveSeconds)
            .Go(Animator.Any, "street", Is(MenuScene.CameraState.FirstPage), MoveSeconds)
            .Go("logo", "garage", Is(MenuScene.CameraState.Garage), MoveSeconds)
            .Go("street", "garage", Is(MenuScene.CameraState.Garage), MoveSeconds);
        return rig.With(animator, events);

        // Undoes what the garage clip did to the floor and the car, so a new side effect there
        // needs its reverse here.
        void ReturnCarToKerb()
        {
            garageFloor.SetBool("Away", true);
            parkedCar.Active = true;
        }
    }

    private readonly record struct Pose(Vector3 Position, float Pitch, float Yaw)
    {
        public Vector3 Angles => new(Pitch, Yaw, 0);
    }
}
