namespace Kavrin.Platform;

/// <param name="Headline">In reading order.</param>
/// <param name="Open">Takes the player to what is advertised.</param>
public sealed record NativeAdContent(string Headline, Picture Icon, Action Open);
