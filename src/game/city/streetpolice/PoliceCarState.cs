namespace Kavrin.Game.City;

public enum PoliceCarState
{
    /// <summary>Parked.</summary>
    Stand,

    /// <summary>Giving chase.</summary>
    Detecting,

    /// <summary>Making the arrest.</summary>
    Gereftan,
}
