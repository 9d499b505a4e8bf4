/*
 * Runs the client's startup from a settings file written to a temporary folder and checks its
 * effects: the returned settings, the culture, the preferences path, the encryptor and the log.
 */
using System.Globalization;
using Client.Framework;
using Client.Tests.Framework.Support;
using Common.Util;

namespace Client.Tests.Framework;

/// <summary>
/// Startup changes state of the whole process, such as the culture; tests in one xUnit collection
/// do not run in parallel with each other.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class ClientStartupTests : IDisposable
{
    private readonly FrameworkState state = new();

    public void Dispose()
    {
        // Clears the default culture for new threads, so later tests do not inherit it.
        CultureInfo.DefaultThreadCurrentCulture = null;
        state.Dispose();
    }

    [Fact]
    public void A_run_starts_from_its_settings_file()
    {
        var data = Path.Combine(state.Folder, "data");
        var settingsPath = Path.Combine(state.Folder, "settings.json");
        // Backslashes in the folder path are doubled, because a single one would start a JSON
        // escape.
        File.WriteAllText(settingsPath, $$"""
            {
              "data_folder": "{{data.Replace("\\", "\\\\", StringComparison.Ordinal)}}",
              "codec_key": "AAECAwQFBgcICQoLDA0ODw==",
              "codec_iv": "EBESExQVFhcYGRobHB0eHw==",
              "culture": "ko-KR",
              "support_mail": "help@example.test"
            }
            """);

        // The run's log is the process's: without sinks of its own the client writes there.
        state.Context.LogSinks = null;
        var settings = ClientStartup.Run([ClientSettingsLoader.ArgumentName, settingsPath], state.Context);

        Assert.Equal("help@example.test", settings.SupportMail);
        Assert.Same(settings, state.Context.Settings);
        Assert.Equal("ko-KR", CultureInfo.CurrentCulture.Name);
        Assert.StartsWith(Path.GetFullPath(data), ClientPrefs.Store.FilePath, StringComparison.Ordinal);
        Assert.True(CEncryptor.IsConfigured);
        var logFile = Assert.Single(Directory.GetFiles(Path.Combine(data, "logs")));
        // Replaces the run's sinks with none before its log file is read.
        Debug.SetSinks();
        // The configured key must not be written to the log.
        Assert.DoesNotContain("AAECAwQFBgcICQoLDA0ODw==", File.ReadAllText(logFile), StringComparison.Ordinal);
    }
}
