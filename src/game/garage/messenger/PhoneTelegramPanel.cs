using static Kavrin.Game.Foundation.PlayerInformation.AdsedDetail;

namespace Kavrin.Game.Garage;

/// <summary>
/// The chat in which the advertised car is sold, shown at the end of a drive. The buyer writes once; the player accepts and
/// signs, declines, or names a price that the buyer answers after a later drive.
/// </summary>
public sealed partial class PhoneTelegramPanel : Component
{
    private const int HighestCounterOffer = 99999;
    private const float ReplyDelaySeconds = 1;
    private const float OkDelaySeconds = 0.5f;
    private const float TypingSeconds = 0.4f;
    private const float ReadDeclineSeconds = 2.5f;
    private const float ReadCounterOfferSeconds = 5;

    public required TelegramPhoneObject MyPhoneObject { get; init; }

    public required TelegramButtons MyQuestionButtons { get; init; }

    /// <summary>Holds the <see cref="PhoneOkButtons"/>.</summary>
    public required Node OkButtons { get; init; }

    public required ShakePhone MyShakePhone { get; init; }

    public required ChooneSystem MyChoone { get; init; }

    public required Signature MySignature { get; init; }

    public required ChatPhrases Phrases { get; init; }

    /// <summary>Raised when the chat is over for this drive, however it went.</summary>
    public Signal OnExit { get; } = new();

    public CustomerState State => Listing.CurrentCustomer;

    private static PlayerInformation Player => PlayerInformation.Instance;

    private static PlayerInformation.AdsedDetail Listing => Player.CurrentAds;

    public void HidePhone(bool withExit)
    {
        MyPhoneObject.WithExitSystem = withExit;
        MyPhoneObject.MyAnimator.SetTrigger("Hide");
    }

    public void Sell()
    {
        if (!Player.Adveritised)
            return;

        Player.RemoveCar(Listing.CarName);
        Player.Adveritised = false;
        MainManager.Instance.EarnCoin(Listing.Price);
    }

    protected override void OnCreate()
    {
        MyPhoneObject.OnShowedPhone.Subscribe(this, OnPhoneShown);
        MyPhoneObject.OnEndAnimationEvent.Subscribe(this, OnPhoneHidden);
        MyQuestionButtons.OnClickButtons.Subscribe(this, OnReply);
        MyChoone.OnOkClick.Subscribe(this, OnCounterOffer);
        MySignature.OnFinishSignature.Subscribe(this, OnSigned);
    }

    protected override void OnEnable()
    {
        Listing.CountShowed++;
        MyPhoneObject.Node.Active = true;
    }

    private void OnPhoneShown()
    {
        // Only a damaged save advertises a car that the player does not own.
        if (Listing.Car is not { } car)
        {
            Player.Adveritised = false;
            HidePhone(withExit: true);
            return;
        }

        Delay(ReplyDelaySeconds, NextMove);
        if (Listing.CountShowed == 1)
            Greet(car);
        else
            Judge(car.CalcuteSecondCarPrice());
    }

    private void NextMove()
    {
        MyQuestionButtons.Node.Active = State == CustomerState.Choone;
        OkButtons.Active = State == CustomerState.Agree;
    }

    private void OnReply(TelegramButtons.Reply reply)
    {
        MyQuestionButtons.MyAnimator.SetTrigger("Hide");
        switch (reply)
        {
            case TelegramButtons.Reply.Accept:
                StartRoutine(Accept());
                break;
            case TelegramButtons.Reply.CounterOffer:
                AskForPrice();
                break;
            case TelegramButtons.Reply.Decline:
                StartRoutine(Decline());
                break;
        }
    }

    private IEnumerable<Wait> Accept()
    {
        yield return Wait.NextFrame;
        PlayerWrites(Phrases.PlayerAgreementMessage);
        yield return Wait.Seconds(OkDelaySeconds);
        OkButtons.Active = true;
    }

    private IEnumerable<Wait> Decline()
    {
        PlayerWrites(Phrases.PlayerOppositionMesssage);
        yield return Wait.Seconds(ReadDeclineSeconds);
        EndWithThisBuyer();
    }

    /// <summary>
    /// Up to 99,999; a buyer who already offers more may be asked up to the largest number of as many figures, so that the
    /// player still has a price to choose rather than only the buyer's own plus one.
    /// </summary>
    private void AskForPrice()
    {
        int least = Listing.Price + 1;
        MyChoone.Init(least, Math.Max(HighestCounterOffer, AllNines(least)), least);
        MyChoone.Node.Active = true;
    }

    /// <summary>The largest number with as many figures as <paramref name="number"/>: 999,999 for 120,000.</summary>
    private static int AllNines(int number)
    {
        int nines = 9;
        while (nines < number && nines < int.MaxValue / 10)
            nines = nines * 10 + 9;
        return nines;
    }

    private void OnCounterOffer(int price)
    {
        MyChoone.Node.Active = false;
        Player.RandomTime(afterCounterOffer: true);
        StartRoutine(SendCounterOffer(price));
    }

    private IEnumerable<Wait> SendCounterOffer(int price)
    {
        yield return Wait.Seconds(TypingSeconds);
        Listing.Price = price;
        PlayerWrites(Phrases.PlayerBargainMessage, Num(price));
        yield return Wait.Seconds(ReadCounterOfferSeconds);
        HidePhone(withExit: true);
    }

    private void PlayerWrites(string[] phrases, params object[] values)
    {
        Listing.AddMessage(TelegramMessage.MessageType.Green, Fa(Rng.Pick(phrases), values), 0);
        MyPhoneObject.MyTineLine.Refresh();
        Sounds.Pop.Play();
    }

    private void EndWithThisBuyer()
    {
        Player.RefreshCurrentAds();
        HidePhone(withExit: true);
    }

    private void OnPhoneHidden(bool withExit)
    {
        if (withExit)
            Finish();
    }

    private void OnSigned()
    {
        Sell();
        Finish();
    }

    private void Finish()
    {
        OnExit.Raise();
        Node.Active = false;
    }
}
