using System.Text.Json;
using System.Text.Json.Serialization;

namespace Client.Framework;

/// <summary>
/// Finds and reads the settings file: the path after "--settings" on the command line, else the path in the
/// environment variable <see cref="EnvironmentVariable"/>, else "settings.json" in the user's config folder for
/// the client, else the built-in defaults. A file that cannot be read or parsed leaves the defaults and says why.
/// </summary>
public static class ClientSettingsLoader
{
    public const string ArgumentName = "--settings";
    public const string EnvironmentVariable = "CARDCLIENT_SETTINGS";
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Reads the settings and registers every secret value with the log's redactor before anything can log it.
    /// </summary>
    /// <param name="args">The command line.</param>
    /// <param name="environment">Reads an environment variable (injected for tests).</param>
    /// <param name="userConfigFolder">The client's folder under the user's config folder.</param>
    public static ClientSettingsLoadResult Load(IReadOnlyList<string> args, Func<string, string?> environment, string userConfigFolder)
    {
        var (path, explicitlyNamed) = FindFile(args, environment, userConfigFolder);
        var result = path is null ? new ClientSettingsLoadResult(new ClientSettings(), null, null) : Read(path, explicitlyNamed);
        foreach (var secret in result.Settings.SecretValues())
        {
            Debug.Secrets.Register(secret);
        }

        return result;
    }

    /// <summary>The client's folder in the user's config folder (for example ~/.config/CardClient).</summary>
    public static string DefaultUserConfigFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "CardClient");

    private static (string? Path, bool ExplicitlyNamed) FindFile(IReadOnlyList<string> args, Func<string, string?> environment, string userConfigFolder)
    {
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (args[i] == ArgumentName)
            {
                return (args[i + 1], true);
            }
        }

        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return (fromEnvironment, true);
        }

        var inConfigFolder = Path.Combine(userConfigFolder, FileName);
        return File.Exists(inConfigFolder) ? (inConfigFolder, false) : (null, false);
    }

    private static ClientSettingsLoadResult Read(string path, bool explicitlyNamed)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<ClientSettings>(File.ReadAllText(path), Options);
            return settings is null
                ? new ClientSettingsLoadResult(new ClientSettings(), path, "the settings file holds no object; defaults are used")
                : new ClientSettingsLoadResult(settings, path, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            var why = e is FileNotFoundException or DirectoryNotFoundException && explicitlyNamed
                ? "the settings file does not exist"
                : "the settings file could not be read (" + e.GetType().Name + ")";
            return new ClientSettingsLoadResult(new ClientSettings(), path, why + "; defaults are used");
        }
    }
}
