namespace Kavrin.Game.Garage;

/// <summary>The logo of a social gift, which goes dark and gets a tick once the gift is taken.</summary>
public sealed record SocialGiftView(Image Logo, Picture Normal, Picture Black, Node Tick)
{
    public void Show(bool isTaken)
    {
        Logo.Picture = isTaken ? Black : Normal;
        Tick.Active = isTaken;
    }
}
