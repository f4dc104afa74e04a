using static Kavrin.Game.Foundation.PlayerInformation.AdsedDetail;

namespace Kavrin.Game.Garage;

// The buyer's side. He pays up to his ratio of the car's value, haggles over a price up to his offset above that, and
// walks away from anything higher.
public sealed partial class PhoneTelegramPanel
{
    /// <summary>With less than this share of the value left to give, he stops haggling.</summary>
    private const float LeastRoomToHaggle = 0.05f;

    private const float ReadRefusalSeconds = 2;

    private void Greet(DataBase.CarItem car)
    {
        Listing.CurrentCustomer = CustomerState.Choone;
        BuyerWrites(Phrases.CustomerFirstMessage, car.FarsiName, Num(Listing.Price));
    }

    private void Judge(int carValue)
    {
        float ratio = Listing.CusomerRatioBuying;
        if (Listing.Price > (ratio + Listing.CusomerOffsetBuying) * carValue)
            Refuse();
        else if (Listing.Price <= ratio * carValue)
            Agree();
        else if (ratio - Listing.LastRatio < LeastRoomToHaggle)
            Refuse();
        else
            Haggle(carValue);
    }

    private void Agree()
    {
        Listing.CurrentCustomer = CustomerState.Agree;
        BuyerWrites(Phrases.CustomerAgreementMessege);
    }

    private void Haggle(int carValue)
    {
        Listing.CurrentCustomer = CustomerState.Choone;
        Listing.LastRatio = Rng.Range(Listing.LastRatio, Listing.CusomerRatioBuying);
        Listing.Price = Maths.Round(Listing.LastRatio * carValue);
        BuyerWrites(Phrases.CustomerBargainMessage, Num(Listing.Price));
    }

    private void Refuse()
    {
        Listing.CurrentCustomer = CustomerState.No;
        BuyerWrites(Phrases.CustomerOppositionMesssage);
        Delay(ReadRefusalSeconds, EndWithThisBuyer);
    }

    private void BuyerWrites(string[] phrases, params object[] values)
    {
        var chat = MyPhoneObject.MyTineLine;
        int sticker = Rng.Range(0, chat.TelegramSticker.Length);
        Listing.AddMessage(TelegramMessage.MessageType.White, Fa(Rng.Pick(phrases), values), sticker);
        MyShakePhone.Shake();
        chat.Refresh();
    }
}
