namespace Kavrin.Desktop;

/// <summary>
/// Turns the window's physical keys into the game's keys. Each press counts, even one that was let go, or let go and pressed
/// again, between two frames. A game key that two physical keys share, as Enter and the keypad's Enter do, is held from the
/// first of them going down until both are up.
/// </summary>
internal sealed class KeyboardReader
{
    private readonly (int Code, Key Key)[] _keys;
    private readonly Action<Key, bool> _report;

    /// <summary>The physical keys that were down at the last look.</summary>
    private readonly HashSet<int> _down = [];

    /// <param name="keys">The game's key for each physical key that the game knows, by the window's code for it.</param>
    /// <param name="report">Told of each key that goes down (true) or up (false).</param>
    public KeyboardReader(IEnumerable<(int Code, Key Key)> keys, Action<Key, bool> report)
    {
        _keys = [.. keys];
        _report = report;
    }

    /// <param name="presses">The physical keys pressed since the last look, in order; one pressed twice is there twice.</param>
    /// <param name="isDown">Whether a physical key is down now.</param>
    public void Read(IReadOnlyList<int> presses, Func<int, bool> isDown)
    {
        for (int i = 0; i < presses.Count; i++)
        {
            bool isPressedAgain = false;
            for (int later = i + 1; later < presses.Count && !isPressedAgain; later++)
                isPressedAgain = presses[later] == presses[i];
            Press(presses[i], stays: !isPressedAgain && isDown(presses[i]));
        }

        foreach (var (code, key) in _keys)
        {
            if (!isDown(code) && _down.Remove(code) && !IsHeldBesides(code, key))
                _report(key, false);
        }
    }

    /// <summary>With <paramref name="stays"/> false, the key was let go again before this look.</summary>
    private void Press(int code, bool stays)
    {
        if (KeyOf(code) is not { } key)
            return;

        if (!IsHeldBesides(code, key))
        {
            // A key still down from before was let go in between, or it would not be pressed again.
            if (_down.Contains(code))
                _report(key, false);
            _report(key, true);
            if (!stays)
                _report(key, false);
        }

        if (stays)
            _down.Add(code);
        else
            _down.Remove(code);
    }

    private Key? KeyOf(int code)
    {
        foreach (var (known, key) in _keys)
        {
            if (known == code)
                return key;
        }

        return null;
    }

    /// <summary>Whether another physical key of the same game key is down.</summary>
    private bool IsHeldBesides(int code, Key key)
    {
        foreach (var (other, otherKey) in _keys)
        {
            if (other != code && otherKey == key && _down.Contains(other))
                return true;
        }

        return false;
    }
}
