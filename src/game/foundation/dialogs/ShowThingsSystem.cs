namespace Kavrin.Game.Foundation;

/// <summary>Shows off an item that the player has just bought or won.</summary>
public sealed class ShowThingsSystem : Singleton<ShowThingsSystem>
{
    public required Image Image { get; init; }

    public required Label Name { get; init; }

    public required Node Page { get; init; }

    public void Active(Picture sprite, string name)
    {
        Image.Picture = sprite;
        Name.Text = name;
        Page.Active = true;
    }

    public void Close() => Page.Active = false;
}
