using Kavrin.Game.Conversation;
using Kavrin.Game.Orv;
using Kavrin.Game.Story;

namespace Kavrin.Playtest;

/// <summary>Plays the story by keys and pointer. It looks into the scene only to learn where to go.</summary>
internal sealed class StoryPlayer(Playthrough game)
{
    private const float LongestWalkSeconds = 40;
    private const float LongestCheckPointSeconds = 300;
    private const float GlanceSeconds = 0.2f;

    /// <summary>Longer than the pause between two conversations of one point.</summary>
    private const float SilenceSeconds = 0.3f;

    /// <summary>A marker is tapped once it is this far inside the screen, in canvas units.</summary>
    private const float MarkerMargin = 120;

    /// <summary>Leaves the story for a day, and takes the plain earnings whether or not an advert is offered.</summary>
    private const string DayAway = """
        tap pause
        tap paused/menu
        tap open-story
        clock +86400
        tap start-story
        until Story_City
        visit earnings
        tap? no 3
        tap? ok
        until walk-left
        """;

    /// <summary>What is tapped whenever it turns up on the way through the story.</summary>
    private static readonly string[] Answers =
    [
        "next-line", "shop/buy", "ok", .. Enumerable.Range(1, 9).Select(number => $"question-{number}"),
    ];

    public static string? CheckPoint => StoryData.Existing?.GetCurrentCheckpoint().Name;

    public static bool IsFree => Story_GamePlay.Existing is { IsIdle: true } && Interface.FindTouchable("walk-left") != null;

    private static bool IsTalking => ConversationSystem.Existing is { IsPlaying: true };

    private static IEnumerable<InteractivePoint> Points => Stage.Root.FindAllBelow<InteractivePoint>().Where(point => point.IsRunning);

    /// <summary>Walks to the point and taps its marker, or walks into it if it is a trigger.</summary>
    public void Visit(string name)
    {
        InteractivePoint? Wanted() => Points.FirstOrDefault(point => point.Node.Name == name);

        if (!game.RunUntil(() => IsFree && Wanted() != null, LongestWalkSeconds))
        {
            string open = string.Join(", ", Points.Select(point => point.Node.Name));
            throw new PlaytestFailure($"{name} is out of reach at {CheckPoint}, which has: {open}. {Sight.Summary}");
        }

        Visit(Wanted()!);
    }

    /// <summary>Waits for a conversation, and taps through it and any that follow at once.</summary>
    public void Read()
    {
        if (!game.RunUntil(() => IsTalking, LongestWalkSeconds))
            throw new PlaytestFailure($"Nobody speaks at check point {CheckPoint}. {Sight.Summary}");

        while (game.RunUntil(() => IsTalking, SilenceSeconds))
        {
            game.Hand.Tap(game.Hand.Reach("next-line"));
            game.Run(GlanceSeconds);
        }
    }

    /// <summary>Lets that many lines be said to their end, and taps each away.</summary>
    public void Hear(int lines)
    {
        var system = ConversationSystem.Instance;
        for (int i = 0; i < lines; i++)
        {
            if (!game.RunUntil(() => system.RightVision.messageShowEnd || system.LeftVision.messageShowEnd, LongestWalkSeconds))
                throw new PlaytestFailure($"Only {i} lines were said at check point {CheckPoint}. {Sight.Summary}");

            game.Hand.Tap(game.Hand.Reach("next-line"));
        }
    }

    /// <summary>Does what each check point asks for until that one is current. It stops with a failure at a drive.</summary>
    public void PlayTo(string target)
    {
        var (current, since) = (CheckPoint, Time.UnscaledNow);
        while (CheckPoint != target || !(IsFree || IsTalking))
        {
            if (CheckPoint != current)
                (current, since) = (CheckPoint, Time.UnscaledNow);
            if (Time.UnscaledNow - since > LongestCheckPointSeconds)
                throw new PlaytestFailure($"The story is stuck at check point {current}. {Sight.Summary}");

            Act();
            game.Run(GlanceSeconds);
        }
    }

    /// <summary>Stays away and collects from the errand boy until all that the episode still sells can be paid for.</summary>
    public void SaveUp()
    {
        var progress = StoryData.Existing ?? throw new PlaytestFailure("The story is not on.");
        int bill = StoryBook.Load().Episodes[progress.CurrentEpisode].CheckPoints.Skip(progress.CurrentCheckPoint)
            .SelectMany(checkPoint => checkPoint.Points)
            .SelectMany(point => point.Jobs)
            .Sum(job => job.Buy?.Price ?? 0);
        while (MainManager.Instance.Coin < bill)
        {
            int before = MainManager.Instance.Coin;
            game.Play(ScriptLine.ReadAll(new StringReader(DayAway)));
            if (MainManager.Instance.Coin <= before)
                throw new PlaytestFailure($"The errand boy paid nothing. {Sight.Summary}");
        }
    }

    /// <summary>Takes one step towards the next check point.</summary>
    public void Act()
    {
        if (Answers.Select(Sight.PointOf).FirstOrDefault(point => point != null) is { } answer)
            game.Hand.Tap(answer);
        else if (IsFree && MainPoint() is { } point)
            Visit(point);
        else if (IsFree && Sight.PointOf("time") is { } timeButton)
            game.Hand.Tap(timeButton);
    }

    private static bool IsInReach(InteractivePoint point) => point.Visual is { } marker
        && MathF.Abs(marker.Node.Rect.Position.X) < Canvas.Size.X / 2 - MarkerMargin;

    /// <summary>A point that the current check point needs and that is there now.</summary>
    private static InteractivePoint? MainPoint()
    {
        var texts = StoryBook.Load().CheckPoints.First(checkPoint => checkPoint.Name == CheckPoint).Points;
        return texts.OrderBy(text => !text.Ends)
            .Where(text => text.Ends || !Game.Orv.GameEvents.EventManager.Instance.IsExistEvent(text.Jobs[^1].EndEvent))
            .SelectMany(text => Points.Where(point => point.Node.Name == text.Name))
            .FirstOrDefault();
    }

    private void Visit(InteractivePoint point)
    {
        var hero = Story_GamePlay.Instance.MyCharacter;
        var key = point.GetPos().X > hero.Position.X ? Key.Right : Key.Left;
        bool IsDone() => !IsFree || !point.IsRunning || IsInReach(point);

        // He also stops at the end of the set, from where a marker near the edge can be tapped all the same.
        Input.SetKey(key, !IsDone());
        game.Step();
        game.RunUntil(() => IsDone() || !hero.MyDriver.MyAnimator.GetBool("Walk"), LongestWalkSeconds);
        Input.SetKey(key, false);
        game.Step();
        if (IsFree && point is { IsTrigger: false, IsRunning: true })
            game.Hand.Tap(game.Hand.Reach($"markers/{point.Node.Name}"));
    }
}
