/*
 * Shows one advert at a time on a shared page and counts it down in OnUpdate. TryShow stores the
 * caller's callback, and Close calls it with true if the countdown ran out or false if the player
 * closed the page.
 */
namespace Kavrin.Game.Online;

/// <summary>Feeds the advert layer with the game's own adverts, in turn. One closes by itself when its countdown ends.</summary>
public sealed class HouseAdverts : Component, IAdSource
{
    public const float AdvertSeconds = 5;

    /// <summary>
    /// Also marks that an advert is on screen: while it is set, TryShow refuses and the countdown
    /// runs.
    /// </summary>
    private Action<bool>? _closed;
    private float _secondsLeft;
    private int _shownCount;
    private int _nativeCount;

    public required HouseAdvert[] Adverts { get; init; }

    public required Node Page { get; init; }

    /// <summary>Puts an advert's words and pictures on the page.</summary>
    public required Action<HouseAdvert> Dress { get; init; }

    public required Label Countdown { get; init; }

    public required BarView Progress { get; init; }

    public bool TryShow(Action<bool> closed)
    {
        if (_closed != null)
            return false;

        _closed = closed;
        _secondsLeft = AdvertSeconds;
        // The remainder wraps the turn: three adverts come as 0, 1, 2, 0. The array must not be
        // empty.
        Dress(Adverts[_shownCount++ % Adverts.Length]);
        ShowTimeLeft();
        Page.Active = true;
        return true;
    }

    public NativeAdContent NextNative()
    {
        var advert = Adverts[_nativeCount++ % Adverts.Length];
        return new NativeAdContent(advert.Headline, advert.Icon, advert.Open);
    }

    public void OnCloseClick() => Close(ranToItsEnd: false);

    protected override void OnCreate() => AdNetwork.Source = this;

    protected override void OnUpdate()
    {
        if (_closed == null)
            return;

        // Unscaled time keeps the countdown running when game time is slowed or stopped.
        _secondsLeft -= Time.UnscaledDelta;
        if (_secondsLeft > 0)
            ShowTimeLeft();
        else
            Close(ranToItsEnd: true);
    }

    private void ShowTimeLeft()
    {
        // Rounds up, so 0 is not shown while time remains: with 4.2 seconds left the label says 5
        // and the bar stands at 0.16.
        Countdown.SetNumber((int)MathF.Ceiling(_secondsLeft));
        Progress.Value = 1 - _secondsLeft / AdvertSeconds;
    }

    private void Close(bool ranToItsEnd)
    {
        var closed = _closed;
        // Cleared before the callback runs, so that the callback can start another advert.
        _closed = null;
        Page.Active = false;
        closed?.Invoke(ranToItsEnd);
    }
}
