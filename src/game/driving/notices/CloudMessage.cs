namespace Kavrin.Game.Driving;

/// <summary>The speech cloud of a stalled engine; its own animation ends it.</summary>
public sealed class CloudMessage : Component
{
    public void Show() => Node.Active = true;

    public void Deactive() => Node.Active = false;
}
