namespace Kavrin.Game.Look;

public enum Livery { Private, Taxi, Police, Sport, Ambulance, FireBrigade }

/// <summary>A shape in its paint and markings. Another colour is <c>look with { Paint = ... }</c>.</summary>
/// <param name="Accent">The colour of its stripes.</param>
/// <param name="Plate">The seven digits of its number plate; 0 for the plate that most pictures show.</param>
public sealed record CarLook(CarShape Shape, Color Paint, Livery Livery = Livery.Private, Color Accent = default, int Plate = 0)
{
    public bool HasLightBar => Livery is Livery.Police or Livery.Ambulance or Livery.FireBrigade;
}
