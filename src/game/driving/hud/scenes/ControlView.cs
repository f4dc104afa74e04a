/*
 * Steps a depth between 0 and 1 towards the button's pressed state in each late update, and calls
 * the pose only when the depth has changed.
 */
namespace Kavrin.Game.Driving;

/// <summary>Moves a head-up control while it is held.</summary>
internal sealed class ControlView(Button button, Action<float>? pose) : Component
{
    private const float TravelSeconds = 0.08f;

    private float _depth;

    protected override void OnLateUpdate()
    {
        float depth = Maths.MoveTowards(_depth, button.IsPressed ? 1 : 0, Time.UnscaledDelta / TravelSeconds);
        if (depth == _depth)
            return;

        _depth = depth;
        pose?.Invoke(depth);
    }
}
