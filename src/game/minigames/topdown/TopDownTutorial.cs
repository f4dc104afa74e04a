namespace Kavrin.Game.Minigames;

/// <summary>The hint at the start of a run. The first touch after its first second sends it away.</summary>
public sealed class TopDownTutorial : Component
{
    private const float LeastSeconds = 1;

    private float _activateTime;

    public required TopDownCarController Strip { get; init; }

    public bool IsActive => Node.Active;

    public void Activate()
    {
        Node.Active = true;
        _activateTime = Time.Now;
    }

    public void Deactivate() => Node.Active = false;

    public void ScreenTouched()
    {
        if (Time.Now - _activateTime > LeastSeconds)
            Deactivate();
    }

    protected override void OnEnable() => Strip.OnChangePositionEvent.Subscribe(this, OnTouch);

    protected override void OnDisable() => Strip.OnChangePositionEvent.Unsubscribe(OnTouch);

    private void OnTouch(float x) => ScreenTouched();
}
