using static Kavrin.Game.City.StolledCar;

namespace Kavrin.Game.City;

/// <summary>Tells the player the score, and in a few words what to do next.</summary>
internal sealed class OrdersView(PoliceModeSystem director) : Component
{
    /// <summary>From here on, in metres, the player is told how to stop a suspect instead of how far off it is.</summary>
    private const float ApproachMetres = 55;

    /// <summary>
    /// Before that, a suspect this many seconds ahead at the police car's speed, perhaps still in the haze, is a reason to slow down:
    /// so that a player who brakes when told stops short of one parked in the police car's own lane.
    /// </summary>
    private const float SlowDownSeconds = 4;

    private const float NewsSeconds = 2.5f;

    private static readonly string SuspectAhead = " " + Fa("ماشین مشکوک:");
    private static readonly string Metres = Fa("متر") + " ";
    private static readonly string StartUp = Fa("استارت رو نگه دار تا روشن بشه");
    private static readonly string PullUp = Fa("کنار ماشین مشکوک ترمز کن");
    internal static readonly string SlowDown = Fa("یواش کن، ماشین مشکوک نزدیکه!");
    private static readonly string HoldStill = Fa("ترمز رو نگه دار");
    private static readonly string DriveOn = Fa("برو سراغ بعدی");
    private static readonly string Pursue = Fa("تخت گاز برو دنبالش!");
    private static readonly string StayClose = Fa("گاز رو ول نکن تا نشونه قفل بشه");
    private static readonly string Fire = Fa("حالا! به لاستیکش شلیک کن!");
    private static readonly string GotAway = Fa("ای بابا، در رفت!");

    private float _lostUntil;

    public required Label Order { get; init; }

    public required Label Score { get; init; }

    /// <summary>Its node plays when shown, and then hides itself.</summary>
    public required Node Praise { get; init; }

    public required Label PraisePoints { get; init; }

    protected override void OnCreate()
    {
        director.Scored.Subscribe(this, ShowPoints);
        director.Escaped.Subscribe(this, () => _lostUntil = Time.Now + NewsSeconds);
    }

    protected override void OnLateUpdate()
    {
        if (NextOrder() is { } order)
            Order.Text = order;
        else
            Order.SetNumber(director.SuspectLead, left: Metres, right: SuspectAhead);
    }

    /// <summary>None while the next suspect is still far off.</summary>
    private string? NextOrder() => director.MyStolledCar.CurrentState switch
    {
        _ when CarControler.Instance.CurrentCarState is CarState.Off or CarState.Starting => StartUp,
        StolledCarState.Escape => Pursue,
        StolledCarState.Locked => director.TargetSystem.TargetIsLocked ? Fire : StayClose,
        StolledCarState.Crashed => DriveOn,
        _ when Time.Now < _lostUntil => GotAway,
        _ when director.IsAnalyesed => DriveOn,
        _ when director.IsNearEnoughToCheck => HoldStill,
        _ when director.SuspectLead < 0 => DriveOn,
        _ when director.SuspectLead < ApproachMetres => PullUp,
        _ when director.SuspectLead < CarControler.Instance.Speed * SlowDownSeconds => SlowDown,
        _ => null,
    };

    private void ShowPoints(float points)
    {
        Score.SetNumber(director.CurrentScore, "N0");
        PraisePoints.SetNumber(points, left: "+");
        Praise.Active = true;
        Sounds.Success.Play();
    }
}
