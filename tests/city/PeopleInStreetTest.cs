namespace Kavrin.Tests;

/// <summary>A drive on an empty street, with the taxi coasting in lane 0.</summary>
public abstract class PeopleInStreetTest : GameTest
{
    protected static CarControler Taxi => CarControler.Instance;

    protected static EnvironmentAdmin Street => EnvironmentAdmin.Instance;

    protected static int Purse => MainManager.Instance.Coin;

    protected static float TaxiZ
    {
        get => Taxi.Node.Position.Z;
        set => Taxi.Node.Position = Taxi.Node.Position.WithZ(value);
    }

    protected static T Put<T>(EnvironmentAdmin.MakerDetails kind, float metresAhead, int lane = 0) where T : EnvironmentObject
    {
        var placed = (T)kind.Maker.PutEnvironmentObject(lane, TaxiZ + metresAhead)!;
        Street.Register(placed);
        return placed;
    }

    protected void StartDriving(params string[] beforeBoot)
    {
        Boot([.. beforeBoot, "pref HLXK-TutorialShowed 1", "scene Map", "wait 1"]);
        Street.ActiveDontMakeEnvironmentObject();
        Taxi.CurrentCarState = CarState.Idle;
        Taxi.Speed = Taxi.MinSpeed;
    }
}
