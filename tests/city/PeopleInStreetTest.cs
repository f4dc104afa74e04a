namespace Kavrin.Tests;

/// <summary>A drive on an empty street, with the taxi coasting in lane 0.</summary>
public abstract class PeopleInStreetTest : DriveTest
{
    protected void StartDriving(params string[] beforeBoot)
    {
        Boot([.. beforeBoot, "pref HLXK-TutorialShowed 1", "scene Map", "wait 1"]);
        Street.ActiveDontMakeEnvironmentObject();
        Taxi.CurrentCarState = CarState.Idle;
        Taxi.Speed = Taxi.MinSpeed;
    }
}
