/*
 * Writes a signed, coloured amount into a label and switches its node on, and switches the node
 * off again through End.
 */
namespace Kavrin.Game.Driving;

/// <summary>A gain or a loss that floats off the coin counter.</summary>
public sealed class CoinBoardPlusNumber : Component
{
    public enum ColorBase { Red, Green }

    public required Label MyText { get; init; }

    public required Color RedColor { get; init; }

    public required Color GreenColor { get; init; }

    public void Active(int number, ColorBase colour)
    {
        bool isGain = colour == ColorBase.Green;
        // One place for the sign and eleven for the longest int. The sign follows colour, not
        // number: 250 with Red gives -250.
        Span<char> text = stackalloc char[12];
        text[0] = isGain ? '+' : '-';
        number.TryFormat(text[1..], out int digits, provider: System.Globalization.CultureInfo.InvariantCulture);
        MyText.SetText(text[..(digits + 1)]);
        MyText.Color = isGain ? GreenColor : RedColor;
        Node.Active = true;
    }

    /// <summary>Its animation has ended.</summary>
    public void End() => Node.Active = false;
}
