namespace Kavrin.Game.Garage;

/// <summary>One kind of decoration in the carousel: the level that the taxi has, and the next one to buy.</summary>
public sealed class DecorationsPart : Component
{
    private const int PercentPerLevel = 5;

    public required DataBase.DecorationsType MyType { get; init; }

    /// <summary>The block of the present level.</summary>
    public required Rect CurrentRect { get; init; }

    /// <summary>Where that block stands once there is nothing more to buy.</summary>
    public required Vector2 FullPos { get; init; }

    public required Vector2 NotFullPos { get; init; }

    public required Label CurrentNameText { get; init; }

    public required Image CurrentImage { get; init; }

    public required Label NextName { get; init; }

    public required Image NextImage { get; init; }

    public required Label PriceText { get; init; }

    public required Label RatioText { get; init; }

    /// <summary>Everything that shows the next level.</summary>
    public required Node[] FullDeacitveObjects { get; init; }

    /// <summary>Shown once there is nothing more to buy.</summary>
    public required Node FullObject { get; init; }

    public required Node Button { get; init; }

    /// <summary>The level reached.</summary>
    public int CurrentNumber => DataBase.Instance.GetDecorationCurrentNumber(MyType);

    public bool AllUpdated => CurrentNumber == MyDecoration.Length - 1;

    private DataBase.Decoration[] MyDecoration => DataBase.Instance.GetDecorationClass(MyType)!;

    public void Refresh()
    {
        var current = MyDecoration[CurrentNumber];
        CurrentNameText.Text = current.FarsiName;
        CurrentImage.Picture = current.DefultSprite;
        CurrentRect.Position = AllUpdated ? FullPos : NotFullPos;
        FullObject.Active = AllUpdated;
        SetPurchased(AllUpdated);
        foreach (var node in FullDeacitveObjects)
            node.Active = !AllUpdated;
        if (AllUpdated)
            return;

        var next = MyDecoration[CurrentNumber + 1];
        NextName.Text = next.FarsiName;
        NextImage.Picture = next.DefultSprite;
        PriceText.Text = Num(next.Price);
        RatioText.Text = Fa("{0} درصد كرایه بیشتر", PercentPerLevel * (CurrentNumber + 1));
    }

    public void Purchase()
    {
        int level = CurrentNumber + 1;
        if (AllUpdated || !MainManager.Instance.TryPay(MyDecoration[level].Price))
            return;

        MyDecoration[level].Purchased = true;
        DataBase.Instance.SetDecorationCurrentNumber(MyType, level);
        Refresh();
        StoreTab.AnnouncePurchase(MyDecoration[level]);
    }

    /// <summary>Hides the buy button of a kind that needs no more buying, and shows it again.</summary>
    public void SetPurchased(bool purchased) => Button.Active = !purchased;

    protected override void OnEnable() => Refresh();
}
