using Client.Services;

namespace Client.Tests.Startup.Support;

/// <summary>Phone permissions a test grants or refuses; every request and settings visit is recorded.</summary>
internal sealed class ScriptedPermissions : IRuntimePermissions
{
    public HashSet<string> Granted { get; } = [];

    public List<(string Permission, Action<PermissionAnswer> Answer)> Requests { get; } = [];

    public int SettingsOpened { get; private set; }

    public bool IsGranted(string permission) => Granted.Contains(permission);

    public void Request(string permission, Action<PermissionAnswer> answered) => Requests.Add((permission, answered));

    public void OpenAppSettings() => SettingsOpened++;

    /// <summary>Answers the newest request; a grant also marks the permission granted.</summary>
    public void Answer(PermissionAnswer answer)
    {
        var (permission, answered) = Requests[^1];
        if (answer == PermissionAnswer.Granted)
        {
            Granted.Add(permission);
        }

        answered(answer);
    }
}
