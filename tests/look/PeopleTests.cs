/*
 * Checks the two ways in which a Character is shown: as a Figure built of meshes, and as a flat
 * portrait. The figure tests measure bounds, triangle counts and joint positions, while the
 * portrait tests compare pictures, either by their pixels or as the pictures that Portraits gives
 * back. TalkingPortrait is tested on the stage, because its blinking and talking need time to run.
 */
using Kavrin.Game.Foundation;
using Kavrin.Game.Look;

namespace Kavrin.Tests;

public sealed class PeopleTests : EngineTest
{
    /// <summary>
    /// The common base: each trait is varied on its own against it, so a difference in a portrait
    /// comes from that trait alone.
    /// </summary>
    private static readonly Character Plain = new() { Name = "plain" };

    [Fact]
    public void EveryFigureStandsOnTheGroundWithinTheDrawingBudget()
    {
        foreach (var who in Cast.Everyone.Concat(Enum.GetValues<PassengerType>().SelectMany(Cast.PassengerLooks)))
        {
            var figure = Figure.Create(who);
            var views = figure.Node.FindAllBelow<MeshView>().ToList();
            // The lowest corner of the left leg's mesh, taken to world space, stands for the sole
            // of the foot.
            var sole = figure.LeftLeg.ToWorld(figure.LeftLeg.Get<MeshView>().Mesh.Min);

            Assert.InRange(views.Count, 1, 6);
            Assert.InRange(views.Sum(view => view.Mesh.TriangleCount), 1, 700);
            Assert.Equal(0, sole.Y, tolerance: 0.01f);
            Assert.Equal(who.IsFemale, who.WearsScarf);
        }
    }

    [Fact]
    public void AFigureThatChangesItsLookSharesMeshesAndGoesOnMoving()
    {
        var figure = Figure.Create(Cast.Passenger(PassengerType.PesarBache_m));
        Stage.Spawn(figure.Node.With(Animators.Playing(figure.Hail())));

        // The empty with gives an equal copy, so the meshes must be found by what the character is
        // like for the twin below to share them.
        figure.Wear(Cast.Policeman with { });
        Step(5);

        var twin = Figure.Create(Cast.Policeman);
        Assert.Same(twin.Torso.Get<MeshView>().Mesh, figure.Torso.Get<MeshView>().Mesh);
        Assert.Equal(twin.RightArm.LocalPosition, figure.RightArm.LocalPosition);
        // The hand above and outside the start of the arm shows that the hail still plays on the
        // new body.
        Assert.True(figure.Hand.Position.Y > figure.RightArm.Position.Y);
        Assert.True(figure.Hand.Position.X > figure.RightArm.Position.X);
    }

    [Fact]
    public void EveryTraitAndExpressionGivesAPortraitOfItsOwn()
    {
        Character[] people =
        [
            .. Each<AgeGroup>(age => Plain with { Age = age }),
            .. Each<Physique>(physique => Plain with { Physique = physique }),
            .. Each<FaceShape>(face => Plain with { Face = face }),
            .. Each<NoseShape>(nose => Plain with { Nose = nose }),
            .. Each<HairStyle>(hair => Plain with { Hair = hair }),
            .. Each<FacialHair>(beard => Plain with { FacialHair = beard }),
            .. Each<Eyewear>(eyewear => Plain with { Eyewear = eyewear }),
            .. Each<Headwear>(headwear => Plain with { Headwear = headwear }),
            .. Each<Outfit>(outfit => Plain with { Outfit = outfit }),
        ];
        SvgPicture[] portraits =
        [
            .. people.Select(who => Portraits.Of(who)),
            .. Enum.GetValues<Mood>().SelectMany(mood => new[]
            {
                Portraits.Of(Plain, mood), Portraits.Of(Plain, mood, mouthOpen: true), Portraits.Of(Plain, mood, blinking: true),
            }),
            Portraits.Badge(Plain),
        ];

        // The first Distinct drops repeats of one picture: each trait's list includes the value
        // that Plain already has, which leads to the same portrait. Pictures that remain must
        // differ in their pixels at 64 by 64, so a trait too faint to see at that size fails.
        Assert.Distinct(portraits.Distinct().Select(portrait => Convert.ToBase64String(portrait.Rasterize(64, 64).Pixels)));
    }

    [Fact]
    public void APortraitBlinksButOpensItsMouthOnlyWhileTalking()
    {
        List<Picture> shown = [];
        var portrait = new TalkingPortrait(Plain, shown.Add) { Mood = Mood.Sad };
        Stage.Spawn(new Node("portrait", portrait));

        Run(4);
        // Four seconds must be enough for a blink. Distinct keeps the order of first showing, so
        // the open eyes must come first, and an open mouth would be a third entry.
        Assert.Equal([Portraits.Of(Plain, Mood.Sad), Portraits.Of(Plain, Mood.Sad, blinking: true)], shown.Distinct());

        portrait.IsTalking = true;
        Run(0.5f);
        Assert.Contains(Portraits.Of(Plain, Mood.Sad, mouthOpen: true), shown);
    }

    private static IEnumerable<Character> Each<T>(Func<T, Character> make) where T : struct, Enum => Enum.GetValues<T>().Select(make);
}
