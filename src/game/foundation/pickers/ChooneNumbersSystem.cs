namespace Kavrin.Game.Foundation;

/// <summary>A row of digits that together hold a number between two bounds.</summary>
public sealed class ChooneNumbersSystem : Component
{
    private const int Base = 10;

    /// <summary>Makes the column for a step.</summary>
    public required Func<int, NumberScript> ColumnTemplate { get; init; }

    /// <summary>The ones come first.</summary>
    public List<NumberScript> Numbers { get; } = [];

    public int MyNumber { get; private set; }

    public int MinNumber { get; private set; }

    public int MaxNumber { get; private set; }

    /// <summary>The column that the arrow keys turn; it starts on the first digit of the number.</summary>
    public int SelectedColumn { get; private set; }

    /// <summary>How many decimal digits it has.</summary>
    public static int Length(int number) => number / Base == 0 ? 1 : 1 + Length(number / Base);

    public void Init(int min, int max, int defult)
    {
        (MinNumber, MaxNumber, MyNumber) = (min, max, defult);
        foreach (var column in Numbers)
            column.Node.Hidden().Destroy();
        Numbers.Clear();

        for (int place = 0, step = 1; place < Length(max); place++, step *= Base)
        {
            var column = ColumnTemplate(step);
            column.OnAddValue.Subscribe(this, Add);
            Node.Add(column.Node);
            Numbers.Add(column);
        }

        RefreshNumbers();
        Select(Length(defult) - 1);
    }

    /// <summary>By <paramref name="places"/> towards the higher digits, which stand further left.</summary>
    public void MoveSelection(int places) => Select(SelectedColumn + places);

    public void RefreshNumbers()
    {
        foreach (var column in Numbers)
            column.DeactiveMode(MyNumber / column.AddValue % Base, StateOf(column.AddValue));
    }

    private void Select(int column)
    {
        SelectedColumn = Math.Clamp(column, 0, Numbers.Count - 1);
        foreach (var (index, number) in Numbers.Index())
            number.TakesKeys = index == SelectedColumn;
    }

    private NumberScript.ActiveState StateOf(long step)
    {
        if (MyNumber + step > MaxNumber)
            return NumberScript.ActiveState.UpDeactive;

        return MyNumber - step < MinNumber ? NumberScript.ActiveState.DownDeactive : NumberScript.ActiveState.Active;
    }

    private void Add(int delta)
    {
        long candidate = (long)MyNumber + delta;
        if (candidate >= MinNumber && candidate <= MaxNumber)
            MyNumber = (int)candidate;
        RefreshNumbers();
    }
}
