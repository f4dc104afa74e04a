namespace Kavrin.Game.Look;

/// <summary>The development gallery's pages of figures and portraits.</summary>
public static class PeopleGallery
{
    private const float FacingCameraYaw = 180;

    /// <summary>The whole cast in three rows, as on the steps of a group photograph.</summary>
    public static Node Figures()
    {
        const int PerRow = 12;
        var figures = Cast.Everyone.Select((who, i) =>
            Performing(who, FigureClips.Idle).At((PerRow / 2f - 0.5f - i % PerRow) * 1.25f, 4.6f - i / PerRow * 2.3f));
        return new Node("figures", Lens(new Vector3(0, 7.3f, -28), pitch: 8, fieldOfView: 18)).With(figures);
    }

    /// <summary>Every clip, from the front and from the side.</summary>
    public static Node Moves()
    {
        var driver = Cast.Drivers[0];
        (Character Who, Func<Figure, Clip> Clip)[] acts =
        [
            (Cast.Passenger(PassengerType.DokhtarJavan_f), FigureClips.Hail),
            (Cast.Passenger(PassengerType.MardMohtaram_m), FigureClips.Walk),
            (Cast.Passenger(PassengerType.PesarBache_m), FigureClips.Run),
            (Cast.Passenger(PassengerType.New_Boy), FigureClips.Startled),
            (driver, FigureClips.PickUp),
            (driver, CarryingAParcel),
            (Cast.Beggar, FigureClips.Beg),
            (Cast.NowruzPerformer, FigureClips.Dance),
        ];
        var page = new Node("moves", Lens(new Vector3(0, 6.3f, -28), pitch: 8, fieldOfView: 16));
        foreach (var (i, (who, clip)) in acts.Index())
        {
            float x = (acts.Length / 2f - 0.5f - i) * 1.65f;
            page.With(Performing(who, clip).At(x, 2.7f), Performing(who, clip).At(x, 0).Turned(yaw: 250));
        }

        return page;
    }

    /// <summary>Passengers hailing from 8 to 60 m ahead of a chase camera.</summary>
    public static Node AtADistance()
    {
        var road = new MeshBuilder()
            .Floor(new Vector3(0, 0, 60), new Vector2(14, 140), Palette.Asphalt)
            .Floor(new Vector3(0, -0.05f, 60), new Vector2(400, 140), Palette.Brick.Lighter(0.4f));
        var passengers = Enum.GetValues<PassengerType>().Select((type, i) =>
            Hailing(Cast.Passenger(type), side: i % 2 == 0 ? 1 : -1, z: 8 + i * 4));
        var camera = Lens(new Vector3(0, 4, 0), pitch: 12, fieldOfView: 60);
        return new Node("distance", new MeshView(road.Build()), camera).With(passengers);

        // Mirrored on the left kerb, so that the waving arm is the one by the road.
        static Node Hailing(Character who, int side, float z) => Performing(who, FigureClips.Hail).At(6 * side, 0, z).Scaled(side, 1);
    }

    /// <summary>The whole cast in four rows, the first on the right.</summary>
    public static Node Faces()
    {
        const int PerRow = 10;
        const float Pitch = 126;
        var faces = Cast.Everyone.Select((who, i) => new Node(
            "face",
            new Node("portrait", new Image(Portraits.Of(who))).Sized(116).At(0, 12),
            new Node("name", new Label(Fa(who.Name), 18) { Color = Palette.Ink }).At(0, -60))
            .Sized(Pitch - 2, 150).At(((PerRow - 1) / 2f - i % PerRow) * Pitch, 215 - i / PerRow * 146));
        return Sheet("faces").With(faces);
    }

    /// <summary>One portrait as large as in a conversation, the moods, and badges as small as in the mirror.</summary>
    public static Node Moods()
    {
        var large = new Image();
        var talking = new TalkingPortrait(Cast.Drivers[1], picture => large.Picture = picture)
        {
            Mood = Mood.Smile,
            IsTalking = true,
        };
        var page = Sheet("moods").With(new Node("large", large, talking).Sized(400).At(410, 50));
        foreach (var (row, who) in new[] { Cast.MalePlayer, Cast.FemalePlayer, Cast.Drivers[4] }.Index())
        {
            page.With(Enum.GetValues<Mood>().Select((mood, i) =>
                new Node("mood", new Image(Portraits.Of(who, mood))).Sized(145).At(110 - i * 160, 205 - row * 150)));
        }

        return page.With(Enum.GetValues<PassengerType>().Select((type, i) =>
            new Node("badge", new Image(Portraits.Badge(Cast.Passenger(type)))).Sized(64).At(546 - i * 84, -235)));
    }

    private static Node Sheet(string name) => new(name, new Canvas(), new Node("paper", new Image(Palette.Cream)).Stretched());

    private static Node Lens(Vector3 position, float pitch, float fieldOfView)
    {
        // A squarer window sees more above and below, as a canvas does, not less at the sides.
        var camera = new Camera { FieldOfView = fieldOfView * Canvas.Size.Y / Canvas.DesignSize.Y, ClearColor = Palette.Haze };
        return new Node("camera", camera).At(position).Turned(pitch);
    }

    private static Node Performing(Character who, Func<Figure, Clip> clip)
    {
        var figure = Figure.Create(who);
        var repeating = new Animator().State("play", clip(figure)).GoAtEnd("play", "play", FinishedOnce);
        return figure.Node.With(repeating).Turned(yaw: FacingCameraYaw);

        static bool FinishedOnce(Animator animator) => animator.Progress >= 1;
    }

    private static Clip CarryingAParcel(Figure figure)
    {
        var parcel = new MeshBuilder().Box(new Vector3(0, 0.2f, 0), new Vector3(0.46f, 0.4f, 0.4f), Palette.Brick);
        figure.Load.Add(new MeshView(parcel.Build()));
        return figure.CarryWalk();
    }
}
