namespace Kavrin.Game.Driving;

/// <summary>
/// Gives a page's buttons their keys only a moment after the page has opened. The result panel takes the place of the second
/// chance the frame after its ring runs out, and a key that was meant to pay or to decline there must not start another drive or
/// leave for the menu before the player has seen the result.
/// </summary>
internal sealed class SettlingKeys(Button[] buttons) : Component
{
    /// <summary>Long enough for a key that was pressed a little late for the page before, and short beside reading this one.</summary>
    private const float SettlingSeconds = 0.6f;

    private readonly Key[][] _keys = [.. buttons.Select(static button => button.Keys)];

    protected override void OnEnable()
    {
        foreach (var button in buttons)
            button.Keys = [];
        Delay(SettlingSeconds, GiveKeys);
    }

    protected override void OnDisable()
    {
        CancelDelay(GiveKeys);
        GiveKeys();
    }

    private void GiveKeys()
    {
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Keys = _keys[i];
    }
}
