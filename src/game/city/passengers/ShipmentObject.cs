namespace Kavrin.Game.City;

/// <summary>A passenger's parcel on the ground, which the driver picks up by walking into it.</summary>
public sealed class ShipmentObject : Component
{
    /// <summary>The point above the parcel that the pointer on the screen follows.</summary>
    public required Node UpTransform { get; init; }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag == "Driver")
            other.Node.FindAbove<DriverController>()?.PickUpShipment();
    }
}
