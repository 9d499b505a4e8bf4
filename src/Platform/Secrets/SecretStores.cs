using Platform.Core;
using Platform.Storage;

namespace Platform.Secrets;

/// <summary>Picks the OS user's secret store: data protection on Windows, the secret service on Linux when one answers, else memory for this run.</summary>
public static class SecretStores
{
    public const string ProtectedFolderName = "protected";

    public static ISecretStore ForCurrentUser(AppFolders folders, ILog log)
    {
        if (OperatingSystem.IsWindows())
        {
            return new DpapiSecretStore(Path.Combine(folders.UserData, ProtectedFolderName), log);
        }

        if (OperatingSystem.IsLinux() && SecretServiceStore.FindTool() is { } tool)
        {
            var service = new SecretServiceStore(tool, AppFolders.DefaultApplicationName, log);
            if (service.Answers())
            {
                return service;
            }
        }

        log.Write(LogLevel.Info, "No secret store answers for this user; remembered passwords last for this run only.");
        return new MemorySecretStore();
    }
}
