namespace Kavrin.Game.Orv;

/// <summary>Uncle Nowruz in the story menu, who hands out coins once a day. His two values are stored negated.</summary>
public sealed class Nowruz : Component
{
    private const int GiftCoins = 500;
    private const string LastGiftDayKey = "lgcf";
    private const string GiftCountKey = "ngcf";

    /// <summary>The gift button.</summary>
    public required Node _eydiObj { get; init; }

    private static int Today => Clock.Now.DayOfYear;

    private static bool IsTakenToday => -Prefs.GetInt(LastGiftDayKey) == Today;

    public void OnEydiClick()
    {
        int today = Today;
        _eydiObj.Active = false;
        if (IsTakenToday)
            return;

        MessageBox.Instance.ShowMessage(
            Fa("{0} تا سكه عیدى امروزت از عمو نوروز!", Num(GiftCoins)), "فردا بیا بعدى رو بگیر!", () => Give(today));
    }

    /// <summary>He is not there once today's coins are taken, as his message says: he comes back tomorrow.</summary>
    protected override void OnStart() => _eydiObj.Active = !IsTakenToday;

    /// <summary>The day is used up together with the payment, so that quitting over the message loses nothing.</summary>
    private static void Give(int day)
    {
        Prefs.SetInt(LastGiftDayKey, -day);
        Prefs.SetInt(GiftCountKey, Prefs.GetInt(GiftCountKey) - 1);
        MainManager2.Instance.AddCoin(GiftCoins);
    }
}
