namespace Client.Services;

public enum PermissionAnswer
{
    Granted,
    Denied,

    /// <summary>Denied with "do not ask again": only the settings page can grant it now.</summary>
    DeniedForGood,
}
