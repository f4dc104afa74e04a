namespace Kavrin.Game.Story;

// What moves by itself: passers-by, cars, the cat and the rain.
public static partial class StorySets
{
    private const float PasserSpeed = 1.7f;
    private const float PasserScale = 0.9f;
    private const float CarSpeed = 9;

    private static readonly Color AgedTint = Color.Hex(0xE9C79A);

    private static Node Life(SetPlan plan, Node hero)
    {
        var life = new Node("life");
        if (plan.Cat is { } perch)
            life.Add(Cat(hero).At(perch.X, perch.Y));
        if (plan.HasPassers)
            life.With(Passers(plan, 0, startsAfter: 0), Passers(plan, 1, startsAfter: 7));
        if (plan.Cars.Length > 0)
            life.Add(Traffic(plan, hero));
        return life;
    }

    private static Node Passers(SetPlan plan, int lane, float startsAfter)
    {
        var node = new Node("passers").At(0, 0.42f + lane * 0.1f);
        List<Story_Passers.Passer> passers = [];
        foreach (var who in PassersBy.Of(plan.IsAged).Where((_, i) => i % 2 == lane))
        {
            var figure = StoryFigure.Create(who, StoryView.PasserOrder - lane);
            float speed = PasserSpeed * (who.Age == AgeGroup.Old ? 0.75f : 1) + startsAfter / 20;
            figure.KeepWalking(speed / PasserScale);
            if (plan.IsAged)
                figure.Tint(AgedTint);
            passers.Add(new(node.Add(figure.Node.Hidden()), speed, PasserScale));
        }

        float end = plan.Width / 2 + 1;
        return node.With(new Story_Passers { Left = -end, Right = end, Passers = passers });
    }

    private static Node Traffic(SetPlan plan, Node hero)
    {
        var road = new Node("traffic").At(0, -2.35f);
        float end = plan.Width / 2 + 4;
        return road.With(new Orv.Story_MovingCars
        {
            Left = -end,
            Right = end,
            Passers = [.. plan.Cars.Select(car => new Story_Passers.Passer(road.Add(Car(car, plan.IsAged).Hidden()), CarSpeed, 1))],
            Min = 3,
            Max = 8,
            Sound = road.Add(new SoundSource(Sounds.PassingCar)),
            Character = hero,
            DistanceBeforeCameraPlay = CarSpeed * 1.5f,
        });
    }

    private static Node Car(string drawing, bool isAged)
    {
        var body = StoryDrawings.Node(drawing, StoryView.FrontOrder + 3, isAged);
        return new Node(drawing, body, Animators.Playing(new Clip(0.3f, loop: true).Swing(body, Channel.Y, 0.012f), unscaled: false));
    }

    /// <summary>Its pupils stand out in front of a head that turns, so that they slide towards whoever it watches.</summary>
    private static Node Cat(Node hero)
    {
        var pupils = new Sprite(StoryDrawings.Sprite("cat-pupils").Picture) { Billboard = true, SortingOrder = StoryView.PasserOrder - 2 };
        var gaze = new Node("gaze", new MenuLookAt { Target = hero }, new Node("pupils", pupils).At(0, 0, 0.03f));
        return StoryDrawings.Node("cat", StoryView.PasserOrder - 3).With(gaze.At(0, 0.66f, 2));
    }

    private static Node Rain(Signal<bool> changed, Node camera)
    {
        var drops = StoryEffects.Rain().Hidden();
        return new Node("sideWalk", new Orv.Story_SideWalk { RainDrops = drops, OnChangeRain = changed }, Following(camera, -1, drops));
    }
}
