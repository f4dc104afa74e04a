namespace Kavrin.Tests;

/// <summary>Plays a drive on a road with nothing on it, for a player who has seen the tutorial.</summary>
public abstract class EmptyRoadTest : DriveTest
{
    protected static SystemHUD Pages => Drive.MySystemHUD;

    /// <param name="launch">Prepares the match, as a menu would.</param>
    protected void BeginDrive(Action<MainManager>? launch = null)
    {
        Boot("scene Loader");
        Step();
        MainManager.Instance.TutorialShowed = true;
        launch?.Invoke(MainManager.Instance);
        Stage.Load(Scenes.Map.Name());
        Step();
        EnvironmentAdmin.Instance.ActiveDontMakeEnvironmentObject();
        Run(1);
    }

    protected void RollOff()
    {
        Play("keydown Up", "until brake", "keyup Up");
        Run(2);
    }

    protected void Crash()
    {
        Taxi.Crash(CrashType.Forward, null);
        Run(1.5f);
    }

    /// <summary>Puts a long section around the taxi.</summary>
    protected EnvironmentAdmin.Section EnterSection(SectionType type)
    {
        float z = Taxi.CarTransform.Position.Z;
        var section = new EnvironmentAdmin.Section { Start = z - 1, End = z + 100, Type = type };
        EnvironmentAdmin.Instance.Sections.Add(section);
        Step(2);
        return section;
    }
}
