namespace Kavrin.Game.Rewards;

// The strip of day cards, and its scrolling.
public sealed partial class DailyRewardSystem
{
    public const float CardWidth = 217;

    /// <summary>The room before the first card and after the last.</summary>
    public const float StripMargin = 180;

    public const float CardPitch = CardWidth + DistanceGifts;

    private const float DistanceGifts = 30;
    private const float FirstWait = 1;
    private const float OpeningScrollSeconds = 3;
    private const float ArrowScrollSeconds = 0.5f;

    /// <summary>The day that the cards were laid out for; the calendar may have moved on while the page stood open.</summary>
    private int _shownDay;

    private Scroll? _scroll;

    /// <summary>Seconds into the running scroll; negative while it waits.</summary>
    private float countingTime;

    public required Func<DailyRewardDayGiftUI> CardTemplate { get; init; }

    public required ScrollView MyScrollRect { get; init; }

    public required Button RightArrow { get; init; }

    public required Button LeftArrow { get; init; }

    public DailyRewardDayGiftUI[] MyDailysButton { get; private set; } = [];

    /// <summary>The index of today's card.</summary>
    public int ActiveButtonNumber { get; private set; }

    /// <summary>The card at which the strip stands, or will once it has scrolled.</summary>
    private int GetNearNumber() => Maths.Round((_scroll?.Target ?? MyScrollRect.Offset) / CardPitch);

    public void OnRightClick()
    {
        if (GetNearNumber() > 0)
            Move(GetNearNumber() - 1, ArrowScrollSeconds, EaseMode.Linear);
    }

    public void OnLeftClick()
    {
        if (GetNearNumber() < DailyRewards.Length - 1)
            Move(GetNearNumber() + 1, ArrowScrollSeconds, EaseMode.Linear);
    }

    private void ShowPage()
    {
        Page.Open();
        if (MyDailysButton.Length == 0)
            MyDailysButton = Array.ConvertAll(DailyRewards, _ => AddCard());

        _shownDay = Today;
        ActiveButtonNumber = DayDistance;
        foreach (var (day, card) in MyDailysButton.Index())
            card.Active(day, day - ActiveButtonNumber, ThisDayUsed);
        MyScrollRect.Content.Wide(CardPitch * DailyRewards.Length + 2 * StripMargin);
    }

    private DailyRewardDayGiftUI AddCard()
    {
        var card = CardTemplate();
        card.Node.Name += $"-{MyScrollRect.Content.Children.Count + 1}";
        MyScrollRect.Content.Add(card.Node);
        return card;
    }

    /// <summary>Shows off the gifts to come, from the last one back to today's.</summary>
    private void PlayOpeningScroll()
    {
        AllowScrolling(false);
        MyScrollRect.Offset = MyScrollRect.Range;
        Move(MathHelper.IndexOrFirst(ActiveButtonNumber, DailyRewards.Length), OpeningScrollSeconds, EaseMode.CubicInOut, FirstWait);
    }

    private void Move(int card, float seconds, EaseMode ease, float wait = 0)
    {
        // The last few cards are all in view at once, and the strip goes no further.
        _scroll = new Scroll(MyScrollRect.Offset, MathF.Min(card * CardPitch, MyScrollRect.Range), seconds, ease);
        countingTime = -wait;
    }

    private void StepScroll()
    {
        if (_scroll is not { } scroll)
        {
            ShowWhereArrowsLead();
            return;
        }

        countingTime += Time.UnscaledDelta;
        if (countingTime <= 0)
            return;

        float eased = MathHelper.GetEaseFlow(countingTime / scroll.Seconds, scroll.Ease);
        MyScrollRect.Offset = Maths.Lerp(scroll.Start, scroll.Target, eased);
        if (eased < 1)
            return;

        _scroll = null;
        AllowScrolling(true);
    }

    /// <summary>An arrow at its end of the strip would do nothing, so it looks as if it can't be pressed.</summary>
    private void ShowWhereArrowsLead()
    {
        int near = GetNearNumber();
        RightArrow.Interactable = near > 0;
        LeftArrow.Interactable = near < DailyRewards.Length - 1 && MyScrollRect.Offset < MyScrollRect.Range - 1;
    }

    private void AllowScrolling(bool allowed) =>
        MyScrollRect.Interactable = RightArrow.Interactable = LeftArrow.Interactable = allowed;

    private sealed record Scroll(float Start, float Target, float Seconds, EaseMode Ease);
}
