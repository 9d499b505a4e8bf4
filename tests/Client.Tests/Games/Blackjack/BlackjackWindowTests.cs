using Client.Games.Blackjack;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Net.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Peers.House.Content;
using Peers.House.Games;
using Platform.Core;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The blackjack table in the real window at the house, photographed for a person to look at: right after entering a
/// listed room with its regulars, with an extra seat taken by mouse beside the player's own, and the create-failure box
/// of a new room the room directory could not be asked for.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BlackjackWindowTests
{
    private const uint Channel = 10001;
    private const string Room = "10001-2";

    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "blackjack");

    private static readonly string[] CachedTables =
        ["RoomInfo_BlackJackTemplate.bin", "betting_info_cli_blackjackTemplate.bin", "GameTips_LoadingTableTemplate.bin", "AvatarInfoBasicTemplate.bin"];

    // The roads below step by frames once the table is in (up to some 550 of them after the sign-in and the entry),
    // and a loaded machine draws a window at a few frames a second: the run's bound leaves room for that; each road
    // quits as soon as it has taken its last picture.
    private const int RunBound = 180;

    // The house deals rounds on its clock from the moment he sits: Ready 3 s and Betting 15 s, then a round he has no
    // bet in, which refuses a watch, ends his round-less extra seat and, staged with a reserved leave, makes a refused
    // watch a leave. Those 18 s hold the roads' few hundred frames only at a quiet machine's pace, so the house's waits
    // are drawn out ten times: the roads stay within the first betting even at a few frames a second.
    private static TimeProvider SlowHouse => new HurriedTime(0.1);

    // The empty seat right of the middle one, in the 1280x720 window: its join button.
    private static readonly (int X, int Y) RightJoinButton = (640 + 240, 360 + 185);

    [WindowFact]
    public void The_table_after_entry_and_with_an_extra_seat_taken_by_mouse()
    {
        Directory.CreateDirectory(Pictures);
        using var house = new HoldemWindowHouse(time: SlowHouse);
        var reached = new List<string>();
        int settled = 0;
        bool clicked = false;
        house.Run(
            RunBound,
            world => OpenLink(world, house.Servers.EndPointOf(Common.Util.eGameType.BlackJack)!.Port),
            host => host.EachFrame = placement =>
            {
                if (BJ_manager.Instance is not { } table || table.inGameObjs.UserInfoUIs.FirstOrDefault(seat => seat.IsMe) is null)
                {
                    return;
                }

                settled++;
                if (reached.Count == 0 && settled > 240)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(Pictures, "table-after-entry.png"));
                    reached.Add("table-after-entry");
                    house.Mouse.MoveTo(placement.X + RightJoinButton.X, placement.Y + RightJoinButton.Y);
                    house.Mouse.Tap(1);
                    clicked = true;
                }
                else if (clicked && table.inGameObjs.UserInfoUIs[3].IsClone && ++settled > 300)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(Pictures, "extra-seat.png"));
                    reached.Add("extra-seat");
                    host.World.RequestQuit();
                }
            });

        Assert.Equal(["table-after-entry", "extra-seat"], reached);
        Assert.Single(house.Log.Records<PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ>());
    }

    /// <summary>The menu, its settings, an emoticon, the watcher and a reserved leave, each photographed once the table has settled on it.</summary>
    [WindowFact]
    public void The_menu_settings_emoticon_watcher_and_reserved_leave()
    {
        Directory.CreateDirectory(Pictures);
        using var house = new HoldemWindowHouse(time: SlowHouse);
        var reached = new List<string>();
        int frames = 0;
        house.Run(
            RunBound,
            world => OpenLink(world, house.Servers.EndPointOf(Common.Util.eGameType.BlackJack)!.Port),
            host => host.EachFrame = _ =>
            {
                if (BJ_manager.Instance is not { } table || Client.Games.Blackjack.Menu.OptionInfo.Instance is not { } menu
                    || (reached.Count == 0 && table.inGameObjs.UserInfoUIs.FirstOrDefault(seat => seat.IsMe) is null))
                {
                    return;
                }

                frames++;
                void Shoot(string name)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(Pictures, name + ".png"));
                    reached.Add(name);
                }

                switch (reached.Count)
                {
                    case 0 when frames == 240:
                        menu.obj_menu_open!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
                        break;
                    case 0 when frames == 270:
                        Shoot("menu-open");
                        menu.obj_menu_btn[0]!.Click();
                        break;
                    case 1 when frames == 300:
                        Shoot("settings-popup");
                        menu.obj_menu_open!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
                        menu.obj_menu_open!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
                        break;
                    case 2 when frames == 330:
                        table.btn_Emoticon!.Click();
                        break;
                    case 2 when frames == 360:
                        table.obj_Emoticon[2].GetBehaviour<Platform.UI.Controls.Button>()!.Click();
                        break;
                    case 2 when frames == 380:
                        Shoot("emoticon-on-seat");
                        StageReservedLeave(table);
                        break;
                    case 3 when frames == 420:
                        Shoot("reserved-leave");
                        table.MyRoomData.RoundState = Common.Util.eBlackjackRoundState.Wait;
                        table.inGameObjs.UserInfoUIs.First(seat => seat.IsMe).lBetMoney = 0;
                        menu.obj_menu_open!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
                        menu.obj_menu_btn[3]!.Click();
                        break;
                    case 4 when frames > 480 && table.inGameObjs.WatchPanel!.ActiveSelf:
                        Shoot("watcher-view");
                        host.World.RequestQuit();
                        break;
                }
            });

        Assert.Equal(["menu-open", "settings-popup", "emoticon-on-seat", "reserved-leave", "watcher-view"], reached);
        Assert.Single(house.Log.Records<PROTOCOL_C2G_EMOTICON_REQ>());
        Assert.Single(house.Log.Records<PROTOCOL_C2BJ_OBSERVE_REQ>());
    }

    // A leave reserved with a bet in play, staged on the table since the house deals no round a bet could stay in yet.
    private static void StageReservedLeave(BJ_manager table)
    {
        table.MyRoomData.RoundState = Common.Util.eBlackjackRoundState.Play;
        table.inGameObjs.UserInfoUIs.First(seat => seat.IsMe).lBetMoney = 10_000;
        table.StartRoutine(table.Leave_Reserve(true));
    }

    [WindowFact]
    public void The_create_failure_box_when_the_directory_gives_no_server()
    {
        Directory.CreateDirectory(Pictures);
        using var house = new HoldemWindowHouse();
        bool saved = false;
        int shown = 0;
        house.Run(
            30,
            world =>
            {
                OpenTables(world, withNetwork: false);
                var lobby = world.FindFirst<LobbyTcpManager>()!;
                lobby.m_isBlackJackCreateRoom = true;
                var link = world.FindFirst<Tcp_Manager>()!;
                link.isReconnect_loading = true;
                // Without the server-info document the room directory has no address: the request fails on the network.
                world.Scenes.Load(BlackjackScene.SceneName);
            },
            host => host.EachFrame = _ =>
            {
                if (BJ_manager.Instance is not null && ++shown > 240 && !saved)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(Pictures, "create-failure-box.png"));
                    saved = true;
                    host.World.RequestQuit();
                }
            });

        Assert.True(saved, "the table did not start");
        Assert.Empty(house.Log.Records<PROTOCOL_C2BJ_JOIN_ROOM_REQ>());
    }

    private static void OpenTables(World world, bool withNetwork = true)
    {
        if (withNetwork)
        {
            world.CreateRoot("NetworkManager").AddBehaviour<NetworkManager>();
        }

        var lobby = world.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        LobbyTcpManager.m_userSeq = NetFixture.UserSeq;
        LobbyTcpManager.m_userKey = NetFixture.SessionKey;
        lobby.Current_ID = Channel;
        Directory.CreateDirectory(TableCache.BinFolderPath);
        var content = HouseContent.Load();
        foreach (var name in CachedTables)
        {
            File.WriteAllBytes(TableCache.BinFolderPath + name, content.Files[name]);
        }

        var tables = world.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
        world.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
    }

    internal static void OpenLink(World world, int port)
    {
        OpenTables(world);
        var network = world.FindFirst<NetworkManager>()!;
        var link = world.FindFirst<Tcp_Manager>()!;
        link.roomID = Room;
        link.channelInfo = new CChannelInfo { m_iChannelID = Channel, m_sIP = "127.0.0.1", m_iPort = port };
        network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", port.ToString(System.Globalization.CultureInfo.InvariantCulture), Channel);
        link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.BLACKJACK);
    }
}
