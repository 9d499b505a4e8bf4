using System.Diagnostics;
using System.Text.Json;
using Client.Tests.Startup;

namespace Client.Tests.House;

/// <summary>
/// scripts/run-client.sh with no settings, as a newcomer runs it: it opens the house, the client downloads the
/// house's tables once and reads its cache the next time, and when the client ends, or the script is killed
/// by a signal (Ctrl+C's, a termination, or a kill it cannot trap), no house or client process and none of the house's
/// listening sockets is left.
/// </summary>
[Trait("Category", "Window")]
public sealed class RunScriptTests : IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan CleanUpLimit = TimeSpan.FromSeconds(15);

    // The state the kernel's socket tables give a listening socket.
    private const string ListenState = "0A";

    private readonly string data = Directory.CreateTempSubdirectory("house-script-").FullName;

    public void Dispose()
    {
        KillLeftovers();
        Directory.Delete(data, recursive: true);
    }

    [WindowFact]
    public void The_script_opens_the_house_plays_against_it_and_closes_it_with_the_client_and_the_second_start_reads_the_cached_tables()
    {
        var (first, firstLog, firstListeners) = RunToTheEnd("--frames", "300");
        Assert.True(first == 0, $"the first run ended with {first}:\n{firstLog}");
        Assert.Equal(34, TableFetches());
        AssertNothingLeft(firstListeners);

        var (second, secondLog, secondListeners) = RunToTheEnd("--frames", "120");
        Assert.True(second == 0, $"the second run ended with {second}:\n{secondLog}");
        Assert.Equal(0, TableFetches());
        Assert.Contains("AssetBundleVersion.xml", File.ReadAllText(HouseLog), StringComparison.Ordinal);
        AssertNothingLeft(secondListeners);
    }

    [WindowTheory]
    [InlineData("KILL")]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_script_ended_by_a_signal_even_one_it_cannot_trap_leaves_neither_the_house_nor_the_client_running(string signal)
    {
        using var script = StartScript("--frames", "1000000");
        var listeners = ListenersOnceReady(script);
        Assert.True(listeners is not null, "the house did not get ready");
        Assert.True(SpinWait.SpinUntil(() => ProcessesOfThisRun().Count >= 2, RunLimit), "the client did not start");

        Signal(script.Id, signal);

        Assert.True(SpinWait.SpinUntil(() => ProcessesOfThisRun().Count == 0, CleanUpLimit),
            "left running: " + string.Join(", ", ProcessesOfThisRun()));
        AssertNothingLeft(listeners!);
    }

    [Fact]
    public void Help_lists_the_scripts_options_and_the_clients_and_opens_no_house()
    {
        var (status, output, _) = RunToTheEnd("--help");

        Assert.True(status == 0, $"the help ended with {status}:\n{output}");
        foreach (var line in new[] { "usage: bash scripts/run-client.sh", "--settings PATH", "CARDCLIENT_HOUSE_DATA", "usage: Client ", "--screenshot PATH" })
            Assert.Contains(line, output, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(data));
    }

    private static void Signal(int pid, string signal)
    {
        var start = new ProcessStartInfo("kill");
        foreach (var arg in new[] { "-s", signal, pid.ToString(System.Globalization.CultureInfo.InvariantCulture) }) start.ArgumentList.Add(arg);
        using var kill = Process.Start(start)!;
        Assert.True(kill.WaitForExit(5000) && kill.ExitCode == 0, $"kill -s {signal} {pid} failed");
    }

    private string HouseLog => Path.Combine(data, "house.log");

    private (int Status, string Output, HashSet<long> Listeners) RunToTheEnd(params string[] args)
    {
        using var script = StartScript(args);
        var output = script.StandardOutput.ReadToEndAsync();
        var errors = script.StandardError.ReadToEndAsync();
        var listeners = ListenersOnceReady(script);
        Assert.True(script.WaitForExit(RunLimit), "the script did not end");
        // A process the script left behind would hold its console open.
        Assert.True(Task.WaitAll([errors, output], RunLimit), "the script's console stayed open after it ended");
        return (script.ExitCode, errors.Result + output.Result, listeners ?? []);
    }

    /// <summary>Waits for the house to be ready and takes its listening sockets while it runs; null when the script ended first.</summary>
    private HashSet<long>? ListenersOnceReady(Process script)
    {
        var ready = Path.Combine(data, "ready");
        SpinWait.SpinUntil(() => File.Exists(ready) || script.HasExited, RunLimit);
        if (!File.Exists(ready))
        {
            return null;
        }

        var ports = Ports();
        var own = SocketsOfThisRun();
        var listeners = TcpSockets().Where(s => s.Listening && ports.Contains(s.Port) && own.Contains(s.Inode)).Select(s => s.Inode).ToHashSet();
        Assert.True(listeners.Count >= ports.Length, $"the house does not listen on its ports {string.Join(", ", ports)}");
        return listeners;
    }

    /// <summary>The inodes of the sockets the processes of this run hold open.</summary>
    private HashSet<long> SocketsOfThisRun()
    {
        var inodes = new HashSet<long>();
        foreach (var pid in ProcessesOfThisRun())
        {
            try
            {
                foreach (var fd in Directory.EnumerateFiles($"/proc/{pid}/fd"))
                {
                    if (new FileInfo(fd).LinkTarget is { } target && target.StartsWith("socket:[", StringComparison.Ordinal))
                    {
                        inodes.Add(long.Parse(target["socket:[".Length..^1], System.Globalization.CultureInfo.InvariantCulture));
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The process ended while its descriptors were being read.
            }
        }

        return inodes;
    }

    /// <summary>
    /// Starts the script as a terminal starts it, with every signal at its default. A test runner started in the
    /// background of a shell without job control has Ctrl+C's signal ignored and passes that on; a shell started with a
    /// signal ignored can never trap it, so the script would rightly sit through the INT the test sends.
    /// </summary>
    private Process StartScript(params string[] args)
    {
        var start = new ProcessStartInfo("env") { WorkingDirectory = RepositoryRoot(), RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "--default-signal", "bash", "scripts/run-client.sh" }) start.ArgumentList.Add(arg);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["CARDCLIENT_HOUSE_DATA"] = data;
        return Process.Start(start)!;
    }

    /// <summary>The content server's table files the last run fetched.</summary>
    private int TableFetches() => File.ReadLines(HouseLog).Count(line => line.Contains("content/", StringComparison.Ordinal) && line.EndsWith(".bin", StringComparison.Ordinal));

    /// <summary>The web port from the settings the house wrote and the lobby port it printed.</summary>
    private int[] Ports()
    {
        var settings = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(data, "settings.json")))!;
        var lobby = File.ReadLines(HouseLog).First(line => line.TrimStart().StartsWith("lobby", StringComparison.Ordinal));
        return [new Uri(settings["server_info_url"]).Port, int.Parse(lobby[(lobby.LastIndexOf(':') + 1)..], System.Globalization.CultureInfo.InvariantCulture)];
    }

    /// <summary>
    /// No process of the run is left, and none of the listening sockets the house had is still open. The sockets are
    /// told apart by their inode, not by their port: once freed, a port may at once be bound by any other process of
    /// the machine, whose listener would answer a probe.
    /// </summary>
    private void AssertNothingLeft(HashSet<long> listeners)
    {
        Assert.True(SpinWait.SpinUntil(() => ProcessesOfThisRun().Count == 0, CleanUpLimit), "left running: " + string.Join(", ", ProcessesOfThisRun()));
        Assert.False(File.Exists(Path.Combine(data, "ready")));
        // A process drops its command line before its files as it exits, so its sockets may outlive it by a moment.
        SpinWait.SpinUntil(() => !TcpSockets().Any(s => listeners.Contains(s.Inode)), CleanUpLimit);
        Assert.DoesNotContain(TcpSockets(), s => listeners.Contains(s.Inode));
    }

    /// <summary>Every TCP socket of the machine as the kernel lists it: its local port, whether it listens, and its inode.</summary>
    private static List<(int Port, bool Listening, long Inode)> TcpSockets()
    {
        var sockets = new List<(int, bool, long)>();
        foreach (var table in new[] { "/proc/net/tcp", "/proc/net/tcp6" })
        {
            if (!File.Exists(table)) continue;
            foreach (var line in File.ReadLines(table).Skip(1))
            {
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var local = fields[1];
                var port = int.Parse(local[(local.LastIndexOf(':') + 1)..], System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture);
                sockets.Add((port, fields[3] == ListenState, long.Parse(fields[9], System.Globalization.CultureInfo.InvariantCulture)));
            }
        }

        return sockets;
    }

    /// <summary>Processes whose command line names this test's data folder: the house, and the client through its settings path.</summary>
    private List<int> ProcessesOfThisRun()
    {
        var found = new List<int>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var pid) || pid == Environment.ProcessId) continue;
            try
            {
                var command = File.ReadAllText(Path.Combine(folder, "cmdline")).Replace('\0', ' ');
                if (command.Contains(data, StringComparison.Ordinal) && !command.StartsWith("bash scripts/run-client.sh", StringComparison.Ordinal) && command.Contains(".dll", StringComparison.Ordinal)) found.Add(pid);
            }
            catch (IOException)
            {
                // The process ended while it was being read.
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
        return found;
    }

    private void KillLeftovers()
    {
        foreach (var pid in ProcessesOfThisRun())
        {
            try
            {
                using var process = Process.GetProcessById(pid);
                process.Kill();
            }
            catch (ArgumentException)
            {
            }
        }
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "CardClient.slnx"))) return folder.FullName;
        throw new InvalidOperationException("no repository root above " + AppContext.BaseDirectory);
    }
}
