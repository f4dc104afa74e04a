/*
 * Turns presses on the head-up controls, and swipes, into calls on the taxi, the driver, the
 * police game and the quests. ListenToControls ties the signals to their handlers: straight to the
 * taxi or the driver where that is enough, and through a private method here where a press needs a
 * check or does several things. FollowHeldGas is called from StepPlay in each frame of play
 * instead, because a held pedal raises no new event.
 */
namespace Kavrin.Game.Driving;

// What the head-up controls and the swipes do.
public sealed partial class CoreManager
{
    /// <summary>How far ahead the traffic hears the horn, in metres.</summary>
    private const float HornReach = 30;

    public void ActiveGetOutButton() => MyGamePlayHUD.SetActiveGetOutButton();

    public void DeActiveGetOutButton() => MyGamePlayHUD.SetDeActiveGetOutButton();

    public void DriverIsNearCar() => MyGamePlayHUD.DriverNearTheCar();

    public void DriverNotNearCar() => MyGamePlayHUD.DriverNotNearTheCar();

    public void OnHornHurryUpCars()
    {
        float z = MyCarController.CarTransform.Position.Z;
        foreach (var car in MyEnvironmentAdmin.FindRadarObstacleCars(z, HornReach, MyEnvironmentManager.MyLineManager.CurrentLine))
            car.HurryUp(true);
    }

    private void ListenToControls()
    {
        var hud = MyGamePlayHUD;
        // Handlers such as taxi.BrakeOn bind to the object held at this moment, so the HUD, the
        // taxi, the driver and the swipe system must be set before this runs, and a taxi put in
        // later would not hear the buttons.
        var taxi = MyCarController;
        hud.OnBrakeButtonDownEvent.Subscribe(this, taxi.BrakeOn);
        hud.OnBrakeButtonUpEvent.Subscribe(this, taxi.BrakeOff);
        hud.OnGasAccButtonDownEvent.Subscribe(this, taxi.AccelerationOn);
        hud.OnGasAccButtonUpEvent.Subscribe(this, taxi.AccelerationOff);
        hud.OnHornButtonDownEvent.Subscribe(this, OnHornDown);
        hud.OnHornButtonUpEvent.Subscribe(this, OnHornUp);
        hud.OnHandBrakeButtonDownEvent.Subscribe(this, taxi.HandBrakeOn);
        hud.OnHandBrakeUpButtonEvent.Subscribe(this, () => ReleaseHandBrake("Up"));
        hud.OnHandBrakeCancellButtonEvent.Subscribe(this, () => ReleaseHandBrake("Cancell"));
        hud.OnGetOutDrivetButtonUpEvent.Subscribe(this, OnGetOut);
        hud.OnGetInDriverButtonUpEvent.Subscribe(this, taxi.GetInDriver);
        hud.OnLeftArrowButtonClickDownEvent.Subscribe(this, MyDriverController.OnLeftArrow);
        hud.OnLeftArrowButtonClickUpEvent.Subscribe(this, MyDriverController.NARROW);
        hud.OnRightArrowButtonClickDownEvent.Subscribe(this, MyDriverController.OnRightArrow);
        hud.OnRightArrowButtonClickUpEvent.Subscribe(this, MyDriverController.NARROW);
        MySwipeSystem.OnSwipe.Subscribe(this, OnSwipe);
    }

    /// <summary>
    /// A pedal that is held through the engine's start, a boarding, a jump, a stall or the second chance sends no new press, and
    /// is to go on pressing: at the wheel it is gas, and with the engine off it is the starter.
    /// </summary>
    private void FollowHeldGas()
    {
        var taxi = MyCarController;
        // The "or" joins the two states inside the pattern, so the held pedal, one of the states
        // and no running tutorial must all be true.
        if (MyGamePlayHUD.StartAccButton.IsPressed && taxi.CurrentCarState is CarState.Idle or CarState.Off && !IsTutorialRunning)
            taxi.AccelerationOn();
    }

    /// <summary>
    /// Both ways of letting go release the brake; they differ only in the word that is logged.
    /// </summary>
    private void ReleaseHandBrake(string how)
    {
        Log.Info(how);
        MyCarController.HandBrakeOff();
    }

    private void OnSwipe(SwipeX swipe)
    {
        // A swipe that is not Left counts as one to the right.
        if (!IsTutorialRunning)
            MyCarController.OnChangeLineClick(swipe == SwipeX.Left ? CarControler.ToTheLeft : CarControler.ToTheRight);
    }

    private void OnGetOut()
    {
        if (CanGetOutDriver())
            MyCarController.GetOutDriver();
        else
            MyNotfication.Show(Fa("اینجا محل خوبی واسه پیاده شدن نیست."));
    }

    private void OnHornDown()
    {
        // In a police game the press goes to PoliceSystemClass alone: no horn sound and no quest
        // count.
        if (MainManager.Instance.IsPoliceGame)
        {
            PoliceSystemClass.OnHornClick();
            return;
        }

        MyCarController.OnHornClick_Down();
        CarAudioSystem.Instance.PlayHornSound();
        QuestManager.Instance.Horn();
    }

    private void OnHornUp()
    {
        MyCarController.OnHornClick_Up();
        CarAudioSystem.Instance.StopHornSound();
    }
}
