/*
 * Builds the episode list and the options window, each with the component that runs it. The
 * window's handlers need the component, and the component needs the window's parts, so the window
 * comes first and its handlers fetch the component from the holder node when clicked. The
 * component sits on the holder, outside the hidden window.
 */
namespace Kavrin.Game.Story;

/// <summary>The windows of the story's menu. They start closed.</summary>
public static class StoryMenuWindows
{
    private static readonly Vector2 CoverSize = new(236, 196);

    /// <summary>
    /// Card picks a row by the episode's index, so the rows follow the story's order and each
    /// episode needs one; an index of 3 would throw.
    /// </summary>
    private static readonly (string Ordinal, Character Face, Mood Mood, Color Backdrop)[] Covers =
    [
        ("قسمت اول", StoryCast.Ekhtiar, Mood.Smile, Palette.Turquoise),
        ("قسمت دوم", StoryCast.Yavar, Mood.Normal, Palette.Brick),
        ("قسمت سوم", StoryCast.Bibi, Mood.Smile, Palette.Pomegranate.Lighter(0.25f)),
    ];

    public static Node Episodes(out Orv.Menu_SelectEpisode list)
    {
        var holder = new Node("episode-list");
        // Works only once the component has been added to the holder in the last step, so it must
        // not be called while the window is being built.
        Orv.Menu_SelectEpisode List() => holder.Get<Orv.Menu_SelectEpisode>();

        // Episodes.Instance has to exist by now, since the cards are made from its table once and
        // are not rebuilt when the list opens.
        var cards = Kit.Row().With(Orv.Episodes.Instance.GameEpisodes.Select(Card));
        var window = Kit.Window(
            "chapters",
            Fa("قسمت‌ها"),
            new SheetOptions { Close = () => List().Deactive() },
            cards,
            Kit.Button("continue", "", () => List().OnClickContune(), Tone.Go, Key.Enter, "play")
                .Holding(out ButtonView start).Sized(480, 78));
        // Menu_SelectEpisode matches buttons to episodes by position, so the cards must be found
        // in the order in which they were made. The start button's label is empty until that
        // component fills it on opening.
        list = new Orv.Menu_SelectEpisode
        {
            Window = window.Get<Sheet>(),
            _startButtonText = start.Label,
            newEpisodeText = Fa("شروع «*»"),
            contuneEpisodeText = Fa("ادامه‌ی «*»"),
            freePlayText = Fa("گشت آزاد در محله"),
            _buttons = [.. cards.FindAllBelow<Orv.Menu_SelectEpisode_Button>()],
        };
        return holder.With(list, window.Hidden());
    }

    public static Node Options(out Orv.Menu_Options options)
    {
        var holder = new Node("story-options");
        Orv.Menu_Options Options() => holder.Get<Orv.Menu_Options>();

        var window = Kit.Window(
            "settings",
            Fa("تنظیمات قصه"),
            new SheetOptions { Close = () => Options().Deactive() },
            Kit.Well(
                Kit.Toggle("music", Fa("موسیقی"), _ => Options().OnMusicToggleClick(), icon: "music").Holding(out Toggle music),
                Kit.Toggle("voices", Fa("صدای آدم‌ها"), _ => Options().OnDialoguesToggleClick(), icon: "chat")
                    .Holding(out Toggle voices)),
            Kit.Button("credits", Fa("سازندگان"), () => Options().OnCreditsClick(), Tone.Calm, icon: "info"),
            Kit.Caption("").Holding(out Label version));
        version.PersianDigits = false;
        options = new Orv.Menu_Options
        {
            Window = window.Get<Sheet>(),
            _versionText = version,
            _musicToggle = music,
            _dialogueToggle = voices,
        };
        return holder.With(options, window.Hidden());
    }

    private static Node Card(Orv.Episodes.Episode episode, int index)
    {
        var (ordinal, face, mood, backdrop) = Covers[index];
        // Made before the card because its lock and tick become parts of the cover and its OnClick
        // becomes the card's handler. It joins the card's node at the end, where the search for
        // the buttons finds it.
        var button = new Orv.Menu_SelectEpisode_Button
        {
            _lockObj = new Node("lock", Skin.Rounded(Palette.Ink.WithAlpha(0.78f)), Kit.Icon("lock", 92)).Stretched(),
            _tickObj = Kit.Icon("done", 60).Pinned(Anchor.TopRight, -14, -14),
        };
        // The art is 196 - 8 = 188 high and stands on the bottom edge, which leaves 8 free above
        // it. The lock's ink is not fully opaque, so a locked episode's face still shows faintly.
        var cover = new Node(
            "cover",
            Skin.Rounded(backdrop),
            Kit.Glow(Color.White, CoverSize.Y),
            Kit.Art(Portraits.Of(face, mood)).Sized(CoverSize.Y - 8).Anchored(Anchor.Bottom),
            button._lockObj,
            button._tickObj).Sized(CoverSize);
        var title = Kit.Heading(episode.FarsiName, 30);
        return Kit.CardButton($"episode-{index + 1}", button.OnClick, cover, Kit.Caption(Fa(ordinal)), title)
            .Sized(276, 322).With(button);
    }
}
