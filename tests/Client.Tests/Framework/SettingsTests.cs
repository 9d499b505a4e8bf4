using Client.Framework;
using Client.Tests.Framework.Support;
using Common.Util;

namespace Client.Tests.Framework;

public sealed class SettingsTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly Dictionary<string, string> environment = [];

    public void Dispose() => state.Dispose();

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
        var result = Load(["--scene", "1.Title", ClientSettingsLoader.ArgumentName, fromArgument], configFolder);
        Assert.Equal(("arg@example.test", fromArgument), (result.Settings.SupportMail, result.SourcePath));
    }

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
        Assert.Equal(4, settings.SecretValues().Count());

        Debug.LogWarning($"{settings.ServerInfoToken} {settings.WebApiKey} {settings.CodecKey} {settings.CodecIv} {settings.ServerInfoUrl}");
        var line = state.Log.Entries[0].Line;
        Assert.Equal("19:04:03 : *** *** *** *** http://127.0.0.1:5000/serverinfo", line);
    }

    [Theory]
    [InlineData("{ not json", "could not be read")]
    [InlineData("[1, 2]", "could not be read")]
    [InlineData("null", "holds no object")]
    [InlineData("""{ "market": "Moon" }""", "could not be read")]
    public void An_unusable_file_leaves_the_defaults_and_says_why(string content, string problem)
    {
        var result = Load([ClientSettingsLoader.ArgumentName, Write("bad.json", content)], state.Folder);
        Assert.Contains(problem, result.Problem, StringComparison.Ordinal);
        Assert.Equal(eMarketType.PC, result.Settings.Market);
    }

    [Fact]
    public void A_named_file_that_does_not_exist_is_reported()
    {
        var result = Load([ClientSettingsLoader.ArgumentName, Path.Combine(state.Folder, "missing.json")], state.Folder);
        Assert.Contains("does not exist", result.Problem, StringComparison.Ordinal);
    }

    private ClientSettingsLoadResult Load(string[] args, string configFolder) =>
        ClientSettingsLoader.Load(args, name => environment.GetValueOrDefault(name), configFolder);

    private string Write(string name, string content)
    {
        var path = Path.Combine(state.Folder, name);
        File.WriteAllText(path, content);
        return path;
    }
}
