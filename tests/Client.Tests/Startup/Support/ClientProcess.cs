using System.Diagnostics;

namespace Client.Tests.Startup.Support;

/// <summary>Runs the built client executable as a user would, and gives back what it printed on the console.</summary>
internal static class ClientProcess
{
    // A bound for a hung client, not a measure: a run of a thousand frames on a loaded software renderer with a
    // web view beside it has taken most of a minute.
    private static readonly TimeSpan ExitBound = TimeSpan.FromMinutes(3);

    // A process that inherited the console's pipes keeps them open after the client exits.
    private static readonly TimeSpan ConsoleBound = TimeSpan.FromSeconds(30);

    /// <summary>Runs the client with <paramref name="args"/> (and <paramref name="environment"/> added) to its exit, which must be 0; its console lines, standard error first.</summary>
    public static IReadOnlyList<string> Run(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;

        using var client = Process.Start(start)!;
        Task<string> errors = client.StandardError.ReadToEndAsync(), output = client.StandardOutput.ReadToEndAsync();
        if (!client.WaitForExit(ExitBound))
        {
            client.Kill(entireProcessTree: true);
            Assert.Fail($"the client did not exit within {ExitBound}");
        }

        Assert.True(Task.WaitAll([errors, output], ConsoleBound), $"the client's console stayed open {ConsoleBound} after it exited");
        Assert.True(client.ExitCode == 0, $"exit {client.ExitCode}: {errors.Result}{output.Result}");
        return (errors.Result + output.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
