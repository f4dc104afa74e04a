namespace Kavrin.Platform;

/// <summary>Something drawn in its node's rectangle, under the node's children. It never stops a pointer.</summary>
public abstract class Graphic : InterfaceComponent
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(DrawList list);
}
