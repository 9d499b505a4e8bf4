using Client.Framework;
using Client.Tests.Startup.Support;
using Platform.Text;

namespace Client.Tests.Startup;

/// <summary>The built client started with a broken settings file or font: one console line names the file and the fault, and the client runs on.</summary>
[Trait("Category", "Window")]
public sealed class StartupConsoleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("client-console-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>What the fault's line must name.</summary>
    public enum Named
    {
        SettingsFile,
        Font,
        LogFolder,
    }

    /// <summary>Case, the settings file's content (none: the file is missing), what the line names, and the fault it must give.</summary>
    public static TheoryData<string, string?, Named, string> Faults => new()
    {
        { "garbage", "{ not json", Named.SettingsFile, "is not a JSON object of settings (line 1); the client runs on its defaults" },
        { "wrong type", "{\n  \"culture\": \"ko-KR\",\n  \"log_files_kept\": \"five\"\n}", Named.SettingsFile, "has a wrong value for \"log_files_kept\" (line 3): expected a whole number" },
        { "missing", null, Named.SettingsFile, "does not exist; the client runs on its defaults" },
        { "bad key length", "{ \"codec_key\": \"AAECAwQ=\", \"codec_iv\": \"EBESExQVFhcYGRobHB0eHw==\" }", Named.SettingsFile, "\"codec_key\" must be base64 text of 16 bytes" },
        { "missing font", "{ }", Named.Font, $"({FontLocator.FontPathVariable}) does not exist" },
        { "log folder taken by a file", "{ }", Named.LogFolder, "cannot be written; logging to the console only" },
    };

    [WindowTheory]
    [MemberData(nameof(Faults))]
    public void A_broken_start_names_the_file_and_the_fault_in_one_console_line_and_the_client_still_starts(string fault, string? content, Named named, string expected)
    {
        string settings = Path.Combine(folder, fault.Replace(' ', '-') + ".json");
        string data = Path.Combine(folder, "data");
        string path = named switch
        {
            Named.Font => Path.Combine(folder, "no-such-font.ttf"),
            Named.LogFolder => Path.Combine(data, "logs"),
            _ => settings,
        };
        if (content is not null)
        {
            File.WriteAllText(settings, content.Replace("{ }", $"{{ \"data_folder\": \"{data}\" }}", StringComparison.Ordinal));
        }

        if (named == Named.LogFolder)
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(path, "");
        }

        var environment = new Dictionary<string, string> { [ClientSettingsLoader.EnvironmentVariable] = settings };
        if (named == Named.Font)
        {
            environment[FontLocator.FontPathVariable] = path;
        }

        var console = ClientProcess.Run(["--frames", "150"], environment);

        string line = Assert.Single(console, l => l.Contains(path, StringComparison.Ordinal));
        Assert.Contains(expected, line, StringComparison.Ordinal);
        Assert.DoesNotContain(console, l => l.Contains("Exception", StringComparison.Ordinal) || !l.StartsWith('['));
        // Nothing else alarms: quitting with no lobby link, in particular, has nothing to send and nothing to report.
        Assert.All(console.Where(l => l.StartsWith("[Error]", StringComparison.Ordinal)), l => Assert.Contains(path, l, StringComparison.Ordinal));
    }
}
