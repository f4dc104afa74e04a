namespace Kavrin.Game.Look;

/// <summary>A page of the gallery; what it builds brings its own camera or canvas.</summary>
public sealed record GalleryPage(string Name, Func<Node> Build);
