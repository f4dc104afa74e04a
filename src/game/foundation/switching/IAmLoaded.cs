namespace Kavrin.Game.Foundation;

/// <summary>Reports its scene to the <see cref="SceneLoader"/>, for a scene whose controller does not do so itself.</summary>
public sealed class IAmLoaded : Component
{
    protected override void OnStart() => SceneLoader.Instance.IAmLoaded();
}
