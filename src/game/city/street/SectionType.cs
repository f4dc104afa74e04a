namespace Kavrin.Game.City;

/// <summary>The rule or the use of a stretch of street.</summary>
public enum SectionType { CrossRoad, NoHorn, NoOverSpeed, NoStop, Alley, EndTrip, JumpRoad, None }
