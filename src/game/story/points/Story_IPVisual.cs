/*
 * Marks one click point at a time, for as long as it is lent to it. Active binds the marker and
 * the point to each other, OnUpdate then borrows or returns an arrow as the position leaves or
 * enters the camera's view, and Deactive breaks the bond and starts the leaving animation. MyPoint
 * carries the state: null means free, though the node may still be visible.
 */
namespace Kavrin.Game.Orv;

/// <summary>The button that hovers over a click point. While it is out of view an arrow at the screen's edge stands in.</summary>
public sealed class Story_IPVisual : Component
{
    private const float LeaveSeconds = 2;

    private static readonly Key[] MainKey = [Key.Enter];

    private Story_ItemArrow? _arrow;
    private bool _isOpen;
    private float _timer;

    public required Button Button { get; init; }

    public required Animator MyAnimator { get; init; }

    /// <summary>Takes the normal or the gameplay colour.</summary>
    public required Image Body { get; init; }

    public required Image Icon { get; init; }

    public required Color NormalColor { get; init; }

    public required Color GamePlayColor { get; init; }

    public InteractivePoint? MyPoint { get; private set; }

    public Vector3 WorldPosition { get; private set; }

    public bool IsActive => MyPoint != null;

    public void Active(Vector3 position, InteractivePoint point)
    {
        Body.Color = point.IsGamePlay ? GamePlayColor : NormalColor;
        Icon.Picture = point.MarkerIcon;
        WorldPosition = position;
        MyPoint = point;
        point.Visual = this;
        Node.Name = point.Node.Name;
        // A marker taken while still leaving is already active, so setting true alone would change
        // nothing; going through false enables it afresh.
        Node.Active = false;
        Node.Active = true;
        // Needed on reuse, since Deactive left the button uninteractable and may have left "Open"
        // set.
        SetOpen(false);
    }

    /// <summary>It is open while its point runs.</summary>
    public void SetOpen(bool open)
    {
        _isOpen = open;
        Button.Interactable = !open;
        MyAnimator.SetBool("Open", open);
    }

    /// <summary>Enter opens the nearest point only, and only its cap shows.</summary>
    public void HoldKey(bool holds) => Button.Keys = holds ? MainKey : [];

    public void Deactive()
    {
        _timer = 0;
        // The point's link back goes first, while MyPoint can still reach it.
        MyPoint?.Visual = null;
        MyPoint = null;
        Button.Interactable = false;
        // OnUpdate releases no arrow once MyPoint is null.
        ReleaseArrow();
        MyAnimator.SetTrigger("Deactive");
    }

    public void DeactivatingAnimationEnd() => Node.Active = false;

    public void OnClick()
    {
        if (Story_IPManager.Instance.CanClick() && !_isOpen)
            MyPoint?.OnClick();
    }

    protected override void OnUpdate()
    {
        if (MyPoint == null)
        {
            _timer += Time.Delta;
            // Hides the node after LeaveSeconds even if the animation's end has not done so.
            Node.Active = _timer <= LeaveSeconds;
        }
        else if (Story_GamePlay.Instance.MyCamera.IsInCamera(WorldPosition))
        {
            ReleaseArrow();
        }
        else if (_arrow == null)
        {
            // Null when all arrows are lent; the next update then asks again.
            _arrow = Story_ItemArrows.Instance.GetArrow();
            _arrow?.Active(this, MyPoint.IsGamePlay);
        }
    }

    protected override void OnLateUpdate() =>
        Node.Rect.Position = Canvas.FromScreen(Story_GamePlay.Instance.MyCamera.MyCamera.WorldToScreen(WorldPosition).XY());

    private void ReleaseArrow()
    {
        Story_ItemArrows.ReleaseArrow(_arrow);
        // Forgotten at once, because the arrow may next be lent to another marker, which a second
        // release would rob.
        _arrow = null;
    }
}
