/*
 * Writes the advert manager's availability and the stored diary to labels in each update. The show
 * button puts the advert's result in a third label, and each return of focus to the window adds a
 * timed line to the diary, until the clear button empties it.
 */
namespace Kavrin.Game.Online;

/// <summary>A development aid: watches the advert chooser, and keeps a diary of the returns to the window.</summary>
public sealed class AdTest : Component
{
    private const string DiaryKey = "afasfaf";

    /// <summary>
    /// Inside this class, Log means this label and not the logger.
    /// </summary>
    public required Label Log { get; init; }

    public required Label Av { get; init; }

    public required Label FocousTest { get; init; }

    private static string Diary
    {
        get => PlayerData.GetString(DiaryKey);
        set => PlayerData.SetString(DiaryKey, value);
    }

    public void OnShowClick()
    {
        if (InterestialAdManager.Instance.IsAdAvailable)
            InterestialAdManager.Instance.ShowAd((result, _) => Log.Text = result.ToString(), isForce: false);
    }

    public void OnClearClick() => Diary = "";

    protected override void OnStart() => Device.FocusChanged.Subscribe(this, OnFocusChanged);

    protected override void OnUpdate()
    {
        // Asking may make a system start a load, so watching also influences what is watched.
        Av.Text = "Ad Availbe =" + InterestialAdManager.Instance.IsAdAvailable;
        FocousTest.Text = Diary;
    }

    private static void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Diary += $"Minimiz - Time :{Time.Now}\n";
    }
}
