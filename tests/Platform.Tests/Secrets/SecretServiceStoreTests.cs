/*
 * Runs the secret store against a scripted command-line tool whose mode can be working, broken or
 * hanging. The tool keeps items in files and logs its arguments, so tests can tell what was really
 * stored from what a store instance merely remembers. Warnings go to a recording log shared by the
 * stores of one test.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Platform.Core;
using Platform.Secrets;

namespace Platform.Tests.Secrets;

[UnsupportedOSPlatform("windows")]
public sealed class SecretServiceStoreTests : IDisposable
{
    /// <summary>
    /// Spaces, quotes-sensitive characters and a command substitution make the value change visibly
    /// if a shell ever expanded it on its way.
    /// </summary>
    private const string Password = "p@ss word;$(rm -rf ~)";

    private readonly FakeSecretTool tool = new();
    private readonly RecordingLog log = new();

    public void Dispose() => tool.Dispose();

    [Fact]
    public void A_value_outlives_the_store_and_travels_only_on_standard_input_and_output()
    {
        Assert.True(NewStore().Set("pwd", Password));

        // A second instance has no memory of the first, so the value must come back from the tool.
        Assert.Equal(Password, NewStore().Get("pwd"));
        var store = Assert.Single(tool.CommandLines, c => c[0] == "store");
        Assert.Equal(["store", "--label=CardClient pwd", "application", "CardClient", "name", "pwd"], store);
        Assert.DoesNotContain(tool.CommandLines.SelectMany(c => c), a => a.Contains("p@ss", StringComparison.Ordinal));
    }

    [Fact]
    public void A_deleted_value_is_gone_for_the_next_run_too()
    {
        var store = NewStore();
        store.Set("pwd", Password);

        store.Delete("pwd");

        Assert.Null(store.Get("pwd"));
        Assert.Null(NewStore().Get("pwd"));
    }

    [Fact]
    public void A_service_that_answers_is_told_apart_from_one_that_complains()
    {
        Assert.True(NewStore().Answers());
        // A lookup that finds nothing and a broken service both exit with 1. What sets them apart
        // is the message on standard error, so the exit code alone cannot decide.
        Assert.Null(NewStore().Get("never stored"));

        tool.Mode = "broken";

        Assert.False(NewStore().Answers());
    }

    [Fact]
    public void A_broken_service_keeps_the_value_for_this_run_only_and_says_so_once()
    {
        tool.Mode = "broken";
        var store = NewStore();

        Assert.False(store.Set("pwd", Password));
        store.Set("id", "player");

        // Set returned false, yet the same instance still serves the value from memory. The new
        // store at the end finds nothing, since the value never reached the tool.
        Assert.Equal(Password, store.Get("pwd"));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(Password, StringComparison.Ordinal));
        tool.Mode = "working";
        Assert.Null(NewStore().Get("pwd"));
    }

    [Fact]
    public void A_service_that_never_answers_is_stopped_at_the_time_limit_and_not_asked_again()
    {
        tool.Mode = "hanging";
        var store = NewStore(TimeSpan.FromMilliseconds(300));

        var watch = Stopwatch.StartNew();
        Assert.False(store.Set("pwd", Password));
        // The first call uses up the 300 ms limit. Later ones are answered from memory, including
        // null for a name that was never set.
        store.Set("id", "player");
        Assert.Equal(Password, store.Get("pwd"));
        Assert.Null(store.Get("other"));

        // The hanging tool sleeps 30 s: the four calls together end well before one such wait would.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), $"the calls took {watch.Elapsed}");
        // Stopped at its limit, the first start may not even have logged its arguments on a loaded machine; no second start comes.
        Assert.InRange(tool.CommandLines.Count, 0, 1);
    }

    private SecretServiceStore NewStore(TimeSpan? timeLimit = null) => new(tool.Program, "CardClient", log, timeLimit);
}
