/*
 * ActiveEmergency brings the car out by activating its node; it does not hide it again.
 */
namespace Kavrin.Game.City;

public sealed class ParkingCar : Obstacle
{
    public void ActiveEmergency() => Node.Active = true;
}
