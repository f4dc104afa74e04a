namespace Kavrin.Game.City;

/// <summary>A page that shows one entry of the police catalogue at a time, to be unlocked with coins and then chosen.</summary>
public abstract class PoliceCarousel : Component
{
    private static readonly string ChooseLabel = Fa("انتخاب");

    public required CarouselLooks Looks { get; init; }

    /// <summary>The index of the entry on show, be it a car or a gun.</summary>
    public int currentCarIndex { get; private set; }

    protected static PoliceDataBase Table => PoliceDataBase.Instance;

    protected Menu_PoliceVersion_Scene Menu => Node.FindAbove<Menu_PoliceVersion_Scene>()!;

    protected abstract IReadOnlyList<PoliceDataBase.Entry> Entries { get; }

    /// <summary>The index that was chosen last.</summary>
    protected abstract int StoredIndex { get; }

    protected abstract string ShownName { get; }

    private PoliceDataBase.Entry Shown => Entries[currentCarIndex];

    public void Active()
    {
        Node.Active = true;
        currentCarIndex = StoredIndex;
        Refresh();
    }

    public void Deactive() => Node.Active = false;

    public void Refresh()
    {
        Looks.CarImage.Picture = Shown.Sprite;
        Looks.CarNameText.Text = ShownName;
        Looks.LockObj.Active = !Shown.IsUnlocked;
        Looks.BuyButtonText.Text = Shown.IsUnlocked ? ChooseLabel : Fa("{0} سکه", Num(Shown.Price));
        Looks.LeftArrowButton.Interactable = currentCarIndex > 0;
        Looks.RightArrowButton.Interactable = currentCarIndex < Entries.Count - 1;
        Looks.Redrawn(currentCarIndex);
    }

    public void OnRightArrowClick() => Turn(1);

    public void OnLefttArrowClick() => Turn(-1);

    public void OnClickChoose()
    {
        if (Shown.IsUnlocked)
        {
            Choose();
        }
        else if (MainManager.Instance.TryPay(Shown.Price))
        {
            Shown.IsUnlocked = true;
            Sounds.Unlock.Play();
            Refresh();
        }
    }

    public abstract void OnBackClick();

    /// <summary>Takes the entry on show, which is unlocked.</summary>
    protected abstract void Choose();

    private void Turn(int step)
    {
        currentCarIndex = Math.Clamp(currentCarIndex + step, 0, Entries.Count - 1);
        Refresh();
    }
}
