namespace Kavrin.Game.Foundation;

/// <summary>Closes the panel that tells the player their account is still being fetched.</summary>
public sealed class LoadingUserrMnager : Component
{
    public required Node Mine { get; init; }

    public void Close() => Mine.Active = false;
}
