using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Rooms;

/// <summary>
/// The scene "rooms-demo": the lobby scene opened on the baccarat room list, asked of the room directory the
/// settings name, with the data tables of the cache; for looking at the room list without signing in. The scene
/// "baccarat-stadium-demo" goes on to the multi-room screen once the list is in.
/// </summary>
public sealed class RoomListDemo : Behaviour
{
    public const string SceneName = "rooms-demo";
    public const string StadiumScene = "baccarat-stadium-demo";

    private bool opensStadium;

    public static void Build(World world) => Build(world, stadium: false);

    public static void BuildStadium(World world) => Build(world, stadium: true);

    private static void Build(World world, bool stadium)
    {
        ArgumentNullException.ThrowIfNull(world);
        Client.Startup.StartupManagers.Ensure(world);

        // The multi-room screen shows a verified player: the identity check's box would cover it.
        if (stadium && world.Client().Links.LobbyLink is LobbyTcpManager lobby)
        {
            lobby.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
        }

        LobbyScene.Build(world);
        world.CreateRoot("RoomListDemo").AddBehaviour<RoomListDemo>().opensStadium = stadium;
    }

    protected override void OnStarted() => StartRoutine(OpenBaccarat(), nameof(OpenBaccarat));

    private const float ServerInfoSeconds = 5f;

    private IEnumerator<Wait> OpenBaccarat()
    {
        yield return Wait.Until(() => Renewal_Head.instance is not null && Room_Info_Ctrl.instance is not null);
        // The tables are read while the lobby opens, as a signed-in player has them from the title, not in a frame of
        // the open list once the server info has been waited for.
        if (CTableManager.BC_Loader is null && CTableManager.Instance is { } tables)
        {
            tables.LoadLobyTable();
            tables.Temple_Loader_Init();
            Room_Info_Ctrl.instance!.Room_seed_selector_func_maker();
        }

        for (var waited = 0f; StaticStrings.ins?.http_lobby is null && waited < ServerInfoSeconds; waited += World.Time.DeltaTime)
        {
            yield return Wait.NextFrame;
        }

        var head = Renewal_Head.instance!;
        head.is_baccrat_super6 = false;
        LobbyTcpManager.Instance?.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 0, false, true);
        head.Open_Game_Lobby(head.Bacarrat_Lobby_Parent, eGameType.Baccarat);
        if (!opensStadium)
        {
            yield break;
        }

        yield return Wait.Until(() => LobbyTcpManager.Instance is { Baccarat_list.Count: > 0 });
        head.Node.GetBehaviourInDescendants<UIBaccaratStadium>(includeInactive: true)?.Open(LobbyTcpManager.Instance!.Baccarat_list);
    }
}
