/*
 * Plays the tyre-changing game through scripted drags and turns, and reads the result from the
 * game's tools and its current state. Every test starts in a freshly booted scene with the car on
 * the ground. RaiseCar and Loosen bring the game to the later steps, and must be called in that
 * order, since the nuts are worked on only once the car is up. Waits in the scripts let a piece
 * finish its movement before the next one is taken.
 */
using static Kavrin.Game.Minigames.FlatTire;

namespace Kavrin.Tests.Minigames;

public sealed class FlatTyreTests : GameTest
{
    /// <summary>Round the wheel from the wrench's side, so that no way crosses another stud.</summary>
    private static readonly string[] Studs = ["stud-4", "stud-1", "stud-2", "stud-3"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so no test sees the nuts or tools as another
    /// left them.
    /// </summary>
    public FlatTyreTests() => Boot("scene FlatTire", "until loose-jack", "wait 1.5");

    private static FlatTire Game => FlatTire.Instance;

    [Fact]
    public void Tools_do_nothing_when_they_are_turned_the_wrong_way()
    {
        // The jack lifts on positive turns only, so even a long turn the other way leaves its
        // progress at 0.
        Play("drag-to loose-jack jack", "wait 1", "turn jack-handle -1200");
        Assert.Equal(0, Game.MyJack.MyAnimator.Progress);

        Play("turn jack-handle 300");
        float lift = Game.MyJack.MyAnimator.Progress;
        // Four seconds without a touch must not let a half-raised car sink.
        Run(4);
        Assert.InRange(lift, 0.1f, 0.9f);
        Assert.Equal(lift, Game.MyJack.MyAnimator.Progress);

        Play("turn jack-handle 900", "wait 1", "drag-to wrench stud-4", "turn wrench 600");
        // The wrench works the other way round from the jack: a positive turn leaves a tight nut
        // at 1, and a negative one loosens it.
        Assert.Equal(1, Game.MyWrench.MyNut!.HardnessValue);

        Play("turn wrench -180");
        Assert.True(Game.MyWrench.IsSeated);
        Assert.InRange(Game.MyWrench.MyNut.HardnessValue, 0.4f, 0.8f);
    }

    /// <summary>
    /// The two cases take the nut out of the box differently: one drops it beside the box, the
    /// other puts it back on its stud.
    /// </summary>
    [Theory]
    [InlineData("drag nut-box 0 200")]
    [InlineData("drag-to nut-box stud-4")]
    public void A_nut_that_has_left_the_box_again_is_not_counted_twice(string takeItOut)
    {
        RaiseCar();
        Loosen(Studs[0]);
        Play("drag wrench 250 0", takeItOut, "wait 1");
        Loosen(Studs[1..3]);
        // Three studs have been loosened and one is still tight. If the nut taken out were counted
        // again, the count would reach four here and end the step too early.
        Assert.Equal(MiniGameState.UseWrench, Game.CurrentState);

        Loosen(Studs[3]);
        // Holds only in the case where the nut went back on its stud. The step must then wait
        // until the wrench has taken that nut off again.
        if (Game.MyNuts[3].IsOnScrew)
        {
            Assert.Equal(MiniGameState.UseWrench, Game.CurrentState);
            Play("drag-to wrench stud-4", "wait 1");
        }

        Assert.Equal(MiniGameState.DropFlatTyre, Game.CurrentState);
    }

    [Fact]
    public void The_wrench_can_be_taken_off_a_tight_nut_slowly_and_only_four_tight_nuts_end_the_step()
    {
        RaiseCar();
        Loosen(Studs);
        Play("drag-to flat-wheel tyre-place", "wait 1", "drag-to spare wheel-hub", "wait 1.2");
        Play("drag-to nut-box stud-3", "drag-to wrench stud-3", "turn wrench 900");
        // The turn of 900 is more than the nut needs, and its hardness must stop at about 1.
        Assert.InRange(Game.MyWrench.MyNut!.HardnessValue, 1, 1.05f);

        Play("hold wrench", "wait 0.2", "move wrench 300 0", "release wrench");
        Assert.True(Game.MyWrench.Node.Position.Z < -0.4f);
        // One tight nut of four is not enough, so taking the wrench away leaves the step as it
        // was.
        Assert.Equal(MiniGameState.PickUpNutAndPutPosWithAchar, Game.CurrentState);
    }

    [Fact]
    public void A_piece_that_is_flung_stays_in_the_hand_and_falls_where_it_can_be_reached()
    {
        Play("hold loose-jack", "move loose-jack 3000 2000", "wait 0.5");
        // However far the pointer goes, the held piece stops at the upper edge of the work area.
        Assert.Equal(Game.WorkArea.MaxY, Game.MyJackFake.Node.Position.Y, 3);

        Play("release loose-jack", "wait 2");
        Assert.Equal(Game.MyJackFake.Body.RestHeight, Game.MyJackFake.Node.Position.Y, 3);

        Play("drag-to loose-jack jack");
        Assert.Equal(MiniGameState.UseJack, Game.CurrentState);
    }

    [Fact]
    public void A_hint_waits_until_nothing_has_been_held_for_a_while_and_points_at_a_nut_that_is_still_on()
    {
        RaiseCar();
        Loosen("stud-4", "stud-1");

        // The pointer crosses the tin and the nuts in it, none of which may free the wrench's latch.
        Play("hold wrench", "move wrench 0 -230", "move wrench -600 0", "wait 5");
        Assert.False(Game.MyFinger.Node.Active);

        // Together with the 0.4 seconds below, this places the hint between 2.8 and 3.2 seconds
        // after the release. The five seconds of holding before it do not count.
        Play("release wrench", "wait 2.8");
        Assert.False(Game.MyFinger.Node.Active);

        Run(0.4f);
        Assert.True(Game.MyFinger.Node.Active);
        Assert.Equal(Game.WorldToScree3(Game.MyNuts[1].Node), Game.MyFinger.SecondPos);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_tools_of_the_wheel_are_in_full_view_on_a_narrow_or_a_wide_screen(int width, int height)
    {
        const float Margin = 0.05f;
        // The size is set before the car is raised, so the view is judged as it stands after the
        // whole step has played in that window.
        Screen.Resize(width, height);
        RaiseCar();

        Node[] tools = [Game.MyGhoti.Node, Game.MyJack.Node, Game.MyWrench.Node, Game.FlatTyrePos, Game.MyLent];
        foreach (var tool in tools)
        {
            // Viewport coordinates run from 0 to 1 across the screen, so the margin keeps each
            // tool's position 5% away from every edge.
            var seen = Game.MyCameras[0].WorldToViewport(tool.Position);
            Assert.True(seen.X is > Margin and < 1 - Margin && seen.Y is > Margin and < 1 - Margin, $"{tool.Name} is at {seen}.");
        }
    }

    private void RaiseCar() => Play("drag-to loose-jack jack", "wait 1", "turn jack-handle 1100", "wait 1.2");

    /// <summary>
    /// A turn of -480 takes a nut right off, where -180 only loosens it in part. The wait lets the
    /// nut leave before the wrench moves on.
    /// </summary>
    private void Loosen(params string[] studs)
    {
        foreach (string stud in studs)
            Play($"drag-to wrench {stud}", "turn wrench -480", "wait 0.6");
    }
}
