namespace Kavrin.Game.City;

/// <summary>Shows what a passenger thinks of the drop-off, and what they pay for it.</summary>
internal sealed class FareReceipt : Component
{
    public required Node Bubble { get; init; }

    public required Image Face { get; init; }

    public required Label Words { get; init; }

    public required AmountView Amount { get; init; }

    protected override void OnCreate() => Passenger.Paid.Subscribe(this, Show);

    private static (string Words, Mood Mood, Color Color) Verdict(ExitingMode rating) => rating switch
    {
        ExitingMode.Green => ("دستت درد نکنه!", Mood.Smile, Palette.Pistachio),
        ExitingMode.Yellow => ("یه کم رد شدیم!", Mood.Normal, Palette.Saffron),
        ExitingMode.Red => ("خیلی دور شد!", Mood.Sad, Palette.Pomegranate),
        _ => ("کرایه بی کرایه!", Mood.Angry, Palette.Pomegranate),
    };

    /// <summary>Every face that the receipt can show of someone.</summary>
    internal static IEnumerable<SvgPicture> Faces(Character who) =>
        Enum.GetValues<ExitingMode>().Select(Verdict).Select(verdict => FaceOf(who, verdict.Mood, verdict.Color)).Distinct();

    private static SvgPicture FaceOf(Character who, Mood mood, Color color) => Portraits.Badge(who, mood, color.Lighter(0.5f));

    private void Show(Passenger passenger, int fare)
    {
        var (words, mood, color) = Verdict(passenger.CurrentMode());
        Face.Picture = FaceOf(passenger.Figure.Character, mood, color);
        Words.Text = Fa(words);
        Words.Color = color.Darker(0.3f);
        Amount.Amount = 0;

        // A passenger who pays nothing says so; a chip of no coins would only repeat it.
        Amount.Node.Active = fare > 0;

        // Showing it afresh restarts its animation when two passengers pay in a row.
        Bubble.Active = false;
        Bubble.Active = true;
        Amount.CountTo(fare);
        if (fare > 0)
            Sounds.Purchase.Play();
    }
}
