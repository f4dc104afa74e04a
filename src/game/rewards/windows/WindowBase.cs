namespace Kavrin.Game.Rewards;

/// <summary>A pop-up window: shows and hides its own node between overridable hooks, and says when it has.</summary>
public abstract class WindowBase : Component
{
    public Signal OnActivate { get; } = new();

    /// <summary>Also raised for a window that was hidden already.</summary>
    public Signal OnClose { get; } = new();

    public void Activate()
    {
        Activating();
        Node.Active = true;
        Activated();
    }

    public void Deactivate()
    {
        Deactivating();
        Node.Active = false;
        Deactivated();
    }

    /// <summary>For a close button, or the end of a leaving animation.</summary>
    public virtual void CloseButton_Click() => Deactivate();

    protected virtual void Activating() { }

    protected virtual void Activated() => OnActivate.Raise();

    protected virtual void Deactivating() { }

    protected virtual void Deactivated() => OnClose.Raise();
}
