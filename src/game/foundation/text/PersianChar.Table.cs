namespace Kavrin.Game.Foundation;

public sealed partial class PersianChar
{
    // Joining classes: the low four bits of a character's case.
    public const int NOTARABIC_CHAR = 0;
    public const int RIGHT_LEFT_CHAR = 1;
    public const int RIGHT_LEFT_CHAR_LAM = 3;
    public const int RIGHT_NOLEFT_CHAR = 4;
    public const int RIGHT_NOLEFT_CHAR_ALEF = 6;
    public const int NORIGHT_NOLEFT_CHAR = 7;
    public const int TATWEEL_CHAR = 8;
    public const int TASHKEEL = 10;
    public const int TANWEEN = 12;
    public const int NOTUSED_CHAR = 15;

    /// <summary>The character joins the letter before it.</summary>
    public const int RIGHT_NOLEFT_CHAR_MASK = 0x800;

    /// <summary>The character joins the letter after it.</summary>
    public const int LEFT_CHAR_MASK = 0x80;

    public const int RIGHT_LEFT_CHAR_MASK = RIGHT_NOLEFT_CHAR_MASK | LEFT_CHAR_MASK;

    private const int DigitClass = 11;
    private const int DotlessClass = 14;
    private const int ClassMask = 15;

    private const char FirstRow = '\u0621';
    private const char LastRow = '\u06D3';
    private const int CaseColumn = 1;
    private const int FirstShapeColumn = 2;

    /// <summary>The isolated form of fathatan, where the marks' presentation forms begin, two to a mark.</summary>
    private const int FirstMarkForm = 0xFE70;

    /// <summary>A row for each code point: itself, its case, and its isolated, final, initial and medial forms.</summary>
    private static readonly char[][] allchar = BuildTable();

    private static char[][] BuildTable()
    {
        var rows = new char[LastRow - FirstRow + 1][];
        for (char letter = FirstRow; letter <= LastRow; letter++)
            Row(letter, NOTUSED_CHAR, 0, 0, 0, 0);

        // Unicode keeps each letter's forms together, so a run of letters needs only the first form of its first letter.
        JoiningBoth(0xFE89, "ئ");
        JoiningBoth(0xFE8F, "ب");
        JoiningBoth(0xFE95, "تثجحخ");
        JoiningBoth(0xFEB1, "سشصضطظعغفق\u0643لمنه");
        JoiningBoth(0xFEF1, "\u064A");
        JoiningBoth(0xFB52, "\u067Bپ\u0680\u067A\u067F\u0679\u06A4\u06A6\u0684\u0683چ\u0687");
        JoiningBoth(0xFB8E, "کگ\u06B3\u06B1");
        JoiningBoth(0xFBA0, "\u06BB");
        JoiningBoth(0xFBA6, "\u06C1\u06BE");
        JoiningBoth(0xFBD3, "\u06AD");
        JoiningBoth(0xFBE4, "\u06D0");
        JoiningBoth(0xFBFC, "ی");
        rows['ل' - FirstRow][CaseColumn] = (char)(RIGHT_LEFT_CHAR_LAM | RIGHT_LEFT_CHAR_MASK);

        JoiningBack(0xFE85, "ؤ");
        JoiningBack(0xFE93, "ة");
        JoiningBack(0xFEA9, "دذرز");
        JoiningBack(0xFEED, "و\u0649");
        JoiningBack(0xFB50, "\u0671");
        JoiningBack(0xFB82, "\u068D\u068C\u068E\u0688ژ\u0691");
        // Dul's unused joined forms have always been those of ddahal.
        rows['\u068E' - FirstRow][FirstShapeColumn + 2] = rows['\u068E' - FirstRow][FirstShapeColumn + 3] = (char)0xFB83;
        JoiningBack(0xFB9E, "\u06BA");
        JoiningBack(0xFBA4, "\u06C0");
        JoiningBack(0xFBAE, "\u06D2\u06D3");
        JoiningBack(0xFBD7, "\u06C7\u06C6\u06C8");
        JoiningBack(0xFBDE, "\u06CB\u06C5\u06C9");

        Alef('آ', 0xFE81, ligature: 0xFEF5);
        Alef('أ', 0xFE83, ligature: 0xFEF7);
        Alef('إ', 0xFE87, ligature: 0xFEF9);
        Alef('ا', 0xFE8D, ligature: 0xFEFB);

        OneForm('ء', NORIGHT_NOLEFT_CHAR, 0xFE80);
        OneForm('\u0640', TATWEEL_CHAR | RIGHT_LEFT_CHAR_MASK, 0x0640);
        OneForm('\u066E', DotlessClass, 0x065E);
        OneForm('\u066F', DotlessClass, 0x065F);
        for (char mark = '\u064B'; mark <= '\u0652'; mark++)
            Mark(mark);
        for (char digit = '\u0660'; digit <= '\u0669'; digit++)
            OneForm(digit, DigitClass, digit);
        return rows;

        void Row(char letter, int joining, int isolated, int final, int initial, int medial) =>
            rows[letter - FirstRow] = [letter, (char)joining, (char)isolated, (char)final, (char)initial, (char)medial];

        void OneForm(char letter, int joining, int form) => Row(letter, joining, form, form, form, form);

        // A mark is drawn as itself; its own forms, and the one over a tatweel where Unicode has it, are kept beside it.
        void Mark(char mark)
        {
            int isolated = FirstMarkForm + 2 * (mark - '\u064B');
            int overTatweel = mark is '\u064C' or '\u064D' ? isolated : isolated + 1;
            Row(mark, mark <= '\u064D' ? TANWEEN : TASHKEEL, mark, isolated, overTatweel, isolated);
        }

        void Alef(char letter, int form, int ligature) =>
            Row(letter, RIGHT_NOLEFT_CHAR_ALEF | RIGHT_NOLEFT_CHAR_MASK, form, form + 1, ligature, ligature + 1);

        void JoiningBoth(int form, string letters)
        {
            for (int i = 0; i < letters.Length; i++, form += 4)
                Row(letters[i], RIGHT_LEFT_CHAR | RIGHT_LEFT_CHAR_MASK, form, form + 1, form + 2, form + 3);
        }

        void JoiningBack(int form, string letters)
        {
            for (int i = 0; i < letters.Length; i++, form += 2)
                Row(letters[i], RIGHT_NOLEFT_CHAR | RIGHT_NOLEFT_CHAR_MASK, form, form + 1, form + 1, form + 1);
        }
    }
}
