/*
 * Builds the whole node tree of a drive and wires its parts to a CoreManager. Pieces that several
 * builders share are made first; the tree's builders then hand out their components through out
 * variables, and the controller's initialiser collects them. The controller's OnCreate places the
 * taxi by the street's line manager and hides the tutorial, so both must exist by then.
 */
namespace Kavrin.Game.Driving;

/// <summary>The scene of a drive. Its parts are created, and start, in the order listed; the drive controller comes last.</summary>
public static class MapScene
{
    public static Node Build()
    {
        // Made ahead of the tree, since the tutorial and the chase need the same rig as well.
        var camera = CameraRig.Build();
        var driver = DriverNodes.Build();
        var tyreMarks = EffectNodes.TyreMarks();
        var dropOffMarker = DropOffMarker.Create();
        var mirror = MirrorNodes.Create();
        // Arguments are evaluated from top to bottom, and some use what earlier ones hand out:
        // DrivePages needs the results, messenger and egg pages, HeadUpDisplay needs pages, and
        // the tutorial and the chase need hud. Keep that order when moving entries.
        var scene = new Node(
            "drive",
            new MinigamesData(MinigameType.NoneBrake, MinigameType.PoliceGame),
            StreetScene.Build().As(out var street),
            camera.Node.With(driver.Node),
            DriveEffects.BonnetCamera(StreetScene.Theme.Haze).As(out var bonnetCamera),
            StreetScene.Sky(),
            tyreMarks.Node,
            dropOffMarker.Node,
            DriveEffects.Accident().As(out var accident),
            AlarmNodes.Build(out var alarm),
            FineNodes.Banner(),
            FineNodes.NearMiss(out var nearMiss),
            RadioNodes.CarRadio(out var radio),
            QuestNotices.ForDrive(),
            QuestResults.Build(out var questResults),
            MessengerPage.Build(out var messenger),
            EggPage.Build(out var eggPage),
            DrivePages.Build(questResults, messenger, eggPage, out var pages),
            RepairWindow.Build(),
            HeadUpDisplay.Build(mirror, RoadsideRepairs.Build(), pages.ResumePage, out var hud, out var swipes, out var speed),
            DriveNotices.Build(out var sectionPreview, out var notice, out var siren),
            TutorialScreen.Build(hud, camera, out var tutorial),
            ChaseNodes.Build(camera.GameMainCamera, hud.HornButton).As(out var police).Node,
            InformationCards.Build(out var cards));

        var controller = new CoreManager
        {
            TaxiTemplate = TaxiTemplates.Build,
            MyEnvironmentManager = street.Get<EnvironmentManager>(),
            MyEnvironmentAdmin = street.Get<EnvironmentAdmin>(),
            MyCameraSystem = camera,
            DriverCamera = driver.Node,
            MyDriverController = driver,
            MinigameNoneBrakeCamera = bonnetCamera,
            MyTireTrail = tyreMarks,
            MyPassengerExitPlan = dropOffMarker,
            MyAccidentParticle = accident,
            MyAlarmSystem = alarm,
            MyMoooi = nearMiss,
            MyRadioPlayer = radio,
            PoliceSystemClass = police,
            MyTutorialClass = tutorial,
            MySystemHUD = pages,
            MyGamePlayHUD = hud,
            MyMirrorHUD = mirror,
            MySwipeSystem = swipes,
            SpeedBoard = speed,
            MySectionsPreview = sectionPreview,
            MyNotfication = notice,
            PoliceSirenAlarmVisual = siren,
            MyShowEOI = cards,
            MyAudioSource = new SoundSource(Sounds.DriveEnd),
        };
        // The sound source is created in the initialiser above, so this is where it joins a node,
        // ahead of the controller.
        return scene.With(new Node("controller", controller.MyAudioSource, controller));
    }
}
