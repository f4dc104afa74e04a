using System.Globalization;

namespace Kavrin.Tests;

public sealed class SwipeTests : EngineTest
{
    private const float StartX = 100;

    private readonly List<SwipeX> _swipes = [];
    private readonly TouchPad _pad = new();
    private readonly SwipeSystem _system = new() { MinimumPixel = 20 };

    public SwipeTests()
    {
        Stage.Spawn(new Node("page", new Canvas(SortOrder.Toast), new Node("pad", new DragArea(), _pad, _system).Stretched()));
        Step();
        _system.OnSwipe.Subscribe(_system, _swipes.Add);
    }

    /// <summary>
    /// Each touch is a finger, a phase and how far it is from where the fingers begin, in swipe distances. The pad covers the
    /// screen, so a swipe is the same share of its width on a larger, a narrower and a wider screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "1b0 1m0.9 1e0.9", "")]
    [InlineData(2560, 1440, "1b0 1m0.9 1e0.9", "")]
    [InlineData(2400, 1080, "1b0 1m0.9 1e0.9", "")]
    [InlineData(1024, 768, "1b0 1m1.1 1e-3", "Right")]
    [InlineData(1920, 1080, "1b0 1e-1.1 1b0 1m0.5 1e1.5", "Left Right")]
    [InlineData(1280, 720, "1b0 2b0 1m-2 2m2 2e3", "Right")]
    public void Each_touch_swipes_once_it_has_gone_far_enough_and_a_new_finger_takes_over(
        int width, int height, string touches, string swipes)
    {
        Screen.Resize(width, height);
        Step();
        float distance = (float)width / _system.MinimumPixel;
        foreach (string touch in touches.Split(' '))
        {
            var phase = touch[1] switch { 'b' => TouchPad.Phase.Began, 'm' => TouchPad.Phase.Moved, _ => TouchPad.Phase.Ended };
            float x = StartX + (distance * float.Parse(touch[2..], CultureInfo.InvariantCulture));
            _pad.OnTouch.Raise(new TouchPad.Touch(touch[0] - '0', new Vector2(x, 300), phase));
        }

        Assert.Equal(swipes, string.Join(' ', _swipes));
    }
}
