/*
 * Each test forces the thread timing that it needs, with a barrier, events or sleeps of growing
 * length. The tests that queue real background work call Ahead.Begin first and Ahead.End in a
 * finally, since that state is static and would otherwise reach the next test. Worker threads are
 * held on an event until the main thread has looked at the state in between.
 */
namespace Kavrin.Tests.Platform;

/// <summary>Work done ahead on another thread, and the static state that it shares with the main thread.</summary>
public sealed class AheadTests : EngineTest
{
    [Fact]
    public void ThreadsThatAskForARunsValueAtOnceAreAllHandedTheOneThatIsKept()
    {
        // Each thread takes longer than the one before over making its own, so that every one of them has made one.
        int made = 0;
        var shared = new PerRun<object>(() =>
        {
            // The sleeps grow by 10 ms for each thread that gets here, up to 60 ms for six, so the
            // makers finish one after another.
            Thread.Sleep(10 * Interlocked.Increment(ref made));
            return new object();
        });
        var handed = new object[6];
        using var start = new Barrier(handed.Length);
        var threads = Enumerable.Range(0, handed.Length).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            handed[i] = shared.Value;
        })).ToArray();

        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());

        Assert.All(handed, value => Assert.Same(shared.Value, value));
    }

    [Fact]
    public void AFaultInWorkDoneAheadIsLoggedAndGoesNoFurther()
    {
        using var folder = new TemporaryFolder();
        Log.Open(folder.Path);

        // An exception that got out of Attempt would fail the test here, before the log is read.
        Ahead.Attempt(() => throw new InvalidOperationException("no mesh"));

        Log.Close();
        Assert.Contains("no mesh", File.ReadAllText(folder.PathOf(Log.FileName)));
    }

    [Fact]
    public void ASnapshotIsPreparedOnAnotherThreadOnceAndIsReadyOnlyWhenThatIsDone()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        int preparations = 0, preparedOn = mainThread;
        using var held = new ManualResetEventSlim();
        Node Scene() => new("scene", new Node("camera", new Camera()));
        void Prepare()
        {
            // Holds the worker until the test sets the event. The headless snapshot below is made
            // while the event is unset, so it can't have run this, and the final count of 1
            // belongs to the second snapshot.
            held.Wait();
            preparedOn = Environment.CurrentManagedThreadId;
            Interlocked.Increment(ref preparations);
        }

        // A headless run has no idle time to give: the tree's building does it all, at once.
        Assert.True(new Snapshot(8, 8, Scene, Prepare).IsPrepared);

        Ahead.Begin();
        try
        {
            var snapshot = new Snapshot(8, 8, Scene, Prepare);
            Assert.False(snapshot.IsPrepared);
            // Asked twice on purpose: asking again must not start a second preparation.
            Assert.False(snapshot.IsPrepared);
            held.Set();
            Assert.True(SpinWait.SpinUntil(() => snapshot.IsPrepared, TimeSpan.FromSeconds(10)));
            Assert.Equal(1, preparations);
            Assert.NotEqual(mainThread, preparedOn);
        }
        finally
        {
            Ahead.End();
        }
    }

    [Fact]
    public async Task WorkForWhatIsInViewGoesBeforeTheWorkThatWaitsButAfterThePieceUnderWay()
    {
        var done = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var started = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        Ahead.Begin();
        try
        {
            var underWay = Ahead.Run(() =>
            {
                started.Set();
                held.Wait();
                done.Enqueue("chunks");
            });
            // Without this wait the worker might not have begun the first piece, and the thumbnail
            // could then go before it.
            Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
            var waiting = Ahead.Run(() => done.Enqueue("traffic"));
            var inView = Ahead.RunSoon(() => done.Enqueue("thumbnail"));
            held.Set();

            await Task.WhenAll(underWay, waiting, inView).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Equal(["chunks", "thumbnail", "traffic"], done);
        }
        finally
        {
            Ahead.End();
        }
    }
}
