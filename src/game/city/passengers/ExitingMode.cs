namespace Kavrin.Game.City;

/// <summary>How soon after the passenger's call the taxi stopped, from best to worst.</summary>
public enum ExitingMode
{
    Green,
    Yellow,
    Red,

    /// <summary>So late that the passenger gets out anywhere and pays nothing.</summary>
    OutOfLentgh,
}
