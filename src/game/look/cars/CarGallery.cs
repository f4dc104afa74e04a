/*
 * Builds node trees for looking cars over by eye: flat pictures on a canvas, or models under a
 * camera. Most model pages collect car nodes and hand them to Rows, which places and turns them
 * and adds the camera and studio light; Traffic sets up a scene of its own. Running supplies cars
 * whose animator is already in the running state, and Poses then drives that animator further. The
 * class keeps nothing but the list of car types, so a call builds a new tree.
 */
namespace Kavrin.Game.Look;

/// <summary>The development gallery's pages of cars.</summary>
public static class CarGallery
{
    /// <summary>
    /// Sorted by numeric value, which settles the order of the pictures and which look is the first
    /// or last of its family.
    /// </summary>
    private static readonly CarType[] Types = Enum.GetValues<CarType>();

    /// <summary>Every car's picture.</summary>
    public static Node Thumbnails()
    {
        const int PerRow = 8;
        // Pictures run from x = 546 down to -546, eight to a row. The whole-number division i /
        // PerRow gives the row, so picture 8 starts the second one at y = 250 - 118 = 132.
        var pictures = Types.Select(CarLooks.Of).Concat([CarLooks.Ambulance, CarLooks.FireEngine]).Select((look, i) =>
            new Node("car", new Image(CarPictures.Of(look))).Sized(156, 104)
                .At((PerRow / 2f - 0.5f - i % PerRow) * 156, 250 - i / PerRow * 118));
        var paper = new Node("paper", new Image(Palette.Cream)).Stretched();
        return new Node("thumbnails", new Canvas(), paper).With(pictures);
    }

    /// <summary>One car of each family from the front corner, or from the rear one.</summary>
    public static Node Families(bool fromBehind, HealthState health = HealthState.Normal)
    {
        const int PerRow = 5;
        // Sport looks carry altered copies of their shapes, which would form groups of their own,
        // so they are left out here and one is added by hand.
        var looks = Types.Select(CarLooks.Of).Where(look => look.Livery != Livery.Sport).GroupBy(look => look.Shape)
            .Select(family => fromBehind ? family.First() : family.Last())
            .Concat([CarLooks.Of(CarType.PersonalPeugeotSport206), CarLooks.Ambulance, CarLooks.FireEngine]);
        return Rows([.. looks.Select(look => new CarFigure(look, health).Node)], PerRow, fromBehind ? -38 : 232);
    }

    /// <summary>The three body states, from both ends.</summary>
    public static Node Damage()
    {
        var states = Enum.GetValues<HealthState>();
        // Rows turns the outer "stand" node, so this half turn adds to its yaw: 180 - 36 = 144
        // degrees.
        var fronts = states.Select(health => new Node("turned", Running(CarType.TaxiPaykan, health)).Turned(yaw: 180));
        var backs = states.Select(health => Running(CarType.TaxiPride, health));
        return Rows([.. fronts.Concat(backs).Select(car => new Node("stand", car))], states.Length, yaw: -36);
    }

    /// <summary>The body under gas, brake and a lane change, and after each kind of crash.</summary>
    public static Node Poses()
    {
        string[] parameters = ["Gas", "Brake", "ChangeLineRight", "ChangeLineLeft", "CrashF", "CrashB", "CrashR", "CrashL"];
        return Rows([.. parameters.Select(Posed)], perRow: 4, yaw: -20);

        static Node Posed(string parameter)
        {
            var car = Running(CarType.TaxiPeugeot405, HealthState.Normal);
            var animator = car.Get<Animator>();
            // The parameter's name also picks the state, so a new crash parameter must start with
            // "Crash".
            animator.SetInt("State",
                parameter.StartsWith("Crash", StringComparison.Ordinal) ? CarAnimators.Crashed : CarAnimators.Running);
            animator.SetFloat("Speed", 10);
            animator.SetBool(parameter, true);
            return car;
        }
    }

    /// <summary>Four cars as large as on the shop's turntable.</summary>
    public static Node CloseUp()
    {
        CarType[] types = [CarType.TaxiPride, CarType.PersonalPeugeot206, CarType.Nissan, CarType.Tesla];
        return Rows([.. types.Select(type => new CarFigure(CarLooks.Of(type)).Node)], perRow: 2, yaw: 222, deep: 7.4f);
    }

    /// <summary>The first taxi from the chase camera, among light traffic models.</summary>
    public static Node Traffic()
    {
        // The ground lies 0.05 below the road so that the two surfaces do not coincide.
        var road = new MeshBuilder()
            .Floor(new Vector3(0, 0, 60), new Vector2(13, 160), Palette.Asphalt.Lighter(0.12f))
            .Floor(new Vector3(0, -0.05f, 60), new Vector2(400, 160), Palette.Brick.Lighter(0.4f));
        CarLook[] looks =
        [
            CarLooks.Of(CarType.PersonalPeugeot206), CarLooks.Of(CarType.Nissan), CarLooks.Of(CarType.Peugeot405Police),
            CarLooks.Of(CarType.PersonalPride), CarLooks.Of(CarType.PersonalSamand), CarLooks.Ambulance,
            CarLooks.Of(CarType.PersonalL90), CarLooks.FireEngine, CarLooks.Of(CarType.TaxiVan),
        ];
        var page = new Node("traffic", new MeshView(road.Build()), Running(CarType.TaxiPride, HealthState.Normal).At(1.5f, 0));
        foreach (var (i, look) in looks.Index())
        {
            var car = new TrafficFigure(look);
            // Since 3 and 4 share no factor, i * 3 % 4 visits all four lanes before repeating: x =
            // -4.5, 4.5, 1.5, -1.5. The taxi's own lane is first used at i = 2, 7.2 ahead.
            page.Add(car.Node.With(look.HasLightBar ? CarParts.Flashers(look.Shape) : null)
                .At(i * 3 % 4 * 3 - 4.5f, 0, 2 + i * 2.6f));
        }

        return page.With(new Node("camera", new Camera { FieldOfView = 55, ClearColor = Palette.Sky })
            .At(1, 3.9f, -7.4f).Turned(pitch: 15));
    }

    private static Node Running(CarType type, HealthState health)
    {
        var car = new CarFigure(CarLooks.Of(type), health);
        car.Node.Add(CarAnimators.ForTaxi(car)).SetInt("State", CarAnimators.Running);
        return car.Node;
    }

    private static Node Rows(Node[] cars, int perRow, float yaw, float deep = 9.2f)
    {
        const float Across = 5.2f, Pitch = 21;
        // Rounds up, so that a part-filled row counts: 9 cars at 4 to a row give (9 + 3) / 4 = 3.
        int rows = (cars.Length + perRow - 1) / perRow;
        foreach (var (i, car) in cars.Index())
            car.At(((perRow - 1) / 2f - i % perRow) * Across, 0, ((rows - 1) / 2f - i / perRow) * deep).Turned(yaw: yaw);

        // The scale follows the length of a row, not the number of rows: two cars across give 2 *
        // 5.2 * 0.29 = 3.0, five give 7.5.
        var lens =
            new Camera { Orthographic = true, OrthographicSize = perRow * Across * 0.29f, Far = 100, ClearColor = Palette.Haze };
        var camera = new Node("camera", lens).At(0, 0.7f + 40 * Maths.Sin(Pitch), -40 * Maths.Cos(Pitch)).Turned(Pitch);
        return new Node("cars", camera.With(CarPictures.StudioLight())).With(cars);
    }
}
