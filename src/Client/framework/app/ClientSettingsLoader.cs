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
        string? problem;
        try
        {
            var settings = JsonSerializer.Deserialize<ClientSettings>(File.ReadAllText(path), Options);
            if (settings is not null)
            {
                return new ClientSettingsLoadResult(settings, path, null);
            }

            problem = "holds no settings object";
        }
        catch (JsonException e)
        {
            problem = SettingsFault.Describe(e);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            problem = explicitlyNamed ? "does not exist" : "could not be read";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = e is UnauthorizedAccessException ? "may not be read by this user" : "could not be read";
        }

        return new ClientSettingsLoadResult(new ClientSettings(), path, $"settings file {path} {problem}; the client runs on its defaults");
    }
}
