/*
 * Names a traffic light's three phases; an unset value means Green.
 */
namespace Kavrin.Game.City;

public enum TrafficLightState { Green, Yellow, Red }
