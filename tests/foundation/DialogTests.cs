/*
 * Opens the game's dialogs and message boxes in a running scene, answers them by taps and keys,
 * and checks their layout and what their callers receive. SubDialogSystem shows one dialog at a
 * time in a window it uses again, so several tests look for what one dialog could leave behind for
 * the next: its texts, its answer or its reward. The constructor boots a small scene before each
 * test.
 */
using static Kavrin.Game.Foundation.SubDialogTypes;

namespace Kavrin.Tests.Foundation;

public sealed class DialogTests : GameTest
{
    public DialogTests() => Boot("scene DrawingLab", "wait 0.1");

    private static SubDialogSystem Dialogs => SubDialogSystem.Instance;

    [Fact]
    public void Every_dialog_fits_the_screen_at_a_readable_size()
    {
        foreach (var type in Enum.GetValues<SubDialogTypes>().Except([LeagueWinnig]))
        {
            Dialogs.ShowSubDialog(type, "سلام", "خداحافظ");
            Run(0.4f);

            var lines = Dialogs.myWindow.Window.FindAllBelow<Label>().Where(label => label is { IsRunning: true, Wrap: true }).ToList();
            Assert.NotEmpty(lines);
            // A label that had to shrink its text to fit would show a smaller size than the one it
            // was given.
            Assert.All(lines, line => Assert.Equal(line.FontSize, line.ShownFontSize));
            // A brace left in the text would be a placeholder that was not filled in.
            Assert.All(lines, line => Assert.DoesNotContain('{', line.Text));
            Assert.NotNull(Interface.FindTouchable("dialog/ok") ?? Interface.FindTouchable("dialog/no"));
            Dialogs.myWindow.Hide();
        }
    }

    [Fact]
    public void A_dialog_opened_by_an_answer_stays_open()
    {
        // The answer opens the second dialog while the first is still being closed, so closing
        // must not take the new one with it.
        Dialogs.ShowSubDialog(CustomQuestion, "بخرم؟", "", _ => Dialogs.ShowSubDialog(NotEnoughCoin));

        Play("tap dialog/yes");

        Assert.True(Dialogs.IsOpen);
        Assert.Equal(NotEnoughCoin, Dialogs.CurrentSubDialog);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(false, "خداحافظ")]
    [InlineData(true, "")]
    [InlineData(true, "خداحافظ")]
    public void One_line_is_centred_and_two_take_the_upper_and_lower_lines(bool inMessageBox, string line2)
    {
        var window = inMessageBox ? MessageBox.Instance.Box : Dialogs.myWindow;
        if (inMessageBox)
            MessageBox.Instance.ShowMessage("سلام", line2);
        else
            Dialogs.ShowSubDialog(CustomMessage, "سلام", line2);

        // With a second line the first goes to the top label and the centre one is emptied; alone
        // it goes to the centre. The unused label has to be cleared, as the window keeps its
        // labels between messages.
        bool twoLines = line2 != "";
        Assert.Equal(twoLines ? Fa("سلام") : "", window.MessageLine1Top.Text);
        Assert.Equal(twoLines ? "" : Fa("سلام"), window.MessageLine1Center.Text);
        Assert.Equal(Fa(line2), window.MessageLine2.Text);
    }

    /// <summary>
    /// OK and yes both answer true. Escape counts as no on a question, and the caller is told
    /// rather than left waiting.
    /// </summary>
    [Theory]
    [InlineData(CustomMessage, "dialog/ok", true)]
    [InlineData(CustomQuestion, "dialog/yes", true)]
    [InlineData(CustomQuestion, "dialog/no", false)]
    [InlineData(CustomQuestion, "key Escape", false)]
    public void A_custom_dialog_hands_its_caller_the_answer(SubDialogTypes type, string press, bool answer)
    {
        var answers = new List<bool>();
        Dialogs.ShowSubDialog(type, "بخرم؟", "", answers.Add);
        Run(0.4f);

        Play(press.StartsWith("key", StringComparison.Ordinal) ? press : $"tap {press}");

        Assert.Equal([answer], answers);
        Assert.False(Dialogs.IsOpen);
    }

    [Fact]
    public void A_key_pressed_as_a_dialog_opens_answers_it()
    {
        var answers = new List<bool>();
        Dialogs.ShowSubDialog(CustomMessage, "سلام", "", answers.Add);

        // Pressed and released before a single frame has passed since the opening, so the key must
        // be neither lost nor ignored while the dialog appears.
        Input.SetKey(Key.Enter, true);
        Input.SetKey(Key.Enter, false);
        Step(2);

        Assert.Equal([true], answers);
    }

    [Theory]
    [InlineData(Exit)]
    [InlineData(NotEnoughCoin)]
    public void No_only_closes_a_question_and_the_yes_of_a_way_out_of_a_drive_does_not_stick(SubDialogTypes type)
    {
        // Shown first only to put its own wording on the yes button, which the next dialog must
        // set back to the default.
        Dialogs.ShowSubDialog(WantToExitGamePlayToMenu);
        Assert.Equal(Fa("بریم شهر قصه"), Dialogs.myWindow.SidePositiveText.Text);
        Dialogs.ShowSubDialog(type);
        Assert.Equal(Dialogs.myWindow.DefaultYes, Dialogs.myWindow.SidePositiveText.Text);

        Play("tap dialog/no");

        Assert.False(Dialogs.IsOpen);
        // The yes of these two would quit the game or open the coin store, so neither may have
        // happened after a no.
        Assert.False(Device.IsQuitting);
        Assert.False(CoinSystem.Instance.MyCoinStore.IsOpen);
    }

    [Fact]
    public void A_message_box_answer_that_asks_again_leaves_the_box_open()
    {
        var answers = new List<bool>();
        // The handler shows a new message from inside the old answer. The box must stay open with
        // the new text, and the handler must run just once.
        MessageBox.Instance.AskMeessage("بخرم؟", "", yes =>
        {
            answers.Add(yes);
            MessageBox.Instance.ShowMessage("باشه");
        });

        Play("tap message/no");

        Assert.Equal([false], answers);
        Assert.True(MessageBox.Instance.Box.IsOpen);
        Assert.Equal(Fa("باشه"), MessageBox.Instance.Box.MessageLine1Center.Text);
    }

    [Fact]
    public void Closing_the_window_over_a_reward_pays_it()
    {
        int coins = MainManager.Instance.Coin;
        Dialogs.ShowSubDialog(SuccesfullWatchingAdsForCoin);

        // The reward dialog is still unanswered here, so the coins have to be paid on the way out.
        Device.Quit();

        Assert.Equal(coins + NecessaryInfo.Instance.WatchAdsGift, MainManager.Instance.Coin);
    }

    /// <summary>
    /// Each dialog shown over another settles the one beneath: the reward is paid once, the message
    /// answers true and the question answers false. The last one, Exit, is declined by the tap.
    /// Hence the answers true, false, and a balance higher by a single gift.
    /// </summary>
    [Fact]
    public void A_replaced_dialog_pays_once_and_answers_its_caller()
    {
        var answers = new List<bool>();
        int coins = MainManager.Instance.Coin;

        Dialogs.ShowSubDialog(SuccesfullWatchingAdsForCoin);
        Dialogs.ShowSubDialog(CustomMessage, "خوش اومدی", "", answers.Add);
        Dialogs.ShowSubDialog(CustomQuestion, "دو برابر؟", "", answers.Add);
        Dialogs.ShowSubDialog(Exit);
        Play("tap dialog/no");

        Assert.Equal([true, false], answers);
        Assert.Equal(coins + NecessaryInfo.Instance.WatchAdsGift, MainManager.Instance.Coin);
        Assert.False(Device.IsQuitting);
    }
}
