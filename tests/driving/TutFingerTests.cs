/*
 * Checks the hint finger's drag and tap by running game time, then reading where its node stands
 * and which picture it shows. The constructor spawns the node under a canvas before a test calls
 * Active.
 */
namespace Kavrin.Tests.Driving;

public sealed class TutFingerTests : EngineTest
{
    private static readonly Vector2 From = new(100, 100);
    private static readonly Vector2 To = new(500, 100);

    private readonly TutFinger _finger = HintFinger.Build();

    public TutFingerTests() => Stage.Spawn(new Node("canvas", new Canvas(), _finger.Node));

    private bool IsPressed => _finger.FingerImage.Picture == _finger.FingerDown;

    private Vector2 Place => _finger.Node.Rect.Position;

    [Fact]
    public void It_rests_drags_and_begins_again_and_ignores_a_second_request()
    {
        _finger.Active(TutFinger.State.TwoPos, From, To);
        _finger.Active(TutFinger.State.OnePos, To);
        Run(1.2f);
        Assert.Equal((From, false), (Place, IsPressed));

        // Now 1.85 s in, the pressed finger is close to 300, midway between 100 and 500.
        Run(0.65f);
        Assert.True(IsPressed);
        Assert.InRange(Place.X, 280, 320);

        Run(0.8f);
        Assert.Equal((To, false), (Place, IsPressed));

        Run(0.45f);
        Assert.Equal(From, Place);
    }

    [Fact]
    public void A_tap_blinks_in_place_and_nothing_of_an_earlier_drag_goes_on()
    {
        _finger.Active(TutFinger.State.TwoPos, From, To);
        Run(0.9f);
        // A running hint has to be ended first, because a second Active on top of it is ignored.
        _finger.Dective();
        _finger.Active(TutFinger.State.OnePos, To, From);
        Assert.True(IsPressed);

        Run(0.8f);
        Assert.Equal((To, false), (Place, IsPressed));
    }
}
