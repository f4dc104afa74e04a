/*
 * Builds the two views of the player's title and hands back the parts that change, still empty.
 * The caller writes the label from Standing, and ExperienceBar.ShowPlayer gives the bar its range
 * and value. The window's component fills its own label, portrait and name as it opens.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The player's title with its bar, and the window that awards a new one.</summary>
public static class TitleViews
{
    public static Node Standing(float width, out Label title, out ExperienceBar bar)
    {
        // Bar and title share the width by halves, less their margins and the medal: at a width of
        // 600 the bar gets 270 and the title 224. A width of 152 or less leaves the title no room.
        float half = width / 2;
        var track = Kit.Bar("experience", Tone.Calm, icon: "star").Sized(half - 30, 36).Anchored(Anchor.Left, 18);
        // Sits on the bar's own node and drives the BarView found there.
        bar = track.Add(new ExperienceBar { Bar = track.Get<BarView>() });
        return new Node(
            "standing",
            Skin.Well(),
            Kit.Icon("medal", 54).Anchored(Anchor.Right, -12),
            Kit.Heading("", 27).Aligned(Anchor.Right).Holding(out title).Sized(half - 76, 50).Anchored(Anchor.Right, -72),
            track).Sized(width, 68);
    }

    public static NewNicknameWindow NewTitleWindow()
    {
        var award = Kit.Column(
            Kit.Prize(Kit.Icon("medal", 150), 190),
            Kit.Line(Fa("از امروز همه صدات می‌کنن")),
            Kit.Banner("").Holding(out Label title)).Spaced(6).Wide(430);
        var newcomer = Kit.Card(
            "newcomer",
            Kit.Tag(Fa("چهره‌ی تازه"), Tone.Go),
            Kit.Art("icons/passenger").Sized(150).Holding(out Image portrait),
            Kit.Heading("").Holding(out Label name),
            Kit.Caption(Fa("توی خیابون هواش رو داشته باش!"))).Wide(290);
        var window = Kit.Window(
            "new-title",
            Fa("لقب تازه!"),
            new SheetOptions { SortOrder = SortOrder.Windows + 10 },
            Kit.Row(award, newcomer),
            Kit.Button("thanks", Fa("ایول!"), null, Tone.Go, Key.Enter, "check").Holding(out Button close));
        window.Get<Sheet>().Sound = Sounds.Fanfare;

        var page = window.Hidden().Add(new NewNicknameWindow
        {
            nicknameText = title,
            NewPassengerObject = newcomer,
            PassengerImg = portrait,
            PassengerName = name,
        });
        // Wired last, because the button has to exist before the page whose method it calls.
        close.Clicked = page.CloseButton_Click2;
        return page;
    }
}
