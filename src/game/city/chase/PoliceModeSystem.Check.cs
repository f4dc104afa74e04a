/*
 * Runs the timed check of a parked suspect. While the suspect is parked, WatchSuspect calls
 * StartOrStopCheck each frame, and AdvanceCheck then fills the bar. FinishCheck gives the verdict
 * and sends a stolen car fleeing. IsAnalyesed bars a second check until MakeStolledCar clears it
 * for the next suspect.
 */
namespace Kavrin.Game.City;

// The check of a parked suspect.
public sealed partial class PoliceModeSystem
{
    /// <summary>The police car stands when it is slower than this, in metres a second.</summary>
    private const float StandingSpeed = 0.05f;

    private float _currentAnalysePercent;

    public required Node AnalyseBaseObj { get; init; }

    public required Image AnalyseBarImage { get; init; }

    public required Label AnalyseText { get; init; }

    public required PoliceAnalyseResult PoliceAnalyseResultPage { get; init; }

    public bool isAnalysing { get; private set; }

    /// <summary>The present suspect has been checked.</summary>
    public bool IsAnalyesed { get; private set; }

    /// <summary>
    /// Measured in a straight line, so the gap between lanes counts too, unlike in SuspectLead.
    /// </summary>
    public bool IsNearEnoughToCheck =>
        Vector3.Distance(PoliceCar.Node.Position, MyStolledCar.Node.Position) <= Tuning.MinDistanceToAnalyse;

    private void StartOrStopCheck()
    {
        bool canCheck = PoliceCar.Speed < StandingSpeed && IsNearEnoughToCheck && !IsAnalyesed;
        // Acts only on a change: RunCheck resets the clock, so calling it every frame would hold
        // the bar at zero.
        if (canCheck != isAnalysing)
            RunCheck(canCheck);
    }

    private void RunCheck(bool run)
    {
        isAnalysing = AnalyseBaseObj.Active = run;
        // Driving off in mid-check loses all progress; the next stop starts afresh.
        _currentAnalysePercent = 0;
    }

    private void AdvanceCheck()
    {
        if (!isAnalysing)
            return;

        _currentAnalysePercent += Time.Delta;
        // With a MaxAnalyseTime of 4, one second gives a share of 0.25 and the text shows 25
        // percent.
        float share = AnalyseBarImage.FillAmount = Maths.Clamp01(_currentAnalysePercent / Tuning.MaxAnalyseTime);
        AnalyseText.SetPercent(Maths.Round(100 * share));
        if (_currentAnalysePercent > Tuning.MaxAnalyseTime)
            FinishCheck();
    }

    private void FinishCheck()
    {
        RunCheck(false);
        IsAnalyesed = true;
        bool isGuilty = MyStolledCar.CurrentType == StolledCarType.Stolled;
        PoliceAnalyseResultPage.Show(isGuilty);
        PlayDialoges(isGuilty ? GuiltyClips : NoProblemClips);
        if (isGuilty)
            MyStolledCar.GoEscape();
    }
}
