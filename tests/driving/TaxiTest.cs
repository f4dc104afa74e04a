namespace Kavrin.Tests;

/// <summary>A drive down an empty street, in which a test works the taxi directly and puts what it needs in its way.</summary>
public abstract class TaxiTest : DriveTest
{
    protected static DataBase.CarItem Car => Taxi.CarItem;

    protected static CarState State => Taxi.CurrentCarState;

    protected void Park(params string[] lines)
    {
        Boot(["pref HLXK-TutorialShowed 1", "scene Map", .. lines]);
        Run(0.5f);
        Street.ActiveDontMakeEnvironmentObject();
        Street.DeleteForwardEO(1000);
    }

    protected void Roll(params string[] lines)
    {
        Park(lines);
        StartEngine();
        RunUntil(() => Taxi.Speed == Taxi.MinSpeed);
    }

    protected void StartEngine()
    {
        Taxi.AccelerationOn();
        RunUntil(() => State == CarState.Idle);
        Taxi.AccelerationOff();
    }

    protected void Halt()
    {
        Taxi.BrakeOn();
        RunUntil(() => Taxi.Speed == 0);
    }

    protected void TakeSecondChance()
    {
        RunUntil(() => Drive.CurrentGameState == GameState.Repechage);
        Step();
        Drive.TryAgain();
        Step();
    }
}
