namespace Kavrin.Game.Garage;

/// <summary>The phone: it shows the buyer and the saved chat, and reports the ends of its animations.</summary>
public sealed class TelegramPhoneObject : Component
{
    /// <summary>Has the trigger "Hide".</summary>
    public required Animator MyAnimator { get; init; }

    public required TelegramTimeLine MyTineLine { get; init; }

    public required Image ProfileImg { get; init; }

    public required Image BigProfileImg { get; init; }

    public required Label NameText { get; init; }

    /// <summary>Handed back at the end of the hide animation.</summary>
    public bool WithExitSystem { get; set; }

    public Signal OnShowedPhone { get; } = new();

    public Signal<bool> OnEndAnimationEvent { get; } = new();

    public void OnShoedPhone() => OnShowedPhone.Raise();

    public void OnEndAnimation()
    {
        Node.Active = false;
        OnEndAnimationEvent.Raise(WithExitSystem);
    }

    protected override void OnEnable()
    {
        var catalogue = DataBase.Instance;
        ProfileImg.Picture = BigProfileImg.Picture = catalogue.CustomerPhotos[catalogue.ActiveCustomerPhotoNumber];
        NameText.Text = catalogue.CustomerNames[catalogue.ActiveCustomerNameNumber];
        MyTineLine.Refresh();
    }
}
