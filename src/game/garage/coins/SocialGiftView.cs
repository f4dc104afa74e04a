namespace Kavrin.Game.Garage;

/// <summary>The card of a social gift, whose logo goes dark and gets a tick once the gift is taken.</summary>
public sealed record SocialGiftView(Node Card, Image Logo, Picture Normal, Picture Black, Node Tick)
{
    public void Show(bool hasAccount, bool isTaken)
    {
        Card.Active = hasAccount;
        Logo.Picture = isTaken ? Black : Normal;
        Tick.Active = isTaken;
    }
}
