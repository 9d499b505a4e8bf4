/*
 * Parses the command line, then either hands over to the house command or builds a host, lets the
 * chosen scenario script it, and writes a settings file the client can start from. The main thread
 * then only waits, while log entries are printed from the peers' threads. Returning from the wait
 * disposes the host.
 */
using System.Security.Cryptography;
using Peers.Hosting;
using Peers.Scenarios;

namespace Peers;

/// <summary>Runs the loopback servers, as the house or with a named scenario, so the client can be tried against them.</summary>
public static class Program
{
    private const int DefaultMinutes = 60;

    public static int Main(string[] args)
    {
        if (args.Contains("--house")) return House.HouseCommand.Run(name => Option(args, name));
        var name = Option(args, "--scenario");
        var scenario = name is null ? null : ScenarioCatalog.Find(name);
        // A flag without a value counts as absent, so a trailing --minutes gives 60, while "0",
        // "-5" or "abc" ends in the usage text and exit code 2.
        if (scenario is null || !int.TryParse(Option(args, "--minutes") ?? $"{DefaultMinutes}", out var minutes) || minutes <= 0)
        {
            Console.Error.WriteLine("usage: dotnet run --project tests/Peers -- --scenario NAME [--settings PATH] [--minutes N]");
            // The slice cuts the leading "usage: ", so the house's usage text must keep that
            // prefix.
            Console.Error.WriteLine("   or: " + House.HouseCommand.Usage["usage: ".Length..]);
            Console.Error.WriteLine("scenarios:");
            foreach (var known in ScenarioCatalog.All) Console.Error.WriteLine($"  {known.Name,-16} {known.Summary}");
            return 2;
        }
        var settingsPath = Path.GetFullPath(Option(args, "--settings") ?? Path.Combine("artifacts", "peers", scenario.Name, "settings.json"));

        var lifetime = TimeSpan.FromMinutes(minutes);
        using var host = new PeerHost(lifetime);
        // Drawn anew on each run; the codec and the settings file must get the same pair, so a
        // settings file from an earlier run no longer matches.
        var (key, iv) = (RandomNumberGenerator.GetBytes(16), RandomNumberGenerator.GetBytes(16));
        Peers.Wire.WireCodec.Configure(key, iv);
        scenario.Apply(host);
        ClientSettingsFile.Write(settingsPath, host, key, iv);

        Console.WriteLine($"scenario {scenario.Name}: {scenario.Summary}");
        Console.WriteLine($"  server-info  {host.ServerInfoAddress}<client version>");
        Console.WriteLine($"  lobby        {host.Lobby.EndPoint}");
        Console.WriteLine($"  game         {host.Game.EndPoint}");
        Console.WriteLine($"  settings     {settingsPath}");
        Console.WriteLine();
        Console.WriteLine("start the client against these servers, from the repository root:");
        Console.WriteLine($"  bash scripts/run-client.sh --settings {settingsPath}");
        Console.WriteLine($"the servers stop after {minutes} min or on Ctrl+C; what the client sends is printed below.");

        host.Log.Added += entry => Console.WriteLine(entry);
        using var stop = new CancellationTokenSource(lifetime);
        Console.CancelKeyPress += (_, e) =>
        {
            // Without this the runtime would end the process at once, and the host would not be
            // disposed.
            e.Cancel = true;
            stop.Cancel();
        };
        stop.Token.WaitHandle.WaitOne();
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        // For ["--minutes", "5"], "--minutes" is at 0 and gives "5"; the first occurrence wins,
        // and the next argument is taken even if it is another flag.
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
