namespace Kavrin.Game.Driving;

/// <summary>
/// Keeps a page's controls out of reach for a moment after the page has opened. The result panel takes the place of the second
/// chance the frame after its ring runs out, and a key or a click that was meant to pay or to decline there must not start another
/// drive, take the offer or leave for the store or the menu before the player has seen the result. The cover is clear, so the
/// buttons look as they will be; a control that waits well beyond the rest looks disabled until it takes clicks, so that it never
/// seems to ignore one.
/// </summary>
internal sealed class SettlingCover : Component
{
    /// <summary>Long enough for a key or a click that came a little late for the page before, and short beside reading this one.</summary>
    public const float SettlingSeconds = 0.6f;

    private readonly Node _cover = new Node("settling", new Blocker()).Stretched().Hidden();

    private float _seconds;
    private Control? _waiting;

    /// <summary>Lays the cover over the whole of the page, above everything on it.</summary>
    public static void Over(Node page, float seconds = SettlingSeconds) => Lay(page, seconds, waiting: null);

    /// <summary>Lays the cover over one control, which is not interactable until it lifts.</summary>
    public static void Over(Control control, float seconds) => Lay(control.Node, seconds, control);

    private static void Lay(Node page, float seconds, Control? waiting)
    {
        var settling = new SettlingCover { _seconds = seconds, _waiting = waiting };
        page.Add(settling._cover);
        page.Add(settling);
    }

    protected override void OnEnable()
    {
        _cover.Active = true;
        _waiting?.Interactable = false;
        Delay(_seconds, Lift);
    }

    protected override void OnDisable()
    {
        CancelDelay(Lift);
        Lift();
    }

    private void Lift()
    {
        _cover.Active = false;
        _waiting?.Interactable = true;
    }
}
