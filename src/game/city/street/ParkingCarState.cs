/*
 * Tells an alley car's condition apart; an unset value means InGarage.
 */
namespace Kavrin.Game.City;

public enum ParkingCarState { InGarage, Out, Crashed }
