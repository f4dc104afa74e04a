namespace Kavrin.Game.Garage;

public sealed class RepairBodySystem
{
    public static RepairBodySystem Instance { get; } = new();

    public DataBase.CarItem? CurrentCar { get; set; }

    public void Accept() { }

    public void Close() { }
}
