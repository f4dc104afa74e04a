namespace Kavrin.Game.Driving;

// Lane changes, and the near miss ("mooii") of leaving a lane just short of a car.
public sealed partial class CarControler
{
    /// <summary>For <see cref="OnChangeLineClick"/>.</summary>
    public const int ToTheRight = 1;

    /// <inheritdoc cref="ToTheRight"/>
    public const int ToTheLeft = 2;

    public const float ChangeLineMinSpeed = 2.5f;

    private const float SlowChangeSeconds = 0.3f;
    private const float QuickChangeSeconds = 0.2f;

    private float _changeFromX;
    private float _changeToX;
    private float _setedChangeLineTime;
    private float _changedSeconds;

    /// <summary>Degrees that the front wheels steer to the right.</summary>
    public required float ChangeLineWheelsRotateMax { get; init; }

    /// <summary>Degrees that they steer to the left.</summary>
    public required float ChangeLineWheelsRotateMin { get; init; }

    /// <summary>The lane before the latest change.</summary>
    public int PreviusLine { get; private set; }

    /// <summary>Whether a lane change is under way.</summary>
    public bool ChangeLineLerp { get; private set; }

    /// <summary>A crash freezes a change until the second chance.</summary>
    private bool ChangeLineLerpPause { get; set; }

    private bool ThisIsMooiiMove { get; set; }

    /// <summary>How long a lane change would take at the present speed.</summary>
    public float _changeLineTime => Speed <= carModelObject.Tuning.RangeLevelSpeed ? SlowChangeSeconds : QuickChangeSeconds;

    public bool _questInSideLines => Lane == 0 || Lane == LastLane;

    private int Lane => MyLineController.CurrentLine;

    private int LastLane => MyLineController.MyLine.Length - 1;

    private bool CanSteer => IsDriving || CurrentCarState == CarState.Braking;

    /// <param name="r"><see cref="ToTheRight"/> or <see cref="ToTheLeft"/>.</param>
    public void OnChangeLineClick(int r)
    {
        if (r is not (ToTheRight or ToTheLeft) || !CanSteer || Speed < ChangeLineMinSpeed)
            return;

        PreviusLine = Lane;
        int step = r == ToTheRight ? 1 : -1;
        if (Lane + step < 0 || Lane + step > LastLane)
            return;

        ThisIsMooiiMove = CheckForwardForMooii();
        MyLineController.CurrentLine += step;
        _changeFromX = Node.Position.X;
        _changeToX = MyLineController.MyLine[Lane].X;
        _setedChangeLineTime = _changeLineTime;
        _changedSeconds = 0;
        ChangeLineLerp = true;
        Sound.PlayChangeLineSound();
        Steer(step);
    }

    private bool CheckForwardForMooii() =>
        EnvironmentAdmin.Instance.SearchFirstEnvironmentObjectInLine(Lane, Z)
            is { Node.Active: true, Type: ObstacleType.Car or ObstacleType.PoliceCar } ahead
        && ahead.Node.Position.Z - Z <= NecessaryInfo.Instance.MooiiDistance;

    private void AdvanceLaneChange()
    {
        if (!ChangeLineLerp || ChangeLineLerpPause)
            return;

        _changedSeconds += Time.Delta;
        Node.Position = Node.Position.WithX(Maths.Lerp(_changeFromX, _changeToX, _changedSeconds / _setedChangeLineTime));
        if (_changedSeconds >= _setedChangeLineTime)
            EndLaneChange();
    }

    private void EndLaneChange()
    {
        if (ThisIsMooiiMove && CanSteer)
        {
            ThisIsMooiiMove = false;
            Drive.Mooooiii(right: PreviusLine < Lane);
        }

        ChangeLineLerp = false;
        Steer(0);
    }

    /// <param name="side">1 to the right, -1 to the left, 0 straight on.</param>
    private void Steer(int side)
    {
        float degrees = side * (side > 0 ? ChangeLineWheelsRotateMax : ChangeLineWheelsRotateMin);
        foreach (var wheel in carModelObject.ForwardWheel)
            wheel.LocalAngles = new Vector3(0, degrees, 0);
        BodyAnimator.SetBool("ChangingLine", side != 0);
        BodyAnimator.SetBool("ChangeLineRight", side > 0);
        BodyAnimator.SetBool("ChangeLineLeft", side < 0);
    }
}
