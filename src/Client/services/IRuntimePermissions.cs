namespace Client.Services;

/// <summary>The phone's runtime permissions and its settings page for the app.</summary>
public interface IRuntimePermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the player for one permission; the answer arrives on the main loop.</summary>
    void Request(string permission, Action<PermissionAnswer> answered);

    /// <summary>Opens the app's page in the system settings.</summary>
    void OpenAppSettings();
}
