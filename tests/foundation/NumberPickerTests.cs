/*
 * Plays the number picker by tapping its arrows, pressing keys and calling a column's handler,
 * then checks the digits shown, the arrows left enabled and the number sent on OK. Tests get their
 * picker from ShownPicker, which boots the loader scene, spawns the picker on its own canvas, sets
 * its bounds, activates it and subscribes the caller's list to OnOkClick.
 */
namespace Kavrin.Tests;

public sealed class NumberPickerTests : GameTest
{
    /// <summary>
    /// Zero still takes one digit, and a minus sign is not counted: -10 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(-10, 2)]
    [InlineData(99999, 5)]
    public void Length_counts_digits(int number, int expected) => Assert.Equal(expected, ChooneNumbersSystem.Length(number));

    [Fact]
    public void Steps_carry_and_stay_within_the_latest_bounds()
    {
        List<int> chosen = [];
        var picker = ShownPicker(chosen, (1, 999, 5), (100, 99999, 94900));

        Play("tap up-100");
        // FindAllBelow meets the ones column first, so reversing puts the highest digit at index 0
        // and the joined texts read as the number. 94900 + 100 carries into the thousands.
        var columns = picker.Node.FindAllBelow<NumberScript>().Reverse().ToArray();
        Assert.Equal("95000", string.Concat(columns.Select(column => column.NumberText.Text)));
        Assert.False(columns[0].UpButton.Interactable);

        // Calling the handler directly gets past the disabled button. 105000 would exceed 99999,
        // so the number must stay 95000 for the next tap to give 94999.
        columns[0].OnUpButtonClick();
        Play("tap down-1", "tap picker/ok");
        Assert.Equal([94999], chosen);
    }

    [Fact]
    public void A_wheel_whose_step_overshoots_both_bounds_keeps_only_its_down_arrow()
    {
        var picker = ShownPicker([], (50, 60, 55));

        // Numbers counts from the ones, so index 1 is the tens. From 55 a step gives 65 or 45,
        // both outside 50 to 60.
        var tens = picker.MyNumberSystem.Numbers[1];
        Assert.Equal((false, true), (tens.UpButton.Interactable, tens.DownButton.Interactable));
        Play("tap down-10");
        Assert.Equal(55, picker.MyNumberSystem.MyNumber);
    }

    [Fact]
    public void The_arrow_keys_turn_one_wheel_at_a_time_from_the_first_digit()
    {
        List<int> chosen = [];
        var picker = ShownPicker(chosen, (600, 9999, 616));

        // From 616 the hundreds make 716, the thousands 1716; the selection stops at either end; the tens make 1706, the ones 1705.
        Play("wait 0.5", "key Up", "key Left", "key Up", "key Left", "key Right", "key Right", "key Down");
        Assert.Equal(1, picker.MyNumberSystem.SelectedColumn);
        Play("key Right", "key Right", "key Down", "key Enter");

        Assert.Equal([1705], chosen);
        var shown = picker.Node.FindAllBelow<NumberScript>()
            .Select(column => column.Node.FindAllBelow<KeyCapView>().All(cap => cap.Node.Opacity > 0));
        Assert.Equal([true, false, false, false], shown);
    }

    /// <summary>Set up by each of <paramref name="bounds"/> in turn; the numbers sent go into <paramref name="chosen"/>.</summary>
    private ChooneSystem ShownPicker(List<int> chosen, params (int Min, int Max, int Start)[] bounds)
    {
        Boot("scene Loader");
        Step();
        Stage.Spawn(new Node("page", new Canvas(SortOrder.Toast), NumberPicker.Build("", "", out var picker)));
        foreach (var (min, max, start) in bounds)
            picker.Init(min, max, start);
        picker.Node.Active = true;
        picker.OnOkClick.Subscribe(picker, chosen.Add);
        return picker;
    }
}
