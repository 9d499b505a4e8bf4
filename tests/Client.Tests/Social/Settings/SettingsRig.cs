using Client.Framework;
using Client.Lobby;
using Client.Services;
using Client.Social;
using Client.Tests.Lobby.Shell;
using Client.Tests.Lobby.Support;
using Platform.UI.Controls;

namespace Client.Tests.Social.Settings;

/// <summary>
/// The lobby over the loopback lobby, world and web-account peers with the settings panel it builds, the server-info
/// document applied, the desktop push messaging and the in-memory notification centre.
/// </summary>
internal sealed class SettingsRig : LobbyPeerRig
{
    public const string WebAccountId = "web-user-7";

    public SettingsRig(Action<LobbyPeerRig>? beforeLobby = null)
        : base(rig =>
        {
            Assert.True(rig.Shell.Lobby.Net.RunUntil(() => rig.Shell.Lobby.Net.Strings.DownLoad_Check), "the server-info document was not applied");
            beforeLobby?.Invoke(rig);
        })
    {
    }

    public SettingManager Screen => World.Client().Instances.Get<SettingManager>() ?? throw new InvalidOperationException("no settings panel");

    public DesktopPushMessaging Push => (DesktopPushMessaging)World.Client().Device.PushMessaging;

    public MemoryNotificationCentre Centre => (MemoryNotificationCentre)World.Client().Device.Notifications;

    public ShellRig.RecordingPages Pages => Shell.Pages;

    public StaticStrings Strings => Shell.Lobby.Net.Strings;

    /// <summary>Sets the web account's id before the lobby, as an own-account login does.</summary>
    public static void SignedInWithWebAccount(LobbyPeerRig rig) => rig.Shell.Network.ID = WebAccountId;

    /// <summary>Opens the option panel from the top bar, on its options tab or its information tab.</summary>
    public void Open(bool information = false)
    {
        Shell.Head.Category_Change(Renewal_Head.Category.C_Option);
        Step();
        if (information)
        {
            Click("tab_info");
        }
    }

    public Toggle Toggle(string name) => World.FindActive(name)!.GetBehaviour<Toggle>()!;

    public static int Stored(string key, int absent = -1) => ClientPrefs.Store.GetInt(key, absent);
}
