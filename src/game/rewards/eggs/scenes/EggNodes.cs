/*
 * Builds the pooled eggs that EasterEgg controls. Each has all the paintings as models, of which
 * EasterEgg shows one, and an animator that hovers until the trigger "Intract" starts the leap.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The eggs on the road: each hovers and turns in a halo, and leaps away when it is collected.</summary>
public static class EggNodes
{
    /// <summary>
    /// Also counted in EggPage.MostEggs, so a larger pool makes room for more eggs there.
    /// </summary>
    public const int PoolSize = 3;

    private const float HoverHeight = 0.35f;
    private const float ModelScale = 1.35f;

    public static Pool CreatePool() => Pool.Of("eggs", PoolSize, Egg);

    private static EasterEgg Egg()
    {
        // The position in this array is the painting's number, which EasterEgg reports when the
        // egg is collected.
        Node[] paintings = [.. Enumerable.Range(0, Pickups.EggCount).Select(painting => Pickups.Egg(painting).Scaled(ModelScale))];
        var turning = new Node("turning").With(paintings).Turned(roll: 10);
        var halo = new Sprite(Picture.Load("kit/rays")) { Size = new Vector2(4), Billboard = true, Color = Palette.TaxiYellow };
        var look = new Node("look", turning, new Node("halo", halo).At(0, 0.9f, 0.7f));

        var hover = new Clip(2, loop: true)
            .Tween(turning, Channel.Yaw, 0, 360, Ease.Linear)
            .Swing(look, Channel.Y, 0.15f, HoverHeight);
        // Full size for the first 0.3 s, then shrinking to nothing at 0.6 s.
        var leap = new Clip(0.6f)
            .Move(look, new Vector3(0, HoverHeight, 0), new Vector3(0, 4, 12), Ease.Out)
            .Tween(turning, Channel.Yaw, 0, 720, Ease.Linear)
            .Keys(look, Channel.Scale, (0, 1), (0.5f, 1), (1, 0));
        // Returning to rest matters for reuse: the leap ends at scale 0, and the hover clip does
        // not set the scale.
        var animator = new Animator { ReturnsToRest = true }.Trigger("Intract")
            .State("hover", hover)
            .State("leap", leap)
            .GoOnTrigger("hover", "leap", "Intract");

        var sound = new SoundSource(Sounds.EggPickUp);
        // Reaches from the ground to 1.8. It belongs to the egg's node and not to "look", so
        // hovering does not move it.
        var trigger = new Box(1, 1.8f, 1) { Center = new Vector3(0, 0.9f, 0) };
        return new Node("egg", look, trigger, sound, animator).Add(new EasterEgg
        {
            Type = ObstacleType.EasterEgg,
            Field = ObstacleField.NonStopple,
            EggSprites = paintings,
            MyAduioClip = sound,
            MyAnimator = animator,
        });
    }
}
