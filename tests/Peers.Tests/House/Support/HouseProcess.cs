/*
 * Runs the house as a child process for tests that need one apart from their own. Start launches
 * it, waits until its ready file appears, then loads the settings that file points to; Site and
 * Client depend on those settings. Dispose ends the process if it is still running.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Peers.Tests.House.Support;

/// <summary>
/// The house in a process of its own, started as the run script starts it (standard input a pipe from its starter,
/// a ready file to wait for), with the key pair and addresses read back from the settings it wrote.
/// </summary>
internal sealed class HouseProcess : IDisposable
{
    private static readonly TimeSpan ReadyLimit = TimeSpan.FromSeconds(30);

    private HouseProcess(Process process, string dataFolder, string readyPath)
    {
        Process = process;
        DataFolder = dataFolder;
        ReadyPath = readyPath;
    }

    public Process Process { get; }

    public string DataFolder { get; }

    public string ReadyPath { get; }

    public string StatePath => Path.Combine(DataFolder, "state", global::Peers.House.State.HouseStateFile.FileName);

    /// <summary>
    /// Empty until WaitReady fills it. Start returns only after that, so callers see it loaded.
    /// </summary>
    public Dictionary<string, string> Settings { get; private set; } = [];

    /// <summary>The web server's address, such as http://127.0.0.1:40123.</summary>
    public string Site => new Uri(Settings["server_info_url"]).GetLeftPart(UriPartial.Authority);

    public static HouseProcess Start(string dataFolder)
    {
        var readyPath = Path.Combine(dataFolder, "ready");
        // The dotnet command line sets this variable to its own path, so the child runs on the
        // same host as the tests; otherwise dotnet is found on the search path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(typeof(global::Peers.Program).Assembly.Location);
        foreach (var arg in new[] { "--house", "--data", dataFolder, "--ready", readyPath }) start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        // The output is thrown away but must still be read: a full pipe would block the house on
        // its next write.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var house = new HouseProcess(process, dataFolder, readyPath);
        house.WaitReady();
        return house;
    }

    /// <summary>
    /// Uses the child's own key pair, because the codec of the test process may hold a different
    /// one.
    /// </summary>
    public HouseClient Client() =>
        HouseClient.WithKeys(Site, Convert.FromBase64String(Settings["codec_key"]), Convert.FromBase64String(Settings["codec_iv"]));

    public bool WaitForExit(TimeSpan limit) => Process.WaitForExit(limit);

    public void Dispose()
    {
        // The short wait after the kill gives the process time to let go of its files before a
        // test deletes the data folder.
        if (!Process.HasExited) Process.Kill(entireProcessTree: true);
        Process.WaitForExit(5000);
        Process.Dispose();
    }

    private void WaitReady()
    {
        var clock = Stopwatch.StartNew();
        while (!File.Exists(ReadyPath))
        {
            // Checked on each pass, so a house that fails at startup is reported at once with its
            // exit code, not after the full 30 seconds.
            if (Process.HasExited) throw new InvalidOperationException($"the house ended with {Process.ExitCode} before it was ready");
            if (clock.Elapsed > ReadyLimit) throw new TimeoutException("the house was not ready in time");
            Thread.Sleep(20);
        }
        // The second line of the ready file holds the path of the settings file.
        var settingsPath = File.ReadAllLines(ReadyPath)[1];
        Settings = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(settingsPath))!;
    }
}
