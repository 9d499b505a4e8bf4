using Client.Framework;

namespace Client.Services;

/// <summary>A desktop grants the app everything a phone would ask for, so no request is ever made.</summary>
public sealed class DesktopPermissions : IRuntimePermissions
{
    public bool IsGranted(string permission) => true;

    public void Request(string permission, Action<PermissionAnswer> answered) => answered(PermissionAnswer.Granted);

    public void OpenAppSettings() => Debug.Write(LogSeverity.Information, "no app settings page on the desktop");
}
