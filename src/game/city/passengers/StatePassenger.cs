namespace Kavrin.Game.City;

public enum StatePassenger
{
    /// <summary>Set down, with no trip ahead.</summary>
    Normal,

    /// <summary>Boarding or riding.</summary>
    InTaxi,

    /// <summary>Waiting for a taxi.</summary>
    ReadyForEntering,
}
