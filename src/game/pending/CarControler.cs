/*
 * Holds the car's state and speed as plain values that callers set and read, while its positions
 * come straight from its node. Jump and EnterToJumpPos leave all of these as they were.
 */
namespace Kavrin.Game.Driving;

public enum CarState { Off, Idle, Crash, Wasted }

public sealed class CarControler : Singleton<CarControler>
{
    public CarState CurrentCarState { get; set; }

    public float Speed { get; set; }

    /// <summary>
    /// Worked out on each read, so it follows the node: at Z 50 it gives 30.
    /// </summary>
    public float MyZ => Node.Position.Z - 20;

    public Node FogPosition => Node;

    public bool ThisPassengerIsInCar(Passenger? p) => false;

    public void EnterToJumpPos(float jumpSpeed, float startPos, float distance) { }

    public void Jump() { }
}
