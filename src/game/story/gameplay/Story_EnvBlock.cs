namespace Kavrin.Game.Orv;

/// <summary>Bars the hero's way in one direction while it is shown.</summary>
public sealed class Story_EnvBlock : Component
{
    public enum Direction { Right, Left }

    public required Direction BlockDirection { get; init; }

    /// <summary>The world x that he cannot pass.</summary>
    public required float Pos { get; init; }

    protected override void OnEnable()
    {
        var blocks = Story_EnvManager.Instance.Blocks;
        if (!blocks.Contains(this))
            blocks.Add(this);
        Story_EnvManager.Instance.RefreshBlocks();
    }

    protected override void OnDisable()
    {
        Story_EnvManager.Existing?.Blocks.Remove(this);
        Story_EnvManager.Existing?.RefreshBlocks();
    }
}
