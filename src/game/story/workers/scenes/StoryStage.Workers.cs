using Kavrin.Game.Orv;

namespace Kavrin.Game.Story;

// The errand boys: people of the story who get a marker of their own while they have coins to hand over.
public sealed partial class StoryStage
{
    /// <summary>Beside his head, clear of the marker of any talk with him, with room for the key cap between.</summary>
    private static readonly Vector3 PurseOffset = new(1.75f, 2.6f, 0);

    private void AddWorkers()
    {
        var workers = Array.FindAll(WorkerTable.Load(), worker => _people.ContainsKey(worker.Person));
        if (workers.Length == 0)
            return;

        var node = Scripts.Add(new Node("workers"));
        node.With(
            new OfflineWorker
            {
                InComeInHour = Array.ConvertAll(workers, worker => worker.InComeInHour),
                MaxInCome = Array.ConvertAll(workers, worker => worker.MaxInCome),
            },
            new FootBoys
            {
                Workers = Array.ConvertAll(workers, worker => Person(worker.Person).Node),
                GiveCoinInteract = Array.ConvertAll(workers, worker => AddPurse(worker, Collect)),
            });

        void Collect() => node.Get<FootBoys>().OnGetCoinClick();
    }

    /// <summary>It stands beside the figure and not on it, so that it stays put when he turns round.</summary>
    private Node AddPurse(WorkerTable.Worker worker, Action collect)
    {
        var point = new InteractivePoint
        {
            ForceToWalkNear = true,
            NearPos = PurseOffset.X + NearUnits,
            MarkerIcon = Picture.Load("icons/coin-bag"),
            Jobs = [new() { Type = InteractivePoint.JobType.Custom, SuccesfullEndEvent = collect }],
        };
        var figure = Person(worker.Person).Node;
        var purse = new Node("earnings", point).At(figure.LocalPosition + PurseOffset).Hidden();
        figure.Parent!.Add(During(worker.From, null, new Node("hired", purse)));
        return purse;
    }
}
