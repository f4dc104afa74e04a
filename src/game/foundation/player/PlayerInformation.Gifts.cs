namespace Kavrin.Game.Foundation;

// What the player has done once and for all, and the spare parts won from eggs and daily gifts.
public sealed partial class PlayerInformation
{
    private const string RatedKey = "IsRated";

    /// <summary>Setting it, to anything, records that this version was rated.</summary>
    public bool IsRated
    {
        get => PlayerData.HasKey(RatedKey);
        set => PlayerData.SetString(RatedKey, KavrinGame.Version);
    }

    public bool IsRatedOnCurrentVersion => PlayerData.GetString(RatedKey) == KavrinGame.Version;

    /// <summary>It cannot be taken back: any write sets it.</summary>
    public bool TelegramGiftTaked
    {
        get => PlayerData.GetInt("Telegram-Gift") != 0;
        set => PlayerData.SetInt("Telegram-Gift", 1);
    }

    /// <inheritdoc cref="TelegramGiftTaked"/>
    public bool InstagramGiftTaked
    {
        get => PlayerData.GetInt("Instagram-Gift") != 0;
        set => PlayerData.SetInt("Instagram-Gift", 1);
    }

    /// <summary>The free repairs of a part, or -1 for an unknown part.</summary>
    public int GetEasterEggConsumbaleNumber(Consumables c) =>
        Enum.IsDefined(c) ? Math.Max(0, PlayerData.GetInt(SparePartKey(c))) : -1;

    public void SetEasterEggConsumbaleNumber(Consumables c, int add)
    {
        if (Enum.IsDefined(c))
            PlayerData.SetInt(SparePartKey(c), add);
    }

    public void UseEasterEggConsumbaleNumber(Consumables c, int n) =>
        SetEasterEggConsumbaleNumber(c, GetEasterEggConsumbaleNumber(c) - n);

    private static string SparePartKey(Consumables part) => $"EasterEggConsumbaleNumber{part}";
}
