/*
 * Checks what the Debug calls write, what they hide and where debug lines are drawn. A call builds
 * a line from time, separator and message, and the sinks of the current client receive it with its
 * secrets masked. Tests read it back from the recording sink state.Log or from the file of a
 * LogFileSink. Culture and secrets are reached through static members of Debug, and some tests
 * enter a second world or start a thread to change which client is current.
 */
using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Tests.Framework;

[Collection(ProcessStateCollection.Name)]
public sealed class LogTests : IDisposable
{
    /// <summary>
    /// The fixed clock stands at 10:04:03 UTC and lines show it nine hours ahead; the log file name
    /// further down keeps the 100403.
    /// </summary>
    private const string Time = "19:04:03";

    private readonly FrameworkState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The calls are stored as actions so that they run inside the test, once its FrameworkState
    /// exists. Rows to note: a format asking for a missing argument is written as it stands, a null
    /// message leaves the text after the separator empty, and Slot_LogError lacks the slot marker
    /// that the other slot calls have.
    /// </summary>
    public static TheoryData<Action, LogSeverity, string> WrittenLines => new()
    {
        { () => Debug.Log("ready", "ctx"), LogSeverity.Information, Time + " : ready" },
        { () => Debug.LogError("broken", "ctx"), LogSeverity.Error, Time + " : broken" },
        { () => Debug.LogWarning("careful"), LogSeverity.Warning, Time + " : careful" },
        { () => Debug.LogWarning("careful", "ctx"), LogSeverity.Warning, Time + " : careful" },
        { () => Debug.LogFormat("{0}-{1}", 7, "a"), LogSeverity.Information, Time + " : 7-a" },
        { () => Debug.LogFormat("{1} unfilled", 7), LogSeverity.Information, Time + " : {1} unfilled" },
        { () => Debug.LogC("ready", "yellow"), LogSeverity.Information, Time + " : <color=yellow>ready</color>" },
        { () => Debug.Slot_Log("spin"), LogSeverity.Information, Time + "++ Slot Log ++ : spin" },
        { () => Debug.Slot_LogWarning("spin", "ctx"), LogSeverity.Warning, Time + "++ Slot Log ++ : spin" },
        { () => Debug.Slot_LogError("spin"), LogSeverity.Error, Time + " : spin" },
        { () => Debug.LogWarning(null), LogSeverity.Warning, Time + " : " },
        { () => Debug.LogWarning(12.5), LogSeverity.Warning, Time + " : 12.5" },
        // The platform's facts for a developer stay in the log file; its faults reach the console too.
        { () => new PlatformLogBridge().Write(Platform.Core.LogLevel.Detail, "no painter"), LogSeverity.Detail, Time + " : no painter" },
        { () => new PlatformLogBridge().Write(Platform.Core.LogLevel.Warning, "no texture"), LogSeverity.Warning, Time + " : no texture" },
    };

    [Theory]
    [MemberData(nameof(WrittenLines))]
    public void Lines_carry_the_time_the_separator_and_the_message(Action log, LogSeverity severity, string line)
    {
        log();
        var entry = Assert.Single(state.Log.Entries);
        Assert.Equal((severity, line), (entry.Severity, entry.Line));
    }

    [Fact]
    public void The_context_object_travels_with_the_line()
    {
        Debug.Log("ready", state.World.CreateRoot("Table"));
        var entry = Assert.Single(state.Log.Entries);
        Assert.Equal("Table", entry.ContextText);
        Assert.Equal("[Information] 19:04:03 : ready (Table)", entry.ToText());
    }

    /// <summary>
    /// Log and LogError write only in their form with a context object, as the rows above show, so
    /// dropping that argument silences the line. LogWarning writes in both forms.
    /// </summary>
    [Fact]
    public void One_argument_log_and_error_and_the_scope_and_file_logs_write_nothing()
    {
        Debug.Log("chatter");
        Debug.LogError("chatter");
        Debug.Logscope("chatter");
        Debug.LogToFile("chatter", "info");
        SilentPrint.print("chatter");
        Assert.Empty(state.Log.Entries);
    }

    [Fact]
    public void Exceptions_are_written_whole_without_the_time()
    {
        var exception = new InvalidOperationException("lost table");
        Debug.LogException(exception);
        Debug.Slot_LogException(exception, "ctx");
        Assert.All(state.Log.Entries, entry =>
        {
            Assert.Equal(LogSeverity.Exception, entry.Severity);
            Assert.Equal(exception.ToString(), entry.Line);
        });
        Assert.Equal(2, state.Log.Entries.Count);
    }

    [Fact]
    public void Time_prefix_follows_the_culture_and_the_date_text_is_fixed()
    {
        // The expected time is formatted with the same culture instead of being a literal, since
        // the long time pattern depends on culture data. GetDateTime must not follow it.
        Debug.Culture = CultureInfo.GetCultureInfo("ko-KR");
        Debug.LogWarning("x");
        var expected = FixedClock.Moment.ToOffset(TimeSpan.FromHours(9)).ToString("T", Debug.Culture);
        Assert.Equal(expected + " : x", state.Log.Entries[0].Line);
        Assert.Equal("2025-03-05 19:04:03", Debug.GetDateTime());
    }

    [Fact]
    public void A_failed_assertion_raises_a_plain_error()
    {
        Debug.Assert(true);
        Assert.Throws<InvalidOperationException>(() => Debug.Assert(false));
    }

    [Fact]
    public void No_line_carries_a_secret()
    {
        const string codecKey = "q83vEjRWeJq83vEjRWeJqw==";
        const string password = "hunter2-Secret";
        const string token = "Zx9pLq2Rt7Vw4Ky8Bn3Md6Hs1Jf5Gc0A";
        const string sessionKey = "7f3c9a1e-session";
        // Only this value is registered. The others have to be recognised by where they stand: a
        // field name in an object or JSON text, a form parameter, or the Bearer header.
        Debug.Secrets.Register(codecKey);
        var file = new LogFileSink(state.Folder, 3, state.Clock);
        state.Context.LogSinks = [state.Log, file];

        var record = new { user = "kim", m_sKey = sessionKey, password, api_key = codecKey, token };
        Debug.LogWarning(record);
        Debug.LogWarning("GET /server-info Authorization: Bearer " + token);
        Debug.LogWarning("{\"id\":\"kim\",\"pwd\":\"" + password + "\"}");
        Debug.LogFormat("login id={0}&pw={1}", "kim", password);
        // The secret sits in the context object here, which ToText adds to the line, so the
        // message is not the only part to be masked.
        Debug.Log("codec ready", new { key = codecKey });
        Debug.LogException(new InvalidOperationException("bad key " + codecKey));
        // Closed before the file is read below, so that it is complete and no longer held open.
        file.Dispose();

        var written = string.Join("\n", state.Log.Entries.Select(e => e.ToText())) + "\n" + File.ReadAllText(file.FilePath);
        foreach (var secret in new[] { codecKey, password, token, sessionKey })
        {
            Assert.DoesNotContain(secret, written, StringComparison.Ordinal);
        }

        // The user name stands beside the secrets in several lines, so its survival shows that
        // masking does not wipe out whole lines.
        Assert.Contains("kim", written, StringComparison.Ordinal);
        Assert.Contains(SecretRedactor.Mask, written, StringComparison.Ordinal);
    }

    [Fact]
    public void A_secret_typed_in_one_client_is_masked_in_its_lines_only_and_one_registered_outside_every_client_in_all()
    {
        const string typed = "typed-by-this-client-31";
        const string processWide = "set-before-any-client-31";
        // Registered while the test's own world is current, so it belongs to that client; the
        // other client's line keeps the same text readable.
        Debug.Secrets.Register(typed);
        var other = new HeadlessHost();
        var otherLog = new RecordingSink();
        other.World.Client().LogSinks = [otherLog];
        using (other.World.Enter())
        {
            Debug.LogWarning("other: " + typed);
        }

        Debug.LogWarning("mine: " + typed);
        // A new thread has no current world, so this registration belongs to no client and applies
        // to all of them.
        var worker = new Thread(() => Debug.Secrets.Register(processWide));
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)), "the worker thread did not end");
        using (other.World.Enter())
        {
            Debug.LogWarning("other: " + processWide);
        }

        // The slice cuts off the time and the three characters of " : ", leaving the message. The
        // first line was written before the process-wide secret was registered.
        Assert.Equal(
            ["other: " + typed, "other: " + SecretRedactor.Mask],
            otherLog.Entries.Select(e => e.Line[(Time.Length + 3)..]));
        Assert.Equal("mine: " + SecretRedactor.Mask, Assert.Single(state.Log.Entries).Line[(Time.Length + 3)..]);
    }

    [Fact]
    public void Lines_no_client_writes_mask_every_clients_secrets()
    {
        var process = new SecretRedactor();
        // Secrets pass upwards only: the parent masks what a child registers, while a sibling with
        // the same parent does not.
        var typing = new SecretRedactor(process);
        var other = new SecretRedactor(process);
        typing.Register("typed-password");

        Assert.Equal(
            ("worker " + SecretRedactor.Mask, "other typed-password"),
            (process.Redact("worker typed-password"), other.Redact("other typed-password")));
    }

    [Fact]
    public void A_one_character_secret_leaves_that_character_in_other_lines()
    {
        var redactor = new SecretRedactor();
        // Masking this would also blot out the 7 in the time and the room number, so a
        // one-character secret has no effect; the longer one is still masked.
        redactor.Register("7");
        redactor.Register("hunter2-Secret");

        Assert.Equal("19:07:03 room 7 " + SecretRedactor.Mask, redactor.Redact("19:07:03 room 7 hunter2-Secret"));
    }

    [Fact]
    public void Each_run_writes_its_own_file_and_only_the_newest_runs_are_kept()
    {
        var folder = Path.Combine(state.Folder, "logs");
        Directory.CreateDirectory(folder);
        // Five old runs dated 1 January minus one to 4 January by their last digit, 0 to 4. With a
        // limit of 3 that includes the new run, only digits 3 and 4 remain beside it.
        for (var i = 0; i < 5; i++)
        {
            File.WriteAllText(Path.Combine(folder, $"{LogFileSink.FilePrefix}2024010{i}-000000-000-1{LogFileSink.FileExtension}"), "old");
        }

        using (var sink = new LogFileSink(folder, 3, state.Clock))
        {
            state.Context.LogSinks = [sink];
            Debug.LogWarning("first line");
            Debug.LogError("second line", "Lobby");
            // Read while the sink is still open, so each line must reach the file at once and the
            // file must allow other readers.
            Assert.Equal(["[Warning] 19:04:03 : first line", "[Error] 19:04:03 : second line (Lobby)"], File.ReadAllLines(sink.FilePath));
        }

        // The names begin with a timestamp, so ordinal order is age order: the oldest kept run
        // comes first and the new one last.
        var kept = Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(3, kept.Count);
        Assert.Equal($"{LogFileSink.FilePrefix}20240103-000000-000-1{LogFileSink.FileExtension}", kept[0]);
        Assert.StartsWith(LogFileSink.FilePrefix + "20250305-100403", kept[2], StringComparison.Ordinal);
    }

    [Fact]
    public void Debug_lines_and_rays_reach_the_running_world_with_their_defaults()
    {
        var red = new Color4(1f, 0f, 0f);
        // Without further arguments a line gets the colour 0, 0, 0, 0, is depth tested and lasts a
        // single frame.
        Debug.DrawLine(Vector3.Zero, Vector3.UnitX);
        // A ray takes a direction, not an end point: from (0, 1, 0) along (0, 0, 2) it ends at (0,
        // 1, 2). Its duration of 1 keeps it visible after the step below, when the plain line is
        // gone.
        Debug.DrawRay(Vector3.UnitY, new Vector3(0f, 0f, 2f), red, 1f, depthTest: false);
        var ray = new DebugLine(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 2f), red, DepthTest: false);
        Assert.Equal([new DebugLine(Vector3.Zero, Vector3.UnitX, new Color4(0f, 0f, 0f, 0f), DepthTest: true), ray], state.World.ThreeD().DebugLines.Visible);

        state.Host.Step();
        Assert.Equal([ray], state.World.ThreeD().DebugLines.Visible);

        // A thread with no current world draws nowhere and does not throw.
        var elsewhere = new Thread(() => Debug.DrawLine(Vector3.Zero, Vector3.One));
        elsewhere.Start();
        Assert.True(elsewhere.Join(TimeSpan.FromSeconds(10)), "the elsewhere thread did not end");
        Assert.Equal([ray], state.World.ThreeD().DebugLines.Visible);
    }
}
