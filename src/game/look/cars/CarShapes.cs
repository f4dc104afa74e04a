/*
 * Holds the measurements from which car bodies, wheels, lamps, doors and shadows are placed.
 * CarLooks pairs these shapes with paint, and CarShape works out the rest: tail and nose are the
 * first and last deck points, so a deck must run from back to front, as must the first four cabin
 * numbers. Whatever an entry leaves out takes CarShape's default, such as a width of 1.76 and a
 * sill of 0.24. The instances are shared, and records compare their arrays by reference, so a
 * shape rebuilt with the same numbers would not match these in a cache or a grouping.
 */
namespace Kavrin.Game.Look;

/// <summary>Every family of car on the road.</summary>
public static class CarShapes
{
    /// <summary>
    /// The cabin's base ends at -1.4 and the tail is at -1.88, which leaves 0.48 of boot. The front
    /// door is hinged at 1.02 - 0.08 = 0.94 and would reach 1.16 back to the post, but FrontDoor
    /// limits it to 1.15.
    /// </summary>
    public static readonly CarShape SmallNotchback = new()
    {
        Deck = [(-1.88f, 0.98f), (-1.3f, 1.0f), (0.95f, 0.96f), (1.88f, 0.83f)],
        Cabin = new(-1.4f, -0.98f, 0.4f, 1.02f, 1.5f) { Posts = [-0.22f] },
        Axles = (-1.12f, 1.17f),
        Width = 1.7f,
        HeadLamp = new(LampStyle.Box, 0.56f, 0.655f, 0.42f, 0.16f),
        TailLamp = new(LampStyle.Box, 0.58f, 0.74f, 0.42f, 0.24f),
        Grille = new(GrilleStyle.Slats, 0.655f, 0.6f, 0.13f),
        Extras = CarExtras.SideStrip,
    };

    /// <summary>
    /// A hatchback comes from letting the cabin's base run almost to the tail, here -1.68 against
    /// -1.72. The door spans 0.8 to the post at -0.3, and its 1.1 is within FrontDoor's limits.
    /// </summary>
    public static readonly CarShape CityHatch = new()
    {
        Deck = [(-1.72f, 0.95f), (0.85f, 0.96f), (1.5f, 0.91f), (1.72f, 0.84f)],
        Cabin = new(-1.68f, -1.08f, 0.36f, 0.88f, 1.5f) { Posts = [-0.3f], RearPillar = 0.26f },
        Axles = (-1.12f, 1.1f),
        Width = 1.64f,
        WheelRadius = 0.33f,
        Corner = 0.16f,
        HeadLamp = new(LampStyle.Box, 0.54f, 0.66f, 0.34f, 0.19f),
        TailLamp = new(LampStyle.Tall, 0.65f, 0.71f, 0.18f, 0.33f),
        Grille = new(GrilleStyle.Slats, 0.66f, 0.66f, 0.17f),
        Extras = CarExtras.SideStrip,
    };

    /// <summary>
    /// The crown adds to the eaves, so the roof stands at 1.52 + 0.11 = 1.63. Width is left at the
    /// default, and the large corner and shoulder do the rounding.
    /// </summary>
    public static readonly CarShape PlumpHatch = new()
    {
        Deck = [(-1.8f, 0.98f), (0.85f, 1.0f), (1.45f, 0.94f), (1.8f, 0.85f)],
        Cabin = new(-1.72f, -1.2f, 0.32f, 0.95f, 1.52f) { Posts = [-0.35f], Crown = 0.11f, Bulge = 0.04f },
        Axles = (-1.12f, 1.1f),
        Corner = 0.3f,
        Shoulder = 0.11f,
        HeadLamp = new(LampStyle.Twin, 0.56f, 0.66f, 0.38f, 0.18f),
        TailLamp = new(LampStyle.Round, 0.6f, 0.72f, 0.26f, 0.26f),
        Grille = new(GrilleStyle.Smile, 0.66f, 0.56f, 0.12f),
        Bumpers = BumperStyle.Painted,
        Extras = CarExtras.BlackArches,
    };

    /// <summary>
    /// The sport version is a copy of this shape. Since the hubs are spoked already, only the lower
    /// sill sets the two apart, yet that is enough to make them unequal as cache keys.
    /// </summary>
    public static readonly CarShape RoundHatch = new()
    {
        Deck = [(-1.85f, 1.02f), (-1.4f, 1.06f), (0.95f, 0.99f), (1.45f, 0.9f), (1.85f, 0.73f)],
        Cabin = new(-1.76f, -1.22f, 0.2f, 1.18f, 1.47f) { Posts = [-0.32f], Crown = 0.14f, Bulge = 0.07f, RearPillar = 0.32f },
        Axles = (-1.2f, 1.12f),
        Corner = 0.38f,
        Shoulder = 0.12f,
        HeadLamp = new(LampStyle.Swept, 0.55f, 0.69f, 0.46f, 0.2f),
        TailLamp = new(LampStyle.Swept, 0.63f, 0.8f, 0.36f, 0.26f),
        Grille = new(GrilleStyle.Smile, 0.58f, 0.52f, 0.07f),
        Bumpers = BumperStyle.Painted,
        Hubs = HubStyle.Spokes,
        Extras = CarExtras.SideStrip,
    };

    /// <summary>
    /// The raised sill lifts the door's foot to 0.33 + 0.05 = 0.38. FrontDoor measures to the first
    /// post, the rear one of the two, so 1.04 + 1.0 = 2.04 is cut to 1.15.
    /// </summary>
    public static readonly CarShape Crossover = new()
    {
        Deck = [(-1.9f, 1.2f), (-1.2f, 1.2f), (1.0f, 1.1f), (1.6f, 1.03f), (1.9f, 0.93f)],
        Cabin = new(-1.83f, -1.48f, 0.3f, 1.12f, 1.66f) { Posts = [-1.0f, -0.22f], Crown = 0.1f, Bulge = 0.04f },
        Axles = (-1.18f, 1.18f),
        WheelRadius = 0.39f,
        Sill = 0.33f,
        Corner = 0.3f,
        Shoulder = 0.1f,
        HeadLamp = new(LampStyle.Swept, 0.58f, 0.79f, 0.44f, 0.2f),
        TailLamp = new(LampStyle.Swept, 0.6f, 0.96f, 0.46f, 0.22f),
        Grille = new(GrilleStyle.Smile, 0.73f, 0.66f, 0.18f),
        Hubs = HubStyle.Spokes,
        Extras = CarExtras.BlackArches | CarExtras.RoofRails,
    };

    /// <summary>
    /// The lamp's inner edge is at 0.62 - 0.13 = 0.49 and half the grille is 0.46, so only 0.03
    /// parts them; widen one and the other must give way. The police car's light bar sits at z =
    /// 0.44 - 0.6 = -0.16, ahead of the roof's middle at -0.23.
    /// </summary>
    public static readonly CarShape OldSaloon = new()
    {
        Deck = [(-2.1f, 0.9f), (-1.2f, 0.96f), (0.8f, 0.96f), (2.1f, 0.92f)],
        Cabin = new(-1.26f, -0.9f, 0.44f, 0.86f, 1.5f) { Posts = [-0.2f], Lean = 0.12f },
        Axles = (-1.15f, 1.36f),
        Width = 1.72f,
        Corner = 0.12f,
        Shoulder = 0.06f,
        HeadLamp = new(LampStyle.Round, 0.62f, 0.68f, 0.26f, 0.26f),
        TailLamp = new(LampStyle.Box, 0.58f, 0.68f, 0.42f, 0.16f),
        Grille = new(GrilleStyle.Chrome, 0.68f, 0.92f, 0.24f),
        Bumpers = BumperStyle.Chrome,
        Hubs = HubStyle.ChromeCap,
        Extras = CarExtras.SideStrip,
    };

    /// <summary>
    /// The deck falls from 1.01 over the boot to 0.77 at the nose, which makes the wedge. Taxi,
    /// private and police looks share this instance, so a change here reaches all three.
    /// </summary>
    public static readonly CarShape WedgeSaloon = new()
    {
        Deck = [(-2.15f, 1.0f), (-1.4f, 1.01f), (0.95f, 0.94f), (1.7f, 0.86f), (2.15f, 0.77f)],
        Cabin = new(-1.55f, -0.92f, 0.3f, 1.1f, 1.44f) { Posts = [-0.25f], Lean = 0.17f },
        Axles = (-1.25f, 1.3f),
        Corner = 0.16f,
        Shoulder = 0.06f,
        HeadLamp = new(LampStyle.Box, 0.57f, 0.625f, 0.48f, 0.14f),
        TailLamp = new(LampStyle.Bar, 0.6f, 0.78f, 0.44f, 0.2f),
        Grille = new(GrilleStyle.Slats, 0.625f, 0.58f, 0.13f),
        Extras = CarExtras.SideStrip | CarExtras.BootLip,
    };

    /// <summary>
    /// The roof comes to 1.53 + 0.11 = 1.64 and the length to 4.36. Headlamps and grille differ in
    /// height by only 0.01, so move them together.
    /// </summary>
    public static readonly CarShape TallSaloon = new()
    {
        Deck = [(-2.18f, 1.08f), (-1.45f, 1.1f), (1.0f, 1.01f), (1.75f, 0.94f), (2.18f, 0.84f)],
        Cabin = new(-1.6f, -0.95f, 0.32f, 1.15f, 1.53f) { Posts = [-0.25f], Crown = 0.11f, Bulge = 0.04f, RearPillar = 0.26f },
        Axles = (-1.27f, 1.32f),
        Width = 1.8f,
        Corner = 0.3f,
        Shoulder = 0.1f,
        HeadLamp = new(LampStyle.Box, 0.6f, 0.66f, 0.44f, 0.17f),
        TailLamp = new(LampStyle.Swept, 0.63f, 0.8f, 0.42f, 0.32f),
        Grille = new(GrilleStyle.Chrome, 0.65f, 0.6f, 0.18f),
        Bumpers = BumperStyle.Painted,
        Extras = CarExtras.SideStrip,
    };

    /// <summary>
    /// Little lean and high eaves keep the sides upright; with the crown the roof reaches 1.75, the
    /// highest of the saloons here. The sill of 0.28 puts the door's foot at 0.33.
    /// </summary>
    public static readonly CarShape UprightSaloon = new()
    {
        Deck = [(-2.02f, 1.12f), (-1.4f, 1.12f), (1.0f, 1.06f), (1.7f, 0.99f), (2.02f, 0.92f)],
        Cabin = new(-1.46f, -1.02f, 0.42f, 1.1f, 1.63f) { Posts = [-0.22f], Crown = 0.12f, Lean = 0.11f, RearPillar = 0.28f },
        Axles = (-1.24f, 1.28f),
        Sill = 0.28f,
        Corner = 0.22f,
        HeadLamp = new(LampStyle.Box, 0.62f, 0.72f, 0.36f, 0.21f),
        TailLamp = new(LampStyle.Tall, 0.68f, 0.81f, 0.25f, 0.4f),
        Grille = new(GrilleStyle.Smile, 0.72f, 0.78f, 0.18f),
        Extras = CarExtras.BlackArches | CarExtras.SideStrip,
    };

    /// <summary>
    /// The arch comes from the crown of 0.15 and from long glass: the rear window runs from -0.9
    /// down to -1.75. For the police car, LightBarPoint takes the middle of the roof, -0.325,
    /// because 0.25 - 0.6 = -0.35 lies further back.
    /// </summary>
    public static readonly CarShape ArchedSaloon = new()
    {
        Deck = [(-2.18f, 1.07f), (-1.6f, 1.09f), (1.1f, 0.98f), (1.75f, 0.9f), (2.18f, 0.77f)],
        Cabin = new(-1.75f, -0.9f, 0.25f, 1.3f, 1.45f) { Posts = [-0.25f], Crown = 0.15f, Bulge = 0.08f, RearPillar = 0.28f },
        Axles = (-1.3f, 1.35f),
        Width = 1.8f,
        WheelRadius = 0.36f,
        Corner = 0.38f,
        Shoulder = 0.1f,
        HeadLamp = new(LampStyle.Swept, 0.6f, 0.68f, 0.44f, 0.19f),
        TailLamp = new(LampStyle.Tall, 0.66f, 0.81f, 0.32f, 0.3f),
        Grille = new(GrilleStyle.Slats, 0.61f, 0.66f, 0.1f),
        Bumpers = BumperStyle.Painted,
        Hubs = HubStyle.Spokes,
    };

    /// <summary>
    /// Extras are flags, joined with | and tested one by one through Has. The door's reach from
    /// 1.12 to the post at -0.28 is 1.4, so it is cut to 1.15.
    /// </summary>
    public static readonly CarShape LongSaloon = new()
    {
        Deck = [(-2.3f, 1.03f), (-1.6f, 1.06f), (1.0f, 1.0f), (1.9f, 0.94f), (2.3f, 0.85f)],
        Cabin = new(-1.75f, -0.95f, 0.3f, 1.2f, 1.45f) { Posts = [-0.28f], Crown = 0.1f, Bulge = 0.05f, Lean = 0.18f },
        Axles = (-1.35f, 1.42f),
        Width = 1.86f,
        WheelRadius = 0.37f,
        Corner = 0.42f,
        Shoulder = 0.11f,
        HeadLamp = new(LampStyle.Swept, 0.64f, 0.72f, 0.46f, 0.19f),
        TailLamp = new(LampStyle.Swept, 0.6f, 0.81f, 0.56f, 0.2f),
        Grille = new(GrilleStyle.Chrome, 0.65f, 0.76f, 0.17f),
        Bumpers = BumperStyle.Painted,
        Hubs = HubStyle.Spokes,
        Extras = CarExtras.Sunroof | CarExtras.BootLip,
    };

    /// <summary>
    /// The cabin's base ends at 0.72 and the nose is at 2.3, which leaves 1.58 of bonnet; smoke
    /// from it rises halfway along, at z = 1.51. The hinge at 0.64 and the post at -0.32 give a
    /// door of 0.96.
    /// </summary>
    public static readonly CarShape StatelySaloon = new()
    {
        Deck = [(-2.3f, 0.88f), (-1.9f, 0.97f), (-1.2f, 1.01f), (0.7f, 1.04f), (1.9f, 1.04f), (2.3f, 1.0f)],
        Cabin = new(-1.4f, -1.02f, 0.32f, 0.72f, 1.56f) { Posts = [-0.32f], Crown = 0.13f, Bulge = 0.03f, Lean = 0.11f },
        Axles = (-1.28f, 1.52f),
        Width = 1.82f,
        WheelRadius = 0.38f,
        Shoulder = 0.11f,
        HeadLamp = new(LampStyle.Tall, 0.65f, 0.7f, 0.23f, 0.36f),
        TailLamp = new(LampStyle.Box, 0.6f, 0.64f, 0.4f, 0.15f),
        Grille = new(GrilleStyle.Upright, 0.71f, 0.66f, 0.44f),
        Bumpers = BumperStyle.Chrome,
        Hubs = HubStyle.ChromeCap,
        Extras = CarExtras.SideStrip | CarExtras.Sunroof,
    };

    /// <summary>
    /// With no posts there is nothing to measure the door to, so FrontDoor uses a length of 1, from
    /// 0.54 back to -0.46. The light bar goes to the roof's middle at -0.435, since -0.02 - 0.6 =
    /// -0.62 is further back.
    /// </summary>
    public static readonly CarShape MuscleCoupe = new()
    {
        Deck = [(-2.22f, 0.97f), (-1.35f, 1.03f), (-0.5f, 0.96f), (1.3f, 0.98f), (2.22f, 0.87f)],
        Cabin = new(-1.75f, -0.85f, -0.02f, 0.62f, 1.36f) { Bulge = 0.03f, Lean = 0.19f, RearPillar = 0.42f },
        Axles = (-1.3f, 1.38f),
        Width = 1.9f,
        WheelRadius = 0.39f,
        Sill = 0.22f,
        Corner = 0.18f,
        HeadLamp = new(LampStyle.Round, 0.7f, 0.65f, 0.22f, 0.22f),
        TailLamp = new(LampStyle.Twin, 0.6f, 0.71f, 0.48f, 0.21f),
        Grille = new(GrilleStyle.Slats, 0.65f, 1.08f, 0.22f),
        Bumpers = BumperStyle.Chrome,
        Hubs = HubStyle.Spokes,
        Extras = CarExtras.BonnetScoop | CarExtras.BootLip,
    };

    /// <summary>
    /// A grille of style None needs no measurements, so they stay 0. The sill is the lowest in this
    /// list and puts the door's foot at 0.25; the rear glass slopes over 1.25, from -0.8 to -2.05.
    /// </summary>
    public static readonly CarShape Electric = new()
    {
        Deck = [(-2.25f, 1.0f), (-1.5f, 1.04f), (1.1f, 0.99f), (1.75f, 0.91f), (2.25f, 0.68f)],
        Cabin = new(-2.05f, -0.8f, 0.2f, 1.35f, 1.37f) { Posts = [-0.25f], Crown = 0.13f, Bulge = 0.1f, Lean = 0.2f },
        Axles = (-1.38f, 1.42f),
        Width = 1.88f,
        WheelRadius = 0.38f,
        Sill = 0.2f,
        Corner = 0.46f,
        Shoulder = 0.11f,
        HeadLamp = new(LampStyle.Swept, 0.62f, 0.66f, 0.44f, 0.15f),
        TailLamp = new(LampStyle.Bar, 0.62f, 0.81f, 0.5f, 0.11f),
        Grille = new(GrilleStyle.None),
        Bumpers = BumperStyle.Painted,
        Hubs = HubStyle.Spokes,
        Extras = CarExtras.GlassRoof | CarExtras.BootLip,
    };

    /// <summary>
    /// The cabin covers nearly the whole length, from 0.03 ahead of the tail to 0.27 behind the
    /// nose. The first post is far back at -0.95, so the door is cut from 2.75 to 1.15 and ends at
    /// 0.65.
    /// </summary>
    public static readonly CarShape Van = new()
    {
        Deck = [(-2.15f, 1.18f), (1.7f, 1.18f), (2.15f, 1.02f)],
        Cabin = new(-2.12f, -2.02f, 1.2f, 1.88f, 1.88f) { Posts = [-0.95f, 0.3f], Crown = 0.12f, Lean = 0.1f },
        Axles = (-1.28f, 1.3f),
        Width = 1.84f,
        Sill = 0.27f,
        Corner = 0.22f,
        Shoulder = 0.05f,
        HeadLamp = new(LampStyle.Box, 0.63f, 0.78f, 0.38f, 0.22f),
        TailLamp = new(LampStyle.Tall, 0.73f, 0.83f, 0.19f, 0.46f),
        Grille = new(GrilleStyle.Slats, 0.76f, 0.76f, 0.2f),
        Extras = CarExtras.SideStrip | CarExtras.RoofRails,
    };

    /// <summary>
    /// The deck steps from 0.96 up to 1.16 just behind the cabin's base at -0.3, which keeps the
    /// bed lower than the doors. Move the cabin and the step has to move too. Without posts the
    /// door is 1 long.
    /// </summary>
    public static readonly CarShape Pickup = new()
    {
        Deck = [(-2.2f, 0.96f), (-0.4f, 0.96f), (-0.32f, 1.16f), (1.1f, 1.16f), (1.9f, 1.12f), (2.2f, 1.05f)],
        Cabin = new(-0.3f, -0.24f, 0.72f, 1.12f, 1.74f) { Crown = 0.11f, Lean = 0.11f, RearPillar = 0.16f },
        Axles = (-1.25f, 1.42f),
        Width = 1.8f,
        WheelRadius = 0.39f,
        Sill = 0.34f,
        Corner = 0.14f,
        HeadLamp = new(LampStyle.Round, 0.64f, 0.8f, 0.28f, 0.28f),
        TailLamp = new(LampStyle.Box, 0.64f, 0.75f, 0.32f, 0.17f),
        Grille = new(GrilleStyle.Chrome, 0.8f, 0.9f, 0.28f),
        Extras = CarExtras.Bed,
    };

    /// <summary>
    /// SingleFrontWheel makes WheelPoints return three points, the last on the centre line, so code
    /// must not count on four. The nose is 1.56 * 0.66 = 1.03 wide, which is why the headlamps sit
    /// at only 0.27. Tail and nose are not equally far from the origin, so the middle lies at z =
    /// -0.1.
    /// </summary>
    public static readonly CarShape ThreeWheeler = new()
    {
        Deck = [(-1.6f, 0.86f), (-0.12f, 0.86f), (-0.05f, 1.05f), (1.1f, 1.05f), (1.4f, 1.0f)],
        Cabin = new(-0.02f, 0.02f, 0.85f, 1.22f, 1.68f) { Crown = 0.14f, Lean = 0.06f, RearPillar = 0.15f },
        Axles = (-0.88f, 1.36f),
        Width = 1.56f,
        NoseWidth = 0.66f,
        WheelRadius = 0.3f,
        Sill = 0.3f,
        Corner = 0.16f,
        HeadLamp = new(LampStyle.Round, 0.27f, 0.79f, 0.2f, 0.2f),
        TailLamp = new(LampStyle.Round, 0.56f, 0.67f, 0.18f, 0.18f),
        Grille = new(GrilleStyle.None),
        Hubs = HubStyle.ChromeCap,
        Extras = CarExtras.Bed | CarExtras.SingleFrontWheel,
    };

    /// <summary>
    /// The rear pillar of 2.6 takes up most of the roof's 3.3 and leaves a blank side behind the
    /// front window. The light bar sits near the front at 0.98 - 0.6 = 0.38, where the roof's
    /// middle would be -0.67.
    /// </summary>
    public static readonly CarShape Ambulance = new()
    {
        Deck = [(-2.4f, 1.25f), (1.5f, 1.25f), (2.1f, 1.14f), (2.4f, 1.0f)],
        Cabin = new(-2.37f, -2.32f, 0.98f, 1.7f, 2.08f) { Crown = 0.16f, Lean = 0.07f, RearPillar = 2.6f },
        Axles = (-1.4f, 1.55f),
        Width = 1.94f,
        WheelRadius = 0.39f,
        Sill = 0.3f,
        Corner = 0.22f,
        Shoulder = 0.05f,
        HeadLamp = new(LampStyle.Swept, 0.68f, 0.82f, 0.4f, 0.26f),
        TailLamp = new(LampStyle.Tall, 0.78f, 0.88f, 0.18f, 0.48f),
        Grille = new(GrilleStyle.Slats, 0.77f, 0.84f, 0.26f),
    };

    /// <summary>
    /// The cabin starts at 0.9, which leaves 3.6 behind it for the lockers. The post at 1.55 is
    /// 0.97 behind the hinge at 2.52, so the door fits FrontDoor's limits uncut. The light bar is
    /// at z = 1.7, just ahead of the roof's middle at 1.62.
    /// </summary>
    public static readonly CarShape FireEngine = new()
    {
        Deck = [(-2.7f, 1.3f), (2.4f, 1.36f), (2.7f, 1.32f)],
        Cabin = new(0.9f, 0.94f, 2.3f, 2.6f, 2.16f) { Crown = 0.1f, Lean = 0.07f, Posts = [1.55f], RearPillar = 0.16f },
        Axles = (-1.55f, 1.65f),
        Width = 2.06f,
        WheelRadius = 0.47f,
        Sill = 0.36f,
        Corner = 0.16f,
        Shoulder = 0.05f,
        HeadLamp = new(LampStyle.Twin, 0.74f, 0.82f, 0.42f, 0.2f),
        TailLamp = new(LampStyle.Tall, 0.83f, 0.92f, 0.2f, 0.44f),
        Grille = new(GrilleStyle.Chrome, 0.92f, 0.96f, 0.44f),
        Bumpers = BumperStyle.Chrome,
        Hubs = HubStyle.ChromeCap,
        Extras = CarExtras.Lockers,
    };
}
