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

    /// <summary>Case, the settings file's content (none: the file is missing), whether the font is named wrongly, and the fault the line must give.</summary>
    public static TheoryData<string, string?, bool, string> Faults => new()
    {
        { "garbage", "{ not json", false, "is not a JSON object of settings (line 1); the client runs on its defaults" },
        { "wrong type", "{\n  \"culture\": \"ko-KR\",\n  \"log_files_kept\": \"five\"\n}", false, "has a wrong value for \"log_files_kept\" (line 3): expected a whole number" },
        { "missing", null, false, "does not exist; the client runs on its defaults" },
        { "bad key length", "{ \"codec_key\": \"AAECAwQ=\", \"codec_iv\": \"EBESExQVFhcYGRobHB0eHw==\" }", false, "\"codec_key\" must be base64 text of 16 bytes" },
        { "missing font", "{ }", true, $"({FontLocator.FontPathVariable}) does not exist" },
    };

    [WindowTheory]
    [MemberData(nameof(Faults))]
    public void A_broken_start_names_the_file_and_the_fault_in_one_console_line_and_the_client_still_starts(string fault, string? content, bool missingFont, string expected)
    {
        string settings = Path.Combine(folder, fault.Replace(' ', '-') + ".json");
        string named = missingFont ? Path.Combine(folder, "no-such-font.ttf") : settings;
        if (content is not null)
        {
            File.WriteAllText(settings, content.Replace("{ }", $"{{ \"data_folder\": \"{Path.Combine(folder, "data")}\" }}", StringComparison.Ordinal));
        }

        var environment = new Dictionary<string, string> { [ClientSettingsLoader.EnvironmentVariable] = settings };
        if (missingFont)
        {
            environment[FontLocator.FontPathVariable] = named;
        }

        var console = ClientProcess.Run(["--frames", "30"], environment);

        string line = Assert.Single(console, l => l.Contains(named, StringComparison.Ordinal));
        Assert.Contains(expected, line, StringComparison.Ordinal);
        Assert.DoesNotContain(console, l => l.Contains("Exception", StringComparison.Ordinal) || !l.StartsWith('['));
    }
}
