/*
 * Downloads a list of games, then their posters one after the other, and hands the least shown
 * game to a screen when ShowProduct is called. CheckForGames runs LoadList, which replaces _games
 * and _seenGames together and goes on to LoadPosters, which fills _loadedGames. The three are tied
 * by index: _loadedGames holds positions in the other two. A game can be shown as soon as its own
 * poster is in, while later ones still load.
 */
namespace Kavrin.Game.VentelGames;

/// <summary>Loads the list of our other games with their posters, and shows them in turn between scenes.</summary>
public sealed class VentelGamesProduct : Singleton<VentelGamesProduct>
{
    private readonly DownloadCache _posters = new("VentelGames");

    /// <summary>Indexes of the games that have a poster.</summary>
    private readonly List<int> _loadedGames = [];

    private List<GameInfo> _games = [];
    /// <summary>
    /// How often each game was shown, by its index in _games. A newly loaded list starts again from
    /// zero.
    /// </summary>
    private int[] _seenGames = [];
    /// <summary>
    /// Set by the first poster and not cleared by a reload, so OnReady is raised once.
    /// </summary>
    private bool _isReady;

    /// <summary>Raised when the first poster has loaded.</summary>
    public static Signal OnReady { get; } = new();

    public static Signal OnShow { get; } = new();

    public static bool IsLoaded => Existing is { _isReady: true };

    public string fileUrl { get; init; } = OnlineServices.AddressOf("/Products/games.xml");

    public bool autoCheckForGames { get; init; } = true;

    /// <summary>This game's own package name.</summary>
    public required string bundleID { get; init; }

    public bool isDebugEnabled { get; init; }

    /// <summary>Makes the screen for a game, with what to call when it closes.</summary>
    public required Func<GameInfo, Action, Node> ScreenTemplate { get; init; }

    /// <summary>With no game to show, <paramref name="doneAction"/> is called at once.</summary>
    public static void ShowProduct(Action doneAction)
    {
        if (Instance.TakeLeastSeen() is not { } game)
        {
            doneAction();
            return;
        }

        OnShow.Raise();
        Stage.Spawn(Instance.ScreenTemplate(game, doneAction));
    }

    public void CheckForGames()
    {
        // Ends a load that is under way, so that two of them don't fill the same lists.
        StopRoutines();
        StartRoutine(LoadList());
    }

    public void FetchGamePosters()
    {
        StopRoutines();
        StartRoutine(LoadPosters());
    }

    protected override void OnStart()
    {
        if (bundleID == "")
            Log.Warning("The game's package name is not set, so it may advertise itself.");
        if (autoCheckForGames)
            CheckForGames();
    }

    private IEnumerable<Wait> LoadList()
    {
        var call = Http.Get(fileUrl);
        yield return call.UntilDone;
        if (ProductList.From(call, out string error) is not { } list)
        {
            Trace($"The list of games cannot be loaded: {error}");
            yield break;
        }

        _games = [.. GameInfo.ReadAll(list).Where(game => !Device.IsAppInstalled(game.id))];
        _seenGames = new int[_games.Count];
        Trace($"{_games.Count} games are listed.");
        FetchGamePosters();
    }

    private IEnumerable<Wait> LoadPosters()
    {
        _loadedGames.Clear();
        for (int i = 0; i < _games.Count; i++)
        {
            var game = _games[i];
            // The game itself stays in _games, but without an entry in _loadedGames it can't be
            // picked.
            if (game.id.Equals(bundleID, StringComparison.OrdinalIgnoreCase))
                continue;

            var poster = _posters.LoadPicture(game.imageUrl);
            yield return poster.UntilDone;
            if (poster.Value == null)
            {
                Trace($"{game.imageUrl}: {poster.Error}");
                continue;
            }

            game.image = poster.Value;
            if (!_isReady)
                OnReady.Raise();
            _isReady = true;
            _loadedGames.Add(i);
        }
    }

    private GameInfo? TakeLeastSeen()
    {
        // Asked again here, as a game may have been installed since the list was loaded.
        var candidates = _loadedGames.FindAll(i => !Device.IsAppInstalled(_games[i].id));
        if (candidates.Count == 0)
            return null;

        int fewest = candidates.Min(i => _seenGames[i]);
        // If games 0, 1 and 2 were shown 2, 1 and 1 times, fewest is 1 and the pick is between
        // games 1 and 2.
        int chosen = Rng.Pick(candidates.FindAll(i => _seenGames[i] == fewest));
        _seenGames[chosen]++;
        return _games[chosen];
    }

    private void Trace(string message)
    {
        if (isDebugEnabled)
            Log.Info(message);
    }
}
