using Client.Services;
using Platform.Core;
using Platform.Routines;

namespace Client.Net;

/// <summary>
/// Everything the lobby link and the HTTP side show or load, under the names of the popup factory
/// (<c>MessageManager</c>), the shared overlay holder (<c>UI_OBJ_Handler</c>) and the scene loader
/// (<c>Utility.LoadAsyncScene</c>), so the network code never depends on how they are built.
/// </summary>
internal interface INetworkPresenter
{
    /// <summary>The network loading panel of the current scene; null while the scene has none.</summary>
    Node? Networkd_Loading_Panel { get; }

    /// <summary>The manual loading panel of the current scene; null while the scene has none.</summary>
    Node? Loading_Panel_Manual { get; }

    /// <summary>The screen locker that holds the screen-lock blockers; null while the scene has none.</summary>
    Node? Packet_Locker { get; }

    void CreateMessageBox(MessageBoxRequest box);

    /// <summary>A toast with <paramref name="body"/>, shown after <paramref name="startDelay"/> and removed after <paramref name="removeTime"/>; depth 0 picks one.</summary>
    void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0);

    /// <summary>Restarts the two-hour play-time reminder from now.</summary>
    void invoke_PlayTime();

    /// <summary>Asks the world server to cancel the pending deletion of the account being signed in.</summary>
    void SendPacketDeleteAccount_Cancel();

    /// <summary>The scene load as a routine for the caller to start on a manager that outlives the scene.</summary>
    IEnumerator<Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false);
}
