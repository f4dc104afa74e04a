using System.Runtime.CompilerServices;

namespace Kavrin.Platform;

/// <summary>
/// Finds what a pointer or a key reaches. Only controls and blockers stop a pointer; pictures and labels never do.
/// </summary>
internal sealed class HitTest : InterfaceWalk
{
    /// <summary>Where a control is tried, since another may overlap its middle.</summary>
    private static readonly Vector2[] TrialPoints =
        [Anchor.Centre, new(0.15f, 0.85f), new(0.85f, 0.85f), new(0.15f, 0.15f), new(0.85f, 0.15f)];

    private readonly List<(Control Control, Area Clip)> _targets = [];

    /// <summary>Sums up the controls of the last look, so that a change among them shows.</summary>
    private int _signature;

    public Control? ControlAt(Vector2 screenPoint)
    {
        Gather();
        return TopAt(screenPoint);
    }

    /// <summary>The topmost control bound to that key which a pointer could reach.</summary>
    public Control? ControlFor(Key key)
    {
        Gather();
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            var control = _targets[i].Control;
            if (control.Interactable && Array.IndexOf(control.Keys, key) >= 0 && IsInReach(i))
                return control;
        }

        return null;
    }

    /// <summary>
    /// The control that a press of that key would go to or, while none that would is usable, the topmost greyed one bound to it
    /// that a pointer could reach.
    /// </summary>
    public Control? KeyTarget(Key key)
    {
        Gather();
        Control? greyed = null;
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            var control = _targets[i].Control;
            if (Array.IndexOf(control.Keys, key) < 0 || !IsInReach(i))
                continue;
            if (control.Interactable)
                return control;
            greyed ??= control;
        }

        return greyed;
    }

    /// <summary>
    /// Looks afresh, and tells whether anything that a key reaches changed since the last look: a control bound to a key came or
    /// went, changed its keys, whether it is usable or whether a pointer could reach it, as when a window covers it or a list
    /// scrolls it out of view. Controls that only move, such as a button that swells, change nothing.
    /// </summary>
    public bool Refresh()
    {
        Gather();
        var sum = new HashCode();
        for (int i = 0; i < _targets.Count; i++)
        {
            var control = _targets[i].Control;
            if (control.Keys.Length == 0)
                continue;
            sum.Add(RuntimeHelpers.GetHashCode(control));
            sum.Add(RuntimeHelpers.GetHashCode(control.Keys));
            sum.Add(control.Interactable);
            sum.Add(IsInReach(i));
        }

        int signature = sum.ToHashCode();
        bool changed = signature != _signature;
        _signature = signature;
        return changed;
    }

    /// <summary>The topmost control at that point in the last look.</summary>
    public Control? LastControlAt(Vector2 screenPoint) => TopAt(screenPoint);

    /// <summary>Whether a control bound to that key lies under a window that keeps the key from it.</summary>
    public bool IsKeyBlocked(Key key)
    {
        Gather();
        for (int i = 0; i < _targets.Count; i++)
        {
            var control = _targets[i].Control;
            if (control.Interactable && Array.IndexOf(control.Keys, key) >= 0 && IsBlocked(i))
                return true;
        }

        return false;
    }

    public bool CanReach(Control control)
    {
        Gather();
        for (int i = 0; i < _targets.Count; i++)
        {
            if (_targets[i].Control == control)
                return IsInReach(i);
        }

        return false;
    }

    /// <summary>Each usable control that a pointer can reach, with a screen point that does.</summary>
    public List<(Control Control, Vector2 Point)> Reachable()
    {
        Gather();
        var reachable = new List<(Control, Vector2)>();
        for (int i = 0; i < _targets.Count; i++)
        {
            if (_targets[i].Control is { Interactable: true } control and not Blocker && FreePoint(i) is { } point)
                reachable.Add((control, point));
        }

        return reachable;
    }

    protected override bool Enters(Node node) => node.Rect.TakesClicks;

    protected override void Visit(Node node, float opacity, Area clip)
    {
        int first = _targets.Count;
        for (int i = 0; i < node.Components.Count; i++)
        {
            // A blocker lies under the other controls of its own node.
            if (node.Components[i] is Control { IsRunning: true } control)
                _targets.Insert(control is Blocker ? first : _targets.Count, (control, clip));
        }
    }

    private static bool IsWithin(Node? node, Node branch) => node != null && (node == branch || IsWithin(node.Parent, branch));

    private void Gather()
    {
        _targets.Clear();
        WalkAll();
    }

    private Control? TopAt(Vector2 point)
    {
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            if (_targets[i].Control is not Hotkey && Covers(i, point))
                return _targets[i].Control;
        }

        return null;
    }

    private bool Covers(int index, Vector2 point) =>
        _targets[index].Clip.Contains(point) && _targets[index].Control.Rect.Contains(point);

    private bool IsInReach(int index) => _targets[index].Control is Hotkey ? !IsBlocked(index) : FreePoint(index) != null;

    private Vector2? FreePoint(int index)
    {
        var (control, clip) = _targets[index];
        var visible = control.Rect.ScreenArea.Intersect(clip);
        foreach (var trial in TrialPoints)
        {
            // A list can be dragged by the buttons in it.
            var top = TopAt(visible.At(trial));
            if (top == control || (control is ScrollView && IsWithin(top?.Node, control.Node)))
                return visible.At(trial);
        }

        return null;
    }

    private bool IsBlocked(int index)
    {
        var node = _targets[index].Control.Node;
        var centre = node.Rect.ScreenArea.Centre;
        for (int i = index + 1; i < _targets.Count; i++)
        {
            if (_targets[i].Control is Blocker blocker && !IsWithin(blocker.Node, node) && Covers(i, centre))
                return true;
        }

        return false;
    }
}
