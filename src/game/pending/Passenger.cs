namespace Kavrin.Game.City;

public abstract class Passenger : EnvironmentObject;
