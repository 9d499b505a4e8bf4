using Platform.Storage;

namespace Client.Framework;

/// <summary>The folders of the running client (<see cref="ClientContext.Folders"/>), fixed at start from the settings.</summary>
public static class AppPaths
{
    /// <summary>The app's persistent data folder, where downloaded tables and templates are kept.</summary>
    public static string PersistentData => ClientContext.Current.Folders.PersistentData;

    /// <summary>Where the run's log files are kept.</summary>
    public static string LogFolder => LogFolderOf(ClientContext.Current.Folders);

    /// <summary>Where the log files of a run with <paramref name="folders"/> are kept.</summary>
    public static string LogFolderOf(AppFolders folders) => Path.Combine(folders.UserData, "logs");
}
