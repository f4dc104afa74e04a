namespace Kavrin.Game.Orv;

/// <summary>Uncle Nowruz in the story menu, who hands out coins once a day. His two values are stored negated.</summary>
public sealed class Nowruz : Component
{
    private const int GiftCoins = 500;
    private const string LastGiftDayKey = "lgcf";
    private const string GiftCountKey = "ngcf";

    /// <summary>The gift button.</summary>
    public required Node _eydiObj { get; init; }

    public void OnEydiClick()
    {
        int today = Clock.Now.DayOfYear;
        _eydiObj.Active = false;
        if (-Prefs.GetInt(LastGiftDayKey) == today)
            return;

        MessageBox.Instance.ShowMessage(
            Fa("{0} تا سكه عیدى امروزت از عمو نوروز!", Num(GiftCoins)), "فردا بیا بعدى رو بگیر!", () => Give(today));
    }

    /// <summary>The day is used up together with the payment, so that quitting over the message loses nothing.</summary>
    private static void Give(int day)
    {
        Prefs.SetInt(LastGiftDayKey, -day);
        Prefs.SetInt(GiftCountKey, Prefs.GetInt(GiftCountKey) - 1);
        MainManager2.Instance.AddCoin(GiftCoins);
    }
}
