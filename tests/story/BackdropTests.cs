/*
 * Exercises the story's scenery in a running scene: moving layers, passers and cars, sky, sounds,
 * the time mask, the car locator and how far the painted sets reach. The constructor boots the
 * scene and spawns one camera and one hero, which the sets, the sky and the layers are then built
 * around. Tests move the hero through MoveHero or let time pass with Run, then read positions,
 * opacity or sound. Bounds and ClearRowsAtFoot turn sprites into flat rectangles and opaque
 * heights for the coverage checks, which resize the screen before they measure the view.
 */
using System.Numerics;
using System.Xml.Linq;
using Kavrin.Game.Look;
using Kavrin.Game.Orv;
using Kavrin.Game.Story;

namespace Kavrin.Tests.Story;

public sealed class BackdropTests : GameTest
{
    private readonly Node _camera = StoryView.Camera();
    private readonly Node _hero = new Node("hero", Box.Flat(0.8f, 3)).Tagged("Player");

    public BackdropTests()
    {
        Boot("scene Gallery");
        Stage.Spawn(new Node("actors", _camera, _hero));
    }

    [Fact]
    public void Layers_catch_up_with_small_moves_and_keep_within_their_limits()
    {
        var drifting = new Node("drifting", new PerspectiveObj { Target = _hero, Ratio = 2 });
        var limited = new Node("limited", new PerspectiveObj_Fix { Target = _hero, Ratio = 0.5f, MinX = -1 }).At(4, 0);
        var local = new Node("local", new PerspectiveObj_FixLocal { Target = _hero, Ratio = 0.5f }).At(4, 0);
        Stage.Spawn(new Node("layers", drifting, limited, new Node("shifted", local).At(100, 0)));
        MoveHero(0);
        // A layer that starts at 4 stands at 4 + 0.5 * (4 - hero), which is 6 with the hero at 0;
        // the local one works within a parent at 100 and so shows 106.
        Assert.Equal((6, 106), (limited.Position.X, local.Position.X));

        MoveHero(0.004f);
        // A step of 0.004 is too small to be followed but isn't lost: at 0.008 the layer makes up
        // the whole way, 2 * 0.008 to the other side.
        Assert.Equal(0, drifting.Position.X);
        MoveHero(0.008f);
        Assert.Equal(-0.016f, drifting.Position.X, 4);

        MoveHero(30);
        // The same sum gives 4 + 0.5 * (4 - 30) = -9: MinX stops the first layer at -1, and the
        // other stands at 100 - 9.
        Assert.Equal((-1, 91), (limited.Position.X, local.Position.X));
    }

    [Fact]
    public void Passers_cross_one_at_a_time_facing_their_way_and_never_twice_running()
    {
        Node[] people = [new("first"), new("second")];
        var passers = new Story_Passers { Left = -5, Right = 5, Passers = [new(people[0], 10, 0.5f), new(people[1], 10, 0.5f)] };
        Stage.Spawn(new Node("passers", passers).With(people.AsEnumerable()));
        Run(0.2f);

        // Ten units at speed 10 take one second, so each round of the loop watches one crossing
        // from near its start.
        for (int crossing = 1; crossing <= 6; crossing++)
        {
            var walker = Assert.Single(people, node => node.Active);
            float before = walker.Position.X;
            Run(0.5f);
            Assert.Same(people[crossing % 2], walker);
            // The sign of the scale is the way the walker faces, and its size of 0.5 times 10
            // equals the 5 units covered in half a second.
            Assert.Equal(walker.LocalScale.X * 10, walker.Position.X - before, 2);
            Run(0.5f);
        }
    }

    [Fact]
    public void A_car_is_heard_once_a_crossing_and_the_next_comes_after_a_pause()
    {
        var car = new Node("car");
        var sound = new SoundSource(Sounds.PassingCar);
        Stage.Spawn(new Node("road", sound, car, new Story_MovingCars
        {
            Left = -10,
            Right = 10,
            Passers = [new(car, 10, 1)],
            Min = 1,
            Max = 1,
            Sound = sound,
            Character = _hero,
            DistanceBeforeCameraPlay = 4,
        }));

        for (int crossing = 0; crossing < 2; crossing++)
        {
            RunUntil(() => sound.IsPlaying, 2);
            // The hero stands at 0, and the sound starts at the first frame that finds the car
            // within 4 of him, hence the small margin below 4.
            Assert.InRange(MathF.Abs(car.Position.X), 3.7f, 4);
            // Stopped by hand, so that a second start in the same crossing would be caught below.
            // The car needs about 1.4 seconds for its last 14 units and then pauses for 1, so two
            // seconds on it is out of sight.
            sound.Stop();
            Run(2);
            Assert.False(sound.IsPlaying || car.Active);
        }
    }

    [Fact]
    public void The_sky_changes_for_four_and_a_half_seconds_with_its_clouds_in_bounds()
    {
        var sky = SkyPassage.Build(_camera, out _);
        Stage.Spawn(sky.Node);
        int ends = 0;
        sky.StartCycle(() => ends++);
        Run(4.4f);
        Assert.Equal(0, ends);
        Assert.All(sky.Clouds, cloud => Assert.InRange(cloud.LocalPosition.X, sky.LimitX.Min, sky.LimitX.Max));

        Run(0.2f);
        var resting = sky.Clouds[0].LocalPosition;
        Run(5);
        // Five more seconds must neither end the cycle again nor move the cloud.
        Assert.Equal((1, resting), (ends, sky.Clouds[0].LocalPosition));
    }

    [Fact]
    public void Ambience_fades_from_one_kind_to_another_and_the_silent_one_stops()
    {
        var ambience = StorySets.Ambience();
        Stage.Spawn(ambience.Node);
        var (street, basement) = (ambience.Others[0].Source, ambience.Others[1].Source);
        ambience.PlayOther(Story_AmbientSfx.OtherType.Street);
        Run(1.1f);
        ambience.PlayOther(Story_AmbientSfx.OtherType.Basement);
        Run(0.5f);
        // A fade takes about a second, so halfway through it the street is at half its volume.
        Assert.Equal(ambience.Others[0].TargetVolume / 2, street.Volume, 0.02f);

        Run(0.6f);
        Assert.Equal((false, true, ambience.Others[1].TargetVolume), (street.IsPlaying, basement.IsPlaying, basement.Volume));
    }

    [Fact]
    public void The_street_fades_its_foreground_for_the_hero_and_follows_the_rain()
    {
        var rain = new Signal<bool>();
        var street = Spawn("street", rain);
        var tree = street.Node.FindAllBelow<Story_FrontObjects>().First().Node;
        var drops = street.Node.FindAllBelow<Story_SideWalk>().Single().RainDrops;
        Assert.False(drops.Active);

        rain.Raise(true);
        MoveHero(tree.Position.X);
        Run(0.5f);
        Assert.True(drops.Active && tree.Children[0].Opacity < 0.5f);

        rain.Raise(false);
        MoveHero(tree.Position.X + 3);
        Run(0.5f);
        Assert.Equal((false, 1), (drops.Active, tree.Children[0].Opacity));
    }

    [Fact]
    public void The_time_mask_swaps_titles_and_objects_and_sounds_each_switch()
    {
        var mask = StorySets.AddTimeMask(Spawn("square"), new Node("toPast"), new Node("toFuture"));
        Step();
        Assert.Equal([true, true, false, false], Shown());

        mask.Switch();
        Run(0.1f);
        Assert.Equal([false, false, true, true], Shown());
        Assert.True(mask.IsPast && mask.NewTimeSound.IsPlaying);

        mask.Switch();
        Run(0.1f);
        Assert.True(!mask.IsPast && mask.OldTimeSound.IsPlaying);

        // The title shown is for the time the next switch leads to, so the past title goes with
        // the future objects and the reverse.
        bool[] Shown() => [mask.PastTitle.Active, mask.FutureObjects.Active, mask.FutureTitle.Active, mask.PastObjects.Active];
    }

    [Theory]
    [InlineData(-40, 0, -1, false)]
    [InlineData(40, 0, 1, false)]
    [InlineData(0, 0, 0, true)]
    [InlineData(-1, -20, -1, true)]
    public void The_locator_keeps_to_the_edge_on_the_cars_side(float x, float z, int side, bool isHidden)
    {
        var past = Spawn("past");
        var locator = past.Node.FindAllBelow<Story_CarLocator>().Single();
        past.Props["old-taxi"].Position = new Vector3(x, 0, z);
        Step(2);

        // The arrow's centre stops half its own width from the canvas edge: on a canvas 1280 wide
        // an arrow of 80 stands at 600 to either side.
        Assert.Equal(side * (Canvas.Size.X - locator.Arrow.Rect.Width) / 2, locator.Arrow.Rect.Position.X, 1);
        Assert.Equal(isHidden, locator.Animator.GetBool("Hide"));
    }

    /// <summary>
    /// The camera keeps its width, so a narrower screen sees more above and below: a 5:4 one most of all, for one narrower still
    /// sees less at the sides instead.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(720, 1280)]
    public void Every_set_is_painted_as_far_as_a_narrow_screen_sees(int width, int height)
    {
        const float Spacing = 0.25f;

        Screen.Resize(width, height);
        float halfHeight = _camera.Get<Camera>().HalfHeightAt(1);
        foreach (string name in SetPlan.All.Keys)
        {
            var set = Spawn(name);
            var scenery = set.Node.FindAllBelow<SortingGroup>().First(group => group.Node.Name == "scenery").Node;

            // The ceiling is only what the camera passes on its way up to the sky.
            var painted = scenery.FindAllBelow<Sprite>().Where(sprite => sprite.Node.Name != "ceiling").Select(Bounds).ToList();
            // Coverage is judged by the sprites' rectangles, not their pixels, at points a quarter
            // of a unit apart.
            for (float x = set.Limits.LeftLimit; x <= set.Limits.RightLimit; x += Spacing)
            {
                for (float y = StoryView.CentreHeight - halfHeight; y <= StoryView.CentreHeight + halfHeight; y += Spacing)
                    Assert.True(painted.Exists(box => box.Contains(x, y)), $"{name} is bare at ({x}, {y})");
            }

            set.Node.Destroy();
        }
    }

    [Theory]
    [InlineData(2520, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(720, 1280)]
    public void The_sky_passage_begins_above_the_street_and_fills_the_sky(int width, int height)
    {
        Screen.Resize(width, height);
        var sky = SkyPassage.Build(_camera, out var skyPoint);
        Stage.Spawn(sky.Node);
        Step();

        float halfHeight = _camera.Get<Camera>().HalfHeightAt(1);
        float skyCentre = skyPoint.Position.Y + StoryView.CentreHeight;
        foreach (var wash in sky.Node.Children.Where(node => node.Name.StartsWith("sky-")).Select(node => node.Get<Sprite>()))
        {
            // The wash fades into the street's own sky at its foot; the view of the sky sees none of that fading.
            var bounds = Bounds(wash);
            // A wash from 10 to 30 whose lowest quarter is clear turns solid at 15.
            float solidFoot = bounds.Bottom + ClearRowsAtFoot((PixelPicture)wash.Picture!) * bounds.Height;
            Assert.True(bounds.Bottom > StoryView.CentreHeight + halfHeight, $"{wash.Node.Name} shows in the street at {width}x{height}");
            Assert.True(solidFoot <= skyCentre - halfHeight, $"{wash.Node.Name} shows its clear foot at {width}x{height}");
            Assert.True(bounds.Top >= skyCentre + halfHeight, $"{wash.Node.Name} ends in view at {width}x{height}");
        }
    }

    [Fact]
    public void Every_drawing_can_be_put_together_and_anyone_can_be_dressed()
    {
        var symbols = Directory.GetFiles(Content.PathOf("pictures/story/sheets"), "*.svg")
            .SelectMany(sheet => XElement.Load(sheet).Elements())
            .Where(element => element.Name.LocalName == "symbol");
        // Nothing is compared: a drawing or figure that can't be built throws, and that fails the
        // test.
        Assert.All(symbols, symbol => StoryDrawings.Picture(symbol.Attribute("id")!.Value, isAged: true));
        Assert.All(Cast.Everyone.Concat(StoryCast.All.Values), who => StoryFigure.Create(who));
    }

    private StorySet Spawn(string name, Signal<bool>? rain = null)
    {
        var set = StorySets.Build(name, _camera, _hero, rain);
        Stage.Spawn(set.Node);
        Step(2);
        return set;
    }

    private static Area Bounds(Sprite sprite)
    {
        // The lengths of the world matrix's axes include the scale of the parents. With a pivot of
        // (0.5, 0), a sprite 2 by 4 at (3, 1) spans 2 to 4 across and 1 to 5 up.
        var scale = new Vector2(sprite.Node.WorldMatrix.X.Length(), sprite.Node.WorldMatrix.Y.Length());
        var size = sprite.Size * scale;
        var lowerLeft = sprite.Node.Position.XY() - sprite.Pivot * size;
        return new Area(lowerLeft.X, lowerLeft.Y, lowerLeft.X + size.X, lowerLeft.Y + size.Y);
    }

    /// <summary>The share of the picture's height, from its foot up, that is not wholly opaque.</summary>
    private static float ClearRowsAtFoot(PixelPicture picture)
    {
        int rowBytes = picture.Width * PixelPicture.BytesPerPixel;
        int row = picture.Height;
        // Climbs from the last row, looking only at the first pixel's alpha, so a row is taken to
        // be even across. With 100 rows of which the lowest 25 are not opaque, row stops at 75 and
        // the share is 0.25; with none opaque it is 1.
        while (row > 0 && picture.Pixels[(row - 1) * rowBytes + 3] < byte.MaxValue)
            row--;
        return (picture.Height - row) / (float)picture.Height;
    }

    private void MoveHero(float x)
    {
        _hero.At(x, 0);
        Step();
    }

    private readonly record struct Area(float Left, float Bottom, float Right, float Top)
    {
        public float Height => Top - Bottom;

        /// <summary>
        /// Edges count as inside, so sprites that just touch leave no gap.
        /// </summary>
        public bool Contains(float x, float y) => x >= Left && x <= Right && y >= Bottom && y <= Top;
    }
}
