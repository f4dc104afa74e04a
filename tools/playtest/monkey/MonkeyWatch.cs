namespace Kavrin.Playtest;

/// <summary>
/// Counts where the monkey has been, and fails when it is trapped or in debt. A way out leads back to a menu, or onward: to a
/// scene, or a check point of the story, that it has not been in since it last left a menu.
/// </summary>
internal sealed class MonkeyWatch
{
    /// <summary>Far longer than the monkey needs to stumble out of any scene that has a way out.</summary>
    private const int LongestStayActs = 2500;

    /// <summary>Far longer than it keeps from the menus in ordinary play, going round a few scenes.</summary>
    private const int LongestRoundActs = 6000;

    private static readonly string[] Menus =
    [
        Scenes.Menu.Name(), Scenes.SelectVersion.Name(), Scenes.Menu_PoliceVersion.Name(),
        Game.Orv.Scenes.GetSceneName(Game.Orv.SceneEnum.Menu),
    ];

    private readonly SortedDictionary<string, int> _actsByPlace = new(StringComparer.Ordinal);

    /// <summary>The places that it has been in since it last left a menu or went onward, in the order found.</summary>
    private readonly List<string> _round = [];

    private string _scene = "";
    private string _place = "";
    private int _roundActs;

    /// <summary>The acts since the scene last changed, the present one included.</summary>
    public int StayActs { get; private set; }

    /// <summary>The name of the window or page that the control is in, if any.</summary>
    public static string? WindowOf(Touchable touchable) => touchable.Control.Node.FindAbove<Blocker>()?.Node.Name;

    public void Check(List<Touchable> touchables)
    {
        if (Stage.SceneName != _scene)
            Enter(Stage.SceneName);

        Count($"scene {_scene}", 1);
        foreach (string window in touchables.Select(WindowOf).OfType<string>().Distinct())
            Count($"window {window}", 1);

        if (Place != _place)
            Reach(Place);
        if (Menus.Contains(_scene))
        {
            _round.Clear();
            _roundActs = 0;
        }

        if (++StayActs > LongestStayActs)
            throw new PlaytestFailure($"It has found no way out in {LongestStayActs} acts. {Sight.Summary}");
        if (++_roundActs > LongestRoundActs)
        {
            string round = string.Join(", ", _round);
            throw new PlaytestFailure($"In {LongestRoundActs} acts it went round {round} and found no way out. {Sight.Summary}");
        }
        if (PlayerData.GetInt("Coin") is < 0 and int coins)
            throw new PlaytestFailure($"The stored balance is {coins}.");
    }

    /// <summary>Prints "scene NAME ACTS" and "window NAME ACTS"; a window that was there but never opened has 0.</summary>
    public void Report(TextWriter output)
    {
        foreach (var (place, acts) in _actsByPlace)
            output.WriteLine($"{place} {acts}");
    }

    /// <summary>The scene, and in the story its check point.</summary>
    private static string Place => Game.Orv.Story_GamePlay.Existing != null && StoryPlayer.CheckPoint is { } point
        ? $"{Stage.SceneName} at {point}"
        : Stage.SceneName;

    private void Reach(string place)
    {
        _place = place;
        if (_round.Contains(place))
            return;

        _round.Add(place);
        _roundActs = 0;
    }

    private void Enter(string scene)
    {
        (_scene, StayActs) = (scene, 0);
        foreach (var blocker in Stage.Root.FindAllBelow<Blocker>().Where(HoldsControls))
            Count($"window {blocker.Node.Name}", 0);
    }

    private static bool HoldsControls(Blocker blocker) => blocker.Node.FindAllBelow<Control>()
        .Any(control => control is not (Blocker or Hotkey) && control.Node.FindAbove<Blocker>() == blocker);

    private void Count(string place, int acts) => _actsByPlace[place] = _actsByPlace.GetValueOrDefault(place) + acts;
}
