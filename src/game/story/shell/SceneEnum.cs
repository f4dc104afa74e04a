namespace Kavrin.Game.Orv;

/// <summary>The scenes of the story shell.</summary>
public enum SceneEnum
{
    Core,
    Menu,
    Market,
    Story_City,
}
