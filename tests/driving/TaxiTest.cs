namespace Kavrin.Tests;

/// <summary>A drive down an empty street, in which a test works the taxi directly and puts what it needs in its way.</summary>
public abstract class TaxiTest : GameTest
{
    protected static CarControler Taxi => CarControler.Instance;

    protected static DataBase.CarItem Car => Taxi.CarItem;

    protected static CoreManager Drive => CoreManager.Instance;

    protected static EnvironmentAdmin Street => EnvironmentAdmin.Instance;

    protected static CarState State => Taxi.CurrentCarState;

    protected static int Lane => Taxi.MyLineController.CurrentLine;

    protected static float TaxiZ => Taxi.Node.Position.Z;

    /// <summary>Puts the next object of a kind in the taxi's lane.</summary>
    protected static T Put<T>(EnvironmentAdmin.MakerDetails kind, float metresAhead) where T : EnvironmentObject
    {
        var placed = Assert.IsAssignableFrom<T>(kind.Maker.PutEnvironmentObject(Lane, TaxiZ + metresAhead));
        Street.Register(placed);
        return placed;
    }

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
