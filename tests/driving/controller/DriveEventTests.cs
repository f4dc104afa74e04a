/*
 * Checks what happens during a drive: fines and signs of road sections, notices, egg gifts, the
 * passenger's arrow and the wait between adverts. Section tests get the taxi rolling first and
 * then add a section around it, and the drive picks that up in the frames that follow. Timers are
 * tested by starting one, cutting it short and starting the next, so that a leftover from the
 * first would show.
 */
namespace Kavrin.Tests;

public sealed class DriveEventTests : EmptyRoadTest
{
    /// <summary>
    /// The key has to match the section: Space stops the taxi and H sounds the horn. The last row
    /// is the first one again in a police game, where no fine is given.
    /// </summary>
    [Theory]
    [InlineData(SectionType.NoStop, "Space", false, Abuse.Stop)]
    [InlineData(SectionType.NoHorn, "H", false, Abuse.Horn)]
    [InlineData(SectionType.NoHorn, "Space", false, null)]
    [InlineData(SectionType.NoStop, "H", false, null)]
    [InlineData(SectionType.NoStop, "Space", true, null)]
    public void ASectionFinesItsOwnOffenceOnce(SectionType section, string key, bool isPolice, Abuse? fine)
    {
        BeginDrive();
        RollOff();
        MainManager.Instance.IsPoliceGame = isPolice;
        List<Abuse?> fines = [];
        Drive.OnPlayerAbusedPoliceEvent.Subscribe(Drive, abuse => fines.Add(abuse));
        EnterSection(section);

        // The offence is held for a second and then repeated in the same section, and still gives
        // no more than one fine.
        Play($"keydown {key}", "wait 1", $"keyup {key}", "wait 1", $"key {key}");

        Assert.Equal(fine == null ? [] : [fine], fines);
    }

    [Fact]
    public void ASignShowsUntilItsSectionIsLeft()
    {
        BeginDrive();
        RollOff();
        var preview = Drive.MySectionsPreview;

        EnterSection(SectionType.NoStop);
        Assert.True(preview.BoardAnimator.GetBool("Show") && BorderColorSystem.Instance.MyAnimator.GetBool("Show"));
        Assert.Equal(TrafficBoardType.NoPark, preview.MyTrafficBoards.Single(board => board.Object.Active).Type);

        // The section ends 100 ahead of where the taxi was, so the taxi leaves it by rolling on.
        RunUntil(() => Drive.CurrentSection == null);
        Step();
        Assert.False(preview.BoardAnimator.GetBool("Show") || BorderColorSystem.Instance.MyAnimator.GetBool("Show"));
    }

    [Fact]
    public void ACrossroadsLightChangesThePreviewAndTheBorderAtOnce()
    {
        BeginDrive();
        RollOff();
        var preview = Drive.MySectionsPreview;
        var crossroad = (CrossRoadChunk)EnvironmentAdmin.Instance.ChunkDetails.CrossRoadChunk[0];
        crossroad.BeginPhase(TrafficLightState.Green);
        float z = Taxi.CarTransform.Position.Z;
        // Added by hand rather than with EnterSection, because this section has to carry the
        // crossroad whose light is shown.
        EnvironmentAdmin.Instance.Sections.Add(new() { Start = z - 1, End = z + 100, Type = SectionType.CrossRoad, Chunk = crossroad });
        Step(2);
        Assert.Equal((true, 1), (preview.MileAnimator.GetBool("Show"), preview.LightAniamator.GetInt("State")));

        crossroad.BeginPhase(TrafficLightState.Yellow);
        // One frame is enough: the preview reads 2 for yellow, after 1 for green, and the border
        // has taken the light's colour.
        Step();
        Assert.Equal(2, preview.LightAniamator.GetInt("State"));
        Assert.Equal(Color.Hex(0xFFEB04), BorderColorSystem.Instance.BorderImage[0].Color);
    }

    [Fact]
    public void TheDriverStaysInOnARampAndASecondNoticeIsDropped()
    {
        BeginDrive();
        RollOff();
        EnterSection(SectionType.JumpRoad);

        // Down brings the taxi to a stand, after which E would normally let the driver out. On the
        // ramp it brings up a notice instead, and the taxi stays idle.
        Play("keydown Down", "wait 2", "key E");
        Drive.MyNotfication.Show("later");

        Assert.Equal(CarState.Idle, Taxi.CurrentCarState);
        Play("expect-text notice محل خوبی", "wait 3");
        Drive.MyNotfication.Show("later");
        Assert.Equal("later", Drive.MyNotfication.MyText.Text);

        // One taken down early leaves the next its whole time.
        Run(1);
        // The next notice has been up for 2.5 s at the check, but 4 s have passed since this one
        // was shown. A timer left over from it would have closed the next one too soon.
        Drive.MyNotfication.Hide();
        Run(0.5f);
        Drive.MyNotfication.Show("next");
        Run(2.5f);
        Assert.True(Drive.MyNotfication.MyAnimator.GetBool("Showed"));
    }

    [Theory]
    [InlineData(0.49, true, CoreManager.GiftBase.Coin)]
    [InlineData(0.69, true, CoreManager.GiftBase.Nothing)]
    [InlineData(0.89, true, CoreManager.GiftBase.RepairConsmer)]
    [InlineData(1, true, CoreManager.GiftBase.Decoration)]
    [InlineData(1, false, CoreManager.GiftBase.RepairConsmer)]
    [InlineData(1, false, CoreManager.GiftBase.RepairConsmer, -3)]
    public void AnEggNeverHoldsADecorationThatIsNotLeft(
        double luck, bool decorationsLeft, CoreManager.GiftBase gift, int savedGifts = 0)
    {
        BeginDrive();
        // Where decorations are left the list is empty and nothing is changed. Otherwise each kind
        // is set to its last item, with the given count of saved gifts, which may even be
        // negative.
        foreach (var kind in decorationsLeft ? [] : Enum.GetValues<DataBase.DecorationsType>())
        {
            DataBase.Instance.SetDecorationCurrentNumber(kind, DataBase.Instance.GetDecorationClass(kind)!.Length - 1);
            Prefs.SetInt($"NumberOfEasterEggGiftD{kind}", savedGifts);
        }

        Rng.Source = new FixedLuck(luck);

        Assert.Equal(gift, Drive.GetEasterGift().Type);
    }

    [Fact]
    public void EachPassengersArrowGetsItsWholeTime()
    {
        BeginDrive();
        var arrows = Drive.Node.Add(new ArrowSystem { ArrowRight = new Node("right"), ArrowLeft = new Node("left") });
        arrows.Active(right: true);
        // The second arrow is still up 5 s after its own start, 9 s after the first one's, and is
        // gone at 6.1 s. If the first timer ran on, it would go out early.
        Run(4);
        arrows.Deactive();
        arrows.Active(right: true);

        Run(5);
        Assert.True(arrows.ArrowRight.Active);
        Run(1.1f);
        Assert.False(arrows.ArrowRight.Active);
    }

    [Fact]
    public void TheWaitBetweenAdvertsSurvivesARestart()
    {
        // A new waiter is made for each question, so the answer cannot come from anything kept in
        // the object.
        static TimeWaiter Waiter() => new() { MinimumTimeForWatchAd = 600, PercentImage = new Image() };
        Boot("scene Loader");
        Assert.True(Waiter().CanShow);

        RewardVideo.Settle(AdShowResult.Showed);
        Play("wait 0.1", "restart", "wait 0.1", "clock +590");
        Assert.False(Waiter().CanShow);

        Play("clock +10");
        Assert.True(Waiter().CanShow);
    }

    /// <summary>Always draws that share of the range.</summary>
    private sealed class FixedLuck(double share) : Random
    {
        /// <summary>
        /// A share of 1 gives the highest value the range allows. For a maximum of 100, 0.49 gives
        /// 0.49 × 99 = 48.51, cut to 48.
        /// </summary>
        public override int Next(int maxValue) => (int)(share * (maxValue - 1));

        public override int Next(int minValue, int maxValue) => minValue + Next(maxValue - minValue);
    }
}
