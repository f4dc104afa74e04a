namespace Kavrin.Game.Look;

public enum LampStyle { Box, Round, Twin, Swept, Tall, Bar }

public enum GrilleStyle { None, Slats, Chrome, Upright, Smile }

public enum BumperStyle { Black, Chrome, Painted }

public enum HubStyle { Steel, ChromeCap, Spokes }

[Flags]
public enum CarExtras
{
    None = 0,
    SideStrip = 1,
    BlackArches = 2,
    RoofRails = 4,
    BootLip = 8,
    BonnetScoop = 16,
    GlassRoof = 32,
    Sunroof = 64,

    /// <summary>An open load bed behind the cabin.</summary>
    Bed = 128,

    /// <summary>Equipment lockers and a ladder behind the cabin.</summary>
    Lockers = 256,

    SingleFrontWheel = 512,
}

/// <summary>The right-hand lamp of a pair, as seen from its end of the car.</summary>
public sealed record CarLamp(LampStyle Style, float X, float Y, float Width, float Height);

public sealed record CarGrille(GrilleStyle Style, float Y = 0, float Width = 0, float Height = 0);

/// <summary>The glasshouse: the z of its four corners in a side view, from back to front, and the height of its eaves.</summary>
public sealed record CarCabin(float BaseRear, float RoofRear, float RoofFront, float BaseFront, float Eaves)
{
    /// <summary>How far the middle of the roof rises above the eaves.</summary>
    public float Crown { get; init; } = 0.08f;

    /// <summary>How far the windscreen and the rear window bow outwards.</summary>
    public float Bulge { get; init; }

    /// <summary>How far each side leans in.</summary>
    public float Lean { get; init; } = 0.14f;

    /// <summary>The width of the panel behind the last side window.</summary>
    public float RearPillar { get; init; } = 0.2f;

    /// <summary>The z of each post between two side windows, from back to front.</summary>
    public float[] Posts { get; init; } = [];

    public float Roof => Eaves + Crown;
}

/// <summary>The outline of a family of cars, in metres, with the origin on the ground under its middle and its nose to +z.</summary>
public sealed record CarShape
{
    /// <summary>The top of the boot, doors and bonnet in a side view, from the tail to the nose.</summary>
    public required (float Z, float Y)[] Deck { get; init; }

    public required CarCabin Cabin { get; init; }

    /// <summary>The z of the axles.</summary>
    public required (float Rear, float Front) Axles { get; init; }

    public required CarLamp HeadLamp { get; init; }

    public required CarLamp TailLamp { get; init; }

    public required CarGrille Grille { get; init; }

    public float Width { get; init; } = 1.76f;

    /// <summary>The width of the nose as a share of the full width.</summary>
    public float NoseWidth { get; init; } = 1;

    public float WheelRadius { get; init; } = 0.35f;

    /// <summary>The height of the body's lower edge.</summary>
    public float Sill { get; init; } = 0.24f;

    /// <summary>The radius of the body's corners as seen from above.</summary>
    public float Corner { get; init; } = 0.2f;

    /// <summary>The size of the rounding between the deck and the sides.</summary>
    public float Shoulder { get; init; } = 0.08f;

    public BumperStyle Bumpers { get; init; }

    public HubStyle Hubs { get; init; }

    public CarExtras Extras { get; init; }

    public float Tail => Deck[0].Z;

    public float Nose => Deck[^1].Z;

    /// <summary>Width, height to the roof, and length.</summary>
    public Vector3 Size => new(Width, Cabin.Roof, Nose - Tail);

    /// <summary>The middle of the box of <see cref="Size"/> that holds the car.</summary>
    public Vector3 Middle => new(0, Size.Y / 2, (Nose + Tail) / 2);

    /// <summary>The right-hand tail lamp; the left one mirrors it.</summary>
    public Vector3 TailLampPoint => new(TailLamp.X, TailLamp.Y, Tail - 0.04f);

    /// <summary>The right-hand head lamp; the left one mirrors it.</summary>
    public Vector3 HeadLampPoint => new(HeadLamp.X, HeadLamp.Y, Nose + 0.04f);

    public Vector3 ExhaustPoint => new(-Width * 0.28f, Sill + 0.01f, Tail - 0.13f);

    /// <summary>The middle of the roof, where a taxi's sign stands.</summary>
    public Vector3 RoofPoint => new(0, Cabin.Roof, (Cabin.RoofRear + Cabin.RoofFront) / 2);

    /// <summary>The middle of an emergency vehicle's light bar.</summary>
    public Vector3 LightBarPoint => new(0, Cabin.Roof + 0.1f, MathF.Max(RoofPoint.Z, Cabin.RoofFront - 0.6f));

    /// <summary>On the ground beside the doors: front right, rear right, front left, rear left.</summary>
    public Vector3[] DoorPoints
    {
        get
        {
            float x = Width / 2 + 0.3f;
            float front = Cabin.RoofFront - 0.2f;
            float rear = Axles.Rear + 0.6f;
            return [new(x, 0, front), new(x, 0, rear), new(-x, 0, front), new(-x, 0, rear)];
        }
    }

    /// <summary>The front door on the right, hinged at its front edge at the origin: its length back from there, and its foot and top.</summary>
    public (float HingeZ, float Length, float Bottom, float Top) FrontDoor
    {
        get
        {
            float hinge = Cabin.BaseFront - 0.08f;
            float length = Math.Clamp(Cabin.Posts is [var post, ..] ? hinge - post : 1, 0.8f, 1.15f);
            return (hinge, length, Sill + 0.05f, DeckAt(hinge - length / 2) - 0.04f);
        }
    }

    /// <summary>The middle of each wheel, the rear ones first.</summary>
    public Vector3[] WheelPoints
    {
        get
        {
            float x = Width / 2 - CarWheels.TyreWidth / 2 + CarWheels.StandOut;
            Vector3[] rear = [new(x, WheelRadius, Axles.Rear), new(-x, WheelRadius, Axles.Rear)];
            return Has(CarExtras.SingleFrontWheel)
                ? [.. rear, new(0, WheelRadius, Axles.Front)]
                : [.. rear, new(x, WheelRadius, Axles.Front), new(-x, WheelRadius, Axles.Front)];
        }
    }

    public bool Has(CarExtras extra) => (Extras & extra) != 0;

    public float DeckAt(float z) => new Curve(Deck).Evaluate(z);
}
