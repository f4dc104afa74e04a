/*
 * Rebuilds the phone's chat from CurrentAds.MessageData when TelegramPhoneObject is enabled and
 * calls Refresh. The messages are walked from the newest back, while a running height tells where
 * the next bubble goes. At the end the content gets its height and the view is scrolled to the
 * newest message.
 */
namespace Kavrin.Game.Garage;

/// <summary>The saved chat as bubbles, stacked from the bottom with the newest lowest.</summary>
public sealed class TelegramTimeLine : Component
{
    public required ScrollView View { get; init; }

    public required Func<TelegramMessage> MessageTemplate { get; init; }

    public required Picture[] TelegramSticker { get; init; }

    public float MessageDistance { get; init; } = 10;

    /// <summary>The newest comes first.</summary>
    public List<TelegramMessage> MyList { get; } = [];

    public void Refresh()
    {
        foreach (var bubble in MyList)
            bubble.Node.Hidden().Destroy();
        MyList.Clear();

        float stacked = 0;
        foreach (var message in Enumerable.Reverse(PlayerInformation.Instance.CurrentAds.MessageData))
        {
            var bubble = MessageTemplate();
            View.Content.Add(bubble.Node);
            MyList.Add(bubble);
            // With a distance of 10 and bubbles 50 high, the first is placed at 20 and the second
            // at 80, which leaves 10 between them. The height is read after Init has been given
            // the text and the sticker.
            stacked += MessageDistance;
            // A number outside the array gives the default here instead of an exception.
            var sticker = TelegramSticker.ElementAtOrDefault(message.StickerNumber);
            bubble.Init(MessageDistance + stacked, message.Type, message.Message, sticker);
            stacked += bubble.Node.Rect.Height;
        }

        View.Content.Rect.Height = MathF.Max(View.Node.Rect.Height, stacked + 2 * MessageDistance);
        View.Offset = View.Range;
    }
}
