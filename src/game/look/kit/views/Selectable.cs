namespace Kavrin.Game.Look;

/// <summary>A tab or card that turns yellow while it is the chosen one.</summary>
public sealed class Selectable(Image skin, Picture selected) : Component
{
    private readonly Picture? _plain = skin.Picture;

    public bool IsSelected
    {
        get => skin.Picture == selected;
        set => skin.Picture = value ? selected : _plain;
    }
}
