namespace Kavrin.Game.Foundation;

/// <summary>
/// Shows what is typed into a text field: Latin from the left as it is, anything else from the right in display form.
/// </summary>
/// <remarks>
/// The display form is that of <see cref="Persian.Fa(string)"/>, as the name is shown everywhere else: the bare shaper would
/// turn a Latin word, a run of Persian digits or a pair of brackets typed among Persian letters back to front.
/// </remarks>
public sealed class PersianInputField : Component
{
    private string lastString = "";

    public required TextField myTextBox { get; init; }

    /// <summary>Usually the field's own label.</summary>
    public required Label persianText { get; init; }

    /// <summary>The shown text, in display order.</summary>
    public string text
    {
        get => persianText.Text;
        set => persianText.Text = value;
    }

    /// <summary>The text in reading order. Setting it leaves <see cref="text"/> as it is.</summary>
    public string typedText
    {
        get => myTextBox.Text;
        set
        {
            myTextBox.Display = null;
            myTextBox.Text = lastString = value;
        }
    }

    public static bool IsEnglishLetter(char ch) => char.IsAsciiLetter(ch);

    protected override void OnCreate() => myTextBox.Display = null;

    protected override void OnUpdate()
    {
        if (myTextBox.Text == lastString)
            return;

        lastString = myTextBox.Text;
        bool isLatin = lastString != "" && IsEnglishLetter(lastString[0]);
        persianText.Align = persianText.Align with { X = isLatin ? Anchor.Left.X : Anchor.Right.X };
        text = isLatin ? lastString : Fa(lastString);
    }
}
