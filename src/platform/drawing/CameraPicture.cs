namespace Kavrin.Platform;

/// <summary>What the camera that has it as its <see cref="Camera.Target"/> sees, drawn afresh in every frame that shows it.</summary>
public class CameraPicture(int width, int height) : Picture
{
    public override Vector2 Size => new(width, height);
}
