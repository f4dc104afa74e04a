/*
 * Checks what a camera draws, in which order and with which mesh, and how pictures, glyphs and
 * sprites are painted, packed and batched. The 3D tests spawn nodes, call Fill to collect them
 * into _list for the shared camera, and then read its solid and see-through draws. The culling
 * tests also ask the list about single parts of a mesh. The picture and atlas tests mostly need no
 * scene and compare pixels with a reference painted on its own, through helpers such as PixelAt.
 */
namespace Kavrin.Tests.Platform;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// One unit wide and centred on its origin, so its corners lie at 0.5 either way, as the
    /// culling tests assume.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    private readonly Camera _camera = new();
    private readonly CameraDrawList _list = new();

    /// <summary>
    /// The camera looks along +z from -10, so a thing at z is z + 10 ahead of it.
    /// </summary>
    public DrawingTests() => Stage.Spawn(new Node("camera", _camera).At(0, 0, -10));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        // An off-centre viewport and a camera turned on three axes keep a forgotten offset or a
        // swapped axis from cancelling out.
        _camera.Viewport = new Viewport(0.5f, 0.25f, 0.5f, 0.75f);
        _camera.Node.Turned(pitch: 10, yaw: 15, roll: 5);
        var point = new Vector3(4, 1, 2);

        var viewport = _camera.WorldToViewport(point);
        var clip = Vector4.Transform(point, _camera.View * _camera.Projection);
        var (origin, direction) = _camera.ScreenPointToRay(_camera.WorldToScreen(point).XY());

        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f, Z: > 0 });
        // Viewport coordinates run from 0 to 1 and clip coordinates from -1 to 1, hence the
        // doubling.
        Assert.Equal(0, Vector2.Distance(viewport.XY() * 2 - Vector2.One, clip.AsVector2() / clip.W), 0.001);
        // With a direction of length one, the cross product's length is the point's distance from
        // the ray.
        Assert.Equal(0, Vector3.Cross(direction, point - origin).Length(), 0.01);
    }

    [Fact]
    public void OnlyWhatCanBeSeenIsDrawnAndSolidThingsNearFirst()
    {
        // "reaches in" has its centre out of view at -60, but it is 120 wide and mirrored, and
        // ends at the middle of the view. Its centre is 60.8 from the eye and that of "far" 60,
        // which fits its place after it.
        Stage.Spawn(new Node("world",
            Block("far").At(0, 0, 50),
            Block("near"),
            Block("reaches in").At(-60, 0).Scaled(-120, 1),
            Block("behind").At(0, 0, -20),
            Block("aside").At(40, 0),
            Block("hidden").Hidden(),
            Block("other layer").OnLayer(3),
            new Node("faded", Block("ghost")) { Opacity = 0.5f }));
        // Takes layer 3 alone out of the mask, and with it the block called "other layer".
        _camera.LayerMask = ~(1 << 3);

        Fill();

        Assert.Equal(["near", "far", "reaches in"], _list.Solid.ToArray().Select(draw => draw.View!.Node.Name));
        Assert.Equal("ghost", Assert.Single(_list.SeeThrough.ToArray()).View!.Node.Name);
    }

    [Fact]
    public void APartOfALongMeshIsInViewOnlyWhereItsOwnBoxIs()
    {
        // Stretched along its own x and turned to lie along the view, it runs from 20 m behind the camera to 80 m ahead.
        Stage.Spawn(Block("street").At(0, 0, 20).Turned(yaw: 90).Scaled(100, 1, 1));

        Fill();

        var draw = Assert.Single(_list.Solid.ToArray());
        var pose = draw.View!.Node.WorldMatrix;
        Assert.Equal(80, draw.FarthestDepth, 0.01);
        // The low end of x points away from the eye: x of -0.35 lies at z 20 + 35 = 55, in view.
        // The high end comes back to 20 - 35 = -15, behind the eye at -10.
        Assert.True(_list.MayShow(pose, new Vector3(-0.5f), new Vector3(-0.35f, 0.5f, 0.5f)));
        Assert.False(_list.MayShow(pose, new Vector3(0.35f, -0.5f, -0.5f), new Vector3(0.5f)));
    }

    [Fact]
    public void APartIsTestedInItsMeshsOwnSpaceAndOnlyAgainstTheEdgesThatTheMeshCrosses()
    {
        // A bar that rises from 11 to 16 m over z from 5 to 15, just above the top of a view 60 degrees high: the box square
        // with the world that holds it reaches into view, the bar does not.
        var rise = new Vector3(0, 5, 10);
        var bar = Matrix4x4.CreateScale(0.1f, 0.1f, rise.Length()) *
            Matrix4x4.CreateRotationX(-MathF.Atan2(rise.Y, rise.Z)) * Matrix4x4.CreateTranslation(0, 13.5f, 10);
        Fill();
        Span<Vector4> planes = stackalloc Vector4[CameraDrawList.MostPlanes];

        // At z 15, 25 m ahead of the eye, the view's top is 25 × tan 30° = 14.4 m up. The upright
        // box has an edge there at 11 m and so counts as in view, while the bar itself has risen
        // to 16 m.
        Assert.True(_list.MayShow(Vector3.Transform(Vector3.Zero, bar), WorldHalfSize(bar)));
        Assert.False(_list.MayShow(bar, new Vector3(-0.5f), new Vector3(0.5f)));
        // A 2 m box well inside the view crosses none of its edges, so its parts need no test at
        // all.
        Assert.Equal(0, _list.PlanesFor(Matrix4x4.CreateTranslation(0, 0, 10), new Vector3(-1), new Vector3(1), planes));
        // 100 m long and reaching behind the eye, this one crosses some of the view's planes but
        // not all of them.
        var street = Matrix4x4.CreateScale(1, 1, 100);
        Assert.InRange(_list.PlanesFor(street, new Vector3(-0.5f), new Vector3(0.5f), planes), 1, CameraDrawList.MostPlanes - 1);
    }

    /// <summary>Mirrored, turned, reaching past the eye or cut by the near plane: no part in view is culled.</summary>
    [Theory]
    [InlineData(-60, 4, 30, 0, 0, 0, 10)]
    [InlineData(-40, 2, 80, 35, 5, -1, 20)]
    [InlineData(60, 60, 60, 20, 0, 0, -10)]
    [InlineData(8, -3, 200, -70, 0, 0, 0)]
    [InlineData(20, 20, -20, 120, 0, 3, 5)]
    public void NoPartThatReachesIntoViewIsLeftOut(float x, float y, float z, float yaw, float atX, float atY, float atZ)
    {
        var pose = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateRotationY(yaw * Maths.RadiansPerDegree) *
            Matrix4x4.CreateTranslation(atX, atY, atZ);
        Fill();
        var toClip = _camera.View * _camera.Projection;
        Span<Vector4> planes = stackalloc Vector4[CameraDrawList.MostPlanes];
        // PlanesFor writes into the buffer and returns how many planes it wrote; the rest of the
        // buffer must not be tested against.
        planes = planes[.._list.PlanesFor(pose, new Vector3(-0.5f), new Vector3(0.5f), planes)];

        // The mesh's box cut into parts, each judged by points spread through it.
        const int Parts = 6;
        var half = new Vector3(0.5f / Parts);
        int seen = 0, leftOut = 0;
        for (int i = 0; i < Parts * Parts * Parts; i++)
        {
            var cell = new Vector3(i % Parts, i / Parts % Parts, i / (Parts * Parts));
            // Maps the cells 0 to 5 to centres within the unit box: cell 0 gives 0.5 / 6 - 0.5 =
            // -0.417 and cell 5 gives 0.417.
            var centre = (cell + new Vector3(0.5f)) / Parts - new Vector3(0.5f);
            bool inView = false;
            for (int j = 0; j < 27; j++)
            {
                // The 27 points are the part's corners, the middles of its edges and faces, and
                // its centre, each offset being -1, 0 or 1 halves.
                var point = centre + half * new Vector3(j % 3 - 1, j / 3 % 3 - 1, j / 9 - 1);
                var clip = Vector4.Transform(Vector3.Transform(point, pose), toClip);
                // A point behind the eye has a negative W, so the comparisons reject it without a
                // separate test.
                inView |= MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && clip.Z >= 0 && clip.Z <= clip.W;
            }

            bool mayShow = CameraDrawList.MayShow(planes, centre, half);
            // The rule goes one way: a part in view must be kept, while keeping one out of view is
            // allowed and only costs drawing.
            Assert.True(mayShow || !inView, $"part {i} is in view");
            (seen, leftOut) = (seen + (inView ? 1 : 0), leftOut + (mayShow ? 0 : 1));
        }

        // Each pose must have parts of both kinds, or the check above would pass without testing
        // anything.
        Assert.True(seen > 0 && leftOut > 0, $"{seen} parts in view, {leftOut} left out");
    }

    [Fact]
    public void AFarCopyIsDrawnOnlyForAnEyeThatItLooksTheSameTo()
    {
        var builder = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White);
        // Only the side that faces the camera is built, so the detail adds 2 triangles to the
        // box's 12.
        using (builder.Detail(reach: 30))
            builder.Box(new Vector3(0, 0, -0.55f), new Vector3(0.2f, 0.2f, 0), Color.Black, Sides.Back);
        var mesh = builder.Build(new FarSight(new(-5, 5), new(-5, 5), 5, 30));
        Stage.Spawn(new Node("world",
            new Node("close", new MeshView(mesh)).At(0, 0, -6),
            new Node("ahead", new MeshView(mesh)),
            new Node("aside", new MeshView(mesh)).At(8, 0, 10),
            new Node("facing us", new MeshView(mesh)).At(0, 0, 20).Turned(yaw: 180),
            new Node("far", new MeshView(mesh)).At(0, 0, 40)));

        Fill();

        // Further back than the first distance, the box loses its far side; beyond the second, its detail too. One turned to
        // face the camera, as an oncoming car is, shows its front and keeps everything.
        var drawn = _list.Solid.ToArray().OrderBy(draw => draw.View!.Node.Position.Z).Select(draw => draw.Mesh!.TriangleCount);
        // In order of z: "close" is 4 from the eye, nearer than 5, and stays whole at 14. "ahead",
        // at 10, loses the 2 of its far side. "aside" is 8 off the line, beyond the 5 allowed, and
        // "facing us" is turned round, so both stay whole. "far", at 50, loses the detail's 2 as
        // well.
        Assert.Equal([14, 12, 14, 14, 10], drawn);
        // Clamping a copy's box to the full mesh's must change nothing, so a copy never reaches
        // outside the bounds of the mesh it replaces.
        foreach (var far in (Mesh[])[mesh.Far!, mesh.Far!.Far!])
            Assert.Equal((far.Min, far.Max), (Vector3.Max(far.Min, mesh.Min), Vector3.Min(far.Max, mesh.Max)));

        // The copies are made for an eye at a certain place, so an orthographic camera gets the
        // full mesh throughout.
        _camera.Orthographic = true;
        Fill();
        Assert.All(_list.Solid.ToArray(), draw => Assert.Same(mesh, draw.Mesh));
    }

    [Fact]
    public void AStandInIsLeftOutOfTheMeshAndOfEveryCopyForEyesNearerThanItsDistance()
    {
        var builder = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White);
        using (builder.Detail(reach: 30))
            builder.Box(new Vector3(0, 0, -0.55f), new Vector3(0.2f, 0.2f, 0), Color.Black, Sides.Back);
        using (builder.StandIn(from: 30))
            builder.Triangle(new(-0.1f, -0.1f, -0.55f), new(0, 0.1f, -0.55f), new(0.1f, -0.1f, -0.55f), Palette.Brick);

        var mesh = builder.Build(new FarSight(new(-5, 5), new(-5, 5), 5, 30));
        Assert.Equal([14, 12, 11], (int[])[mesh.TriangleCount, mesh.Far!.TriangleCount, mesh.Far.Far!.TriangleCount]);
        Assert.Equal(14, builder.Build().TriangleCount);
        Assert.DoesNotContain(mesh.Vertices, vertex => vertex.Color == Palette.Brick.Packed);
        Assert.Contains(mesh.Far.Far.Vertices, vertex => vertex.Color == Palette.Brick.Packed);
    }

    [Fact]
    public void SpritesSortByOrderThenDistanceAndGroupsStayTogetherInOneDraw()
    {
        // Each sprite's x is its expected place in the drawing order. 0 is furthest away among
        // those of order 0, and 1 and 2 tie and keep the order they were added in. The figure's 9
        // and -9 count only within its group, which as a whole has order 1 and so comes before 5.
        Stage.Spawn(new Node("world",
            Numbered(5, order: 2),
            new Node("figure", new SortingGroup(1), Numbered(4, order: 9), Numbered(3, order: -9)),
            Numbered(1, order: 0),
            Numbered(2, order: 0),
            Numbered(0, order: 0, z: 5)));

        Fill();

        // Each sprite is two triangles, so six vertices in a row belong to it and their average is
        // its centre.
        var drawn = _list.Vertices.ToArray().Chunk(6).Select(quad => Maths.Round(quad.Average(vertex => vertex.Position.X)));
        Assert.Equal([0, 1, 2, 3, 4, 5], drawn);
        Assert.Equal(1, _list.SeeThrough.Length);

        static Node Numbered(int x, int order, float z = 0) => new Node("sprite", new Sprite { SortingOrder = order }).At(x, 0, z);
    }

    [Fact]
    public void ABurstHidesItselfPlaysAgainAndLeavesTheGamesChanceAlone()
    {
        var sparks = new Particles(new ParticleStyle { Burst = 10, Life = (0.2f, 0.4f) }) { HidesWhenDone = true };
        var node = Stage.Spawn(new Node("sparks", sparks));
        Run(0.1f);
        Assert.Equal(10, sparks.Count);

        // By 0.5 s the longest life, 0.4 s, is over, so the burst has ended and hidden its node.
        Run(0.4f);
        Assert.False(node.Active);

        Quality.Level = QualityLevel.Low;
        node.Active = true;
        // Showing the node starts the burst again at once, without a step, and low quality halves
        // the 10 sparks.
        Assert.Equal(5, sparks.Count);
        // The game's source must still give the first number of its seed, which it wouldn't had
        // the sparks drawn from it.
        Assert.Equal(new Random(Engine.Options.Seed).Next(), Rng.Source.Next());
    }

    [Fact]
    public void ATrailReachesBackAsFarAsItsTime()
    {
        var node = Stage.Spawn(new Node("comet", new Trail { Seconds = 0.25f }));
        for (int frame = 0; frame < 60; frame++)
        {
            // At 4 units a second the comet ends at x 4 after its 60 frames. A quarter of a second
            // of trail is 1 unit long, so its tail is at 3.
            node.LocalPosition += Vector3.UnitX * 4 * FrameSeconds;
            Step();
        }

        Fill();

        Assert.Equal(3, _list.Vertices.ToArray().Min(vertex => vertex.Position.X), 0.01);
    }

    [Fact]
    public void AClipShowsItsPicturesInTurnWhileTheGameIsPaused()
    {
        Picture first = new PixelPicture(1, 1), second = new PixelPicture(1, 1);
        Picture? shown = null;
        var player = new PictureClipPlayer { Show = picture => shown = picture, Speaker = new SoundSource() };
        Stage.Spawn(new Node("screen", player.Speaker, player));
        Time.Scale = 0;

        player.Play(new PictureClip((first, 0.5f), (second, 0.5f)));
        Run(0.4f);
        Assert.Equal((first, true), (shown, player.IsPlaying));

        // 1.1 s have passed and the clip lasts 1 s, so it has stopped, with its last picture still
        // showing.
        Run(0.7f);
        Assert.Equal((second, false), (shown, player.IsPlaying));
    }

    [Fact]
    public void ALargePictureHasNoSeamsAndKeepsNothingOfTheLastOne()
    {
        const int Width = 600, Height = 701;
        var picture = new SvgPicture("veil", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><rect width="2" height="3" fill="red" opacity=".5"/></svg>
            """);
        var inOnePass = new PixelPicture(Width, Height, canvas => picture.Draw(canvas, SkiaSharp.SKRect.Create(Width, Height)));
        // Filled with 255 first, so a byte that Rasterize failed to clear or overwrite would
        // differ from the reference.
        byte[] used = [.. inOnePass.Pixels.Select(_ => byte.MaxValue)];

        picture.Rasterize(used, Width, Height);

        // Keeps two blank results from passing as equal.
        Assert.Contains(used, value => value > 0);
        Assert.Equal(inOnePass.Pixels, used);
    }

    [Fact]
    public void OnlyPixelsThatTheFirstCoatAloneMadeAreLetGoOfAndTheyComeBackTheSame()
    {
        int coats = 0;
        var signs = new PixelPicture(4, 2, canvas =>
        {
            coats++;
            canvas.Clear(SkiaSharp.SKColors.Teal);
        });
        // Nothing has been painted yet, so there is nothing to let go of.
        Assert.False(signs.LetGoOfPixels());
        byte[] painted = [.. signs.Pixels];

        Assert.True(signs.LetGoOfPixels());
        // Reading the pixels again repaints them by running the callback a second time, which the
        // count of 2 confirms.
        Assert.Equal(painted, signs.Pixels);
        Assert.Equal(2, coats);

        // Running the first coat again would lose the red point, so these pixels must be kept. The
        // same goes for pixels written straight into a picture that has no callback to paint it.
        var paintedOver = new PixelPicture(4, 2, canvas => canvas.Clear(SkiaSharp.SKColors.Teal))
            .Paint(canvas => canvas.DrawPoint(0, 0, SkiaSharp.SKColors.Red));
        var decoded = new PixelPicture(4, 2);
        decoded.Pixels[0] = 7;
        Assert.False(paintedOver.LetGoOfPixels());
        Assert.False(decoded.LetGoOfPixels());
        Assert.Equal(SkiaSharp.SKColors.Red.Red, paintedOver.Pixels[0]);
        Assert.Equal(7, decoded.Pixels[0]);
    }

    [Fact]
    public void AFullAtlasGrowsWithTheGlyphsWhereTheyWere()
    {
        var atlas = new InterfaceAtlas();
        var pen = GlyphPen.For(FontWeight.Bold, 150, 0);
        var first = atlas.Find('ب', pen, 0);
        var where = PixelsOf(first.Uv, atlas.Picture.Size);
        char crowded = 'a';
        // The loop ends with crowded one past the last letter tried, the one that found the atlas
        // full, hence the -1 further down.
        for (; !atlas.IsFull; crowded++)
            atlas.Find(crowded, pen, 0);
        var (height, pixels) = (atlas.Picture.Height, atlas.Picture.Pixels.ToArray());

        atlas.MakeRoom();

        Assert.Equal(2 * height, atlas.Picture.Height);
        // Glyph places are shares of the atlas's size, so they change when its height doubles;
        // only in pixels can they be compared.
        Assert.Equal(where, PixelsOf(atlas.Find('ب', pen, 0).Uv, atlas.Picture.Size));
        Assert.Equal(pixels, atlas.Picture.Pixels.AsSpan(0, pixels.Length).ToArray());
        Assert.NotEqual(default, atlas.Find((char)(crowded - 1), pen, 0).Uv);
    }

    [Fact]
    public void APictureInTheAtlasKeepsItsPixelsAndItsEdgesAsTheAtlasGrowsAndStartsAfresh()
    {
        var atlas = new InterfaceAtlas();
        var pen = GlyphPen.For(FontWeight.Bold, 150, 0);
        atlas.Find('ب', pen, 0);
        var picture = new SvgPicture("flag", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 5 3"><rect width="5" height="3" fill="#0a0"/>
            <rect width="2" height="1" fill="red"/><rect x="4" y="2" width="1" height="1" fill="blue" opacity=".5"/></svg>
            """);
        var own = picture.Rasterize(10, 6);
        var place = atlas.Place(picture, (10, 6))!.Value;
        AssertSampledAsOnItsOwn();

        for (char crowded = 'a'; !atlas.IsFull; crowded++)
            atlas.Find(crowded, pen, 0);
        atlas.MakeRoom();
        // Looked up again because the old shares no longer fit the taller atlas.
        place = atlas.Place(picture, (10, 6))!.Value;
        AssertSampledAsOnItsOwn();
        // A picture too wide for the atlas gets null, and the caller has to draw it another way.
        Assert.Null(atlas.Place(picture, (401, 6)));

        // A new scene's atlas, large or small before, holds only the white spot that plain colours use, until its own glyphs and
        // pictures come.
        for (int scene = 0; scene < 2; scene++)
        {
            atlas.StartAfresh();
            Assert.Equal(512, atlas.Picture.Height);
            // Counts the pixels that aren't clear across the 2048 by 512 atlas, which must be the
            // 16 of the white spot.
            Assert.Equal(4 * 4, Enumerable.Range(0, 512 * 2048).Count(pixel => PixelAt(atlas.Picture, pixel % 2048, pixel / 2048) != 0));
            place = atlas.Place(picture, (10, 6))!.Value;
            AssertSampledAsOnItsOwn();
        }

        // Every pixel that a smooth sample of the picture reaches, the edge that it repeats round it included, and clear pixels
        // round that, where a glyph's sample may reach.
        void AssertSampledAsOnItsOwn()
        {
            var corner = Vector2.Round(place.Uv.Min * atlas.Picture.Size);
            Assert.Equal(new Vector2(10, 6), Vector2.Round(place.Uv.Size * atlas.Picture.Size));
            for (int y = -2; y <= own.Height + 1; y++)
            {
                for (int x = -2; x <= own.Width + 1; x++)
                {
                    // The picture fills 0 to Width - 1. One pixel further out its edge is
                    // repeated, which the clamping below looks up, and two pixels out, at -2 and
                    // Width + 1, must be clear.
                    bool isClear = x is -2 || y is -2 || x == own.Width + 1 || y == own.Height + 1;
                    Assert.Equal(isClear ? 0 : PixelAt(own, Math.Clamp(x, 0, own.Width - 1), Math.Clamp(y, 0, own.Height - 1)),
                        PixelAt(atlas.Picture, (int)corner.X + x, (int)corner.Y + y));
                }
            }
        }
    }

    /// <summary>
    /// The share is the most of the picture's area that the parts may cover together, and they may
    /// fall short of it by 0.02 at most. So a frame must be split into its four sides, and a blank
    /// picture must give no parts.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="240" height="160" fill="none" stroke="#000" stroke-width="32"/>""", 4, 0.5f)]
    [InlineData("""<rect y="128" width="32" height="32"/><rect x="208" width="32" height="32"/>""", 2, 0.09f)]
    [InlineData("""<rect x="30" width="180" height="160" fill="#000" opacity=".5"/>""", 1, 0.76f)]
    [InlineData("""<circle cx="120" cy="80" r="80" fill="#000"/>""", 1, 1)]
    [InlineData("", 0, 0)]
    public void OnlyTheVisiblePartsOfAPictureAreDrawnWithAllThatASampleCanReach(string shapes, int parts, float share)
    {
        const int Width = 240, Height = 160;
        var picture = new SvgPicture("shapes", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">{shapes}</svg>
            """).Rasterize(Width, Height);

        var found = VisibleParts.Of(picture.Pixels, Width, Height);

        Assert.Equal(parts, found.Length);
        Assert.InRange(found.Sum(part => part.Size.X * part.Size.Y), share - 0.02f, share);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f) / picture.Size;
                // A smooth sample mixes neighbouring pixels, so a pixel matters if it or one of
                // the eight round it isn't clear. Clamping repeats the border outwards.
                bool isReached = Enumerable.Range(0, 9).Any(near =>
                    PixelAt(picture, Math.Clamp(x + near % 3 - 1, 0, Width - 1), Math.Clamp(y + near / 3 - 1, 0, Height - 1)) > 0);
                Assert.True(!isReached || found.Any(part => part.Contains(centre)), $"({x}, {y}) is left out");
            }
        }
    }

    [Fact]
    public void PicturesInTheAtlasShareABatchWithTextNeverDrawOverWhatCameAfterThemAndAllocateNothing()
    {
        var small = new SvgPicture("small", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 160"><rect width="240" height="160" fill="none" stroke="red" stroke-width="32"/></svg>
            """);
        var large = new SvgPicture("large", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 500 500"><rect width="9" height="9"/></svg>""");
        // The large picture doesn't go into the atlas, so it splits the canvas into three batches:
        // frame and label, then backdrop, then the two small images after it. Moving the last
        // images into the first batch would save a draw but put "over it" beneath the backdrop.
        Stage.Spawn(new Node("canvas", new Canvas(),
            new Node("frame", new Image(small)).Sized(240, 160).At(-400, 0),
            new Node("label", new Label("کاوه")).Sized(100, 40).At(-400, 0),
            new Node("backdrop", new Image(large)).Sized(500),
            new Node("over it", new Image(small)).Sized(240, 160),
            new Node("aside", new Image(small)).Sized(240, 160).At(400, 0)));
        var list = new DrawList();

        // The first places the pictures, and the second finds its batches among the spares.
        list.Rebuild();
        list.Rebuild();
        long before = GC.GetAllocatedBytesForCurrentThread();

        list.Rebuild();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var batches = list.Batches.ToArray();
        Assert.Equal([null, large, null], batches.Select(batch => batch.Picture));
        var frames = small.Rasterize(240, 160);
        int partCorners = 4 * VisibleParts.Of(frames.Pixels, 240, 160).Length;
        // Four corners for each visible part of the two small images drawn after the backdrop; the
        // first batch must not have taken either.
        Assert.Equal(2 * partCorners, batches[2].Vertices.Count);
        Assert.True(partCorners > 4);
        var place = list.Atlas.Place(small, (240, 160))!.Value.Uv;
        // Clamping a vertex to the picture's place must not move it, or the image would show its
        // neighbours in the atlas.
        Assert.All(batches[2].Vertices, vertex => Assert.True(vertex.Uv == Vector2.Clamp(vertex.Uv, place.Min, place.Max)));
    }

    /// <summary>
    /// Reads a pixel's four bytes as one number, so that 0 means that all of its channels are 0.
    /// </summary>
    private static uint PixelAt(PixelPicture picture, int x, int y) =>
        BitConverter.ToUInt32(picture.Pixels, (y * picture.Width + x) * PixelPicture.BytesPerPixel);

    private static (Vector2, Vector2) PixelsOf(Area uv, Vector2 size) => (Vector2.Round(uv.Min * size), Vector2.Round(uv.Max * size));

    private static Node Block(string name) => new(name, new MeshView(Cube));

    /// <summary>
    /// Half the size of the upright box round a posed unit cube: each axis adds its absolute reach,
    /// halved. A plain scale of 2 gives 1 each way.
    /// </summary>
    private static Vector3 WorldHalfSize(in Matrix4x4 pose) =>
        ((Vector4.Abs(pose.X) + Vector4.Abs(pose.Y) + Vector4.Abs(pose.Z)) / 2).AsVector3();

    /// <summary>
    /// The list holds the scene as it was at the last call, so a test that changes the camera or
    /// the nodes must fill it again before reading.
    /// </summary>
    private void Fill() => _list.Fill(_camera, Stage.Root, Screen.Height);
}
