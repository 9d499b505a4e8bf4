/*
 * Prepares the paths and codec, opens the host, writes the client settings, then blocks the
 * calling thread until a stop is asked for. Signal handlers and the parent watch run on other
 * threads and reach the waiting one through a shared event and reason, both set by the local Stop.
 * The signal handlers and the watch are in place before the ready file appears, so whoever waits
 * for that file can already stop the house in order. The exit code is 0 after a stop and 1 when
 * opening the host fails with an I/O error.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Peers.Hosting;
using Peers.Wire;

namespace Peers.House;

/// <summary>
/// "--house": runs the house until Ctrl+C, a termination signal, or the end of whoever started it. It writes the
/// client's settings for its fresh token, codec key and IV, then (with --ready) a ready file naming the settings,
/// which the run script waits for; the ready file goes again when the house stops.
/// </summary>
public static class HouseCommand
{
    public const string Usage = "usage: dotnet run --project tests/Peers -- --house [--data FOLDER] [--settings PATH] [--ready PATH]";

    public static readonly string DefaultDataFolder = Path.Combine("artifacts", "house");

    public static int Run(Func<string, string?> option)
    {
        var dataFolder = Path.GetFullPath(option("--data") ?? DefaultDataFolder);
        // With "--data /tmp/h" and no --settings, this gives /tmp/h/settings.json.
        var settingsPath = Path.GetFullPath(option("--settings") ?? Path.Combine(dataFolder, "settings.json"));
        var readyPath = option("--ready") is { } ready ? Path.GetFullPath(ready) : null;

        using var stop = new ManualResetEventSlim();
        string? reason = null;
        void Stop(string why)
        {
            // Only the first caller finds null and stores its reason, so Ctrl+C followed by the
            // parent's exit still reports SIGINT. The reason is stored before the event is set, so
            // the woken thread can print it.
            Interlocked.CompareExchange(ref reason, why, null);
            stop.Set();
        }

        // The codec first: the servers decode from their first accepted connection on.
        var (key, iv) = (RandomNumberGenerator.GetBytes(16), RandomNumberGenerator.GetBytes(16));
        WireCodec.Configure(key, iv);
        HouseHost opened;
        try
        {
            opened = new HouseHost(Path.Combine(dataFolder, "state"), say: Console.WriteLine);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"the house cannot open: {e.Message}");
            // Returns before the settings or the ready file are written.
            return 1;
        }
        using var host = opened;
        // Takes the same key and IV as the codec; they are new on each run, so settings from an
        // earlier run no longer match.
        ClientSettingsFile.Write(settingsPath, host.Peers, key, iv, Path.Combine(dataFolder, "client"));

        Console.WriteLine("the house is open: servers that keep accounts, money and play records between runs");
        Console.WriteLine($"  server-info  {host.Peers.ServerInfoAddress}<client version>");
        Console.WriteLine($"  lobby        {host.Peers.Lobby.EndPoint}");
        Console.WriteLine($"  state        {Path.Combine(host.DataFolder, State.HouseStateFile.FileName)}");
        Console.WriteLine($"  settings     {settingsPath}");
        Console.WriteLine($"  tables       {host.Content.Files.Count} (version {host.Content.Version})");
        Console.WriteLine("start a client against it, from the repository root:");
        Console.WriteLine($"  dotnet src/Client/bin/Release/net10.0/Client.dll --settings {settingsPath}");
        Console.WriteLine("it runs until Ctrl+C; what clients send is printed below.");
        host.Log.Added += entry => Console.WriteLine(entry);

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Signalled);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Signalled);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Signalled);
        ParentWatch.Start(Stop);
        if (readyPath is not null) WriteReady(readyPath, settingsPath);
        stop.Wait();
        Console.WriteLine($"the house closes: {reason}");
        // Goes while the host is still open: the using declarations dispose it only on return.
        if (readyPath is not null) File.Delete(readyPath);
        return 0;

        void Signalled(PosixSignalContext context)
        {
            // Keeps the signal's default action from ending the process before the ready file is
            // deleted and the host disposed.
            context.Cancel = true;
            Stop(context.Signal.ToString());
        }
    }

    private static void WriteReady(string path, string settingsPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Written beside the target and then renamed over it, so a script polling the path does
        // not read a half-written file.
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, $"{Environment.ProcessId}\n{settingsPath}\n");
        File.Move(temporary, path, overwrite: true);
    }
}
