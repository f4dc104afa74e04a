namespace Kavrin.Game.Minigames;

/// <summary>Turns a model back when its parent is mirrored, so that its lettering still reads.</summary>
internal sealed class Unmirrored : Component
{
    protected override void OnLateUpdate() => Node.Scaled(Node.Parent!.WorldMatrix.GetDeterminant() < 0 ? -1 : 1, 1);
}
