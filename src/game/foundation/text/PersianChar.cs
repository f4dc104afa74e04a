using System.Text;

namespace Kavrin.Game.Foundation;

/// <summary>Joins Persian letters and puts them in the order in which a label draws them, from left to right.</summary>
public sealed partial class PersianChar
{
    /// <summary>
    /// Added to the isolated or final shape, it gives the initial or medial one; for an alef, the lam-alef ligature.
    /// </summary>
    private const int JoinedForward = 2;

    /// <summary>The joining class with its masks; 0 outside the table.</summary>
    public int getCase(char ch) => ch is >= FirstRow and <= LastRow ? allchar[ch - FirstRow][CaseColumn] : NOTARABIC_CHAR;

    /// <summary>Shape 0 is isolated, 1 final, 2 initial and 3 medial.</summary>
    public char getShape(char ch, int which_shape) => allchar[ch - FirstRow][FirstShapeColumn + which_shape];

    public bool isNumber(char ch) => char.IsAsciiDigit(ch) || "#$%*+-./".Contains(ch);

    /// <summary>Gives every letter its joined form, leaving the text in reading order.</summary>
    public string reshape(string Str) => Shape(Str, lamLooksThroughMarks: true);

    /// <summary>Shapes a text that is in display order already.</summary>
    public string reshape_reverse(string Str) => Reversed(reshape(Reversed(Str)));

    /// <summary>Shapes with Latin commas, and without joining a lam across a vowel mark.</summary>
    public string reshape_browser(string Str) => Shape(Str.Replace('،', ','), lamLooksThroughMarks: false);

    /// <summary>Shapes and reverses the whole text; only runs of number characters keep their order.</summary>
    public string DisplayPersianText(string? str)
    {
        char[] display = reshape(str ?? "").ToCharArray();
        Array.Reverse(display);
        for (int start = 0; start < display.Length; start++)
        {
            int end = start;
            while (end < display.Length && isNumber(display[end]))
                end++;
            Array.Reverse(display, start, end - start);
            start = end;
        }

        return new string(display);
    }

    private static string Reversed(string text) => string.Concat(text.Reverse());

    private static char At(string text, int index) => index >= 0 && index < text.Length ? text[index] : ' ';

    private string Shape(string text, bool lamLooksThroughMarks)
    {
        var shaped = new StringBuilder(text.Length);
        char beforeMark = ' ';
        for (int i = 0; i < text.Length; i++)
        {
            char current = text[i];
            char previous = getCase(At(text, i - 1)) == TASHKEEL ? beforeMark : At(text, i - 1);
            int shape = (getCase(previous) & LEFT_CHAR_MASK) != 0 ? 1 : 0;
            int joining = getCase(current) & ClassMask;
            switch (joining)
            {
                case NOTARABIC_CHAR or NOTUSED_CHAR:
                    shaped.Append(current);
                    break;
                case TASHKEEL or TANWEEN:
                    shaped.Append(current);
                    beforeMark = previous;
                    break;
                case RIGHT_LEFT_CHAR_LAM when (getCase(At(text, i + 1)) & ClassMask) == RIGHT_NOLEFT_CHAR_ALEF:
                    shaped.Append(getShape(text[++i], JoinedForward + shape));
                    break;
                case RIGHT_LEFT_CHAR or RIGHT_LEFT_CHAR_LAM:
                    bool throughMark = joining == RIGHT_LEFT_CHAR || lamLooksThroughMarks;
                    shaped.Append(getShape(current, JoinsBack(text, i + 1, throughMark) ? JoinedForward + shape : shape));
                    break;
                case RIGHT_NOLEFT_CHAR or RIGHT_NOLEFT_CHAR_ALEF:
                    shaped.Append(getShape(current, shape));
                    break;
                default:
                    shaped.Append(getShape(current, 0));
                    break;
            }
        }

        return shaped.ToString();
    }

    private bool JoinsBack(string text, int index, bool throughMark)
    {
        if (throughMark && getCase(At(text, index)) == TASHKEEL)
            index++;
        return (getCase(At(text, index)) & RIGHT_NOLEFT_CHAR_MASK) != 0;
    }
}
