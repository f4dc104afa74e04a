namespace Kavrin.Game.Driving;

/// <summary>The ways out of a drive. It may be only paused, so each sets time going again and saves the quests.</summary>
public static class DriveExit
{
    public static void ToNewDrive() => To(Scenes.Map);

    public static void ToStore() => To(Scenes.Store);

    public static void ToMenu() => To(MainManager.Instance.IsPoliceGame ? Scenes.Menu_PoliceVersion : Scenes.Menu);

    public static void ToCity()
    {
        EndDrive();
        Orv.Scenes.Load(Orv.SceneEnum.Story_City);
    }

    private static void To(Scenes scene)
    {
        EndDrive();
        SceneLoader.Instance.Load(scene);
    }

    private static void EndDrive()
    {
        CoreManager.Existing?.MyTutorialClass.Dismiss();
        Time.Scale = 1;
        QuestManager.Instance.GameFinished();
        CoreManager.Existing?.ForfeitEggs();

        // The drive may have been the tutorial.
        QuestManager.Instance.IsCounting = true;
    }
}
