namespace Kavrin.Platform;

/// <summary>A control that a pointer can reach now, as a playtest sees it.</summary>
/// <param name="Name">Its node's name, or "window/name" where it has namesakes.</param>
/// <param name="Point">A screen point that reaches it: its centre unless that is covered.</param>
public sealed record Touchable(string Name, Control Control, Vector2 Point)
{
    public Area ScreenArea => Control.Rect.ScreenArea;

    /// <summary>What its labels show, in display order.</summary>
    public string Text => string.Join(
        ' ', Control.Node.FindAllBelow<Label>().Where(label => label.IsRunning && label.Text != "").Select(label => label.Text));

    /// <summary>Whether a name such as "ok" or "pause/ok" means it; any of the nodes above it may be left out.</summary>
    public bool Matches(string name)
    {
        string[] parts = name.Split('/');
        if (parts[^1] != Control.Node.Name)
            return false;

        int part = parts.Length - 2;
        for (var above = Control.Node.Parent; above != null && part >= 0; above = above.Parent)
        {
            if (above.Name == parts[part])
                part--;
        }

        return part < 0;
    }

    /// <summary>Adds the nearest node above it that tells it from all the others.</summary>
    internal Touchable NamedAmong(List<Touchable> all)
    {
        string name = Name;
        for (var above = Control.Node.Parent; above != null && all.Count(other => other.Matches(name)) > 1; above = above.Parent)
            name = $"{above.Name}/{Name}";
        return all.Count(other => other.Matches(name)) == 1 ? this with { Name = name } : this;
    }
}
