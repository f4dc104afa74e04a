namespace Kavrin.Game.Look;

/// <summary>
/// A key's cap. On a control bound to its key it shows only while the key would press that control, so a window that takes the
/// keys hides the caps under it and a button that lends its key to another hides its own. A cap on nothing bound to its key is a
/// plain hint, and always shows.
/// </summary>
public sealed class KeyCapView : Component
{
    private const float GreyedOpacity = 0.35f;

    public required Key Key { get; init; }

    /// <summary>Its button is greyed, and so is the cap.</summary>
    public bool Greyed { get; set; }

    protected override void OnLateUpdate()
    {
        var control = BoundControl();
        bool works = control == null || Interface.KeyTarget(Key) == control;
        Node.Opacity = !works ? 0 : Greyed ? GreyedOpacity : 1;
    }

    /// <summary>The nearest control around the cap that its key presses, if any.</summary>
    private Control? BoundControl()
    {
        for (var node = Node.Parent; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Control control && Array.IndexOf(control.Keys, Key) >= 0)
                    return control;
            }
        }

        return null;
    }
}
