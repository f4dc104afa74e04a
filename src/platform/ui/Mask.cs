namespace Kavrin.Platform;

/// <summary>Cuts the children of its node off at the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : InterfaceComponent;
