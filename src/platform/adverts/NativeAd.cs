namespace Kavrin.Platform;

/// <summary>An advert that the game draws in its own style, from a headline and an icon.</summary>
public sealed class NativeAd(string placementId)
{
    private NativeAdContent? _content;

    public Action? Loaded { get; init; }

    /// <summary>With the reason.</summary>
    public Action<string>? Error { get; init; }

    /// <summary>In reading order.</summary>
    public string Headline => _content?.Headline ?? "";

    public Picture? Icon => _content?.Icon;

    public void Load() => AdNetwork.Load(placementId, OnLoaded, reason => Error?.Invoke(reason));

    /// <summary>Also opens what is advertised.</summary>
    public void RecordClick()
    {
        AdNetwork.Note(placementId, "clicked");
        _content?.Open();
    }

    private void OnLoaded(IAdSource source)
    {
        _content = source.NextNative();
        Loaded?.Invoke();
    }
}
