namespace Kavrin.Platform;

/// <summary>Swallows the clicks and keys meant for whatever lies under its node. Every page and modal window has one.</summary>
public sealed class Blocker : Control;
