namespace Kavrin.Game.Garage;

/// <summary>A tab that shows a list of cars: one on the turntable, and all of them on a strip.</summary>
public abstract class StoreCarTab(StoreTabs type) : StoreTab(type)
{
    public required Turntable Turntable { get; init; }

    public required ThumbnailStrip Strip { get; init; }

    /// <summary>Makes the thumbnail of the car at a position of the list.</summary>
    public required Func<int, Node> ThumbnailTemplate { get; init; }

    /// <summary>A position in the tab's list.</summary>
    public int CurrentShowedCarNumber { get; protected set; }

    /// <summary>Shows the car at that position, if there is one.</summary>
    public abstract void MakeNewCar(int position, bool moveMarker);

    public void OnRightArrowClick() => OnClickCarsButton(CurrentShowedCarNumber + 1);

    public void OnLeftArrowClick() => OnClickCarsButton(CurrentShowedCarNumber - 1);

    public void OnClickCarsButton(int position) => MakeNewCar(position, moveMarker: true);

    protected override void OnStart()
    {
        InputManager.InputCamerasArr = [StoreScene.Instance.WorkshopCamera];
        InputManager.SetActiveUIGroups(UiGroups.General);
        StoreScene.Instance.TapLoaded(this);
    }

    protected void FillStrip(int carCount)
    {
        for (int position = 0; position < carCount; position++)
            Strip.Add(ThumbnailTemplate(position));
    }

    protected void Redraw() => MakeNewCar(CurrentShowedCarNumber, moveMarker: false);
}
