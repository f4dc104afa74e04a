namespace Kavrin.Game.Driving;

/// <summary>The ways out of a drive. Each sets time going again, since the drive may be paused.</summary>
public static class DriveExit
{
    public static void ToNewDrive() => To(Scenes.Map);

    public static void ToStore() => To(Scenes.Store);

    public static void ToMenu() => To(MainManager.Instance.IsPoliceGame ? Scenes.Menu_PoliceVersion : Scenes.Menu);

    public static void ToCity()
    {
        Time.Scale = 1;
        Orv.Scenes.Load(Orv.SceneEnum.Story_City);
    }

    private static void To(Scenes scene)
    {
        Time.Scale = 1;
        SceneLoader.Instance.Load(scene);
    }
}
