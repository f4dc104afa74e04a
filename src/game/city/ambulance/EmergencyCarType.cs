namespace Kavrin.Game.City;

public enum EmergencyCarType
{
    Ambulance,

    /// <summary>A fire engine.</summary>
    AtashNeshani,
}
