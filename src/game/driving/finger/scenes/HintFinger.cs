namespace Kavrin.Game.Driving;

public static class HintFinger
{
    /// <summary>Where the tip of the finger is in its pictures.</summary>
    private static readonly Vector2 Tip = new(0.4f, 0.8f);

    /// <summary>Its node is hidden, and goes straight under a canvas.</summary>
    public static TutFinger Build()
    {
        var lifted = Picture.Load("finger/up");
        var finger = new TutFinger
        {
            FingerImage = new Image(lifted),
            FingerUp = lifted,
            FingerDown = Picture.Load("finger/down"),
            LerpTime = 0.003f,
        };
        new Node("finger", finger, finger.FingerImage).Sized(140).Anchored(Anchor.BottomLeft).Pivoted(Tip).Hidden();
        return finger;
    }
}
