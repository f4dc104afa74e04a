namespace Kavrin.Platform;

/// <summary>A placement of full-screen adverts. Showing one uses it up; the next is loaded as soon as it has closed.</summary>
public sealed class RewardedAd(string placementId)
{
    public const int NotLoadedCode = 1;
    public const int RefusedCode = 2;

    private IAdSource? _source;
    private bool _isBusy;

    public Action? Loaded { get; set; }

    /// <summary>With the reason.</summary>
    public Action<string>? LoadFailed { get; set; }

    /// <summary>Comes before <see cref="Closed"/>, if the advert ran to its end.</summary>
    public Action? Rewarded { get; set; }

    public Action? Closed { get; set; }

    /// <summary>With one of the codes above.</summary>
    public Action<int>? ShowFailed { get; set; }

    public bool IsLoaded => _source != null;

    /// <summary>Does nothing while an advert is loading, loaded or on show, so it may be called in every frame.</summary>
    public void Load()
    {
        if (_isBusy || IsLoaded)
            return;

        _isBusy = true;
        AdNetwork.Load(placementId, OnLoaded, OnLoadFailed);
    }

    public void Show()
    {
        if (_source == null)
        {
            ShowFailed?.Invoke(NotLoadedCode);
        }
        else if (_source.TryShow(OnClosed))
        {
            AdNetwork.Note(placementId, "showing");
            _source = null;
            _isBusy = true;
        }
        else
        {
            ShowFailed?.Invoke(RefusedCode);
        }
    }

    private void OnLoaded(IAdSource source)
    {
        _isBusy = false;
        _source = source;
        Loaded?.Invoke();
    }

    private void OnLoadFailed(string reason)
    {
        _isBusy = false;
        LoadFailed?.Invoke(reason);
    }

    private void OnClosed(bool ranToItsEnd)
    {
        _isBusy = false;
        Load();
        if (ranToItsEnd)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
