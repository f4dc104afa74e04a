namespace Kavrin.Platform;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle(Action<bool>? changed = null) : Button
{
    private bool _isOn;

    /// <summary>Called when the player switches it, not when <see cref="IsOn"/> is set.</summary>
    public Action<bool>? Changed { get; set; } = changed;

    /// <summary>Shown only while it is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            Mark?.Active = value;
        }
    }

    protected override void OnCreate() => Mark?.Active = IsOn;

    private protected override void OnClick()
    {
        IsOn = !IsOn;
        Call(Changed, IsOn);
        base.OnClick();
    }
}
