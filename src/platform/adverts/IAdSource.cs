namespace Kavrin.Platform;

/// <summary>Where the <see cref="AdNetwork"/> gets its adverts.</summary>
public interface IAdSource
{
    /// <summary>
    /// Puts a full-screen advert up, and says whether it could. <paramref name="closed"/> is told whether it ran to its end.
    /// </summary>
    bool TryShow(Action<bool> closed);

    NativeAdContent NextNative();
}
