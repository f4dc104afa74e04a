namespace Kavrin.Game.Garage;

/// <summary>The button that ends the chat once a price is agreed.</summary>
public sealed class PhoneOkButtons : Component
{
    public required PhoneTelegramPanel MyParent { get; init; }

    /// <summary>Whether it leads on to the contract.</summary>
    public required bool Signature { get; init; }

    public void OnClikcMe()
    {
        if (Signature)
            MyParent.MySignature.Node.Active = true;
        MyParent.HidePhone(withExit: !Signature);
        Node.Active = false;
    }
}
