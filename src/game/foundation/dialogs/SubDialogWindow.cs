namespace Kavrin.Game.Foundation;

/// <summary>A window of one or two lines with OK, or with yes and no.</summary>
public sealed class SubDialogWindow : Component
{
    /// <summary>The part that is shown and hidden; this component stays outside it.</summary>
    public required Node Window { get; init; }

    public required Label MessageLine1Top { get; init; }

    public required Label MessageLine1Center { get; init; }

    public required Label MessageLine2 { get; init; }

    public required Node CenterPositiveButtonObj { get; init; }

    public required Node SidePositiveButtonObj { get; init; }

    public required Node SideNegativeButtonObj { get; init; }

    public required Label SidePositiveText { get; init; }

    /// <summary>What the yes button says when the question does not name its own.</summary>
    public required string DefaultYes { get; init; }

    /// <summary>True for OK and yes.</summary>
    public Signal<bool> OnSubDialogButtonClickedEvent { get; } = new();

    public bool IsOpen => Window.Active;

    /// <param name="persianFigures">False for a message whose digits must read as they stand, such as a file's name.</param>
    public void Show(string messageLine1, string messageLine2, bool twoButton, string? yes = null, bool persianFigures = true)
    {
        SidePositiveText.Text = yes ?? DefaultYes;
        foreach (var line in (ReadOnlySpan<Label>)[MessageLine1Top, MessageLine1Center, MessageLine2])
            line.PersianDigits = persianFigures;
        bool hasTwoLines = messageLine2 != "";
        Fill(MessageLine1Top, hasTwoLines ? messageLine1 : "");
        Fill(MessageLine1Center, hasTwoLines ? "" : messageLine1);
        Fill(MessageLine2, messageLine2);
        CenterPositiveButtonObj.Active = !twoButton;
        SidePositiveButtonObj.Active = twoButton;
        SideNegativeButtonObj.Active = twoButton;
        Window.Active = true;
    }

    public void Hide() => Window.Active = false;

    public void OnPositiveButtonClick() => OnSubDialogButtonClickedEvent.Raise(true);

    public void OnNegetiveButtonClick() => OnSubDialogButtonClickedEvent.Raise(false);

    private static void Fill(Label line, string text)
    {
        line.Text = text;
        line.Node.Active = text != "";
    }
}
