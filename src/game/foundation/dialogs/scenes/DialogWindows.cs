/*
 * Builds three hidden windows under one node, each beside the components that drive it. Lines
 * makes the same two-line window twice, once for SubDialogSystem and once for MessageBox, so that
 * a message and a standard dialog can be open together. The sort orders rise from the item page
 * through the dialog to the message.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The windows that any scene may open: the item page, the standard dialogs and the message box.</summary>
public static class DialogWindows
{
    private const float WindowWidth = 720;
    private const float LineFontSize = 28;
    private const string Yes = "آره";

    public static Node Build() => new(
        "dialogs",
        ItemPage(),
        Lines("dialog", SortOrder.Dialogs + 1, out var dialog).With(new SubDialogSystem { myWindow = dialog }),
        Lines("message", SortOrder.Dialogs + 2, out var message).With(new MessageBox { Box = message }, new SaveTroubleNotice()));

    private static Node Lines(string name, int sortOrder, out SubDialogWindow lines)
    {
        var holder = new Node($"{name}-holder");
        // The buttons need their handlers before the SubDialogWindow exists, as it is made from
        // those buttons further down. The handlers therefore look it up on the holder at the
        // click, by which time it has been added.
        Action yes = () => holder.Get<SubDialogWindow>().OnPositiveButtonClick();
        Action no = () => holder.Get<SubDialogWindow>().OnNegetiveButtonClick();
        var window = Kit.Window(
            name,
            Fa("کاورین"),
            new SheetOptions { Width = WindowWidth, SortOrder = sortOrder },
            Kit.Body("", LineFontSize).Holding(out Label top),
            Kit.Body("", LineFontSize).Holding(out Label centre),
            Kit.Body("", LineFontSize).Holding(out Label bottom),
            Kit.Divider(),
            Kit.Row(
                Kit.Button("ok", Fa("باشه"), yes, Tone.Go, Key.Enter, "check").As(out var okButton),
                Kit.Button("yes", Fa(Yes), yes, Tone.Go, Key.Enter, "check").As(out var yesButton).Holding(out ButtonView yesView),
                Kit.Button("no", Fa("نه"), no, Tone.Stop, Key.Escape, "close").As(out var noButton)));
        // A notice has no negative button, so Escape presses OK as well and also answers true.
        okButton.Get<Button>().Keys = [Key.Enter, Key.Escape];

        lines = new SubDialogWindow
        {
            Window = window.Hidden(),
            MessageLine1Top = top,
            MessageLine1Center = centre,
            MessageLine2 = bottom,
            CenterPositiveButtonObj = okButton,
            SidePositiveButtonObj = yesButton,
            SideNegativeButtonObj = noButton,
            SidePositiveText = yesView.Label,
            DefaultYes = Fa(Yes),
        };
        return holder.With(lines, window);
    }

    private static Node ItemPage()
    {
        // Made first so that the button's handler can capture it; ShowThingsSystem joins it only
        // on return, and is looked up at the click.
        var holder = new Node("item-holder");
        var page = Kit.Window(
            "item",
            Fa("مبارکه!"),
            new SheetOptions { Width = 560, SortOrder = SortOrder.Dialogs },
            Kit.Prize(Kit.Art(Picture.Empty).Holding(out Image picture).Sized(340, 230), 250),
            Kit.Heading("", 34).Holding(out Label name),
            Kit.Button("ok", Fa("ممنون"), () => holder.Get<ShowThingsSystem>().Close(), Tone.Go, Key.Enter, "check")
                .Holding(out Button ok));
        ok.Keys = [Key.Enter, Key.Escape];
        page.Get<Sheet>().Sound = Sounds.Fanfare;
        return holder.With(new ShowThingsSystem { Image = picture, Name = name, Page = page.Hidden() }, page);
    }
}
