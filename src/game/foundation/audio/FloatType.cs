namespace Kavrin.Game.Foundation;

/// <summary>How a transition of the engine's sound compares the speed.</summary>
public enum FloatType
{
    Greater,
    Less,
    Equals,
}
