namespace Kavrin.Game.Orv;

/// <summary>The ways into the story. There is one: the stored check point decides what its scene shows.</summary>
public sealed class Story_Database : Singleton<Story_Database>
{
    public required Episode[] Episodes { get; init; }

    public void DoneEpisode(int index) => Episodes.ElementAtOrDefault(index)?.Done = true;

    public sealed record Episode(string Name, SceneEnum Scene)
    {
        public bool Done
        {
            get => Prefs.GetBool(DoneKey);
            set => Prefs.SetBool(DoneKey, value);
        }

        private string DoneKey => $"{Name}_story_episode_done";
    }
}
