/*
 * Keeps the listed car's buyer, offer, chat and answer timer in the player's saved data.
 * RefreshCurrentAds replaces the buyer: it draws the shares, stores the opening offer, empties the
 * chat and lets RandomTime start the wait. Apart from the message list, AdsedDetail holds nothing
 * in memory; its properties go through PlayerData on each access. Load must fill that list before
 * AddMessage is used, since a new message is numbered by the list's length.
 */
namespace Kavrin.Game.Foundation;

// The saved state of the one car that is up for sale. The haggling itself belongs to the garage's messenger.
public sealed partial class PlayerInformation
{
    // Shares of the car's resale value.
    private const float LeastBuyerOffset = 0.05f;
    /// <summary>
    /// The greatest offset plus LeastFirstOffer, 0.1 + 0.05, just reaches GreatestBuyerRatio, so
    /// the range drawn for the ratio cannot turn upside down. Change the three together.
    /// </summary>
    private const float GreatestBuyerOffset = 0.1f;
    private const float LeastFirstOffer = 0.05f;
    private const float GreatestBuyerRatio = 0.15f;

    public AdsedDetail CurrentAds { get; } = new();

    public bool Adveritised
    {
        // Read as an int: any stored number but 0 counts as true.
        get => PlayerData.GetInt("CurrentAds-Add") != 0;
        set => PlayerData.SetBool("CurrentAds-Add", value);
    }

    /// <summary>Brings a new buyer for the listed car.</summary>
    public void RefreshCurrentAds()
    {
        // Without a listed car there is nothing to price, and the earlier buyer's state stays as
        // it was.
        if (CurrentAds.Car is not { } car)
            return;

        CurrentAds.CurrentCustomer = AdsedDetail.CustomerState.Choone;
        CurrentAds.CountShowed = 0;
        CurrentAds.CusomerOffsetBuying = Rng.Range(LeastBuyerOffset, GreatestBuyerOffset);
        // With an offset of 0.08 the ratio lies between 0.13 and 0.15. If it comes out as 0.14,
        // the first offer is 0.06 of the resale value: 600 coins for a car worth 10000.
        CurrentAds.CusomerRatioBuying = Rng.Range(CurrentAds.CusomerOffsetBuying + LeastFirstOffer, GreatestBuyerRatio);
        CurrentAds.LastRatio = CurrentAds.CusomerRatioBuying - CurrentAds.CusomerOffsetBuying;
        CurrentAds.FirstPrice = Math.Max(0, Maths.Round(CurrentAds.LastRatio * car.CalcuteSecondCarPrice()));
        CurrentAds.Price = CurrentAds.FirstPrice;

        int buyer = Rng.Range(0, Catalogue.CustomerPhotos.Length);
        // One number picks both, so the photo and the name at the same index belong to one buyer.
        Catalogue.ActiveCustomerPhotoNumber = buyer;
        Catalogue.ActiveCustomerNameNumber = buyer;
        CurrentAds.ClearMessages();
        RandomTime(false);
    }

    /// <summary>Draws when the buyer writes next: sooner after a counter-offer.</summary>
    public void RandomTime(bool afterCounterOffer)
    {
        // Null when no owned car has the listed name; both comparisons are then false and no row
        // matches. Both ends of a row count as inside, so at a shared border the earlier row wins.
        float? health = CurrentAds.Car?.Health;
        if (Array.Find(Catalogue.ResponseAdTimeInfoList, row => row.MinHealth <= health && health <= row.MaxHelth) is { } times)
        {
            bool findsNoBuyer = times.PossibilityNotSelling && Rng.Value <= times.NotSellingChance;
            // A length of -1 records that the draw found no buyer.
            CurrentAds.EndTimeLength = findsNoBuyer ? -1 : Rng.Range(times.MinTime, times.MaxTime);
            CurrentAds.SetedTime = NowSeconds;
        }

        // Scales the length saved last. The cast drops the fraction: a ratio of 0.5 would turn 25
        // seconds into 12.
        if (afterCounterOffer)
            CurrentAds.EndTimeLength = (long)(Catalogue.ChooneTimeRatio * CurrentAds.EndTimeLength);
    }

    /// <summary>The listing, its buyer and their chat.</summary>
    public sealed class AdsedDetail
    {
        /// <summary>
        /// Saved by member name, so the order may change, but after a renaming older saves read as
        /// No.
        /// </summary>
        public enum CustomerState
        {
            /// <summary>Still haggling.</summary>
            Choone,

            Agree,
            No,
        }

        public List<TelegramMessageData> MessageData { get; } = [];

        /// <summary>
        /// Searched by name at each read, and null when no owned car has that name, as after its
        /// removal.
        /// </summary>
        public DataBase.CarItem? Car => Instance.PlayerCar.Find(car => car.Name == CarName);

        public string CarName
        {
            get => PlayerData.GetString("CurrentAds-carname");
            set => PlayerData.SetString("CurrentAds-carname", value);
        }

        public CustomerState CurrentCustomer
        {
            get => PlayerData.GetName("CurrentAds-CurrentCustomer", CustomerState.No);
            set => PlayerData.SetString("CurrentAds-CurrentCustomer", value.ToString());
        }

        /// <summary>How often this buyer's chat was opened.</summary>
        public int CountShowed
        {
            get => PlayerData.GetInt("AdsedDetailCountShowed");
            set => PlayerData.SetInt("AdsedDetailCountShowed", value);
        }

        public float CusomerOffsetBuying
        {
            get => PlayerData.GetFloat("CurrentAds-CusomerOffsetBuying");
            set => PlayerData.SetFloat("CurrentAds-CusomerOffsetBuying", value);
        }

        public float CusomerRatioBuying
        {
            get => PlayerData.GetFloat("CurrentAds-CusomerRatioBuying");
            set => PlayerData.SetFloat("CurrentAds-CusomerRatioBuying", value);
        }

        /// <summary>
        /// The spelling inside the key is part of the save: under another key the stored price
        /// would read as 0.
        /// </summary>
        public int FirstPrice
        {
            get => PlayerData.GetInt("CurrentAds-FristPrice");
            set => PlayerData.SetInt("CurrentAds-FristPrice", value);
        }

        /// <summary>The latest offer as a share of the resale value.</summary>
        public float LastRatio
        {
            get => PlayerData.GetFloat("CurrentAds-LastRatio");
            set => PlayerData.SetFloat("CurrentAds-LastRatio", value);
        }

        /// <summary>The current offer in coins.</summary>
        public int Price
        {
            get => Math.Max(0, PlayerData.GetInt("CurrentAds-Price"));
            set => PlayerData.SetInt("CurrentAds-Price", value);
        }

        /// <summary>Seconds from <see cref="SetedTime"/> until the buyer writes.</summary>
        public long EndTimeLength
        {
            get => PlayerData.GetLong("CurrentAds-EndTimeLength");
            set => PlayerData.SetLong("CurrentAds-EndTimeLength", value);
        }

        /// <summary>
        /// Too large for one int, so SetLong splits it: 63900000123 is stored as 6390000 and 123.
        /// </summary>
        public long SetedTime
        {
            get => PlayerData.GetLong("CurrentAds-SetedTime");
            set => PlayerData.SetLong("CurrentAds-SetedTime", value);
        }

        public int CountMessage
        {
            get => PlayerData.GetInt("CurrentAds-CountMessage");
            private set => PlayerData.SetInt("CurrentAds-CountMessage", value);
        }

        public void Load()
        {
            MessageData.Clear();
            // Stops at the first message whose text is missing, which keeps each message's place
            // in the list equal to its number.
            for (int i = 0; i < CountMessage && new TelegramMessageData(i) is { IsStored: true } message; i++)
                MessageData.Add(message);
        }

        public void AddMessage(TelegramMessage.MessageType t, string message, int n)
        {
            // The initializer already writes the three values to the save, under the number that
            // is the list's length before the addition.
            MessageData.Add(new TelegramMessageData(MessageData.Count) { Message = message, StickerNumber = n, Type = t });
            CountMessage = MessageData.Count;
        }

        public void ClearMessages()
        {
            MessageData.Clear();
            // The old texts stay stored, but Load reads no further than this count, and new
            // messages overwrite them from number 0.
            CountMessage = 0;
        }
    }

    /// <summary>One saved message of the chat.</summary>
    public sealed class TelegramMessageData(int index)
    {
        public string Name { get; } = $"MessageDataTelegram{index}";

        public string Message
        {
            get => PlayerData.GetString(Name + "-Message");
            set => PlayerData.SetString(Name + "-Message", value);
        }

        public TelegramMessage.MessageType Type
        {
            get => PlayerData.GetName(Name + "-Type", TelegramMessage.MessageType.Green);
            set => PlayerData.SetString(Name + "-Type", value.ToString());
        }

        /// <summary>
        /// This key has no dash before its suffix, unlike the other two, and must stay so to find
        /// saved stickers.
        /// </summary>
        public int StickerNumber
        {
            get => PlayerData.GetInt(Name + "StickerNumber");
            set => PlayerData.SetInt(Name + "StickerNumber", value);
        }

        /// <summary>
        /// Judged by the text alone; a missing type reads as Green and a missing sticker as 0.
        /// </summary>
        internal bool IsStored => PlayerData.HasKey(Name + "-Message");
    }
}
