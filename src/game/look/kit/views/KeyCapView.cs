namespace Kavrin.Game.Look;

/// <summary>
/// A key's cap. The cap of a control shows only while its key would press that control, so a window that takes the keys hides
/// the caps under it, and a control that lends its key to another, or has it taken away, hides its own. A cap of no control is a
/// plain hint, and always shows.
/// </summary>
public sealed class KeyCapView : Component
{
    private const float GreyedOpacity = 0.35f;

    public required Key Key { get; init; }

    /// <summary>The control whose key it shows, if any; a control that stands in for another's key takes over its cap.</summary>
    public Control? For { get; set; }

    /// <summary>Its button is greyed, and so is the cap.</summary>
    public bool Greyed { get; set; }

    protected override void OnLateUpdate()
    {
        bool works = For == null || Interface.KeyTarget(Key) == For;
        Node.Opacity = !works ? 0 : Greyed ? GreyedOpacity : 1;
    }
}
