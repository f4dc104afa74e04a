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
            Assert.All(lines, line => Assert.Equal(line.FontSize, line.ShownFontSize));
            Assert.All(lines, line => Assert.DoesNotContain('{', line.Text));
            Assert.NotNull(Interface.FindTouchable("dialog/ok") ?? Interface.FindTouchable("dialog/no"));
            Dialogs.myWindow.Hide();
        }
    }

    [Fact]
    public void A_dialog_opened_by_an_answer_stays_open()
    {
        Dialogs.ShowSubDialog(CustomQuestion, "بخرم؟", "", _ => Dialogs.ShowSubDialog(NotEnoughCoin));

        Play("tap dialog/yes");

        Assert.True(Dialogs.IsOpen);
        Assert.Equal(NotEnoughCoin, Dialogs.CurrentSubDialog);
    }

    [Fact]
    public void Closing_the_window_over_a_reward_pays_it()
    {
        int coins = MainManager.Instance.Coin;
        Dialogs.ShowSubDialog(SuccesfullWatchingAdsForCoin);

        Device.Quit();

        Assert.Equal(coins + NecessaryInfo.Instance.WatchAdsGift, MainManager.Instance.Coin);
    }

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
