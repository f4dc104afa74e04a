/*
 * Plays a number of random acts on the running game. Each round of Play lists the touchable
 * controls, has MonkeyWatch check them, hides the ways out while it lingers, performs one act and
 * lets the game run for a random pause. Touches get their place from PickPoint, which counts them
 * in _touches and so steers later picks. Each act records itself in _lastAct before it does
 * anything, because a failure is reported with that text.
 */
namespace Kavrin.Playtest;

/// <summary>
/// Taps, drags, types and presses keys at random, to shake out faults. It prefers what it has touched least, which takes it
/// everywhere. Its chance is its own, so the game's draws are undisturbed.
/// </summary>
internal sealed class Monkey(Playthrough game)
{
    private const float LongestPauseSeconds = 0.5f;
    private const float LongestKeyHoldSeconds = 1;
    private const float LongestPressSeconds = 1.5f;
    private const int LongestDoubleTapFrames = 12;
    private const float LongestSpurtSeconds = 6;
    private const int LongestClockJumpSeconds = 900;

    /// <summary>On entering a scene it shuns the ways out for up to this many acts, or it would never see a drive end.</summary>
    private const int LongestLingerActs = 150;

    /// <summary>The share of its touches that go to any control, or to none, however often it has been there.</summary>
    private const float AimlessShare = 0.3f;

    /// <summary>
    /// P and Escape are left out here and join only in AllKeys, which is used once the monkey no
    /// longer lingers.
    /// </summary>
    private static readonly Key[] StayingKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.H, Key.E, Key.Enter];
    private static readonly Key[] AllKeys = [.. StayingKeys, Key.P, Key.Escape];
    private static readonly string[] WaysOut = ["pause", "menu"];

    private static readonly string[] Words = ["سارا", "علی رضا", "Sam", "1234", "{0}", "'\"%,:", " ", "\u200c", "😀"];

    /// <summary>
    /// The same seed and starting frame give the same sequence of draws, so a failing run can be
    /// repeated; the frame makes a later monkey in the same script differ.
    /// </summary>
    private readonly Random _chance = new(game.BootOptions.Seed + Time.Frame);
    private readonly Dictionary<string, int> _touches = [];
    private readonly MonkeyWatch _watch = new();
    private string _lastAct = "";
    private int _lingerActs;

    /// <summary>
    /// StayActs is 1 on the first act in a scene. With _lingerActs at 40 the ways out are shunned
    /// for acts 1 to 40; with 0 they are open from the start.
    /// </summary>
    private bool IsLingering => _watch.StayActs <= _lingerActs;

    private static bool IsDriving => Bot.IsOnTheRoad && CoreManager.Instance.CurrentGameState == GameState.Play && Time.Scale > 0;

    private Key[] Keys => IsLingering ? StayingKeys : AllKeys;

    public void Play(int acts)
    {
        // A tap on a quit control must not end the run; the finally block allows quitting again,
        // whether or not the run failed.
        game.DeviceHost.AllowsQuit = false;
        int act = 1;
        try
        {
            for (; act <= acts; act++)
            {
                var touchables = Interface.Touchables();
                // This must come before the lines below, as it notices a change of scene and
                // updates StayActs, on which the new linger length and IsLingering depend.
                _watch.Check(touchables);
                if (_watch.StayActs == 1)
                    _lingerActs = _chance.Next(LongestLingerActs);
                if (IsLingering)
                    touchables.RemoveAll(touchable => WaysOut.Contains(touchable.Control.Node.Name));
                Act(touchables);
                game.Run(_chance.NextSingle() * LongestPauseSeconds);
            }
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"At act {act} ({_lastAct}, in scene {Stage.SceneName}): {failure.Message}");
        }
        finally
        {
            game.DeviceHost.AllowsQuit = true;
            _watch.Report(game.Output);
        }
    }

    private void Act(List<Touchable> touchables)
    {
        // One draw decides, and a case whose guard fails passes it on to the next that fits. A
        // draw of 0.15 is a spurt on the Up key in a drive, typed text if a field is active
        // outside one, and otherwise a tap.
        switch (_chance.NextSingle())
        {
            case < 0.003f:
                _lastAct = "clock";
                Clock.Move(TimeSpan.FromSeconds(_chance.Next(LongestClockJumpSeconds)));
                break;
            case < 0.08f when IsDriving:
                DriveWell();
                break;
            case < 0.2f when IsDriving:
                HoldKey(Key.Up, LongestSpurtSeconds);
                break;
            case < 0.1f when StoryPlayer.IsFree:
                _lastAct = $"story at {StoryPlayer.CheckPoint}";
                new StoryPlayer(game).Act();
                break;
            case < 0.3f when Interface.IsTyping:
                Type(Any(Words));
                break;
            case < 0.54f:
                game.Hand.Tap(PickPoint("tap", touchables));
                break;
            case < 0.58f:
                game.Hand.Press(PickPoint("long press", touchables), _chance.NextSingle() * LongestPressSeconds);
                break;
            case < 0.65f:
                TapTwice(PickPoint("double tap", touchables));
                break;
            case < 0.68f:
                TapWithKey(PickPoint("tap", touchables), Any(Keys));
                break;
            case < 0.8f:
                game.Hand.Drag(PickPoint("drag", touchables), Anywhere());
                break;
            default:
                HoldKey(Any(Keys), LongestKeyHoldSeconds);
                break;
        }
    }

    private Vector2 PickPoint(string act, List<Touchable> touchables)
    {
        // The aimless pick may draw an index one past the end, which gives null and so a point
        // anywhere. The other scores each control by its touches plus one, times a random share:
        // an untouched one scores below 1, one with nine touches anything below 10, so fresh
        // controls usually win. An empty list gives null both ways.
        var picked = _chance.NextSingle() < AimlessShare
            ? touchables.ElementAtOrDefault(_chance.Next(touchables.Count + 1))
            : touchables.MinBy(touchable => (1 + _touches.GetValueOrDefault(Identity(touchable))) * _chance.NextSingle());
        _lastAct = $"{act} {picked?.Name ?? "anywhere"}";
        if (picked == null)
            return Anywhere();

        string identity = Identity(picked);
        _touches[identity] = _touches.GetValueOrDefault(identity) + 1;
        return picked.Point;
    }

    /// <summary>
    /// Scene and window are part of the key, so controls of the same name in different places are
    /// counted apart.
    /// </summary>
    private static string Identity(Touchable touchable) => $"{Stage.SceneName}/{MonkeyWatch.WindowOf(touchable)}/{touchable.Name}";

    private T Any<T>(T[] choices) => choices[_chance.Next(choices.Length)];

    private Vector2 Anywhere() => new Vector2(_chance.NextSingle(), _chance.NextSingle()) * Screen.Size;

    /// <summary>A few seconds of the bot's driving bring fares and chases within its reach.</summary>
    private void DriveWell()
    {
        _lastAct = "bot";
        using var bot = new Bot();
        for (int frames = Playthrough.FramesIn(_chance.NextSingle() * LongestSpurtSeconds); frames > 0; frames--)
        {
            bot.Act();
            game.Step();
        }
    }

    private void Type(string text)
    {
        _lastAct = $"type {text}";
        Input.Type(text);
        game.Step();
    }

    private void TapTwice(Vector2 point)
    {
        game.Hand.Tap(point);
        // The gap is 0 to 11 frames, so the second tap can follow with no extra frame between.
        game.Run((float)_chance.Next(LongestDoubleTapFrames) / Playthrough.FramesPerSecond);
        game.Hand.Tap(point);
    }

    /// <summary>Two controls are worked in the same frames.</summary>
    private void TapWithKey(Vector2 point, Key key)
    {
        // Appended, not assigned: PickPoint has already run as an argument of this call and
        // written which control is tapped.
        _lastAct += $" with key {key}";
        Input.SetKey(key, isDown: true);
        game.Hand.Tap(point);
        Input.SetKey(key, isDown: false);
        game.Step();
    }

    private void HoldKey(Key key, float longestSeconds)
    {
        _lastAct = $"key {key}";
        Input.SetKey(key, isDown: true);
        game.Run(_chance.NextSingle() * longestSeconds);
        // The release needs a step of its own, so that the game sees the key up before the next
        // act.
        Input.SetKey(key, isDown: false);
        game.Step();
    }
}
