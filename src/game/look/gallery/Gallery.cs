namespace Kavrin.Game.Look;

/// <summary>The development gallery: shows one page at a time, and turns round at both ends.</summary>
public sealed class Gallery : Component
{
    private int _index;

    public required IReadOnlyList<GalleryPage> Pages { get; init; }

    /// <summary>The parent of the page on show.</summary>
    public required Node Easel { get; init; }

    public required Label Caption { get; init; }

    public void Turn(int pages) => Show((_index + pages + Pages.Count) % Pages.Count);

    public void Show(int index)
    {
        _index = index;
        foreach (var shown in Easel.Children)
            shown.Hidden().Destroy();
        Easel.Add(Pages[index].Build());
        Caption.Text = Pages[index].Name;
    }

    protected override void OnStart() => Show(0);
}
