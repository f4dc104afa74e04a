namespace Kavrin.Game.City;

/// <summary>Whether touching a road object crashes the taxi: a <see cref="Stopple"/> one does.</summary>
public enum ObstacleField { None, Stopple, NonStopple }
