namespace Kavrin.Game.Story;

public enum SubSceneScript { Stowaway }

public sealed record SubSceneText(
    string Name, string Set, DigText? Dig = null, List<VisitText>? Visits = null, SubSceneScript? Script = null)
{
    public List<PersonText> People { get; init; } = [];

    /// <summary>Props of the set that this visit does without.</summary>
    public List<string> Hides { get; init; } = [];

    /// <summary>What it is registered as, apart from the game's other scenes.</summary>
    public static string SceneName(string name) => $"Story_Sub_{name}";
}

public sealed record DigText(List<string> Talks, string Digger, string Raises, string? Heap = null);

public sealed record VisitText(string From, string Raises, List<string> Talks, bool Ends = false);
