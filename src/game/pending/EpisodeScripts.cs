/*
 * Attach adds a 0.05-second clip to the stage's scripts, and the opening event is added at the
 * clip's end if it is missing. SubScene ignores its arguments and answers with a new basement
 * scene that has no jobs.
 */
namespace Kavrin.Game.Story;

public static class EpisodeScripts
{
    public static void Attach(StoryStage stage) =>
        stage.Scripts.Add(Animators.Playing(new Clip(0.05f).AtEnd(() => Orv.GameEvents.EventManager.Instance.AddEventIfMissing(StoryBook.OpeningEvent))));

    public static Orv.StoryAdditive.AdditiveBase SubScene(string script, SubStage stage) =>
        new Orv.Story_CustomScene { AmbientType = Story_AmbientSfx.OtherType.Basement, Jobs = [] };
}
