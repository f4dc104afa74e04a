/*
 * Names the kinds of message; White comes first and so is the default.
 */
namespace Kavrin.Game.Garage;

public sealed class TelegramMessage
{
    public enum MessageType { White, Green, Sticker }
}
