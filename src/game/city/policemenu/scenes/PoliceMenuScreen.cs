namespace Kavrin.Game.City;

/// <summary>The scene "Menu_PoliceVersion": a patrol on a street at night, and the pages that lie over it.</summary>
public static class PoliceMenuScreen
{
    private const int ChunksInView = 4;
    private const float FieldOfView = 44;

    private static readonly Vector3 CarSpot = new(StreetLayout.LaneX(1), 0, 14);

    public static Node Build()
    {
        var scene = new Node("police-menu");
        var mainPage = MainPage(() => scene.Get<Menu_PoliceVersion_Scene>().OnPlayGameClick());
        var cars = CarouselPages.Cars();
        var guns = CarouselPages.Guns();
        var menu = new Menu_PoliceVersion_Scene { MainPage = mainPage, SelectCarPage = cars, SelectGunPage = guns };
        return scene.With(menu, new MenuTune(Tunes.Police), Street(), mainPage, cars.Node, guns.Node);
    }

    private static Node MainPage(Action play) => new Node(
        "main-page",
        new Canvas(SortOrder.HeadUp),
        new Node("shade", new Image("police/shade")).Wide(720).Anchored(Anchor.Right).StretchedY(),
        Kit.Column(
            Kit.Prize(Kit.Art("police/badge").Sized(190, 209).Pulsing(0.02f, 2.4f), 209),
            Kit.Title(Fa("گشت پلیس"), 68),
            Kit.Title(Fa("ماشین‌های دزدی رو گیر بنداز!"), 26).Tinted(Palette.TaxiYellow).Tall(56).Aligned(Anchor.Top),
            Kit.BigButton("play", Fa("شروع گشت"), play, Tone.Go, Key.Enter, "siren").Sized(400, 108),
            Kit.Row(
                Kit.Button("versions", Fa("تاکسی و قصه"), Menu_PoliceVersion_Scene.OnChangeVersionClick, icon: "taxi").Wide(250),
                Kit.Button("exit", Fa("خروج"), Menu_PoliceVersion_Scene.OnCloseClick, Tone.Stop, Key.Escape).Wide(136)))
            .Wide(440).Anchored(Anchor.Right, -48).Popping());

    private static Node Street()
    {
        var theme = StreetTheme.Night;
        var camera = new Camera { FieldOfView = FieldOfView, KeepsWidth = true, ClearColor = theme.Haze };

        // The eye looks level; a narrow screen sees more of the night sky above the patrol, not a wider road below it.
        var eye = new Node("camera", camera, new EdgeKeeper { Camera = camera, EdgeDegrees = FieldOfView / 2, KeepsTop = false });
        var drift = new Clip(14, loop: true).Pose(time =>
        {
            eye.Position = CarSpot + new Vector3(1.6f + 0.4f * MathF.Sin(time * MathF.Tau), 1.7f, -8.8f);
            eye.LookAt(CarSpot + new Vector3(1.7f, 1.7f, 0));
        });
        var chunks = StreetChunks.Stretch(theme, Enumerable.Range(0, ChunksInView));
        return new Node("street", Animators.Playing(drift), eye, StreetSky.Create(theme), Patrol().At(CarSpot)).With(chunks);
    }

    /// <summary>The car that was chosen last, with its officer.</summary>
    private static Node Patrol()
    {
        var table = PoliceDataBase.Instance;
        var car = new CarFigure(CarLooks.Of(table.Cars[table.CurrentCar].Type));
        car.Body.Add(CarParts.Flashers(car.Look.Shape));
        var officer = Figure.Create(Cast.Policeman);
        return new Node(
            "patrol",
            car.Node.Turned(yaw: 140),
            officer.Node.With(Animators.Playing(officer.Idle())).At(-1.2f, 0, -1.3f).Turned(yaw: 160));
    }

    /// <summary>Has the menus' music play another tune for as long as the scene lasts.</summary>
    private sealed class MenuTune(SoundClip tune) : Component
    {
        private SoundClip? _usualTune;

        private static MenuMusic? Music => MainManager.Existing?.MyMenuMusic;

        protected override void OnCreate()
        {
            _usualTune = Music?.MyAuidoSource.Clip;
            Music?.ChangeTune(tune);
        }

        // The tune comes back silent: the next scene says whether the music plays.
        protected override void OnDestroy() => Music?.MyAuidoSource.Clip = _usualTune;
    }
}
