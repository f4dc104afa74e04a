namespace Kavrin.Game.Story;

/// <summary>Builds the story's sets from their <see cref="SetPlan"/>s, for a camera of the <see cref="StoryView"/>.</summary>
public static partial class StorySets
{
    private const float WalkMargin = 1.2f;
    private const float TimeMaskSeconds = 1.1f;
    private const float OpenMaskRadius = 26;

    /// <summary>The layers shift against <paramref name="camera"/>; cars are heard near <paramref name="hero"/>.</summary>
    public static StorySet Build(string name, Node camera, Node? hero = null, Signal<bool>? rain = null)
    {
        var plan = SetPlan.All[name];
        var limits = new Story_Env
        {
            LeftLimit = -plan.Width / 2,
            RightLimit = plan.Width / 2,
            PlayerLeftLimit = -plan.Width / 2 + WalkMargin,
            PlayerRightLimit = plan.Width / 2 - WalkMargin,
        };
        var scenery = Scenery(plan, camera);
        var props = plan.Props.ToDictionary(prop => prop.Key, prop => Prop(prop.Key, prop.Value));
        var root = new Node(name, limits, scenery, new Node("props", [.. props.Values]), Foreground(plan, camera));
        root.With(Life(plan, hero ?? camera), rain != null && plan.Skyline != null ? Rain(rain, camera) : null);
        if (plan.Located is { } car)
            root.Add(Locator(props[car], camera.Get<Camera>()));
        return new StorySet(root, limits, plan.Places, props)
        {
            PastAnimator = plan.Past == null ? null : AddPast(root, SetPlan.All[plan.Past], camera),
            TravelAnimator = plan.Behind == null ? null : AddTravel(root, scenery, SetPlan.All[plan.Behind], camera),
        };
    }

    /// <summary>
    /// For a set that has a past. Each title names the time that a switch leads to; put what exists only at one time under the
    /// mask's <see cref="TimeMask.PastObjects"/> or <see cref="TimeMask.FutureObjects"/>.
    /// </summary>
    public static TimeMask AddTimeMask(StorySet set, Node pastTitle, Node futureTitle) => set.Node.Add(new TimeMask
    {
        Animator = set.PastAnimator ?? throw new ArgumentException($"{set.Node.Name} has no past.", nameof(set)),
        PastTitle = pastTitle,
        FutureTitle = futureTitle,
        PastObjects = set.Node.Add(new Node("pastObjects").Hidden()),
        FutureObjects = set.Node.Add(new Node("futureObjects")),
        OldTimeSound = set.Node.Add(new SoundSource(Sounds.OldTime)),
        NewTimeSound = set.Node.Add(new SoundSource(Sounds.NewTime)),
    });

    /// <summary>The ambience player on a node of its own.</summary>
    public static Story_AmbientSfx Ambience()
    {
        var node = new Node("ambience");

        // At full volume: the environment's own level keeps it under the talk, and nothing else sounds in the story's street.
        Story_AmbientSfx.OA Layer(SoundClip clip, Story_AmbientSfx.OtherType type) =>
            new(node.Add(new SoundSource(clip) { Volume = 0, Group = SoundGroup.Environment }), type, TargetVolume: 1);

        return node.Add(new Story_AmbientSfx
        {
            Others =
            [
                Layer(Sounds.StreetAmbience, Story_AmbientSfx.OtherType.Street),
                Layer(Sounds.BasementAmbience, Story_AmbientSfx.OtherType.Basement),
            ],
        });
    }

    /// <summary>The past opens in a circle over the present. It covers the props too, which are all of today.</summary>
    private static Animator AddPast(Node root, SetPlan plan, Node camera)
    {
        var circle = new Node("circle").Scaled(0);
        var past = new Node("past", new SpriteMask(circle), Scenery(plan, camera, StoryView.PastOrder));
        root.With(past, Following(camera, -1, circle.At(0, StoryView.CentreHeight - 1)));
        var present = root.Children.Where(child => child.Name is "scenery" or "props").ToList();

        // Whichever time is out of sight is not drawn at all.
        Clip Opening(float from, float to, Easing ease) => new Clip(TimeMaskSeconds)
            .Tween(circle, Channel.Scale, from, to, ease)
            .Pose(time => ShowTimes(Maths.Lerp(from, to, time)))
            .AtStart(() => root.Find<TimeMask>()?.PlaySfx());
        void ShowTimes(float radius)
        {
            past.Opacity = radius > 0 ? 1 : 0;
            foreach (var node in present)
                node.Opacity = radius < OpenMaskRadius ? 1 : 0;
        }

        return root.Add(new Animator().Bool("Big")
            .State("today", new Clip().Hold(circle, Channel.Scale, 0).Pose(_ => ShowTimes(0)))
            .State("open", Opening(0, OpenMaskRadius, Ease.In))
            .State("close", Opening(OpenMaskRadius, 0, Ease.Out))
            .GoIf("today", "open", "Big")
            .GoUnless("open", "close", "Big")
            .GoIf("close", "open", "Big"));
    }

    /// <summary>The room shakes, then shrinks to a bubble round the time machine, with another set all about it.</summary>
    private static Animator AddTravel(Node root, Node room, SetPlan outside, Node camera)
    {
        const float BubbleRadius = 3.9f, ShrinkSeconds = 1, RoomRadius = 14;

        // Brings the old taxi into view, to the left of the bubble.
        const float OutsideShift = 2.2f;

        var rim = StoryDrawings.Node("bubble-rim", StoryView.PropOrder - 1).Scaled(1 / 4f);
        var circle = root.Add(new Node("circle", rim).At(0.6f, 2.3f).Scaled(RoomRadius));
        var behind = root.Add(Scenery(outside, camera, StoryView.BehindOrder).At(OutsideShift, 0));
        behind.With(outside.Props.Values.Select(piece => Placed(piece, isAged: false)));
        room.Add(new SpriteMask(circle));
        var shaken = new Node("shaken");
        foreach (var child in root.Children.ToList())
            child.SetParent(shaken);
        root.Add(shaken);

        Clip Sizing(float from, float to, (float, float)[] showing) => new Clip(ShrinkSeconds)
            .Tween(circle, Channel.Scale, from, to).Keys(behind, Channel.Opacity, showing).Keys(rim, Channel.Opacity, showing);
        var shake = new Clip(0.6f, loop: true).Swing(shaken, Channel.X, 0.09f, cycles: 7).Swing(shaken, Channel.Y, 0.05f, cycles: 5);
        return root.Add(new Animator().Bool("Shake", "Small")
            .State("whole", new Clip()
                .Hold(circle, Channel.Scale, RoomRadius).Hold(behind, Channel.Opacity, 0).Hold(rim, Channel.Opacity, 0))
            .State("shrink", Sizing(RoomRadius, BubbleRadius, [(0, 1)]))
            .State("grow", Sizing(BubbleRadius, RoomRadius, [(0.95f, 1), (1, 0)]))
            .GoIf(Animator.Any, "shrink", "Small")
            .GoUnless("shrink", "grow", "Small")
            .Layer()
            .State("still", new Clip().Hold(shaken, Channel.X, 0).Hold(shaken, Channel.Y, 0))
            .State("shake", shake)
            .GoIf("still", "shake", "Shake", blendSeconds: 0.8f)
            .GoUnless("shake", "still", "Shake", blendSeconds: 0.5f));
    }
}
