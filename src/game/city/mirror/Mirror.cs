namespace Kavrin.Game.City;

/// <summary>The rear-view mirror: a seat for each passenger on board.</summary>
public sealed class Mirror : Component
{
    /// <summary>Has the trigger "Show" and the bools "Exiting" and "Full".</summary>
    public required Animator MyAnimator { get; init; }

    /// <summary>The empty look of each seat.</summary>
    public required Node[] MyItemsObj { get; init; }

    /// <summary>The taken look of each seat.</summary>
    public required Node[] MyPassengerObj { get; init; }

    public required Image[] MyPassengerImg { get; init; }

    /// <summary>Shown when every seat is taken.</summary>
    public required Node Over4Passenger { get; init; }

    /// <summary>The face of the passenger who asks to get out, in the bubble under the mirror.</summary>
    public required Image CallerFace { get; init; }

    /// <summary>What a passenger says of the fare, under the mirror.</summary>
    public required Node FareBubble { get; init; }

    /// <summary>How many bubbles hang under the mirror now: a call to stop, a fare, or both.</summary>
    public int SpeechCount => (MyAnimator.GetBool("Exiting") ? 1 : 0) + (FareBubble.IsShown ? 1 : 0);

    /// <summary>A passenger has got in.</summary>
    public void Show() => MyAnimator.SetTrigger("Show");

    /// <summary>Says under the mirror, with their face, that this passenger wants to get out here.</summary>
    public void PassengerExiting(Passenger who)
    {
        CallerFace.Picture = who.HeadSprite;
        MyAnimator.SetBool("Exiting", true);
    }

    public void PassengerExited() => MyAnimator.SetBool("Exiting", false);

    public void Referesh(IReadOnlyList<Passenger> passengers)
    {
        for (int seat = 0; seat < MyItemsObj.Length; seat++)
        {
            bool isTaken = seat < passengers.Count;
            MyItemsObj[seat].Active = !isTaken;
            MyPassengerObj[seat].Active = isTaken;
            if (isTaken)
                MyPassengerImg[seat].Picture = passengers[seat].HeadSprite;
        }

        Over4Passenger.Active = passengers.Count >= MyItemsObj.Length;
    }
}
