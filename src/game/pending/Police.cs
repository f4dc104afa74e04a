/*
 * Holds police state as plain values for callers to set, starting at Stand with CanDetect false.
 */
namespace Kavrin.Game.City;

public enum PoliceCarState { Stand, Detecting, Gereftan }

public abstract class Police : EnvironmentObject
{
    public PoliceCarState CurrentPoliceCar { get; set; }

    public bool CanDetect { get; set; }
}
