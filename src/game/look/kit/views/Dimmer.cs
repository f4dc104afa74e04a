namespace Kavrin.Game.Look;

/// <summary>Fades its node while a control that has no grey picture is not interactable.</summary>
internal sealed class Dimmer(Control control) : Component
{
    private const float OffOpacity = 0.5f;

    private bool _isDimmed;

    protected override void OnLateUpdate()
    {
        if (_isDimmed != control.Interactable)
            return;

        _isDimmed = !control.Interactable;
        Node.Opacity = _isDimmed ? OffOpacity : 1;
    }
}
