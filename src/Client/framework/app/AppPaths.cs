using Platform.Storage;

namespace Client.Framework;

/// <summary>The folders of this run (user data and persistent data), fixed at start from the settings.</summary>
public static class AppPaths
{
    public static AppFolders Folders { get; set; } = AppFolders.ForCurrentUser();

    /// <summary>The app's persistent data folder, where downloaded tables and templates are kept.</summary>
    public static string PersistentData => Folders.PersistentData;

    /// <summary>Where the run's log files are kept.</summary>
    public static string LogFolder => Path.Combine(Folders.UserData, "logs");
}
