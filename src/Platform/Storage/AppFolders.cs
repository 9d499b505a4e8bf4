namespace Platform.Storage;

/// <summary>
/// Where the client keeps its files: the user's data folder (preferences) and, inside it, a persistent data
/// folder for caches (downloaded tables, banners). On Linux the data folder follows XDG_DATA_HOME; tests give a
/// temporary root.
/// </summary>
public sealed class AppFolders
{
    public const string DefaultApplicationName = "CardClient";

    public AppFolders(string userDataFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(userDataFolder);
        UserData = Path.GetFullPath(userDataFolder);
        PersistentData = Path.Combine(UserData, "PersistentData");
    }

    /// <summary>The user's data folder; preferences live here.</summary>
    public string UserData { get; }

    /// <summary>The cache folder, separate from the preferences.</summary>
    public string PersistentData { get; }

    public string PreferencesFile => Path.Combine(UserData, "preferences.json");

    /// <summary>The folders of the current OS user: $XDG_DATA_HOME (when absolute) or the local application data folder.</summary>
    public static AppFolders ForCurrentUser(string applicationName = DefaultApplicationName)
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return new AppFolders(Path.Combine(root, applicationName));
    }

    /// <summary>Creates the persistent data folder (owner-only) if needed and returns its path.</summary>
    public string EnsurePersistentData()
    {
        OwnerOnly.CreateFolder(PersistentData);
        return PersistentData;
    }
}
