/*
 * Checks when an animator raises clip events, which state it shows after being hidden, and how a
 * fade behaves while game time stands still. Callbacks append to _events, and the tests compare
 * the whole list, so a missing, doubled or misplaced event fails. The list starts empty because
 * xUnit makes a new instance for each test.
 */
namespace Kavrin.Tests.Platform;

public sealed class AnimatorTests : EngineTest
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_long_frame_skips_no_event_of_a_loop()
    {
        Stage.Spawn(new Node("node", Animators.Playing(Marked(0.04f, loop: true))));

        // One step covers a whole 0.04 s loop and 0.03 s of the next, which is past its middle at
        // 0.02 s but short of its end.
        Engine.Step(0.07f);

        Assert.Equal(["start", "middle", "end", "start", "middle"], _events);
    }

    [Fact]
    public void Play_is_clamped_at_both_ends_and_raises_events_in_reverse()
    {
        var animator = new Animator().Float("Speed", 1).State("jack", Marked(0.5f), speedParameter: "Speed");
        Stage.Spawn(new Node("node", animator));

        Run(2);
        animator.SetFloat("Speed", -1);
        // Going back from the clamped end raises no second "end", only the middle and the start.
        Run(2);

        Assert.Equal(["start", "middle", "end", "middle", "start"], _events);
    }

    [Fact]
    public void Showing_again_restarts_with_its_parameters_but_without_stale_triggers()
    {
        var animator = new Animator().Bool("Open").Trigger("Jump")
            .State("idle").State("open").State("jump")
            .GoOnTrigger(Animator.Any, "jump", "Jump")
            .Go("idle", "open", a => a.GetBool("Open"));
        var node = Stage.Spawn(new Node("node", animator));

        // Were this trigger kept while the node is hidden, the animator would go to "jump" from
        // any state on showing.
        animator.SetTrigger("Jump");
        node.Active = false;
        animator.SetBool("Open", true);
        node.Active = true;
        Assert.Equal("idle", animator.CurrentState);
        Step(2);
        Assert.Equal("open", animator.CurrentState);

        animator.SetBool("Missing", true);
        Assert.Contains("Missing", Assert.Single(Log.TakeErrors()));
    }

    [Fact]
    public void A_fade_runs_at_time_scale_zero_and_reports_each_end_once()
    {
        var node = new Node("page");
        var fade = Stage.Spawn(node)
            .Add(Animators.Fade(node, 0.2f, shown: () => _events.Add("shown"), hidden: () => _events.Add("hidden")));
        Time.Scale = 0;
        Run(1);
        Assert.Equal(0, node.Opacity);

        fade.SetBool("Show", true);
        Run(1);
        Assert.Equal(1, node.Opacity);
        fade.SetBool("Show", false);
        Run(1);

        Assert.Equal(["shown", "hidden"], _events);
    }

    /// <summary>
    /// The 0.5 is a share of the length and not seconds, since the 0.04 s clip raises it too. "end"
    /// is added before "start", so the order raised comes from the clip's time.
    /// </summary>
    private Clip Marked(float seconds, bool loop = false) => new Clip(seconds, loop)
        .AtEnd(() => _events.Add("end"))
        .AtStart(() => _events.Add("start"))
        .Event(0.5f, () => _events.Add("middle"));
}
