/*
 * Runs the real client against an in-process house server, from the lobby's front page to the end
 * of one hand. The constructor wires both sides: the lobby rig gets its tables and scenes, the
 * ledger takes the user number from the rig, the house takes the ledger, and the room directory is
 * told the house's end point. The test clicks its way into a gold channel and hands over to
 * HouseHandPlayer. Afterwards it compares the house's log, the ledger and the player's money on
 * the table.
 */
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Rooms;
using Client.Tests.Games.SevenPoker.Support;
using Client.Tests.Lobby.Support;
using Client.Tests.Rooms;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Http;
using Peers.Log;

namespace Client.Tests.Games.SevenPoker;

/// <summary>
/// The whole road a newcomer takes: signed in on the lobby peer, the Seven Poker card of the front page, a gold
/// channel of its page, the room directory's server answer, a room of the house's Seven Poker server and a hand
/// played there by clicks down to its acknowledgement.
/// </summary>
public sealed class LobbyToHandTests : IDisposable
{
    private const long StartGold = 5_000_000;
    /// <summary>
    /// Given to both the client's session and the house's ledger, so that the two describe the same
    /// signed-in user.
    /// </summary>
    private const string Key = "house-session-key";

    private readonly RequestLog houseLog = new();
    private readonly HouseGameServers house;
    private readonly LobbyPeerRig rig;
    private readonly SignedInLedger ledger;

    public LobbyToHandTests()
    {
        // The callback prepares the tables, scenes and gold that the clicks rely on. The room and
        // tip files are written before the table manager loads them.
        rig = new LobbyPeerRig(r =>
        {
            r.World.Client().LobbySession.UserKey = Key;
            RoomsRig.WriteRooms("CRoomInfo_SevenPokerTemplate", "RoomInfo_SevenPokerTemplate.bin", (1, 10UL, 0, 100_000_000, 0), (5, 100UL, 10_000, 10_000_000, 2));
            File.WriteAllBytes(Client.Tables.TableCache.BinFolderPath + global::Peers.Scenarios.LoadingTipsTable.FileName, global::Peers.Scenarios.LoadingTipsTable.File());
            var tables = r.World.CreateRoot("TableManager").AddBehaviour<Client.Tables.CTableManager>();
            tables.LoadLobyTable();
            tables.Temple_Loader_Init();
            // Both scene names lead to the same builder, so the table opens whichever of them the
            // client asks for.
            r.World.Scenes.Register("Poker", SevenPokerScene.Build);
            r.World.Scenes.Register("Poker_pc", SevenPokerScene.Build);
            ProjectManager.Instance.Market_Platform = eMarketType.PC;
            r.Lobby.userInfo.m_Gold = StartGold;
        });
        ledger = new SignedInLedger(rig.World.Client().LobbySession.UserSeq, Key, StartGold, "세븐손님");
        house = new HouseGameServers(ledger, houseLog, global::Peers.House.Games.Cards.SecureRandomSource.Instance, TimeProvider.System);
        // Comes last because the end point exists only once the house has been built.
        new RoomDirectoryRules { Server = house.EndPointOf(eGameType.SevenPoker) }.Apply(rig.Shell.Lobby.Net.Peers.RoomDirectory);
    }

    public void Dispose()
    {
        // The client goes first, so it is gone before the server it talks to is taken down.
        rig.Dispose();
        house.Dispose();
    }

    [Fact]
    public void A_newcomer_goes_from_the_front_page_through_a_gold_channel_to_a_hand_at_the_house_and_acknowledges_it_last()
    {
        rig.Click("SevenPoker_Button");
        var head = rig.Shell.Head;
        // Single also demands that the page shows exactly one channel.
        var channel = head.SP_Middle.Children.Single().GetBehaviour<GoldChannel>()!;
        Assert.True(channel.obj_on!.ActiveSelf);
        rig.Click(channel.Node.Name);

        // ClientLog is passed as a method and not as text, so it reads the client's records at the
        // moment it is called.
        new HouseHandPlayer(rig.Shell.Lobby.Net.Host, houseLog, ClientLog).PlayHand();

        var asked = Assert.Single(rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>());
        Assert.Equal((eGameType.SevenPoker, eGameSubType.GoldGame), (asked.m_GameType, asked.m_SubType));
        // Keep-alives depend on time and the spread-card answers are not part of the order checked
        // here, so both are left out before comparing.
        var sent = houseLog.Records<PROTOCOL_BASE>().Where(r => r is not (PROTOCOL_C2G_KEEP_ALIVE_NTF or PROTOCOL_C2SP_SPREAD_CARD_RESP)).Select(r => r.GetType()).ToList();
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2SP_THROW_OPEN_CARD_REQ)], sent.Take(4));
        // The number of bets varies with the hand. With seven records, for example, numbers 5 and
        // 6 must be bets and number 7 the acknowledgement.
        Assert.All(sent.Skip(4).SkipLast(1), type => Assert.Equal(typeof(PROTOCOL_C2SP_BETTING_RESP), type));
        Assert.Equal(typeof(PROTOCOL_C2SP_RESULT_RESP), sent[^1]);
        Assert.Equal(LoadSceneManager.Save_Lobby_Scene_Type.SevenPoker, rig.Shell.Scenes.saveLobbySceneType);
        var change = Assert.Single(ledger.Changes);
        // The table must agree with the ledger: a change of -200 would leave 4,999,800 from the
        // starting 5,000,000.
        Assert.Equal(StartGold + change, PokerManager.Instance!.m_PlayerInfo_dict[PokerManager.MySlot].m_GameMoney);
    }

    private string ClientLog() => string.Join("\n", rig.Shell.Lobby.Net.Requests.Snapshot().Select(entry => entry.ToString()));
}
