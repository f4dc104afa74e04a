namespace Kavrin.Game.Driving;

/// <summary>The glow of the two brake lights.</summary>
public sealed class BackLight : Component
{
    public required Animator RightAnimator { get; init; }

    public required Animator LeftAnimator { get; init; }

    public required Node RightLight { get; init; }

    public required Node LeftLight { get; init; }

    public required Sprite[] MyRenderer { get; init; }

    /// <summary>Moves each light onto a model's lamp and makes it as wide; a side with no lamp shows no light.</summary>
    public void SetPos(Node? right, Node? left)
    {
        Place(RightLight, right);
        Place(LeftLight, left);
    }

    public void TurnOn() => SetOn(true);

    public void TurnOff() => SetOn(false);

    /// <param name="a">True shows the lights, false hides them.</param>
    public void SwitchOff(bool a)
    {
        foreach (var sprite in MyRenderer)
            sprite.Enabled = a;
    }

    private static void Place(Node light, Node? lamp)
    {
        light.Active = lamp != null;
        if (lamp == null)
            return;

        light.Position = lamp.Position;
        light.LocalScale *= new Vector3(lamp.LocalScale.X, 1, 1);
    }

    private void SetOn(bool on)
    {
        RightAnimator.SetBool("On", on);
        LeftAnimator.SetBool("On", on);
    }
}
