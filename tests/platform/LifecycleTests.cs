/*
 * Pins down the order in which scenes, components, routines and subscriptions come to life and
 * end. Probes append a line to the shared _steps list from each callback, and the tests compare
 * that list with the expected sequence. Stage.Load and Destroy take effect in the next Step, so a
 * test must step before it looks.
 */
namespace Kavrin.Tests.Platform;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _steps = [];

    [Fact]
    public void A_scene_is_created_then_announced_then_started_in_the_builders_order()
    {
        // This probe writes to a throwaway list, so its own callbacks stay out of _steps.
        var listener = Stage.Spawn(new Node("kept")).Add(new Probe("listener", []));
        Stage.Loaded.Subscribe(listener, (name, _) => _steps.Add($"loaded {name}"));
        // The hidden node must leave no trace, not even a create.
        Stage.Register("one", () => new Node("root", Probed("a"), Probed("hidden").Hidden(), Probed("b")));

        Stage.Load("one");
        Step();

        Assert.Equal(
            [
                "a create", "a enable", "b create", "b enable", "loaded one",
                "a start", "b start", "a update", "b update", "a late", "b late",
            ],
            _steps);
    }

    [Fact]
    public void A_single_load_destroys_all_but_the_kept_nodes()
    {
        Node kept = Probed("kept"), lost = Probed("lost");
        Stage.Register("one", () => new Node("root", kept, lost));
        Stage.Register("two", () => new Node("root"));
        Stage.Load("one");
        Step();

        Stage.Keep(kept);
        Stage.Load("two");
        // Drops what the first scene wrote. The disable and destroy of the lost node still show up
        // afterwards, because the load asked for above is carried out in the Step below.
        _steps.Clear();
        Step();

        // The kept node goes on without a second create, enable or start, although its old root is
        // destroyed.
        Assert.Equal(["lost disable", "lost destroy", "kept update", "kept late"], _steps);
    }

    [Fact]
    public void Hiding_stops_routines_but_not_delayed_calls_and_destruction_ends_subscriptions()
    {
        var signal = new Signal();
        var probe = Stage.Spawn(new Node("node")).Add(new Probe("probe", []));
        probe.StartRoutine(Later());
        probe.Delay(0.5f, () => _steps.Add("delayed"));
        signal.Subscribe(probe, () => _steps.Add("signal"));

        probe.Node.Active = false;
        Run(1);
        probe.Node.Destroy();
        // Destroy has not been carried out yet, so this raise is still heard, and hiding did not
        // end the subscription either. After the Step the second raise finds no listener, which
        // leaves one "signal" in the list.
        signal.Raise();
        Step();
        signal.Raise();

        Assert.Equal(["delayed", "signal"], _steps);

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(0.2f);
            _steps.Add("routine");
        }
    }

    [Fact]
    public void A_fault_is_logged_with_its_node_and_the_frame_goes_on()
    {
        var probe = Stage.Spawn(new Node("street", new Node("taxi").As(out var taxi))).Add(new Probe("other", _steps));
        // A delay of 0 makes the call throw inside the next Step rather than here.
        taxi.Add(new Probe("taxi", [])).Delay(0, () => throw new InvalidOperationException("flat tyre"));

        Step();

        Assert.Contains("street/taxi", Assert.Single(Log.TakeErrors()));
        Assert.True(probe.IsRunning);
        Assert.Equal("other late", _steps[^1]);
    }

    [Fact]
    public void World_poses_hold_under_turned_and_mirrored_parents()
    {
        var child = new Node("child").At(0, 0, 2);
        _ = new Node("mirror", new Node("turn", child).Turned(yaw: 90)).Scaled(-1, 1);
        // The yaw of 90 carries (0, 0, 2) to (2, 0, 0), and the mirror then flips it to (-2, 0,
        // 0).
        Assert.True(Vector3.Distance(new Vector3(-2, 0, 0), child.Position) < 1e-5f);

        // Setting a world position has to undo the mirror and the turn to find the local one.
        child.Position = new Vector3(3, 1, 4);
        Assert.True(Vector3.Distance(new Vector3(3, 1, 4), child.Position) < 1e-5f);

        // An angle of 250 has to come back as 250, not as the equal turn of -110.
        var angles = new Vector3(20, 250, 35);
        Assert.True(Vector3.Distance(angles, Maths.ToAngles(Maths.FromAngles(angles))) < 1e-2f);
    }

    private Node Probed(string name) => new(name, new Probe(name, _steps));

    private sealed class Probe(string name, List<string> steps) : Component
    {
        protected override void OnCreate() => steps.Add($"{name} create");

        protected override void OnEnable() => steps.Add($"{name} enable");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void OnUpdate() => steps.Add($"{name} update");

        protected override void OnLateUpdate() => steps.Add($"{name} late");

        protected override void OnDisable() => steps.Add($"{name} disable");

        protected override void OnDestroy() => steps.Add($"{name} destroy");
    }
}
