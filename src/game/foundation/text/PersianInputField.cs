namespace Kavrin.Game.Foundation;

/// <summary>
/// Shows what is typed into a text field: Latin from the left as it is, anything else from the right in display form.
/// </summary>
public sealed class PersianInputField : Component
{
    private readonly PersianChar converter = new();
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
        text = isLatin ? lastString : converter.DisplayPersianText(lastString);
    }
}
