namespace Kavrin.Game.Foundation;

/// <summary>Keeps its node, with all below it, for the whole run.</summary>
public sealed class DontDestroyOnLoadScript : Component
{
    protected override void OnStart() => Stage.Keep(Node);
}
