/*
 * Drives the game with random input for a given number of acts, each followed by a random pause.
 * Act chooses the gesture and notes it in _lastAct before any frame runs, then passes it to the
 * hand or the key state. When a frame fails, Play puts that note, the act's number and the scene
 * into the failure's message.
 */
namespace Kavrin.Playtest;

/// <summary>
/// Taps, drags and presses keys at random, to shake out faults. Its chance is its own, so the game's draws are undisturbed.
/// </summary>
internal sealed class Monkey(Playthrough game)
{
    private const float LongestPauseSeconds = 0.5f;
    private const float LongestKeyHoldSeconds = 1;

    private static readonly Key[] Keys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.H, Key.E, Key.P, Key.Enter, Key.Escape];

    /// <summary>
    /// The frame at which the monkey is made shifts the seed, so two monkeys made at different
    /// frames of one run draw differently.
    /// </summary>
    private readonly Random _chance = new(game.BootOptions.Seed + Time.Frame);
    private string _lastAct = "";

    public void Play(int acts)
    {
        // Step does nothing once the game has quit, so a quit would leave the remaining acts
        // without effect.
        game.DeviceHost.AllowsQuit = false;
        int act = 1;
        try
        {
            for (; act <= acts; act++)
            {
                Act();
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
        }
    }

    private void Act()
    {
        // Of 100 acts, about 65 tap, 15 drag and 20 hold a key.
        switch (_chance.NextSingle())
        {
            case < 0.65f:
                game.Hand.Tap(PickPoint("tap"));
                break;
            case < 0.8f:
                game.Hand.Drag(PickPoint("drag"), Anywhere());
                break;
            default:
                HoldKey(Keys[_chance.Next(Keys.Length)]);
                break;
        }
    }

    /// <summary>One of the controls or, as often as any one of them, any place on the screen.</summary>
    private Vector2 PickPoint(string act)
    {
        var touchables = Interface.Touchables();
        // With 4 controls the draw is 0 to 4, and index 4 finds null, which leads to a random
        // place.
        var picked = touchables.ElementAtOrDefault(_chance.Next(touchables.Count + 1));
        _lastAct = $"{act} {picked?.Name ?? "anywhere"}";
        return picked?.Point ?? Anywhere();
    }

    private Vector2 Anywhere() => new Vector2(_chance.NextSingle(), _chance.NextSingle()) * Screen.Size;

    private void HoldKey(Key key)
    {
        _lastAct = $"key {key}";
        Input.SetKey(key, isDown: true);
        game.Run(_chance.NextSingle() * LongestKeyHoldSeconds);
        Input.SetKey(key, isDown: false);
        // Plays the release in a frame of its own before the next act.
        game.Step();
    }
}
