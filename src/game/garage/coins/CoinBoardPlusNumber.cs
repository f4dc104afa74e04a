namespace Kavrin.Game.Garage;

/// <summary>The amount gained or spent, popping out of a coin counter.</summary>
public sealed class CoinBoardPlusNumber : Component
{
    public enum ColorBase { Red, Green }

    public required Label MyText { get; init; }

    public required Color RedColor { get; init; }

    public required Color GreenColor { get; init; }

    public void Active(int number, ColorBase colour)
    {
        bool isGain = colour == ColorBase.Green;
        MyText.SetNumber(number, isGain ? "+0" : "-0");
        MyText.Color = isGain ? GreenColor : RedColor;
        Node.Active = true;
    }

    /// <summary>Called at the end of its animation; it is then free for the next amount.</summary>
    public void End() => Node.Active = false;
}
