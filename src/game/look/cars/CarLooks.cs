/*
 * Turns a car type into a shape with paint, livery and plate. Of asks Painted for the look, which
 * leaves the plate at 0, then fills in a number worked out from the type's numeric value, so a
 * type keeps its plate from run to run. The multiplication wraps at 32 bits and the remainder is
 * below 9,000,000: value 0 gives 1,000,000 + 8,435,761 = 9,435,761. Of returns a new record at
 * each call, but looks compare by value, so equal ones still find the same cached mesh or picture.
 */
namespace Kavrin.Game.Look;

/// <summary>What each car in the game looks like.</summary>
public static class CarLooks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the properties
    /// that use them; moved below, they would still be default colours when TrafficPaints,
    /// Ambulance and FireEngine are built.
    /// </summary>
    private static readonly Color White = Color.Hex(0xF6F4EE);
    private static readonly Color Silver = Color.Hex(0xB9C2CE);
    private static readonly Color Graphite = Color.Hex(0x4B5268);
    private static readonly Color Beige = Color.Hex(0xEBD7A6);
    private static readonly Color Cherry = Color.Hex(0x9E2740);
    private static readonly Color Blue = Color.Hex(0x2478DC);
    private static readonly Color Mint = Color.Hex(0x8FDCC0);
    private static readonly Color Plum = Color.Hex(0x7B4BB8);
    private static readonly Color TaxiGreen = Color.Hex(0x5CC23A);
    private static readonly Color PoliceGreen = Color.Hex(0x15814F);

    /// <summary>Paints for passing traffic. None is a taxi's colour, so that the player's car stands out.</summary>
    public static IReadOnlyList<Color> TrafficPaints { get; } =
        [White, Silver, Graphite, Beige, Cherry, Blue, Mint, Palette.Pomegranate, Palette.Turquoise, Palette.Lapis];

    /// <summary>
    /// This look and the fire engine's are reached directly and not through a CarType, so they keep
    /// plate 0, and code that walks the types has to add them itself.
    /// </summary>
    public static CarLook Ambulance { get; } = new(CarShapes.Ambulance, White, Livery.Ambulance, Palette.Pomegranate);

    public static CarLook FireEngine { get; } = new(CarShapes.FireEngine, Color.Hex(0xE22F2F), Livery.FireBrigade, White);

    /// <summary>Any number will do: the paints come round again.</summary>
    public static CarLook InTrafficPaint(CarLook look, int number) => look with { Paint = TrafficPaints[number % TrafficPaints.Count] };

    /// <summary>Each type of car has a number plate of its own.</summary>
    public static CarLook Of(CarType type) => Painted(type) with { Plate = PlateNumber(type) };

    /// <summary>Seven digits that look drawn at random, and never begin with 0.</summary>
    private static int PlateNumber(CarType type) => 1_000_000 + (int)((uint)((int)type + 1) * 2_654_435_761u % 9_000_000);

    /// <summary>
    /// A new CarType needs an arm here, or Of throws for it. The gallery's thumbnails go through
    /// all the enum's values and so show up a missing one.
    /// </summary>
    private static CarLook Painted(CarType type) => type switch
    {
        CarType.TaxiPride => Taxi(CarShapes.SmallNotchback),
        CarType.PersonalPride => new(CarShapes.SmallNotchback, White),
        CarType.TaxiRenault => Taxi(CarShapes.CityHatch),
        CarType.PersonalRenault => new(CarShapes.CityHatch, Mint),
        CarType.TaxiPeugeot405 => Taxi(CarShapes.WedgeSaloon, TaxiGreen),
        CarType.PersonalPeugeot405 => new(CarShapes.WedgeSaloon, Silver),
        CarType.TaxiSamand => Taxi(CarShapes.TallSaloon),
        CarType.PersonalSamand => new(CarShapes.TallSaloon, Palette.Lapis),
        CarType.TaxiPaykan => Taxi(CarShapes.OldSaloon, Palette.Saffron),
        CarType.PersonalPaykan => new(CarShapes.OldSaloon, Beige),
        CarType.TaxiL90 => Taxi(CarShapes.UprightSaloon),
        CarType.PersonalL90 => new(CarShapes.UprightSaloon, Cherry),
        CarType.TaxiPeugeot206 => Taxi(CarShapes.RoundHatch),
        CarType.PersonalPeugeot206 => new(CarShapes.RoundHatch, Palette.Sky),
        CarType.TaxiVan => Taxi(CarShapes.Van, TaxiGreen),
        CarType.TaxiMegan => Taxi(CarShapes.ArchedSaloon),
        CarType.PersonalMegan => new(CarShapes.ArchedSaloon, Graphite),
        CarType.TaxiToyotaCameri => Taxi(CarShapes.LongSaloon),
        CarType.PersonalToyotaCameri => new(CarShapes.LongSaloon, White),
        CarType.TaxiOldBenz => Taxi(CarShapes.StatelySaloon, Palette.Saffron),
        CarType.PersonalOldBenz => new(CarShapes.StatelySaloon, Color.Hex(0x23695C)),
        CarType.TaxiChevroletCamaro => Taxi(CarShapes.MuscleCoupe),
        CarType.PersonalChevroletCamaro => new(CarShapes.MuscleCoupe, Palette.Pomegranate),
        CarType.Nissan => new(CarShapes.Pickup, Blue),
        CarType.TaxiPK => Taxi(CarShapes.PlumpHatch),
        CarType.PersonalPK => new(CarShapes.PlumpHatch, Plum),
        CarType.PersonalPeugeotSport206 => Sport(CarShapes.RoundHatch, Palette.Pomegranate, White),
        CarType.PersonalSportMegan => Sport(CarShapes.ArchedSaloon, Blue, White),
        CarType.PersonalSportPaykan => Sport(CarShapes.OldSaloon, Color.Hex(0xF0582B), Palette.Ink),
        CarType.MeganPoliceGreen => Police(CarShapes.ArchedSaloon, PoliceGreen),
        CarType.PeykanPolice => Police(CarShapes.OldSaloon, Palette.Lapis),
        CarType.CamaroPolice => Police(CarShapes.MuscleCoupe, Palette.Ink),
        CarType.Peugeot405Police => Police(CarShapes.WedgeSaloon, Blue),
        CarType.Tesla => new(CarShapes.Electric, Color.Hex(0xE0304F)),
        CarType.Tricycle => new(CarShapes.ThreeWheeler, Palette.Turquoise),
        CarType.Quik => new(CarShapes.Crossover, Color.Hex(0xF47B30)),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// The paint is nullable because a default Color is itself a value and could not mean "not
    /// given"; null falls back to taxi yellow.
    /// </summary>
    private static CarLook Taxi(CarShape shape, Color? paint = null) =>
        new(shape, paint ?? Palette.TaxiYellow, Livery.Taxi, Palette.Ink);

    /// <summary>
    /// The body stays white whatever the force; band becomes the accent, which is what tells the
    /// police cars of one shape apart.
    /// </summary>
    private static CarLook Police(CarShape shape, Color band) => new(shape, White, Livery.Police, band);

    /// <summary>
    /// The with expression copies the shape, so the plain cars that share it keep their own hubs
    /// and sill. Points worked out from the sill follow it down: a sill of 0.24 becomes 0.19, and
    /// the foot of the front door drops from 0.29 to 0.24.
    /// </summary>
    private static CarLook Sport(CarShape shape, Color paint, Color stripes) =>
        new(shape with { Hubs = HubStyle.Spokes, Sill = shape.Sill - 0.05f }, paint, Livery.Sport, stripes);
}
