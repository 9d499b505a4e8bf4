using System.Net;
using System.Text.Json;
using Client.Framework;
using Client.Games.Texas;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Net.Support;
using Common.Util;
using Peers.Hosting;
using Peers.House.Content;
using Peers.House.Games;
using Peers.Scenarios;
using Peers.Wire;
using Platform.Hosting;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// The client in a real window, in this process, at a hold'em table of the house: a bare start scene sets what the
/// room choice would and opens the game's link, the login answer loads the table, my turns are answered by mouse
/// clicks where the game's answer points on the betting bar, and the display is photographed at each stage.
/// </summary>
internal sealed class HoldemWindowRun : IDisposable
{
    private const string StartScene = "holdem-window-start";

    // Frames of my turn before I press: time for the turn's picture first.
    private const int TurnFrames = 90;

    private readonly string folder = Directory.CreateTempSubdirectory("client-holdem-window-").FullName;
    private readonly PeerHost peers = new(TimeSpan.FromMinutes(5));
    private readonly HouseGameServers house;
    private readonly HoldemWindowGame game;
    private readonly List<string> reached = [];
    private readonly Platform.Tests.Window.XTestInput mouse = new();
    private int turnFrames;

    public HoldemWindowRun(HoldemWindowGame game, IHouseLedger ledger, global::Peers.House.Games.Cards.IRandomSource? chance = null)
    {
        this.game = game;
        TestCodecKeys.EnsureConfigured();
        new GuestLobbyScenario().Apply(peers);
        house = new HouseGameServers(ledger, Log, chance ?? global::Peers.House.Games.Cards.SecureRandomSource.Instance);
    }

    /// <summary>What the house received.</summary>
    public global::Peers.Log.RequestLog Log { get; } = new();

    /// <summary>The stages photographed, in order.</summary>
    public IReadOnlyList<string> Reached => reached;

    /// <summary>
    /// Plays at <paramref name="roomId"/> with a buy-in until every stage of <paramref name="stages"/> is
    /// photographed into <paramref name="pictures"/>, or the frames run out; at my turns, a press where
    /// <paramref name="answer"/> points, or none.
    /// </summary>
    public void Play(string roomId, int seats, long buyIn, string pictures, Func<CCFGame_B_TexasHoldem, (int X, int Y)?> answer, params HoldemStage[] stages)
    {
        Directory.CreateDirectory(pictures);
        var host = new WindowHost(new WindowHostOptions { Title = "Card Client", FrameLimit = 60 * 300 }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, ["--settings", WriteSettings()]);
            host.World.Scenes.Register(StartScene, world => OpenLink(world, roomId, seats, buyIn));
            int next = 0;
            int settled = 0;
            host.EachFrame = placement =>
            {
                if (CCFGame_B_TexasHoldem.ins is not { } table)
                {
                    return;
                }

                if (next < stages.Length && stages[next].Reached(table) && ++settled > stages[next].SettleFrames)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(pictures, stages[next].Name + ".png"));
                    reached.Add(stages[next].Name);
                    (next, settled) = (next + 1, 0);
                }

                AnswerMyTurn(table, placement, answer);
                if (next == stages.Length)
                {
                    host.World.RequestQuit();
                }
            };
            host.Run(StartScene);
        }
    }

    private void OpenLink(Platform.Core.World world, string roomId, int seats, long buyIn)
    {
        var client = world.Client();
        var network = world.CreateRoot("NetworkManager").AddBehaviour<NetworkManager>();
        var lobby = world.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        LobbyTcpManager.m_userSeq = NetFixture.UserSeq;
        LobbyTcpManager.m_userKey = NetFixture.SessionKey;
        lobby.Current_ID = game.Channel;
        lobby.m_isHoldemCreateRoom = false;
        lobby.current_sub_t = game.SubType;
        client.LobbySession.SelectTexasHoldemChannelID = game.Channel;
        LoadRoomTable(world);
        var link = world.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        link.roomID = roomId;
        link.in_money = buyIn;
        link.etc_roommake_info.m_nMaxMember = seats;
        ProjectManager.Instance.Poker_Game_Mode = game.Mode;
        network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", game.Server(house).Port.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Channel);
        link.Cor_ConnectToTcpServer(game.Link);
    }

    /// <summary>My turn, answered a second and a half in by a click where the answer points, and again each second it lasts.</summary>
    private void AnswerMyTurn(CCFGame_B_TexasHoldem table, WindowPlacement placement, Func<CCFGame_B_TexasHoldem, (int X, int Y)?> answer)
    {
        turnFrames = table.isMyBettingTurn ? turnFrames + 1 : 0;
        if (turnFrames < TurnFrames || (turnFrames - TurnFrames) % 60 != 0 || answer(table) is not { } button)
        {
            return;
        }

        mouse.MoveTo(placement.X + button.X, placement.Y + button.Y);
        mouse.Tap(1);
    }

    /// <summary>
    /// The house's tables the table reads from the client's cache: its rooms, the loading tips (without which no
    /// scene loads), the avatars the seats show and the poker cards whose faces the dealt cards wear.
    /// </summary>
    private static readonly string[] CachedTables =
        ["RoomInfo_TexasHoldemTemplate.bin", "GameTips_LoadingTableTemplate.bin", "AvatarInfoBasicTemplate.bin", "HoldemPokerCard.bin"];

    private static void LoadRoomTable(Platform.Core.World world)
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        var content = HouseContent.Load();
        foreach (var name in CachedTables)
        {
            File.WriteAllBytes(TableCache.BinFolderPath + name, content.Files[name]);
        }

        var tables = world.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
    }

    private string WriteSettings()
    {
        string path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["server_info_url"] = peers.ServerInfoAddress,
            ["server_info_token"] = peers.AccessToken,
            ["web_api_key"] = peers.WebApiKey,
            ["version_info_url"] = peers.Http.BaseAddress + PeerHost.WebAccountPrefix + "version/info?",
            ["data_folder"] = Path.Combine(folder, "data"),
        }));
        return path;
    }

    public void Dispose()
    {
        mouse.Dispose();
        house.Dispose();
        peers.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>
/// What tells one hold'em game from the other in a window run: its mode, its link, its server at the house, the
/// channel played and what its money is (gold or chips).
/// </summary>
internal sealed record HoldemWindowGame(Poker_Game_Mode Mode, Tcp_Manager.GAME_TYPE Link, Func<HouseGameServers, IPEndPoint> Server, uint Channel, eGameSubType SubType)
{
    public static readonly HoldemWindowGame Omaha = new(Poker_Game_Mode.Omaha, Tcp_Manager.GAME_TYPE.OMAHAHOLDEM, house => house.OmahaEndPoint, TexasRig.Channel, eGameSubType.Normal);

    /// <summary>Texas in a channel of the house's Texas room table.</summary>
    public static HoldemWindowGame Texas(uint channel, eGameSubType subType) =>
        new(Poker_Game_Mode.Holdem, Tcp_Manager.GAME_TYPE.TEXASHOLDEM, house => house.EndPointOf(eGameType.TexasHoldem)!, channel, subType);
}

/// <summary>A moment of a hand worth a picture, and how many frames it settles before the picture.</summary>
internal sealed record HoldemStage(string Name, Func<CCFGame_B_TexasHoldem, bool> Reached, int SettleFrames = 30);
