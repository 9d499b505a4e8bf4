using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Tables;
using Platform.Core;

namespace Client.Startup;

/// <summary>
/// The managers that live for the whole run, made with the first title and found again by every later one: texts
/// and endpoint settings, the app root, the HTTP side with its answer reader, the lobby and game connections, the
/// data tables, the sound manager and the sign-in service.
/// </summary>
internal static class StartupManagers
{
    public static void Ensure(World world)
    {
        if (Localize_manager.ins is not { IsAlive: true })
        {
            world.CreateRoot(nameof(Localize_manager)).AddBehaviour<Localize_manager>();
        }

        _ = ProjectManager.Instance;
        if (NetworkManager.Instance is null)
        {
            world.CreateRoot(nameof(NetworkManager)).AddBehaviour<NetworkManager>();
        }

        if (WorldServerManager.Instance is null)
        {
            var node = world.CreateRoot(nameof(WorldServerManager));
            node.MarkPersistent();
            node.AddBehaviour<WorldServerManager>();
        }

        if (LobbyTcpManager.Instance is not { IsAlive: true })
        {
            var lobby = world.CreateRoot(nameof(LobbyTcpManager)).AddBehaviour<LobbyTcpManager>();
            lobby.tokenObject = TokenObject.ForClient(lobby);
        }

        if (Tcp_Manager.Instance is null)
        {
            world.CreateRoot(nameof(Tcp_Manager)).AddBehaviour<Tcp_Manager>();
        }

        if (CTableManager.Instance is null)
        {
            world.CreateRoot(nameof(CTableManager)).AddBehaviour<CTableManager>();
        }

        if (SoundManager.Instance is not { IsAlive: true })
        {
            world.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        }

        if (AuthManager.instance is not { IsAlive: true })
        {
            world.CreateRoot(nameof(AuthManager)).AddBehaviour<AuthManager>();
        }
    }
}
