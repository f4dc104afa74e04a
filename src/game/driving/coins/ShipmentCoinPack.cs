namespace Kavrin.Game.Driving;

/// <summary>The stacks of coins that fall on the taxi after a drop-off or a parcel. Only for show: it pays nothing.</summary>
public sealed class ShipmentCoinPack : EnvironmentObject
{
    /// <summary>Shown only with three stacks.</summary>
    public required Node[] Green { get; init; }

    /// <summary>Shown with two stacks or three.</summary>
    public required Node[] Yellow { get; init; }

    /// <summary>Shown with any stack at all.</summary>
    public required Node[] Red { get; init; }

    public override void Interact() => throw new NotSupportedException("A coin pack is never touched.");

    public new void Active(float x, float y, float z, int stacks)
    {
        Node.Position = new Vector3(x, y, z);
        Show(Red, stacks is >= 1 and <= 3);
        Show(Yellow, stacks is 2 or 3);
        Show(Green, stacks == 3);
        Node.Active = true;
    }

    private static void Show(Node[] group, bool shown)
    {
        foreach (var stack in group)
            stack.Active = shown;
    }
}
