namespace Kavrin.Game.Driving;

/// <summary>Fades a head-up control that is switched off, and moves one that is held.</summary>
internal sealed class ControlView(Button button, Action<float>? pose = null) : Component
{
    private const float OffOpacity = 0.5f;
    private const float TravelSeconds = 0.08f;

    private float _depth;

    protected override void OnLateUpdate()
    {
        Node.Opacity = button.Interactable ? 1 : OffOpacity;
        float depth = Maths.MoveTowards(_depth, button.IsPressed ? 1 : 0, Time.UnscaledDelta / TravelSeconds);
        if (depth == _depth)
            return;

        _depth = depth;
        pose?.Invoke(depth);
    }
}
