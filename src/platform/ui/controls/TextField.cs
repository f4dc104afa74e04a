namespace Kavrin.Platform;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float RepeatDelaySeconds = 0.4f;
    private const float RepeatSeconds = 0.05f;

    private string _text = "";
    private float _editTime;
    private float? _nextEraseTime;

    /// <summary>Shows the text and the caret.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Turns the typed text into what the label shows. With none, the label's text is left to someone else.</summary>
    public Func<string, string>? Display { get; set; } = text => text;

    public int MaxLength { get; set; } = 64;

    /// <summary>Called when the player edits it, not when <see cref="Text"/> is set.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter. With no handler, Enter goes on to the window's main button.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>In reading order.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            ShowText();
        }
    }

    public bool IsFocused => Interface.Focused == this;

    public void Focus()
    {
        Interface.Focused = this;
        _editTime = Time.UnscaledNow;
    }

    public void Blur()
    {
        if (IsFocused)
            Interface.Focused = null;
    }

    internal void Insert(string typed)
    {
        var accepted = typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character));
        Edit(Text + string.Concat(accepted.Take(MaxLength - Text.Length)));
    }

    /// <summary>Returns whether the key ends here.</summary>
    internal bool TakeKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Erase(RepeatDelaySeconds);
                return true;
            case Key.V when Input.IsHeld(Key.Control):
                Insert(Device.Clipboard);
                return true;
            case Key.Escape:
                Blur();
                return true;
            case Key.Enter:
                Blur();
                Call(Submitted, Text);
                return Submitted != null;
            default:
                return true;
        }
    }

    protected override void OnCreate() => ShowText();

    protected override void OnDisable() => Blur();

    protected override void OnUpdate()
    {
        if (!IsFocused || !Input.IsHeld(Key.Backspace))
            _nextEraseTime = null;
        else if (Time.UnscaledNow >= _nextEraseTime)
            Erase(RepeatSeconds);

        Label.ShowsCaret = IsFocused && (Time.UnscaledNow - _editTime) % BlinkSeconds < BlinkSeconds / 2;
    }

    private protected override void OnPress(Pointer? pointer) => Focus();

    private void Erase(float secondsToNext)
    {
        _nextEraseTime = Time.UnscaledNow + secondsToNext;
        if (Text != "")
            Edit(Text[..^1]);
    }

    private void Edit(string text)
    {
        if (text == Text)
            return;

        Text = text;
        _editTime = Time.UnscaledNow;
        Call(Changed, text);
    }

    private void ShowText()
    {
        Placeholder?.Active = Text == "";

        // An initialiser may set the text before the label.
        if (Display != null)
            Label?.Text = Display(Text);
    }
}
