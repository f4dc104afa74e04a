/*
 * Gives coins an abstract type over EnvironmentObject; JumpCoinActive leaves the coin and the
 * given parent untouched.
 */
namespace Kavrin.Game.Driving;

public abstract class Coin : EnvironmentObject
{
    public void JumpCoinActive(Node parent, float x, float y, float z, int lane) { }
}
