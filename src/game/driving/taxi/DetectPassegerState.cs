namespace Kavrin.Game.Driving;

/// <summary>Whether the waiting passenger within reach stands ahead of the taxi's tail or behind it.</summary>
public enum DetectPassegerState
{
    Forward,
    Backward,
    NotAvailbe,
}
