/*
 * Gives ambulances an abstract type over EnvironmentObject; only a derived class can be created.
 */
namespace Kavrin.Game.City;

public abstract class Ambulance : EnvironmentObject;
