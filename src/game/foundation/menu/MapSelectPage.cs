namespace Kavrin.Game.Foundation;

/// <summary>The map of the town, on which the player chooses where to drive.</summary>
public sealed class MapSelectPage : Component
{
    private int _carClass;
    private int _mapIndex;
    private OnEndMapSelecting? _onEnd;

    public delegate void OnEndMapSelecting(bool selected, int mapIndex);

    /// <summary>One for each of the <see cref="MapManager.Maps"/>.</summary>
    public required MapButton[] PlaceButtons { get; init; }
    public required NotifPage MyNotifPage { get; init; }

    /// <summary><paramref name="onEnd"/> is answered once.</summary>
    public void Active(int carClass, OnEndMapSelecting onEnd)
    {
        _carClass = carClass;
        _onEnd = onEnd;
        Node.Active = true;
        foreach (var (index, button) in PlaceButtons.Index())
            button.Active(carClass, index);
        MyNotifPage.Reset();
    }

    public void ShowNotif(int mapIndex, Vector2 position)
    {
        _mapIndex = mapIndex;
        MyNotifPage.Active(MainManager.Instance.MyMapManager.Maps[mapIndex], position, _carClass);
    }

    public void OnSelectClick() => Answer(true, _mapIndex);

    public void Close() => Answer(false, -1);

    /// <summary>The back key: it closes a map's notice first, then the page.</summary>
    public void Back()
    {
        if (MyNotifPage.IsShown)
            MyNotifPage.OnCloseClick();
        else
            Close();
    }

    private void Answer(bool selected, int mapIndex)
    {
        MyNotifPage.Reset();
        Node.Active = false;
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke(selected, mapIndex);
    }
}
