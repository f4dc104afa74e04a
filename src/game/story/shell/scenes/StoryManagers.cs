namespace Kavrin.Game.Story;

/// <summary>The story's managers that live for the whole run.</summary>
public static class StoryManagers
{
    public static Node Build() => new(
        "story",
        new Orv.MainManager2(),
        new Orv.Story_Database { Episodes = [new("Story", Orv.SceneEnum.Story_City)] },
        new Orv.Episodes { GameEpisodes = EpisodeList.Load() },
        new LanguageHandler(),
        VideoScreen.Build());
}
