/*
 * Checks where ClientSettingsLoader takes its settings from and what it reports when a file can't
 * be used. Load passes the arguments, a lookup into the environment dictionary and a config
 * folder, and the result carries the settings, the source path and a problem text. Files are
 * written into the folder of the FrameworkState. One test also follows loaded secrets into the
 * log, where they must appear masked.
 */
using Client.Framework;
using Client.Tests.Framework.Support;
using Common.Util;

namespace Client.Tests.Framework;

public sealed class SettingsTests : IDisposable
{
    private readonly FrameworkState state = new();
    /// <summary>
    /// Replaces the process environment, so a test sets a variable without affecting others. A name
    /// that isn't in it reads as null, as an unset variable does.
    /// </summary>
    private readonly Dictionary<string, string> environment = [];

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The same key is given a different value at each source, and the sources are added from
    /// weakest to strongest, so each result shows which one won.
    /// </summary>
    [Fact]
    public void Command_line_beats_environment_beats_config_folder()
    {
        var configFolder = Path.Combine(state.Folder, "config");
        Directory.CreateDirectory(configFolder);
        File.WriteAllText(Path.Combine(configFolder, ClientSettingsLoader.FileName), """{ "support_mail": "folder@example.test" }""");
        var fromEnvironment = Write("env.json", """{ "support_mail": "env@example.test" }""");
        var fromArgument = Write("arg.json", """{ "support_mail": "arg@example.test" }""");

        Assert.Equal("folder@example.test", Load([], configFolder).Settings.SupportMail);
        environment[ClientSettingsLoader.EnvironmentVariable] = fromEnvironment;
        Assert.Equal("env@example.test", Load([], configFolder).Settings.SupportMail);
        // The unrelated scene arguments come first to show that the loader finds its own argument
        // at any position and takes the next one as the path.
        var result = Load(["--scene", "1.Title", ClientSettingsLoader.ArgumentName, fromArgument], configFolder);
        Assert.Equal(("arg@example.test", fromArgument), (result.Settings.SupportMail, result.SourcePath));
    }

    /// <summary>
    /// The folder is never created. Finding no file in it is normal and leaves Problem null, unlike
    /// a file named by argument that doesn't exist.
    /// </summary>
    [Fact]
    public void Without_any_file_the_defaults_hold_no_endpoint_or_secret()
    {
        var result = Load([], Path.Combine(state.Folder, "none"));
        Assert.Null(result.SourcePath);
        Assert.Null(result.Problem);
        Assert.Equal(eMarketType.PC, result.Settings.Market);
        Assert.Equal("", result.Settings.ServerInfoUrl);
        Assert.Empty(result.Settings.SecretValues());
    }

    [Fact]
    public void The_file_the_loopback_peers_write_is_read_and_its_secrets_are_masked_in_the_log()
    {
        // The last entry ends in a comma, which strict JSON forbids, so the loader must accept
        // that as well.
        var path = Write("settings.json", """
            {
              "server_info_url": "http://127.0.0.1:5000/serverinfo",
              "server_info_token": "AbCdEfGhIjKlMnOpQrStUvWxYz012345",
              "web_api_key": "0123456789abcdef0123456789abcdef",
              "version_info_url": "http://127.0.0.1:5000/api/version/info?",
              "codec_key": "AAECAwQFBgcICQoLDA0ODw==",
              "codec_iv": "EBESExQVFhcYGRobHB0eHw==",
              "data_folder": "/tmp/peer-data",
              "market": "GooglePlay",
              // comments and unknown keys are tolerated
              "future_key": 1,
            }
            """);
        var settings = Load([ClientSettingsLoader.ArgumentName, path], state.Folder).Settings;

        Assert.Equal("http://127.0.0.1:5000/serverinfo", settings.ServerInfoUrl);
        Assert.Equal("0123456789abcdef0123456789abcdef", settings.WebApiKey);
        Assert.Equal("/tmp/peer-data", settings.DataFolder);
        Assert.Equal(eMarketType.GooglePlay, settings.Market);
        // The four are the token, the web API key, the codec key and the codec IV; the addresses
        // don't count as secrets.
        Assert.Equal(4, settings.SecretValues().Count());

        // No call hands the secrets to the log here, so loading the settings must be enough for
        // the masking to work.
        Debug.LogWarning($"{settings.ServerInfoToken} {settings.WebApiKey} {settings.CodecKey} {settings.CodecIv} {settings.ServerInfoUrl}");
        // Index 0 also means that a good file produced no log entry of its own before the warning.
        var line = state.Log.Entries[0].Line;
        Assert.Equal("19:04:03 : *** *** *** *** http://127.0.0.1:5000/serverinfo", line);
    }

    [Theory]
    [InlineData("{ not json", "is not a JSON object of settings (line 1)")]
    [InlineData("[1, 2]", "is not a JSON object of settings (line 1)")]
    [InlineData("null", "holds no settings object")]
    [InlineData("{\n  \"market\": \"Moon\" }", "has a wrong value for \"market\" (line 2): expected one of PC, GooglePlay, OneStore, IOS")]
    [InlineData("{ \"log_files_kept\": \"five\" }", "has a wrong value for \"log_files_kept\" (line 1): expected a whole number")]
    [InlineData("{ \"server_info_url\": 5000 }", "has a wrong value for \"server_info_url\" (line 1): expected text in double quotes")]
    public void An_unusable_file_leaves_the_defaults_and_names_the_file_the_key_and_what_it_takes(string content, string problem)
    {
        var path = Write("bad.json", content);
        var result = Load([ClientSettingsLoader.ArgumentName, path], state.Folder);
        Assert.Equal($"settings file {path} {problem}; the client runs on its defaults", result.Problem);
        Assert.Equal(eMarketType.PC, result.Settings.Market);
    }

    /// <summary>
    /// A path that was asked for explicitly must not fail silently, so the problem names it and
    /// says the defaults apply.
    /// </summary>
    [Fact]
    public void A_named_file_that_does_not_exist_is_reported()
    {
        var path = Path.Combine(state.Folder, "missing.json");
        var result = Load([ClientSettingsLoader.ArgumentName, path], state.Folder);
        Assert.Equal($"settings file {path} does not exist; the client runs on its defaults", result.Problem);
    }

    private ClientSettingsLoadResult Load(string[] args, string configFolder) =>
        ClientSettingsLoader.Load(args, name => environment.GetValueOrDefault(name), configFolder);

    /// <summary>
    /// Returns the full path, ready to be used as an argument or an environment value.
    /// </summary>
    private string Write(string name, string content)
    {
        var path = Path.Combine(state.Folder, name);
        File.WriteAllText(path, content);
        return path;
    }
}
