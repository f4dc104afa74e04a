namespace Kavrin.Game.Garage;

/// <summary>One small ad ("agahi") of the newspaper.</summary>
public sealed class AgahiButton : Component
{
    // Tangents of half the angle.
    private const float LeastTilt = -0.3f;
    private const float GreatestTilt = 0.2f;

    private Rozname _myParent = null!;

    public required Label TitleText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label PriceText { get; init; }

    public required Image Photo { get; init; }

    public required Button MyButton { get; init; }

    /// <summary>The mark on a car that is sold.</summary>
    public required Node MyLock { get; init; }

    /// <summary>The circle ("dayere") around an ad that has been opened.</summary>
    public required Node MyDayere { get; init; }

    /// <summary>The pen stroke under the circle's node, tilted so that no two look alike.</summary>
    public required Node ZirDayere { get; init; }

    /// <summary>The index of its listing.</summary>
    public int Id { get; private set; }

    private DataBase.CarItem Listing => DataBase.Instance.SecondHandCars[Id];

    public void Init(int id, Rozname page)
    {
        ZirDayere.LocalRotation = Quaternion.Normalize(new Quaternion(0, 0, Rng.Range(LeastTilt, GreatestTilt), 1));
        Id = id;
        _myParent = page;

        var feed = MainManager.Instance.MyNewsPaperFeed;
        TitleText.Text = feed.GetTitle(Listing.FarsiName);
        DescriptionText.Text = feed.GetDescription();
        PriceText.Text = Fa("قیمت {0} سكه", Num(Listing.Price));
        Photo.Picture = Listing.DefultSprite;
        MyButton.Interactable = !Listing.SecondHandCarSold;
        MyLock.Active = Listing.SecondHandCarSold;
        MyDayere.Active = Listing.SecondHandCarVisit;
    }

    public void OnClick()
    {
        MyDayere.Active = true;
        Listing.SecondHandCarVisit = true;
        _myParent.OnAgahiClick(Id);
    }
}
