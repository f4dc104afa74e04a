namespace Kavrin.Tests;

/// <summary>What every test of a drive reaches for. Those derived from it differ in how the drive begins.</summary>
public abstract class DriveTest : GameTest
{
    protected static CoreManager Drive => CoreManager.Instance;

    protected static CarControler Taxi => CarControler.Instance;

    protected static EnvironmentAdmin Street => EnvironmentAdmin.Instance;

    protected static int Lane => Taxi.MyLineController.CurrentLine;

    protected static float TaxiZ
    {
        get => Taxi.Node.Position.Z;
        set => Taxi.Node.Position = Taxi.Node.Position.WithZ(value);
    }

    /// <summary>Puts the next object of a kind on the road.</summary>
    protected static T Put<T>(EnvironmentAdmin.MakerDetails kind, int lane, float z) where T : EnvironmentObject
    {
        var placed = Assert.IsAssignableFrom<T>(kind.Maker.PutEnvironmentObject(lane, z));
        Street.Register(placed);
        return placed;
    }

    /// <summary>In the taxi's lane, unless another is given.</summary>
    protected static T PutAhead<T>(EnvironmentAdmin.MakerDetails kind, float metres, int? lane = null) where T : EnvironmentObject =>
        Put<T>(kind, lane ?? Lane, TaxiZ + metres);
}
