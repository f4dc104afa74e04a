namespace Kavrin.Playtest;

// In the police version it pulls up beside every suspect, and chases with its foot down and no regard for the lights.
internal sealed partial class Bot
{
    /// <summary>It stops this far short of a suspect, in metres.</summary>
    private const float CheckingGap = 3;

    /// <summary>The police director, in the police version only.</summary>
    public static PoliceModeSystem? Patrol => MainManager.Instance.IsPoliceGame ? CoreManager.Instance.PoliceSystemClass : null;

    private static Errand? ChooseCheck(PoliceModeSystem patrol)
    {
        if (patrol.IsAnalyesed || patrol.SuspectLead is < -CheckingGap or > RoadView.SightMetres)
            return null;

        int besideIt = patrol.MyStolledCar.CurrentLine == 0 ? 1 : StreetLayout.LaneCount - 2;
        return new Errand(besideIt, patrol.SuspectLead - CheckingGap, IsDropOff: false);
    }
}
