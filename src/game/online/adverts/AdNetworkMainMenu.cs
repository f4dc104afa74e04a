namespace Kavrin.Game.Online;

/// <summary>The menu's native ("hamsan") advert: a button that shows once its headline and icon have loaded.</summary>
public sealed class AdNetworkMainMenu : Component
{
    private const float LoadDelaySeconds = 0.1f;

    private NativeAd? _hamsanAd;

    public required string HamsanAdID { get; init; }

    public required Node HamsanButtonObj { get; init; }

    public required Label HamsanButtonText { get; init; }

    public required Image HamsanButtonImage { get; init; }

    /// <summary>The width of an average letter of the headline.</summary>
    public required int LetterSize { get; init; }

    public void Init()
    {
        Log.Info("The native advert starts loading.");
        _hamsanAd = new NativeAd(HamsanAdID)
        {
            Loaded = _hamsanActive,
            Error = reason => Log.Error("HamsanAd_OnError: " + reason),
        };
        _hamsanAd.Load();
    }

    public void OnHamsanClick() => _hamsanAd?.RecordClick();

    /// <summary>The text in display form, in lines that fit a width of <paramref name="x"/>.</summary>
    public string changeLineOrder(string text, float x) => MathHelper.BreakIntoLines(Fa(text), Maths.Round(x / LetterSize));

    protected override void OnStart()
    {
        HamsanButtonObj.Active = false;
        Delay(LoadDelaySeconds, Init);
    }

    private void _hamsanActive()
    {
        if (IsDestroyed || _hamsanAd == null)
            return;

        Log.Info("The native advert has loaded.");
        HamsanButtonObj.Active = true;
        HamsanButtonText.Text = Fa(_hamsanAd.Headline);
        HamsanButtonImage.Picture = _hamsanAd.Icon;
    }
}
