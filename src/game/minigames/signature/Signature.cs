namespace Kavrin.Game.Minigames;

/// <summary>Closes a sale: the player signs, then holds a thumb down until its print has inked in. Showing its node starts it.</summary>
public sealed class Signature : Component
{
    private const int NoTouch = -1;
    private const int FirstFinger = 0;
    private const float InkPerSecond = 1.3f;

    /// <summary>A signature of any length is accepted after a pause of this long.</summary>
    private const float PauseSeconds = 1.5f;

    /// <summary>How far the thumb may slip from its mark along either axis.</summary>
    private const float ThumbSlack = Screen.Dpi / 2;

    private int _indexTouch = NoTouch;
    private bool _inSignatureTouched;
    private float _lastTouched;

    public enum SignatureState { none, Signature, Finger }

    /// <summary>Has the triggers "Signature", "Finger" and "End".</summary>
    public required Animator MyAnimator { get; init; }

    public required TouchSurface ui { get; init; }

    public required Stroke Line { get; init; }

    /// <summary>Makes a hidden mark on the sheet.</summary>
    public required Func<FingerPrint> MarkTemplate { get; init; }

    public required Node SignatureHint { get; init; }

    public required Node FingerHint { get; init; }

    /// <summary>The hint to try again ("dobare").</summary>
    public required Node DobareBaeza { get; init; }

    /// <summary>The points, one a frame, that a signature needs to be accepted as soon as the finger lifts.</summary>
    public required int MaxPoint { get; init; }

    /// <summary>The opacity that a print must exceed.</summary>
    public required float TargetFinger { get; init; }

    public SignatureState CurrentState { get; private set; }

    public FingerPrint? CurrentFingerPrint { get; private set; }

    public List<Vector2> Poses => Line.Points;

    public Signal OnEndWork { get; } = new();

    public Signal OnFinishSignature { get; } = new();

    public void GoToState(SignatureState state) => CurrentState = state;

    public void End()
    {
        OnEndWork.Raise();
        OnFinishSignature.Raise();
    }

    protected override void OnCreate()
    {
        ui.OnDown.Subscribe(this, OnDown);
        ui.OnHold.Subscribe(this, OnHold);
        ui.OnRelease.Subscribe(this, OnRelease);
    }

    protected override void OnEnable()
    {
        _inSignatureTouched = false;
        _lastTouched = 0;
        CurrentState = SignatureState.none;
    }

    protected override void OnUpdate()
    {
        if (CurrentState == SignatureState.Signature && _inSignatureTouched && Time.Now - _lastTouched >= PauseSeconds)
            MoveOn("Finger");
    }

    private void OnDown(Vector2 point, int index)
    {
        _lastTouched = Time.Now;
        Log.Info($"Touch {index}");
        if (index != FirstFinger)
            return;

        _indexTouch = index;
        if (CurrentState == SignatureState.Signature)
            BeginSignature();
        else if (CurrentState == SignatureState.Finger)
            BeginPrint(point);
    }

    private void OnHold(Vector2 point, int index)
    {
        _lastTouched = Time.Now;
        if (index != _indexTouch)
            return;

        if (CurrentState == SignatureState.Signature)
        {
            // The finger may have come down before the sheet was in place.
            BeginSignature();
            Poses.Add(point);
        }
        else if (CurrentState == SignatureState.Finger && CurrentFingerPrint is { } mark)
        {
            Ink(mark, point);
        }
    }

    private void OnRelease(int index)
    {
        _lastTouched = Time.Now;
        if (index != _indexTouch)
            return;

        _indexTouch = NoTouch;
        if (CurrentState == SignatureState.Signature && Poses.Count >= MaxPoint)
            MoveOn("Finger");
        else if (CurrentState == SignatureState.Finger && CurrentFingerPrint is { } mark)
            JudgePrint(mark);
    }

    private void BeginSignature()
    {
        SignatureHint.Active = false;
        _inSignatureTouched = true;
    }

    private void BeginPrint(Vector2 point)
    {
        Log.Info("NW");
        CurrentFingerPrint = MarkTemplate();
        CurrentFingerPrint.Active(point);
        FingerHint.Active = false;
        DobareBaeza.Active = false;
    }

    private void Ink(FingerPrint mark, Vector2 point)
    {
        var slip = Vector2.Abs(point - mark.Node.Rect.Position);
        if (slip.X <= ThumbSlack && slip.Y <= ThumbSlack)
        {
            mark.AddValue(Time.Delta * InkPerSecond);
            return;
        }

        _indexTouch = NoTouch;
        DobareBaeza.Active = true;
    }

    private void JudgePrint(FingerPrint mark)
    {
        if (mark.Alpha > TargetFinger)
            MoveOn("End");
        else
            DobareBaeza.Active = true;
    }

    private void MoveOn(string trigger)
    {
        CurrentState = SignatureState.none;
        MyAnimator.SetTrigger(trigger);
    }
}
