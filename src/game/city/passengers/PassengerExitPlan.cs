namespace Kavrin.Game.City;

/// <summary>The strip on the lane where a passenger wants out. It keeps up with the taxi, in the rating's colour.</summary>
public sealed class PassengerExitPlan : Component
{
    public required Node RightMarker { get; init; }

    public required Node LeftMarker { get; init; }

    /// <summary>How far behind the taxi the markers begin.</summary>
    public required float Offset { get; init; }

    public required Color Green { get; init; }

    public required Color Yellow { get; init; }

    public required Color Red { get; init; }

    /// <summary>Shared by both markers.</summary>
    public required Material Material { get; init; }

    public bool Right { get; private set; }

    /// <summary>Kept after the marker is hidden.</summary>
    public Passenger? CurrentPassenger { get; private set; }

    public void Active(bool right, Passenger passenger)
    {
        CurrentPassenger = passenger;
        Right = right;
        RightMarker.Active = right;
        LeftMarker.Active = !right;
    }

    public void Hide() => Deactive();

    public void Deactive() => RightMarker.Active = LeftMarker.Active = false;

    protected override void OnLateUpdate()
    {
        if (CurrentPassenger?.MyPlayer is not { } taxi)
            return;

        Node.Position = Node.Position.WithZ(taxi.Node.Position.Z - Offset);
        Material.Tint = CurrentPassenger.CurrentMode() switch
        {
            ExitingMode.Green => Green,
            ExitingMode.Yellow => Yellow,
            ExitingMode.Red => Red,
            _ => Material.Tint,
        };
    }
}
