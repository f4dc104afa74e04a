/*
 * Checks how Persian text is prepared for drawing from left to right. PersianChar picks the joined
 * letter forms and reverses the line; Fa does this while keeping numbers, Latin words and
 * placeholders readable; Fonts.PersianFigures then changes digits and separators for drawing.
 * PersianInputField shows typed text in the same shaped form but keeps the raw text beside it.
 */
namespace Kavrin.Tests;

public class PersianTextTests : EngineTest
{
    /// <summary>
    /// The word for "salam" in display order, last letter first: an isolated meem, the lam-alef
    /// ligature in its final form and an initial seen. Four letters become three glyphs.
    /// </summary>
    private const string Salam = "\uFEE1\uFEFC\uFEB3";

    /// <summary>
    /// A fatha between two letters leaves them joined, while a fathatan separates them. This shaper
    /// keeps 123 in order but reverses Arabic-Indic digits, and it splits 1,234 at the comma.
    /// </summary>
    [Theory]
    [InlineData("سلام 123", "123 " + Salam)]
    [InlineData("لا", "\uFEFB")]
    [InlineData("ببب", "\uFE90\uFE92\uFE91")]
    [InlineData("م\u064Eن", "\uFEE6\u064E\uFEE3")]
    [InlineData("ب\u064Bب", "\uFE8F\u064B\uFE8F")]
    [InlineData("پچگژی", "\uFBFC\uFB8B\uFB95\uFB7D\uFB58")]
    [InlineData("فکله و", "\uFEED \uFEEA\uFEE0\uFB91\uFED3")]
    [InlineData("\u0640ب\u0640", "\u0640\uFE92\u0640")]
    [InlineData("\u0661\u0662 ب", "\uFE8F \u0662\u0661")]
    [InlineData("1,234", "234,1")]
    [InlineData("a-b", "b-a")]
    [InlineData(null, "")]
    public void ShaperJoinsAndReverses(string? text, string display) => Assert.Equal(display, new PersianChar().DisplayPersianText(text));

    [Fact]
    public void VariantsAndLines()
    {
        // reshape_reverse takes letters that are already in reverse order, whereas reshape_browser
        // leaves the order as typed and turns the Persian comma into a Latin one.
        Assert.Equal(Salam, new PersianChar().reshape_reverse("مالس"));
        Assert.Equal("\uFEDD\u064E\uFE90,", new PersianChar().reshape_browser("ل\u064Eب،"));
        // Each $ ends a line, and the lines come out last first, each with a line break after it.
        Assert.Equal("c\nb\na\n", new PersianLang().GetLines("a$b$c").ReplaceLineEndings("\n"));
        // The forms that shaping never picks are still Unicode's: a mark's own, and over a tatweel where it has one.
        string Forms(char mark) => string.Concat(Enumerable.Range(0, 4).Select(shape => new PersianChar().getShape(mark, shape)));
        Assert.Equal("\u064E\uFE76\uFE77\uFE76", Forms('\u064E'));
        Assert.Equal("\u064C\uFE72\uFE72\uFE72", Forms('\u064C'));
    }

    /// <summary>
    /// Guillemets are mirrored so that they still enclose the word, and a zero-width non-joiner
    /// keeps its neighbours apart without being drawn. Text that is already shaped comes back
    /// unchanged, which lets Fa be applied twice.
    /// </summary>
    [Theory]
    [InlineData("سلام 1,234.5 و 12:30!", "!12:30 \uFEED 1,234.5 " + Salam)]
    [InlineData("سلام {0}/{1} * ۱۲", "۱۲ * {0}/{1} " + Salam)]
    [InlineData("سلام -5 (Kavrin Taxi 2).", ".(Kavrin Taxi 2) -5 " + Salam)]
    [InlineData("«سلام»\nب\u200Cب", "«" + Salam + "»\n\uFE8F\uFE8F")]
    [InlineData("No Persian (here)!", "No Persian (here)!")]
    [InlineData("12 " + Salam, "12 " + Salam)]
    public void FaKeepsWhatReadsFromTheLeft(string text, string display) => Assert.Equal(display, Fa(text));

    /// <summary>
    /// A point or comma changes only between two digits, so ".5", "1." and "3," keep theirs. A
    /// percent sign must touch a digit to change.
    /// </summary>
    [Theory]
    [InlineData("165.7", "۱۶۵٫۷")]
    [InlineData("-1,250,000.25", "-۱٬۲۵۰٬۰۰۰٫۲۵")]
    [InlineData("12:30 .5 1. 3, 4 %50 50% 5 %", "۱۲:۳۰ .۵ ۱. ۳, ۴ ٪۵۰ ۵۰٪ ۵ %")]
    [InlineData("Kavrin 2.b ۱.۵", "Kavrin ۲.b ۱٫۵")]
    [InlineData("%١٠ ١,٠٠٠", "٪١٠ ١٬٠٠٠")]
    public void FiguresAreDrawnWithPersianDigitsAndSeparators(string line, string drawn)
    {
        Assert.Equal(drawn, Fonts.PersianFigures(line));
        using var font = Fonts.Create(FontWeight.Regular, 20);
        Assert.True(font.ContainsGlyphs(drawn));
    }

    /// <summary>A sign typed after its number, as Persian reads it, and a sign set beside a number, are drawn alike.</summary>
    [Fact]
    public void APercentSignStandsLeftOfItsNumberHoweverTheTextIsMade()
    {
        var label = new Label("", 20);
        label.SetPercent(10);
        string[] shown = [Fa("با {0}% تخفیف", 10), Fa("با {0} تخفیف", "10%"), Fa("پیش خرید شما با ١٠% تخفیف انجام شد."), label.Text];

        Assert.All(shown, text => Assert.Matches("٪[۱١][۰٠]", Fonts.PersianFigures(text)));
        Assert.All(shown, text => Assert.DoesNotMatch("[0٠]%", text));
    }

    [Fact]
    public void FormattingConvertsEachPieceExactlyOnce()
    {
        string expected = Fa("خرید پژو 405 با 12,000 سکه");
        Assert.Equal(expected, Fa("خرید {0} با {1:N0} سکه", "پژو 405", 12000));
        Assert.Equal(expected, Fa("خرید {0} با {1} سکه", Fa("پژو 405"), Num(12000)));
        // The template may be converted before its placeholders are filled: they survive the first
        // Fa, and pieces that are already converted are not reversed again.
        Assert.Equal(expected, Fa(Fa("خرید {0} با {1} سکه"), "پژو 405", Num(12000)));
    }

    /// <summary>
    /// Side 1 is the right and 0 the left. A field emptied by erasing goes back to the right, even
    /// after Latin text.
    /// </summary>
    [Theory]
    [InlineData("سلام", 0, Salam, 1)]
    [InlineData("علی (Max) ۱۳", 0, "۱۳ (Max) \uFBFD\uFEE0\uFECB", 1)]
    [InlineData("Ali", 0, "Ali", 0)]
    [InlineData("Ali", 3, "", 1)]
    public void InputFieldShowsWhatIsTypedOnItsOwnSide(string typed, int erased, string shown, float side)
    {
        var label = new Label();
        var box = new TextField { Label = label };
        var field = new PersianInputField { myTextBox = box, persianText = label };
        Stage.Spawn(new Node("ui", new Canvas(), new Node("name", label, box, field).Sized(300, 50)));
        box.Focus();
        Input.Type(typed);
        Step();
        for (int i = 0; i < erased; i++)
        {
            // Press and release each get a step, so every round counts as a separate key press.
            Input.SetKey(Key.Backspace, true);
            Step();
            Input.SetKey(Key.Backspace, false);
            Step();
        }

        Assert.Equal((typed[..^erased], shown, side), (field.typedText, field.text, label.Align.X));
    }
}
