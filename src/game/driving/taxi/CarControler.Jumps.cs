using static Kavrin.Game.Foundation.DriverVoices;

namespace Kavrin.Game.Driving;

// Ramps: the run-up brings the taxi to the ramp's speed, and the jump lasts as long as its animation.
public sealed partial class CarControler
{
    private const float DriverCheersChance = 0.6f;

    private float _catchJumpSpeed;
    private float _jumpSpeed;
    private float _startJumpRoadPos;
    private float _deltaPosJumpRoad;

    /// <summary>Lifts the body in a jump, and swings it round under the hand brake.</summary>
    public required Animator JumpAnimator { get; init; }

    /// <summary>Flies with the body, in place of <see cref="MyCollider"/>.</summary>
    public required Node JumpCollider { get; init; }

    /// <summary>Starts the run-up that begins at z = <paramref name="startPos"/>.</summary>
    public void EnterToJumpPos(float jumpSpeed, float startPos, float distance)
    {
        if (IsOutOfAction)
            return;

        _lastCarState = CarState.Idle;
        CurrentCarState = CarState.BeforeJump;
        _catchJumpSpeed = Speed;
        _jumpSpeed = jumpSpeed;
        _startJumpRoadPos = startPos;
        _deltaPosJumpRoad = distance;
    }

    public void Jump()
    {
        // The ramp and a barricade beside it can be touched in one frame.
        if (IsOutOfAction)
            return;

        CurrentCarState = CarState.Jump;
        SetAirborne(true);
        JumpAnimator.SetTrigger("Jump");
        Sound.PlayJumpSound();
        QuestManager.Instance.Jumped();
        StatisticsData.Instance.AddSdValue(StatisticsData.SDType.JumpCount, 1);
        PlayJumpAndMooiiDrvierOrPassengers(jump: true);
    }

    /// <summary>Called by the end of the jump's animation.</summary>
    public void JumpBackToIdle()
    {
        SetAirborne(false);
        EnterUnlessOutOfAction(CarState.Idle);
    }

    /// <summary>Someone on board cries out, at a jump or else at a near miss.</summary>
    public void PlayJumpAndMooiiDrvierOrPassengers(bool jump)
    {
        if (MyPassengers.Count == 0 || Rng.Value < DriverCheersChance)
            Say(jump ? DriverDiloges.Jump : DriverDiloges.Mooii);
        else
            Rng.Pick(MyPassengers).PlayVoice([PassengerVoices.PassengerDialogs.JumpingOrMooii]);
    }

    private void RunUp() => Speed = Maths.Lerp(_catchJumpSpeed, _jumpSpeed, (Z - _startJumpRoadPos) / _deltaPosJumpRoad);

    private void SetAirborne(bool airborne)
    {
        MyCollider.Enabled = !airborne;
        JumpCollider.Active = airborne;
        carModelObject.Shadow.Active = !airborne;
    }
}
