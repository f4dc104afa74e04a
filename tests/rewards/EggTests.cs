/*
 * Follows the eggs from the road to the page that opens after a drive, and on through restarts.
 * The page tests go through OpenPage, which begins a drive, gives it eggs, crashes it and waits
 * for the page. They then open eggs by key, tap or direct call, and take each gift before the
 * next.
 */
namespace Kavrin.Tests.Rewards;

public sealed class EggTests : EmptyRoadTest
{
    private static EasterEggRewardUI[] PageEggs => [.. Pages.MyEasterEggGiftPage.Node.FindAllBelow<EasterEggRewardUI>()];

    [Fact]
    public void The_taxi_collects_an_egg_once_and_it_comes_back_in_another_painting()
    {
        BeginDrive();
        var eggs = EnvironmentAdmin.Instance.EasterEgg.Maker;
        var egg = eggs.PutEnvironmentObject(Lane, Taxi.CarTransform.Position.Z + 12)!;

        Play("keydown Up", "until brake", "keyup Up", "wait 0.1", "keydown Up", "wait 4", "keyup Up");
        // The taxi drives on for seconds after reaching the egg, and it must still be counted
        // once.
        Assert.Single(Drive.EasterEggNumber);

        for (int placing = 0; placing < 20; placing++)
        {
            // Puts the same egg back in place, so that it can be collected again. Each round
            // compares the last two paintings, the first round against the egg that the taxi drove
            // into; twenty rounds give a rare repeat a chance to show.
            egg.Activate(Lane, egg.PositionZ, EnvironmentAdmin.Instance.MyLineManager);
            egg.Interact();
            Assert.NotEqual(Drive.EasterEggNumber[^2], Drive.EasterEggNumber[^1]);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_eggs_stand_centred_open_one_at_a_time_and_then_the_ending_goes_on(int count)
    {
        OpenPage(count);
        var eggs = PageEggs;
        // Positions on either side of the middle cancel out, so a centred row sums to 0.
        Assert.Equal(0, eggs.Sum(egg => egg.Node.Rect.Position.X));

        // The keys are numbered from the right.
        var fromTheRight = eggs.OrderByDescending(egg => egg.Node.Rect.Position.X).ToArray();
        for (int i = 0; i < count; i++)
        {
            Play($"key {i + 1}");
            // Tries another egg while the gift of the last one is not yet taken. The count must
            // stay at i + 1, so this click opens nothing.
            eggs[0].OnClick();
            Assert.Equal(i + 1, eggs.Count(egg => egg.MyGift != null));
            Assert.NotNull(fromTheRight[i].MyGift);
            Play("until egg-page/take");
            Assert.True(fromTheRight[i].ItemText.Node.Parent!.LocalScale.X > 0);
            Play("tap egg-page/take");
        }

        Assert.Equal(GameState.GameOver, Drive.CurrentGameState);
    }

    [Fact]
    public void What_an_egg_shows_is_what_it_gives()
    {
        const DataBase.DecorationsType Kind = DataBase.DecorationsType.Mirror;
        OpenPage(3);
        // Read once the page is open, so that what the drive itself earned does not count.
        int coins = Coins;
        PlayerInformation.Instance.SetEasterEggConsumbaleNumber(Consumables.Oil, 1);
        CoreManager.EasterGift[] gifts =
        [
            new(CoreManager.GiftBase.Decoration) { DecorationGifted = Kind },
            new(CoreManager.GiftBase.RepairConsmer) { RepairConsumables = Consumables.Oil },
            new(CoreManager.GiftBase.Coin) { Value = 700 },
        ];

        var eggs = PageEggs;
        foreach (var (egg, gift) in eggs.Zip(gifts))
        {
            egg.OnClick();
            // Puts a chosen gift in place of the one that the click brought, so the outcome does
            // not hang on chance. The exact sum of coins below also shows that the replaced gift
            // was not paid.
            egg.Show(gift);
            Play("tap egg-page/take");
        }

        var won = DataBase.Instance.DMirror[1];
        Assert.Equal(won.FarsiName, eggs[0].ItemText.Text);
        Assert.Equal((true, 1), (won.Purchased, DataBase.Instance.GetDecorationCurrentNumber(Kind)));
        Assert.Equal((coins + 700, 1), (Coins, PlayerInformation.Instance.GetEasterEggConsumbaleNumber(Consumables.Oil)));
    }

    [Fact]
    public void Unopened_eggs_outlast_a_kill_but_those_of_an_abandoned_drive_are_given_up()
    {
        OpenPage(3);
        // One egg is taken, the second cracked but not taken, and the third left shut when the
        // game restarts.
        Play("tap egg-1/crack", "tap egg-page/take", "tap egg-2/crack", "restart");
        BeginDrive();
        Drive.AddEasterNumber(0);
        // Leaves the second drive from the pause menu, with its one egg not yet brought to a page.
        Play("key P", "tap paused/restart", "tap? dialog/yes 1", "wait 3", "restart");

        // Adds no egg, so the page opens only on what was kept: 3 less the 1 taken makes 2. The
        // egg of the abandoned drive would make it 3.
        OpenPage(0);
        Assert.Equal(2, PageEggs.Length);
        Play("tap egg-1/crack", "tap egg-page/take", "tap egg-2/crack", "tap egg-page/take", "restart");
        BeginDrive();

        // Eggs that have been taken must not come back in the next drive.
        Assert.Empty(Drive.EasterEggNumber);
    }

    private void OpenPage(int eggCount)
    {
        BeginDrive();
        // The remainder keeps the painting's number below EggCount, however many eggs are asked
        // for.
        for (int i = 0; i < eggCount; i++)
            Drive.AddEasterNumber(i % Pickups.EggCount);
        Crash();
        Play("tap decline", "until egg-page");
    }
}
