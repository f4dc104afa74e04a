namespace Kavrin.Game.City;

/// <summary>A passenger, with the bay in which the taxi should stop.</summary>
public static class PassengerNodes
{
    /// <summary>People in the street are larger than life, to be seen from far off.</summary>
    public const float FigureScale = 1.1f;

    /// <summary>One of each kind, and a few more so that a full taxi leaves plenty free.</summary>
    private const int PoolSize = 18;

    // Along the road, from the passenger.
    private const float BayStart = -4.5f;
    private const float BayEnd = 2.5f;
    private const float BayWidth = 2.6f;
    private const float PinHeight = 2.5f;

    private static readonly Mesh BayMesh = BuildBay();

    public static PassengerPool CreatePool()
    {
        _ = ReadFacesAhead();
        return new Node("passengers").Add(new PassengerPool
        {
            Count = PoolSize,
            EOP = Array.ConvertAll(Enum.GetValues<PassengerType>(), Func<Passenger> (type) => () => Create(type)),
        });
    }

    public static Passenger Create(PassengerType type)
    {
        var figure = Figure.Create(Cast.Passenger(type));
        var facing = new Node("facing", figure.Node.Scaled(FigureScale));
        var parcel = new Node("parcel-icon", new Sprite(Picture.Load("icons/parcel")) { Billboard = true, Size = new Vector2(0.9f) });
        var stand = new Node("stand", facing, parcel.At(0, 2.8f));
        var bay = new Node("bay");
        var node = new Node("passenger", stand, bay);

        var passenger = node.Add(new Passenger
        {
            MyType = type,
            Figure = figure,
            MyVoices = node.Add(new PassengerVoices { MyVoices = VoiceLines.PassengerLines(type) }),
            MyAnimator = node.Add(Moves(figure)),
            MyCollider = node.Add(new Box(2, 2, BayEnd - BayStart) { Center = new Vector3(0, 1, (BayStart + BayEnd) / 2) }),
            Box = bay,
            LookAterTransfrom = facing,
            ShipmentIcon = parcel,
        });
        stand.Add(new PassengerStance(passenger));
        FillBay(bay, passenger);
        return passenger;
    }

    /// <summary>
    /// Each portrait that the mirror and the fare receipt can show of a passenger in any of their looks is read before the
    /// drive: reading one leaves half a megabyte of garbage, which the drive should not meet along with the passenger. The
    /// street asks again, in case nothing asked while a page stood idle.
    /// </summary>
    public static Task ReadFacesAhead() => SvgPicture.ReadAhead(() => Enum.GetValues<PassengerType>()
        .SelectMany(Cast.PassengerLooks)
        .SelectMany(look => FareReceipt.Faces(look).Prepend(Portraits.Of(look))));

    private static Animator Moves(Figure figure) => new Animator().Bool("TakeTaxi", "Walk", "InCab")
        .State("idle", figure.Idle())
        .State("hail", figure.Hail())
        .State("walk", figure.Walk())
        .State("duck", figure.Standing(1).Hold(figure.Torso, Channel.Pitch, 40).Hold(figure.LeftLeg, Channel.Pitch, -45))
        .Go(Animator.Any, "duck", a => PoseOf(a) == "duck", FigureClips.BlendSeconds)
        .Go(Animator.Any, "walk", a => PoseOf(a) == "walk", FigureClips.BlendSeconds)
        .Go(Animator.Any, "hail", a => PoseOf(a) == "hail", FigureClips.BlendSeconds)
        .Go(Animator.Any, "idle", a => PoseOf(a) == "idle", FigureClips.BlendSeconds * 2);

    private static string PoseOf(Animator animator)
    {
        if (animator.GetBool("InCab"))
            return "duck";
        if (animator.GetBool("Walk"))
            return "walk";
        return animator.GetBool("TakeTaxi") ? "hail" : "idle";
    }

    private static void FillBay(Node bay, Passenger passenger)
    {
        var paint = RoadGlow.Material(fogged: false);
        var pin = RoadGlow.Pin(new Vector2(1.5f, 1.85f), sortingOrder: 1);
        var pinNode = new Node("pin", pin);
        var bob = new Clip(0.9f, loop: true).Swing(pinNode, Channel.Y, 0.14f, PinHeight);
        bay.With(new MeshView(BayMesh, paint), pinNode, Animators.Playing(bob, unscaled: false));
        bay.Add(new TaxiBayView(passenger, paint, pin));
    }

    /// <summary>A wash of colour in a chequered frame, with a curtain of light at the far end.</summary>
    private static Mesh BuildBay()
    {
        const int Chequers = 8;
        const float Square = BayWidth / Chequers, Edge = BayWidth / 2, Line = 0.16f;
        const float Middle = (BayStart + BayEnd) / 2, Length = BayEnd - BayStart - 4 * Square;

        var mesh = new MeshBuilder()
            .Floor(new(0, RoadGlow.Height, Middle), new(BayWidth - 2 * Line, Length), Color.White.WithAlpha(0.4f));
        mesh.BothSides(() => mesh.Floor(new(Edge - Line / 2, RoadGlow.Height, Middle), new(Line, Length), Color.White));
        foreach (float z in (float[])[BayStart, BayStart + Square, BayEnd - Square, BayEnd - 2 * Square])
        {
            int row = Maths.Round((z - BayStart) / Square);
            for (int column = 0; column < Chequers; column++)
            {
                var centre = new Vector3((column + 0.5f) * Square - Edge, RoadGlow.Height, z + Square / 2);
                mesh.Floor(centre, new(Square), (row + column) % 2 == 0 ? Color.White : Palette.Ink);
            }
        }

        mesh.BothSides(() => mesh.Curtain(new(Edge, BayStart), new(Edge, BayEnd), 0.7f, 0.55f));
        return mesh.Curtain(new(-Edge, BayEnd), new(Edge, BayEnd), 2.6f, 1).Build();
    }
}
