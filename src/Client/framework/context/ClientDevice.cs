using Client.Services;

namespace Client.Framework;

/// <summary>
/// What the device and its platform offer the client: browser, identity, permissions, store sign-ins, outside
/// processes, push messaging, notifications, clipboard.
/// </summary>
public sealed class ClientDevice
{
    /// <summary>The system browser; null where none can be opened.</summary>
    public IExternalBrowser? Browser { get; set; }

    /// <summary>Addresses that open the app from outside: the command line's <c>--deeplink</c>, or a test.</summary>
    public DeepLinks DeepLinks { get; } = new();

    /// <summary>The screen orientation pages ask for; recorded, as the desktop window does not turn.</summary>
    public ScreenOrientation Orientation { get; } = new();

    public IDeviceIdentity Identity { get; set; } = new StoredDeviceIdentity();

    public IRuntimePermissions Permissions { get; set; } = new DesktopPermissions();

    public IGoogleSignIn GoogleSignIn { get; set; } = new UnavailableGoogleSignIn();

    public IAppleSignIn AppleSignIn { get; set; } = new UnavailableAppleSignIn();

    /// <summary>The Google Play billing service; the desktop has none, so it reports a failed start.</summary>
    public IGooglePlayBilling GooglePlayBilling { get; set; } = new UnavailableGooglePlayBilling();

    /// <summary>The ONE store purchase client; null where the build has none (the desktop never runs that market).</summary>
    public IOneStoreClient? OneStore { get; set; }

    /// <summary>The PC process functions; none are built for this desktop, so they report that they are not supported.</summary>
    public IPcProcesses Processes { get; set; } = new UnsupportedPcProcesses();

    /// <summary>The rewarded-video service; the desktop has none, so its start fails and every show fails.</summary>
    public IRewardedVideoService RewardedVideos { get; set; } = new UnavailableRewardedVideoService();

    public IPushMessaging PushMessaging { get; set; } = new DesktopPushMessaging();

    /// <summary>Kept for the run, since its channels mark what was reminded and must outlast the scenes.</summary>
    public INotificationCentre Notifications { get; set; } = new MemoryNotificationCentre();
}
