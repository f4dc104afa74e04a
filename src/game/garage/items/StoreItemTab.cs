namespace Kavrin.Game.Garage;

/// <summary>
/// A tab that shows the items of one catalogue list in turn, sells each once, and lets the player choose one to use.
/// </summary>
public abstract class StoreItemTab(StoreTabs type) : StoreTab(type)
{
    public required ItemView View { get; init; }

    public required SoundSource MyAudioSource { get; init; }

    /// <summary>The catalogue index of the item on show.</summary>
    public int ShownId { get; private set; }

    protected abstract IReadOnlyList<DataBase.StoreItem> Items { get; }

    /// <summary>The catalogue index of the item in use.</summary>
    protected abstract int ChosenId { get; set; }

    /// <summary>Where the tab starts when no item was preset.</summary>
    protected virtual int UsualFirstId => MathHelper.IndexOrFirst(ChosenId, Items.Count);

    public abstract void OnRightArrowClick();

    public abstract void OnLeftArrowClick();

    public abstract void OnUseClick();

    public abstract void OnPurchasedClick();

    protected override void OnStart()
    {
        StoreScene.Instance.TapLoaded(this);
        int first = PresetItem >= 0 ? PresetItem : UsualFirstId;
        if (first < Items.Count)
            Show(first);
    }

    protected abstract string WritePrice(int price);

    protected virtual void Show(int id)
    {
        var item = Items[id];
        bool isLocked = !item.Purchased && item.Price != 0;

        // Hidden first, so that a lock which was opening is shut again; but the item just bought, shown again as it is
        // chosen, lets its lock finish opening.
        if (id != ShownId || isLocked || !View.LockObj.Active)
        {
            View.LockObj.Active = false;
            View.LockObj.Active = isLocked;
        }

        ShownId = id;
        View.AvatarIamge.Picture = item.DefultSprite;
        View.NameText.Text = item.FarsiName;
        View.Price.Show(id, item.Price, WritePrice, item.Purchased);
        ShowButtons(isLocked);
    }

    /// <summary>Makes the shown item the one in use; false if it was already.</summary>
    protected bool TryChoose()
    {
        if (ShownId == ChosenId)
            return false;

        ChosenId = ShownId;
        Show(ShownId);
        return true;
    }

    protected bool TryBuy()
    {
        var item = Items[ShownId];
        if (!MainManager.Instance.TryPay(StoreScene.Instance.CostOf(ShownId, item.Price)))
            return false;

        item.Purchased = true;
        View.Price.Show(ShownId, item.Price, WritePrice, isOwned: true);
        View.LockAnimator.SetTrigger("Open");
        ShowButtons(isLocked: false);
        AnnouncePurchase(item);
        return true;
    }

    private void ShowButtons(bool isLocked)
    {
        bool isChosen = ShownId == ChosenId;
        View.PurchawsedButon.Active = isLocked;
        View.UseButton.Active = !isLocked;
        View.TickImage.Active = isChosen;
        View.UseButtonText.Text = Fa(isChosen ? "انتخاب شده" : "انتخاب");
    }
}
