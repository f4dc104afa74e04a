/*
 * Feeds pointer states to the input manager and records the event types that a touchable box
 * raises. The constructor puts the box in front of the camera on the touch layer, registers the
 * camera and subscribes, so a pointer at the screen's centre hits the box and one at the corner
 * misses it.
 */
using static Kavrin.Game.Foundation.MouseOrTouchType;

namespace Kavrin.Tests.Foundation;

public sealed class TouchInputTests : EngineTest
{
    private readonly List<MouseOrTouchType> _events = [];

    public TouchInputTests()
    {
        var touchable = new UiObject();
        Stage.Spawn(new Node(
            "scene",
            new InputManager(),
            new Node("camera", new Camera().As(out var camera)),
            new Node("thing", new Box(1, 1, 1), touchable).At(0, 0, 5).OnLayer(InputManager.TouchLayer)));
        InputManager.InputCamerasArr = [camera];
        touchable.OnTouchOrMouseEvent.Subscribe(touchable, touch => _events.Add(touch.type));
    }

    [Theory]
    [InlineData(false, DetouchOrMouseUp)]
    [InlineData(true, Cancel)]
    public void A_touch_ends_with_an_up_or_with_one_cancel_if_it_slides_off(bool slidesOff, MouseOrTouchType ending)
    {
        // Point steps a frame itself, so this press gives the down event and the next Step gives
        // the hold.
        Point(Screen.Size / 2, isDown: true);
        Step();
        Point(slidesOff ? Vector2.Zero : Screen.Size / 2, isDown: slidesOff);
        // The extra frames would reveal an ending raised twice.
        Step(3);

        Assert.Equal([TouchOrMouseDown, TouchingOrHold, ending], _events);
    }

    [Fact]
    public void A_tap_between_two_frames_ends_with_its_up()
    {
        // Press and release arrive without a frame between them; both must still be reported, with
        // no hold.
        Input.SetPointer(Input.MouseId, Screen.Size / 2, isDown: true);
        Input.SetPointer(Input.MouseId, Screen.Size / 2, isDown: false);
        Step(3);

        Assert.Equal([TouchOrMouseDown, DetouchOrMouseUp], _events);
    }

    [Fact]
    public void Two_events_in_a_frame_raise_no_false_cancel()
    {
        // Listing the same camera twice makes the box receive two events a frame: five frames give
        // ten.
        InputManager.InputCamerasArr = [.. InputManager.InputCamerasArr, .. InputManager.InputCamerasArr];

        Point(Screen.Size / 2, isDown: true);
        Step(4);

        Assert.Equal(10, _events.Count);
        Assert.DoesNotContain(Cancel, _events);
    }

    private static void Point(Vector2 at, bool isDown)
    {
        Input.SetPointer(Input.MouseId, at, isDown);
        Step();
    }
}
