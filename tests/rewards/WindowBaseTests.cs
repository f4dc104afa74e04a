/*
 * Opens a window and closes it twice, with hooks and listeners writing to one shared log, so that
 * the log's order shows when hooks and signals run. The second closing finds the window already
 * shut and must still run its hook and raise its signal.
 */
namespace Kavrin.Tests;

public sealed class WindowBaseTests : EngineTest
{
    [Fact]
    public void Each_closing_runs_both_hooks_and_tells_whoever_still_listens_even_if_it_was_shut()
    {
        var window = new Window();
        Stage.Spawn(new Node("window", window));
        var listener = Stage.Spawn(new Node("listener")).Add(new Listener());
        window.OnActivate.Subscribe(listener, () => window.Log.Add("opened"));
        window.OnClose.Subscribe(listener, () => window.Log.Add("closed, listening on"));
        window.OnClose.Subscribe(listener, OnceOnly);

        window.Activate();
        window.Deactivate();
        window.Deactivate();

        Assert.Equal(
            [
                "activating", "opened", "deactivating", "closed, listening on", "closed once",
                "deactivating", "closed, listening on",
            ],
            window.Log);
        Assert.False(window.Node.Active);

        // Unsubscribes itself while the signal is being raised, and so appears in the log for the
        // first closing only.
        void OnceOnly()
        {
            window.Log.Add("closed once");
            window.OnClose.Unsubscribe(OnceOnly);
        }
    }

    private sealed class Window : WindowBase
    {
        public List<string> Log { get; } = [];

        protected override void Activating() => Log.Add("activating");

        protected override void Deactivating() => Log.Add("deactivating");
    }

    private sealed class Listener : Component;
}
