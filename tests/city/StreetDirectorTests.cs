/*
 * Checks how the street is built ahead of the taxi and cleared behind it: the ring of chunks, the
 * sections with special rules, and the makers that place objects from their pools. Begin starts a
 * normal street, while BeginEmpty gives a bare one on which a test adds its own sections and
 * objects. Attempt has a single maker try to place something, and Slide carries the taxi forward
 * so that chunks are laid and old sections dropped. Results are read from the lists on Street and
 * from Chunks.LastChunk.
 */
namespace Kavrin.Tests.City;

public sealed class StreetDirectorTests : StreetTest
{
    [Theory]
    [InlineData(1, 14)]
    [InlineData(2, 40)]
    public void ALongDriveLeavesNoGapAndDrainsNoPool(int seed, float speed)
    {
        Begin(seed);
        HashSet<SectionType> sections = [];
        HashSet<EnvironmentAdmin.MakerDetails> used = [];
        var makers = Makers;
        // The callback runs during the slide, so a gap that opens and closes again on the way is
        // caught as well.
        Slide(8000, speed, () =>
        {
            var ring = Street.ActivesChunks;
            Assert.Equal(EnvironmentAdmin.RingSize, ring.Count);
            Assert.True(ring[0].StartZ < TaxiZ - 15, $"The street begins in sight at {TaxiZ}.");
            Assert.True(ring[^1].EndZ > TaxiZ + StreetLayout.HazeEnd, $"The street ends in sight at {TaxiZ}.");
            // Each chunk has to start where the one before it ends, within 0.01.
            for (int i = 1; i < ring.Count; i++)
                Assert.Equal(ring[i - 1].EndZ, ring[i].StartZ, 0.01f);

            sections.UnionWith(Street.Sections.Select(section => section.Type));
            foreach (var maker in makers)
            {
                var pool = maker.Maker.Pool;
                int inUse = pool.Items.Count(item => item.Active);
                // At most 70 percent of a pool may be in use, which leaves a reserve: 7 of 10. The
                // lower bound of 1 lets a pool of one item use it.
                Assert.True(inUse <= Math.Max(1, pool.Count * 0.7f), $"{inUse} of {pool.Count} {pool.Node.Name} are in use.");
                if (inUse > 0)
                    used.Add(maker);
            }
        });

        Assert.Equal(0, Chunks.LastChunk.Node.Position.X, 0.01f);
        Assert.Superset(new HashSet<SectionType> { SectionType.CrossRoad, SectionType.Alley, SectionType.JumpRoad }, sections);
        // Every maker must have placed something at some point of the drive, except the EasterEgg,
        // which may stay away.
        Assert.Empty(makers.Except(used).Except([Street.EasterEgg]).Select(maker => maker.Maker.Node.Name));
        Assert.Equal(Street.ActiveEnvironments.Count, Street.ActiveEnvironments.Distinct().Count());
    }

    [Fact]
    public void WithNoFreeChunkNothingIsLaidUntilOneIsFree()
    {
        BeginEmpty();
        var spare = Chunks.NormalChunk.Where(chunk => !chunk.IsLaid).ToList();
        // Marking the spare chunks active makes them look taken, so none is left to lay.
        spare.ForEach(chunk => chunk.Node.Active = true);
        var last = Chunks.LastChunk;
        Slide(35);
        Assert.Same(last, Chunks.LastChunk);

        spare[0].Deactive();
        Step();
        Assert.Same(spare[0], Chunks.LastChunk);
        // The late chunk joins on to the old end, so the wait leaves no hole in the road.
        Assert.Equal(last.EndZ, spare[0].StartZ);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlockedCrossroadGivesWayToPlainRoad(bool isOneFree)
    {
        // With isOneFree all crossroads are free and the NoHorn section at the end of the road
        // stands in the way. Without it, no crossroad is free either.
        BeginEmpty();
        foreach (var crossroad in Chunks.CrossRoadChunk)
            crossroad.Node.Active = !isOneFree;
        float end = Chunks.LastChunk.EndZ;
        AddSection(SectionType.NoHorn, end - 30, end);
        // Raising the counter to its maximum makes a crossroad due at the next chunk, so plain
        // road there means it was refused.
        Chunks.MakingTimeCrossRoad = Chunks.MaxTimeCross;
        Slide(33);

        Assert.Equal((ChunkType.Noraml, end), (Chunks.LastChunk.MyType, Chunks.LastChunk.StartZ));
        Assert.False(Street.AvaibleThisSectionType(SectionType.CrossRoad));
    }

    [Fact]
    public void ARuleSectionGetsItsSignsUnlessARampReachesIntoIt()
    {
        BeginEmpty();
        Street.CanMakeSection = true;
        Street.MakeNewChunk();
        var chunk = (PlainChunk)Chunks.LastChunk;
        var rule = Assert.Single(Street.Sections);
        Assert.Equal((chunk.StartZ, chunk.EndZ), (rule.Start, rule.End));
        // The type of the rule is not fixed here, so each sign is compared with the type that was
        // drawn.
        Assert.Equal(rule.Type == SectionType.NoHorn, chunk.NoHornSigns.Active);
        Assert.Equal(rule.Type == SectionType.NoStop, chunk.NoStopSigns.Active);

        // This ramp section reaches 6 into the chunk laid next. The count of 2 is the first rule
        // and the ramp, so no new rule was added, yet the request flag is used up.
        AddSection(SectionType.JumpRoad, chunk.EndZ - 30, chunk.EndZ + 6);
        Street.CanMakeSection = true;
        Street.MakeNewChunk();
        Assert.Equal(2, Street.Sections.Count);
        Assert.False(Street.CanMakeSection);
    }

    [Fact]
    public void ASectionHoldsFromItsStartToItsEndAndIsDroppedBehind()
    {
        BeginEmpty();
        var section = AddSection(SectionType.NoHorn, -20, -10);
        // Both ends belong to the section: it holds at -20 and -10, but not at -20.1 or -9.9.
        foreach (var (z, holds) in new[] { (-20.1f, false), (-20, true), (-10, true), (-9.9f, false) })
        {
            PutTaxi(0, z);
            Step();
            Assert.Equal(holds ? section : null, CoreManager.Instance.CurrentSection);
        }

        // From -9.9 this takes the taxi to about 11, some 21 past the end of the section, where it
        // must be gone from the list.
        Slide(21);
        Assert.Empty(Street.Sections);
    }

    [Fact]
    public void LaneSearchesSeeWideObjectsEverywhereAndCoinsTakeNoRoom()
    {
        BeginEmpty();
        var pit = Put<Pit>(Street.PitDetail, 2, 10);
        var bump = Put<Bump>(Street.BumpersDetail, 0, 20);
        var coin = Put<Coin>(Street.CoinDetail, 2, 30);

        // The coin at 30 lies further on, but the search for the last object passes over it. The
        // bump at 20 is found in lane 2 although it was put in lane 0.
        Assert.Same(bump, Street.SearchLastEnvironmentObjectInLine(2));
        Assert.Same(pit, Street.SearchFirstEnvironmentObjectInLine(2, 0));
        Assert.Same(bump, Street.SearchFirstEnvironmentObjectInLine(3, 0));
        // The search for the first object does count coins, and it starts beyond the given
        // distance: the bump at exactly 20 is left out.
        Assert.Same(coin, Street.SearchFirstEnvironmentObjectInLine(2, 20));
        Assert.Null(Street.SearchFirstEnvironmentObjectInLine(3, 20));
    }

    [Fact]
    public void ClearingTheRoadTakesWhatIsInRangeAndThePoliceWhereverTheyAre()
    {
        BeginEmpty();
        // The range runs from the taxi to 50 ahead, with 50 included. The pit behind and the
        // obstacle at 51 stay, while the police car goes even at 90.
        EnvironmentObject[] kept =
            [Put<Pit>(Street.PitDetail, 1, TaxiZ - 5), Put<Obstacle>(Street.ObstaclesDetail, 1, TaxiZ + 51)];
        EnvironmentObject[] gone =
            [Put<Obstacle>(Street.ObstaclesDetail, 3, TaxiZ + 50), Put<Police>(Street.PoliceDetail, 0, TaxiZ + 90)];
        Assert.True(Street.PoliceActivated);

        Street.DeleteForwardEO(50);
        Assert.Equal(kept, Street.ActiveEnvironments);
        Assert.DoesNotContain(gone, o => o.Active);
        Assert.False(Street.PoliceActivated);
    }

    [Fact]
    public void AnObjectThatSwitchedItselfOffIsListedOnceWhenUsedAgain()
    {
        BeginEmpty();
        var pit = Put<Pit>(Street.PitDetail, 1, 0);
        // The pit is switched off directly and not through Street, so the list may still hold it
        // when it is registered again; it must not appear twice.
        pit.Deactive();
        pit.Activate(2, 10, Street.MyLineManager);
        Street.Register(pit);
        Assert.Single(Street.ActiveEnvironments);
    }

    [Fact]
    public void NothingIsPlacedInABarringSectionAndTheNextAttemptGoesOnFromThere()
    {
        BeginEmpty();
        var maker = Street.ObstacleCarsDetail;
        AddSection(SectionType.CrossRoad, 0, 100);
        Attempt(maker);
        Assert.Empty(Street.ActiveEnvironments);

        // A refused attempt still moves Last on. The value is kept here because the second attempt
        // changes it, and the new object must lie at least Distance + 5 beyond it.
        float blockedZ = maker.Last;
        Street.Sections.Clear();
        Slide(31);
        Attempt(maker);
        Assert.True(Assert.Single(Street.ActiveEnvironments).PositionZ >= blockedZ + maker.Distance + 5);
    }

    [Fact]
    public void ARampDoesNotSpanACrossroad()
    {
        BeginEmpty();
        var maker = Street.JumpRoadDetail;
        // With no extra distance the spot of the attempt can be worked out beforehand, so the
        // crossroad can be put 1 beyond the start of the ramp.
        maker.Distance = 0;
        float rampZ = maker.MoveBeyond(TaxiZ + 100) + EnvironmentAdmin.MakerDetails.NeededArea;
        AddSection(SectionType.CrossRoad, rampZ + 1, rampZ + 31);
        Attempt(maker);
        // Last equals the predicted spot, which shows that the ramp was tried there and refused,
        // not tried elsewhere.
        Assert.Equal(rampZ, maker.Last);
        Assert.Empty(Street.ActiveEnvironments);
    }

    [Fact]
    public void AnAmbulanceWaitsWhileAnyCrossroadIsListedAndIsForgottenOnceFarAhead()
    {
        BeginEmpty();
        // This crossroad already lies behind the taxi, but it blocks the ambulance for as long as
        // it is listed.
        AddSection(SectionType.CrossRoad, TaxiZ - 15, TaxiZ - 10);
        Attempt(Street.AmbulanceDetail);
        Assert.False(Street.AmblanceActive);

        Street.Sections.Clear();
        // No second attempt is made: the waiting request is carried out in the next step once the
        // list is clear.
        Step();
        var ambulance = Assert.IsType<Ambulance>(Street.AmbulnaceActived);
        Assert.True(Street.AmblanceActive);

        // Far ahead, the ambulance must be dropped in all places at once: the flag, the reference,
        // the list and its own active state.
        ambulance.Node.Position = new Vector3(ambulance.Node.Position.X, 0, TaxiZ + 1000);
        Step();
        Assert.False(Street.AmblanceActive);
        Assert.Null(Street.AmbulnaceActived);
        Assert.DoesNotContain(ambulance, Street.ActiveEnvironments);
        Assert.False(ambulance.Active);
    }

    [Fact]
    public void APoliceCarWaitsForClearBuiltStreetAndThenComes()
    {
        BeginEmpty();
        AddSection(SectionType.Alley, 0, 160);
        Attempt(Street.PoliceDetail);
        // Time alone must not bring the car while the alley covers the road up to 160. After the
        // slide it has to stand beyond the alley, but still on laid chunks.
        Run(5);
        Assert.False(Street.PoliceActivated);

        Slide(140);
        Assert.InRange(Street.PoliceActiveObjectClass!.PositionZ, 160, Chunks.LastChunk.EndZ);
    }

    [Fact]
    public void APoliceCarParksClearOfWhatWasLaidLastInAnyLane()
    {
        BeginEmpty();
        for (int round = 0; round < 12; round++)
        {
            Attempt(Street.ObstaclesDetail);
            // The newest entry of the list is the obstacle just laid. Its lane is not looked at,
            // since the police car must stay 5 clear of it in any lane.
            float obstacleZ = Street.ActiveEnvironments[^1].PositionZ;
            Attempt(Street.PoliceDetail);

            // Beyond the built street it waits.
            for (int i = 0; i < 10 && !Street.PoliceActivated; i++)
                Slide(20);
            // If the car has not come after ten slides of 20, this is null and the next line
            // fails.
            var police = Street.PoliceActiveObjectClass!;
            Assert.True(police.PositionZ >= obstacleZ + 5, $"police at {police.PositionZ}, obstacle at {obstacleZ}");
            Street.DeleteForwardEO(1000);
            Slide(50);
        }
    }

    /// <summary>
    /// The section starts 1 before the coin with index freeCoins, so that many coins fit. Six are
    /// too few and all are withdrawn, while seven stay.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 7)]
    public void ACoinRowThatIsCutTooShortIsWithdrawn(int freeCoins, int kept)
    {
        BeginEmpty();
        Rng.Source = new Random(3);
        Attempt(Street.CoinDetail);
        var row = Street.ActiveEnvironments.Select(coin => (Z: coin.PositionZ, Lane: coin.CurrentLineNumber)).ToList();
        Assert.InRange(row.Count, 9, 15);
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.InRange(pair.Second.Lane - pair.First.Lane, -1, 1));
        Assert.True(row.DistinctBy(coin => coin.Lane).Count() > 1);

        // The same dice lay the same row again, into a section that starts at one of its coins.
        Street.DeleteForwardEO(1000);
        // Moving the maker back to -1000 and seeding the dice with 3 again makes the second row
        // start from the same state as the first.
        Street.CoinDetail.MoveBeyond(-1000);
        AddSection(SectionType.Alley, row[freeCoins].Z - 1, 1000);
        Rng.Source = new Random(3);
        Attempt(Street.CoinDetail);
        Assert.Equal(kept, Street.ActiveEnvironments.Count);
        // Withdrawn coins must also be inactive in the pool, not merely missing from the list, or
        // they could not be used again.
        Assert.Equal(kept, Street.CoinDetail.Maker.Pool.Items.Count(coin => coin.Active));
    }

    [Fact]
    public void TheNoBrakeDriveHasNoFaresPoliceOrAmbulance()
    {
        Begin(chooseMatch: () => MainManager.Instance.MiniGameNoneBrake = true);
        // A third of the usual distance means denser traffic, which is why the pool's 70 percent
        // limit is checked again below.
        Assert.Equal(StreetTuning.Load().Cars.PlayerDuringDistance / 3, Street.ObstacleCarsDetail.PlayerDuringDistance);
        var cars = Street.ObstacleCarsDetail.Maker.Pool;
        Slide(2500, eachFrame: () =>
        {
            Assert.DoesNotContain(Street.ActiveEnvironments, o => o is Passenger or Police or Ambulance);
            Assert.True(cars.Items.Count(car => car.Active) <= cars.Count * 0.7f);
        });
    }

    [Fact]
    public void ThePoliceVersionHasNoTrafficFaresOrRamps()
    {
        BeginEmpty();
        MainManager.Instance.IsPoliceGame = true;
        EnvironmentAdmin.MakerDetails[] running =
        [
            Street.ObstaclesDetail, Street.BumpersDetail, Street.PasserDetail,
            Street.BeggarDetail, Street.PitDetail, Street.CoinDetail,
        ];
        foreach (var maker in Makers)
            Attempt(maker);
        // A maker that has run has moved its mark ahead and is no longer BehindMe, so the filter
        // gives the makers that ran. The comparison minds order, so the list above follows that of
        // Makers.
        Assert.Equal(running, Makers.Where(maker => !maker.BehindMe()));
    }

    [Fact]
    public void EveryMapHasAStreetOfItsOwn()
    {
        Begin();
        HashSet<Color> hazes = [];
        foreach (var map in MainManager.Instance.MyMapManager.Maps)
        {
            // The map is set before the scene is loaded, because the street is built from the
            // current match.
            MainManager.Instance.CurrentMacth.CurrentMap = map;
            Stage.Load("Map");
            Step(3);
            var theme = StreetTheme.ForTexture(map.TextureName);
            Assert.Contains(Chunks.Node.FindAllBelow<MeshView>(), view => view.Mesh == StreetChunks.Plain(theme, 0).Solid);
            // Add returns false for a colour already in the set, so two maps with the same haze
            // fail here.
            Assert.True(hazes.Add(Stage.Root.FindAllBelow<StreetSky>().Single().Node.Get<Lighting>().FogColor));
        }
    }
}
