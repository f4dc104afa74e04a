/*
 * Remembers the car that a caller puts in CurrentCar. RepairThisCar and EndRepaired neither read
 * nor set it, and they do not raise OnRepairStart.
 */
namespace Kavrin.Game.Garage;

public sealed class RepairBodySystem
{
    public static RepairBodySystem Instance { get; } = new();

    public DataBase.CarItem? CurrentCar { get; set; }

    public Signal OnRepairStart { get; } = new();

    public void Check() { }

    public void RepairThisCar(DataBase.CarItem car) { }

    public void EndRepaired(DataBase.CarItem car) { }

    public void Accept() { }

    public void Close() { }
}
