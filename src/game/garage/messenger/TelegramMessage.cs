/*
 * Displays one chat entry as a buyer's bubble, a player's bubble or a sticker. Init activates the
 * node for the given type, hides the other two, fills in the content and sizes the entry from its
 * number of lines. A click on a sticker opens a web page whose host comes from the settings.
 */
namespace Kavrin.Game.Garage;

/// <summary>One bubble of the chat.</summary>
public sealed class TelegramMessage : Component
{
    private const float TextPadding = 40;
    private const string StickerPath = "/addSticker/funny";

    public enum MessageType
    {
        /// <summary>The buyer's.</summary>
        White,

        /// <summary>The player's.</summary>
        Green,

        Sticker,
    }

    public required Node WhiteObject { get; init; }

    public required Node GreenObject { get; init; }

    public required Node StickerObject { get; init; }

    public required Label MyWhiteTextMessage { get; init; }

    public required Label MyGreenTextMessage { get; init; }

    public required Image MyStickerImg { get; init; }

    public required Picture DefultSticker { get; init; }

    public required float LineHeight { get; init; }

    public required float LineSpace { get; init; }

    public required float StickerHeight { get; init; }

    /// <summary>
    /// Counts line breaks only, so text must be wrapped beforehand to be measured rightly; "a\nb"
    /// gives 2 and an empty text gives 1.
    /// </summary>
    public static int LineCount(string text) => text.AsSpan().Count('\n') + 1;

    public static void OnStickerClick()
    {
        // A blank host setting makes the click do nothing.
        string host = Settings.GetString("stickerHost").Trim();
        if (host != "")
            Device.OpenLink($"https://{host}{StickerPath}");
    }

    /// <summary><paramref name="y"/> is measured from the bottom of the chat; the text is in display form.</summary>
    public void Init(float y, MessageType type, string text, Picture? sprite)
    {
        WhiteObject.Active = type == MessageType.White;
        GreenObject.Active = type == MessageType.Green;
        StickerObject.Active = type == MessageType.Sticker;
        MyWhiteTextMessage.Text = MyGreenTextMessage.Text = text;
        MyStickerImg.Picture = sprite ?? DefultSticker;

        var rect = Node.Rect;
        // With a LineHeight of 30 and a LineSpace of 6, two lines give 36 * 2 + 40 = 112. A
        // sticker has a fixed height, whatever its text.
        rect.Height = type == MessageType.Sticker ? StickerHeight : (LineHeight + LineSpace) * LineCount(text) + TextPadding;
        rect.Position = rect.Position with { Y = y };
    }
}
