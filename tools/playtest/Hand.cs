namespace Kavrin.Playtest;

/// <summary>A player's hand: the mouse, and further fingers while the mouse is holding something.</summary>
internal sealed class Hand(Playthrough game)
{
    /// <summary>How long a player waits for what they want to touch or read.</summary>
    public const float PatienceSeconds = 5;

    /// <summary>Something that never stops moving, such as a throbbing button, is touched after this long.</summary>
    private const float LongestSettleSeconds = 0.75f;

    /// <summary>In canvas units, so that a control settles on the same frame at any size of screen.</summary>
    private const float StillUnits = 0.25f;
    private const int StillFrames = 2;
    private const int DragFrames = 10;
    private const float ScrollNotches = 0.2f;
    private const float CircleDegreesPerFrame = 6;

    /// <summary>In canvas units.</summary>
    private const float CircleRadius = 80;

    private readonly Dictionary<string, (int Id, Vector2 Point)> _holds = [];

    private int FreeId => Enumerable.InfiniteSequence(Input.MouseId, 1).First(id => _holds.Values.All(hold => hold.Id != id));

    /// <summary>
    /// Waits until the thing can be touched and has stopped moving, scrolling to it if need be, and says where it is.
    /// </summary>
    public Vector2 Reach(string name)
    {
        int frames = Playthrough.FramesIn(PatienceSeconds);
        while (frames > 0)
        {
            if (Sight.PointOf(name) != null && Settle(name) is { } point)
                return point;
            if (!ScrollTowards(name))
                frames--;
            game.Step();
        }

        throw new PlaytestFailure($"{name} {WhyOutOfReach(name)}. {Sight.Summary}");
    }

    /// <summary>Lets a control's pop or slide end, and says where it is then.</summary>
    public Vector2? Settle(string name)
    {
        var last = Interface.FindTouchable(name)?.ScreenArea;
        int still = 0;
        for (int frames = Playthrough.FramesIn(LongestSettleSeconds); frames > 0 && still < StillFrames && last != null; frames--)
        {
            game.Step();
            var area = Interface.FindTouchable(name)?.ScreenArea;
            still = area != null && HasStayed(last.Value, area.Value) ? still + 1 : 0;
            last = area;
        }

        return Sight.PointOf(name);
    }

    public void Tap(Vector2 point) => Press(point, seconds: 0);

    public void Press(Vector2 point, float seconds)
    {
        Touch(FreeId, point, isDown: true);
        game.Run(seconds);
        Touch(FreeId, point, isDown: false);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Touch(FreeId, from, isDown: true);
        Slide(FreeId, from, to);
        Touch(FreeId, to, isDown: false);
    }

    /// <summary>Presses above a point and goes round it, clockwise for positive degrees.</summary>
    public void Circle(Vector2 centre, float degrees)
    {
        Vector2 At(float angle) => centre + new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * (CircleRadius * Canvas.Scale);

        int frames = (int)MathF.Ceiling(MathF.Abs(degrees) / CircleDegreesPerFrame);
        Touch(FreeId, At(0), isDown: true);
        for (int frame = 1; frame <= frames; frame++)
            Touch(FreeId, At(degrees * frame / frames), isDown: true);
        Touch(FreeId, At(degrees), isDown: false);
    }

    public void Hold(string name)
    {
        if (_holds.ContainsKey(name))
            throw new PlaytestFailure($"{name} is held already.");

        var (id, point) = _holds[name] = (FreeId, Reach(name));
        Touch(id, point, isDown: true);
    }

    public void Move(string name, Vector2 pixels)
    {
        var (id, point) = Held(name);
        Slide(id, point, point + pixels);
        _holds[name] = (id, point + pixels);
    }

    public void Release(string name)
    {
        var (id, point) = Held(name);
        _holds.Remove(name);
        Touch(id, point, isDown: false);
    }

    private static bool HasStayed(Area before, Area after)
    {
        float still = StillUnits * Canvas.Scale;
        return Vector2.Distance(before.Min, after.Min) < still && Vector2.Distance(before.Max, after.Max) < still;
    }

    private static string WhyOutOfReach(string name) => Sight.Shown(name).FindLast(Sight.IsControl)?.Find<Control>() switch
    {
        null => Sight.Shown(name).Count > 0 ? "is shown, but is nothing that can be touched" : "is not shown",
        { Interactable: false } => "is disabled",
        _ => "is covered, transparent or off the screen",
    };

    private (int Id, Vector2 Point) Held(string name) =>
        _holds.TryGetValue(name, out var hold) ? hold : throw new PlaytestFailure($"{name} is not held.");

    /// <summary>Turns the wheel over the list that the thing is in, and says whether that can still help.</summary>
    private bool ScrollTowards(string name)
    {
        var item = Sight.Shown(name).FindLast(Sight.IsControl);
        var list = item?.Parent?.FindAbove<ScrollView>();
        if (list == null || FreeId != Input.MouseId || Interface.Touchables().Find(found => found.Control == list) is not { } over)
            return false;

        var itemCentre = item!.Rect.ScreenArea.Centre;
        var offset = itemCentre - over.ScreenArea.Centre;
        bool towardsStart = (list.Horizontal ? offset.X : offset.Y) > 0;
        if (over.ScreenArea.Contains(itemCentre) || (towardsStart ? list.Offset <= 0 : list.Offset >= list.Range))
            return false;

        float before = list.Offset;
        Input.SetPointer(Input.MouseId, over.Point, isDown: false);
        Input.TurnWheel(towardsStart ? ScrollNotches : -ScrollNotches);
        game.Step();
        return list.Offset != before;
    }

    private void Slide(int id, Vector2 from, Vector2 to)
    {
        for (int frame = 1; frame <= DragFrames; frame++)
            Touch(id, Maths.Lerp(from, to, (float)frame / DragFrames), isDown: true);
    }

    private void Touch(int id, Vector2 point, bool isDown)
    {
        Input.SetPointer(id, point, isDown);
        game.Step();
    }
}
