/*
 * Checks the two rules for other threads: they may not touch a live node, and they may hand work
 * to the main loop through the dispatcher. The thread that builds the host and calls Step acts as
 * the main thread. Workers are joined before anything is asserted, so what they did is complete by
 * then.
 */
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class MainThreadTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Touching_a_live_node_from_another_thread_throws_naming_the_thread_and_the_path()
    {
        var node = new Node("Label", host.World.CreateRoot("Canvas"));
        Exception? caught = null;
        var thread = new Thread(() => caught = Record.Exception(() => node.Transform.LocalPosition = default)) { Name = "ReceiveThread" };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(10)), "the thread thread did not end");

        var error = Assert.IsType<InvalidOperationException>(caught);
        Assert.Contains("ReceiveThread", error.Message);
        Assert.Contains("Canvas/Label", error.Message);
    }

    [Fact]
    public void Work_posted_from_other_threads_runs_on_the_main_loop_in_posting_order_before_updates()
    {
        var journal = new List<string>();
        var root = host.World.CreateRoot("root");
        root.AddBehaviour(new ActionBehaviour { Update = () => journal.Add("update") });
        host.Step();
        journal.Clear();

        var worker = new Thread(() =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Each delegate needs its own copy: they run after the loop has ended, when a
                // captured i would read 3 in all of them.
                int n = i;
                host.World.Dispatcher.Post(() => journal.Add($"posted {n} on main: {Environment.CurrentManagedThreadId}"));
            }
        });
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)), "the worker thread did not end");
        // Posting only queues; nothing has run although the worker is done.
        Assert.Empty(journal);

        host.Step();

        int main = Environment.CurrentManagedThreadId;
        Assert.Equal([$"posted 0 on main: {main}", $"posted 1 on main: {main}", $"posted 2 on main: {main}", "update"], journal);
    }

    [Fact]
    public void Posted_work_that_throws_is_logged_and_the_rest_still_runs()
    {
        var log = new RecordingLog();
        var quiet = new HeadlessHost(log);
        bool ran = false;
        // The failing item is posted first, so the second one runs only if the queue carries on
        // past the exception.
        quiet.World.Dispatcher.Post(() => throw new FormatException("bad record"));
        quiet.World.Dispatcher.Post(() => ran = true);

        quiet.Step();

        Assert.True(ran);
        Assert.True(log.Contains(LogLevel.Error, "bad record"));
    }
}
