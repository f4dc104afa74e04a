namespace Kavrin.Game.Story;

// What moves by itself: passers-by, cars, the cat and the rain.
public static partial class StorySets
{
    private const float PasserSpeed = 1.5f;

    // Passers-by keep to the back of the pavement, and are drawn smaller, so that they read as farther off than the people of
    // the tale whom they pass behind.
    private const float PasserScale = 0.66f;
    private const float BackLaneY = 0.62f;
    private const float LaneSpacing = 0.06f;
    private const float CarSpeed = 9;

    // Strangers are dimmed, so that nobody takes them for people of the tale.
    private static readonly Color StrangerTint = Color.Hex(0xDAD2D8);
    private static readonly Color AgedTint = Color.Hex(0xDDB784);

    private static Node Life(SetPlan plan, Node hero)
    {
        var life = new Node("life");
        if (plan.Cat is { } perch)
            life.Add(Cat(hero).At(perch.X, perch.Y));
        if (plan.HasPassers)
            life.With(Passers(plan, lane: 0), Passers(plan, lane: 1));
        if (plan.Cars.Length > 0)
            life.Add(Traffic(plan, hero));
        return life;
    }

    private static Node Passers(SetPlan plan, int lane)
    {
        var node = new Node("passers").At(0, BackLaneY + lane * LaneSpacing);
        List<Story_Passers.Passer> passers = [];
        foreach (var who in PassersBy.Of(plan.IsAged).Where((_, i) => i % 2 == lane))
        {
            var figure = StoryFigure.Create(who, StoryView.PasserOrder - lane);
            float speed = PasserSpeed * (who.Age == AgeGroup.Old ? 0.7f : 1) * (lane == 0 ? 1.3f : 0.9f);
            figure.KeepWalking(speed / PasserScale);
            figure.Tint(plan.IsAged ? AgedTint : StrangerTint);
            passers.Add(new(node.Add(figure.Node.Hidden()), speed, PasserScale));
        }

        float end = plan.Width / 2 + 1;
        return node.With(new Story_Passers { Left = -end, Right = end, Passers = passers });
    }

    private static Node Traffic(SetPlan plan, Node hero)
    {
        var road = new Node("traffic").At(0, -2.12f);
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
        if (StoryDrawings.Has($"{drawing}-words"))
            body.Add(Unmirrored(StoryDrawings.Sprite($"{drawing}-words", isAged)));
        return new Node(drawing, body, Animators.Playing(new Clip(0.3f, loop: true).Swing(body, Channel.Y, 0.012f), unscaled: false));
    }

    /// <summary>Lettering that still reads from right to left when the car is turned round.</summary>
    private static Node Unmirrored(Sprite words) =>
        new Node("words", new Sprite(words.Picture) { Billboard = true, SortingOrder = StoryView.FrontOrder + 4 })
            .At(new Vector3((Anchor.Centre - words.Pivot) * words.Size, 0));

    /// <summary>Its pupils stand out in front of a head that turns, so that they slide towards whoever it watches.</summary>
    private static Node Cat(Node hero)
    {
        var pupils = new Sprite(StoryDrawings.Picture("cat-pupils")) { Billboard = true, SortingOrder = StoryView.PasserOrder - 2 };
        var gaze = new Node("gaze", new MenuLookAt { Target = hero }, new Node("pupils", pupils).At(0, 0, 0.03f));
        return StoryDrawings.Node("cat", StoryView.PasserOrder - 3).With(gaze.At(0, 0.66f, 2));
    }

    private static Node Rain(Signal<bool> changed, Node camera)
    {
        var drops = StoryEffects.Rain().Hidden();
        return new Node("sideWalk",
            new Orv.Story_SideWalk { RainDrops = drops, OnChangeRain = changed }, Following(camera, -1, drops));
    }
}
