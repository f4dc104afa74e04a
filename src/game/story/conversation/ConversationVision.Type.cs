using Language = Kavrin.Game.Story.LanguageHandler.Language;

namespace Kavrin.Game.Conversation;

// How a line is set: its size, its spacing and where it breaks. The interface keeps its whole width on a narrow screen, and
// shows more above and below, so a bubble is set alike on every screen.
public sealed partial class ConversationVision
{
    private const int MostRoomyLines = 3;

    /// <summary>Single spacing, as a share of the font size.</summary>
    private const float LineHeight = 1.3f;

    private static readonly TypeStyle RightAligned = new(FontSize: 26, Spacing: 1.2f);
    private static readonly TypeStyle LeftAligned = new(FontSize: 23, Spacing: 0.9f);

    /// <summary>For a long text in a wordy language.</summary>
    private static readonly TypeStyle Crowded = LeftAligned with { FontSize = 21, Spacing = 0.7f };

    /// <summary>
    /// Breaks at the last space, or in mid-word when there is none. Counting begins again where the length was reached, so a line
    /// may be longer by the piece of a word that was carried over.
    /// </summary>
    public static string[] GetLines(string text, int lineLength)
    {
        var lines = new List<string>();
        int start = 0, lastSpace = -1, count = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
                lastSpace = i;
            if (++count < lineLength)
                continue;

            bool hasSpace = lastSpace >= start;
            lines.Add(text[start..(hasSpace ? lastSpace : i + 1)]);
            start = (hasSpace ? lastSpace : i) + 1;
            count = 0;
        }

        return [.. lines, text[start..]];
    }

    public static string GetLiensAsString(string[] lines) => string.Join('\n', lines);

    private void SetType(LanguageHandler.TranslatedText text, LineLengths lengths)
    {
        string[] lines = GetLines(text.Text, _avatar == null ? lengths.WithoutAvatar : lengths.WithAvatar);
        _wrappedText = GetLiensAsString(lines);
        _isRightToLeft = text.RTLRequired;

        bool isWordy = LanguageHandler.Instance.CurrentLanguage is Language.French or Language.German or Language.Spanish;
        var style = text.IsAlignRight ? RightAligned : LeftAligned;
        if (isWordy && lines.Length > MostRoomyLines)
            style = Crowded;

        MyText.FontSize = style.FontSize;
        MyText.LineSpacing = style.Spacing * LineHeight;
        MyText.Align = text.IsAlignRight ? Anchor.TopRight : Anchor.TopLeft;
        MyText.Wrap = !text.IsAlignRight;
    }

    private readonly record struct TypeStyle(float FontSize, float Spacing);
}
