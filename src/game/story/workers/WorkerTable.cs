namespace Kavrin.Game.Story;

/// <summary>Who runs errands for the hero, from when, and what they earn.</summary>
public static class WorkerTable
{
    private const string File = "tables/story-workers.json";

    public static Worker[] Load()
    {
        var workers = Content.ReadJson<Worker[]>(File);
        bool areSound = workers.Length > 0 && workers.All(worker => worker is { InComeInHour: > 0, MaxInCome: > 0 });
        Content.Require(areSound, File, "$", "needs a worker, and rates and caps above 0");
        return workers;
    }

    public sealed record Worker(string Person, string From, int InComeInHour, int MaxInCome);
}
