/*
 * The kinds of case that StolledCar.Active can give a suspect.
 */
namespace Kavrin.Game.City;

public enum StolledCarType
{
    NotStolled,
    Stolled,
    Drugs,
}
