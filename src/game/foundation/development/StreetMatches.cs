namespace Kavrin.Game.Foundation;

/// <summary>Shows a list's "nothing here" while all of its items are hidden.</summary>
public sealed class StreetMatches : Component
{
    public required Node[] Childs { get; init; }

    public required Node NoMatchObj { get; init; }

    protected override void OnUpdate() => NoMatchObj.Active = !Array.Exists(Childs, static child => child.Active);
}
