/*
 * Draws one day's gift and passes a click on it to DailyRewardSystem. The strip creates the card
 * and calls Active with its index in the table, its distance from today and whether today's gift
 * is taken. Active derives the look and the position from these three, and can be called again on
 * the same card when the day changes. Click depends on the day that Active stored.
 */
using static Kavrin.Game.Rewards.DailyRewardSystem;

namespace Kavrin.Game.Rewards;

/// <summary>The card of one day's gift.</summary>
public sealed class DailyRewardDayGiftUI : Component
{
    private const float TopMargin = 30;

    /// <summary>Days from today; negative for the past.</summary>
    public int MyPlayerDay { get; private set; }

    public required Image AvatarImg { get; init; }

    public required BillsController MyBills { get; init; }

    public required Label TitleText { get; init; }

    public required Image BackImg { get; init; }

    public required Image TitleBackImg { get; init; }

    public required Picture ActiveTitleBackSprite { get; init; }

    public required Picture DeactiveTitleBackSprite { get; init; }

    public required Color CurrentColor { get; init; }

    public required Color NextColor { get; init; }

    public required Color PastColor { get; init; }

    public required Color UsedColor { get; init; }

    public required Node TickObj { get; init; }

    public required Label DayStateText { get; init; }

    public required Node DayStateObj { get; init; }

    /// <summary>The glow of a gift that can be collected.</summary>
    public required Node LightObj { get; init; }

    /// <param name="thisDay">Today's gift has been taken.</param>
    public void Active(int dayNumber, int playerDayNumber, bool thisDay)
    {
        MyPlayerDay = playerDayNumber;
        // The day must be a valid index of DailyRewards, since nothing checks it here.
        ShowGift(DailyRewardSystem.Instance.DailyRewards[dayNumber]);

        bool isToday = MyPlayerDay == 0;
        // With today at index 5, card 3 gets -2 and a tick, card 6 gets 1 and no tick, and card 5
        // gets 0 and a tick only once its gift is taken.
        TickObj.Active = MyPlayerDay < 0 || (isToday && thisDay);
        LightObj.Active = isToday && !thisDay;
        TitleBackImg.Picture = isToday ? ActiveTitleBackSprite : DeactiveTitleBackSprite;
        BackImg.Color = MyPlayerDay switch
        {
            < 0 => PastColor,
            > 0 => NextColor,
            _ => thisDay ? UsedColor : CurrentColor,
        };

        DayStateText.Text = DailyRewardSystem.Instance.GetCurrentDayFarsiName(MyPlayerDay);
        // Hides the whole plate when the day has no name, so that no empty one is left on the
        // card.
        DayStateObj.Active = DayStateText.Text != NoLabel;
        // The strip runs leftwards from the right edge, hence the minus sign. The pitch is 217 +
        // 30 = 247, so card 2 sits 2 * 247 + 180 = 674 from that edge.
        Node.Anchored(Anchor.TopRight, -(CardPitch * dayNumber + StripMargin), -TopMargin);
    }

    public void SetUsed()
    {
        BackImg.Color = PastColor;
        TickObj.Active = true;
        TitleBackImg.Picture = ActiveTitleBackSprite;
    }

    /// <summary>
    /// Past and future cards ignore the click. MyPlayerDay is 0 before Active has run, so an
    /// unfilled card would count as today's.
    /// </summary>
    public void Click()
    {
        if (MyPlayerDay == 0)
            DailyRewardSystem.Instance.OnCollectClick();
    }

    /// <summary>
    /// Switches both the notes and the avatar each time, so a card filled again with another kind
    /// of gift does not keep the old picture. SetBillSprites drops any rest without a word, which
    /// is why DailyGiftTable rejects coin amounts that would leave one.
    /// </summary>
    private void ShowGift(DailyReward gift)
    {
        bool isCoins = gift.Type == DailyRewardCat.Coin;
        TitleText.Text = isCoins ? $"{Fa(gift.FarsiName)} {Num(gift.Value)}" : Fa(gift.FarsiName);
        MyBills.Node.Active = isCoins;
        AvatarImg.Node.Active = !isCoins;
        if (isCoins)
            MyBills.SetBillSprites(gift.Value);
        else
            AvatarImg.Picture = gift.MySprite;
    }
}
