namespace Kavrin.Game.TovanPT;

/// <summary>The page that lists our games under the banner.</summary>
public sealed class PromoteStore : Component
{
    /// <summary>Buttons to a row.</summary>
    public int LineCount { get; init; } = 3;

    /// <summary>The height of a row.</summary>
    public float buttonSizeY { get; init; } = 130;

    private readonly List<Node> _buttons = [];

    public required Sheet Page { get; init; }

    public required PromoteBanner TopBanner { get; init; }

    public required Func<GameInfo, Node> ButtonTemplate { get; init; }

    public required Node ButtonArea { get; init; }

    /// <summary>Shown in place of an empty list.</summary>
    public required Node NoGames { get; init; }

    public void Show(BannerInfo banner, IReadOnlyList<GameInfo> games)
    {
        _buttons.ForEach(button => button.Destroy());
        _buttons.Clear();
        Page.Open();
        TopBanner.Show(banner, top: true);
        foreach (var game in games)
            _buttons.Add(ButtonArea.Add(ButtonTemplate(game)));

        // One row more than the full ones: a full last row is followed by an empty one.
        int rows = games.Count / LineCount + 1;
        ButtonArea.Rect.Height = buttonSizeY * rows;
        NoGames.Active = games.Count == 0;
    }

    public void OnClose() => Page.Close();
}
