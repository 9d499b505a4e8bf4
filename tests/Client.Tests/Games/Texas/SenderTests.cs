/*
 * Checks that the Texas senders put the right records on the link, by reading them back where the
 * game server receives them. The constructor logs in, waits until the table has sent its own join
 * records, stops the link's keep-alive and notes how many entries the log holds. Sent skips those
 * entries and turns the rest into short strings through Describe, so a test compares plain text in
 * sending order. Records for Omaha are fetched by type from the same log.
 */
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas;

/// <summary>Every Texas sender's record as the game server receives it: exactly its fields, nothing checked on the way.</summary>
public sealed class SenderTests : IDisposable
{
    private const long Me = TexasRoom.PlayerSeq;

    private readonly TexasRig rig = new();
    private readonly int firstEntry;

    public SenderTests()
    {
        rig.ConnectAndLogIn();
        // The login loads the table, which joins the room the lobby named and reads it; the senders are read after that.
        rig.Pump(() => rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>().Count == 1 && rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count == 1, "the table's own join, room information and join complete");
        // The link's own keep-alive stops, so the one keep-alive seen is the sender's.
        rig.Link.Stop_KeepAlive();
        rig.Net.Host.Step(3);
        // Taken only after the join records are in and three more frames have run, so what the
        // login caused lies before this index and is skipped by Sent.
        firstEntry = rig.Net.Requests.Snapshot().Count;
        // The senders take the seed money, seat limit and bet type from the link, not from
        // arguments. These values show up as seed=5000, max=6 and bet=ChoiceFour in the expected
        // strings.
        rig.Link.etc_roommake_info.m_nSeedMoney = 5_000;
        rig.Link.etc_roommake_info.m_nMaxMember = 6;
        rig.Link.roomBetType = eRoomBetType.ChoiceFour;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// An expected string begins with category and packet index. An empty room id turns into
    /// auto=True while a named room gives auto=False, and Send_PlayJoin without a seat asks for
    /// seat 0. The betting and open-hand records are described without a user number.
    /// </summary>
    [Fact]
    public void Each_sender_writes_its_one_record_with_its_fields()
    {
        (Action Send, string Received)[] cases =
        [
            (() => CTexasHoldemPacket_Send.Send_JoinRoom("th-7", true), $"2:3 {Me} auto=False room=th-7 1vs1=True seed=5000 max=6"),
            (() => CTexasHoldemPacket_Send.Send_JoinRoom(string.Empty, false), $"2:3 {Me} auto=True room= 1vs1=False seed=5000 max=6"),
            (() => CTexasHoldemPacket_Send.Send_CreateRoom("제목", true), $"2:1 {Me} title=제목 bet=ChoiceFour 1vs1=True max=6"),
            (CTexasHoldemPacket_Send.Send_JoinComplete, $"2:11 {Me}"),
            (CTexasHoldemPacket_Send.Send_ReadRoomInfo, $"2:9 {Me}"),
            (CTexasHoldemPacket_Send.Send_ReadCardList, $"81:9 {Me}"),
            (CTexasHoldemPacket_Send.Send_MoveRoom, $"2:16 {Me}"),
            (CTexasHoldemPacket_Send.Send_LeaveRoom, $"2:5 {Me}"),
            (CTexasHoldemPacket_Send.Send_SpreadCard, $"81:3 {Me} result=SUCCESS"),
            (() => CTexasHoldemPacket_Send.Send_Betting(eBetting.Raise, 40_000), "81:5 Raise 40000 result=SUCCESS"),
            (CTexasHoldemPacket_Send.Send_GameResult_RESP, $"81:8 {Me} result=SUCCESS"),
            (CTexasHoldemPacket_Send.Send_PlayJoin, $"81:13 {Me} seat=0"),
            (() => CTexasHoldemPacket_Send.PROTOCOL_C2TH_PLAY_JOIN_REQ(4), $"81:13 {Me} seat=4"),
            (CTexasHoldemPacket_Send.Send_Play2Observer, $"81:18 {Me}"),
            (CTexasHoldemPacket_Send.PROTOCOL_C2TH_TIMECARD_REQ, $"81:22 {Me}"),
            (() => CTexasHoldemPacket_Send.PROTOCOL_C2TH_OPEN_HAND_NTF(2), "81:25 where=2"),
            (() => CTexasHoldemPacket_Send.Send_Emoticon(1007), $"3:2 {Me} emoticon=1007"),
            (() => CTexasHoldemPacket_Send.Send_UserKick(9_000_000_101), $"2:23 {Me} kick=9000000101"),
            (CTexasHoldemPacket_Send.Send_KeepAlive, $"3:4 {Me}"),
        ];

        foreach (var (send, _) in cases)
        {
            send();
        }

        // It has no line among the cases, so the exact comparison below fails if this call adds a
        // record to the list.
        CTexasHoldemPacket_Send.Send_InQuiryReserve();
        rig.Pump(() => Sent().Count >= cases.Length, "every sender's record");
        // The pump ends once the count is reached; five more frames give a surplus record time to
        // show up.
        rig.Net.Host.Step(5);

        Assert.Equal(cases.Select(c => c.Received), Sent());
    }

    /// <summary>
    /// The first argument picks the game for betting: false sends the Texas record, true the Omaha
    /// one. An emoticon or a kick sent with true still goes out as the common record, which is why
    /// four entries are expected from five calls.
    /// </summary>
    [Fact]
    public void The_widgets_senders_reach_the_Texas_records_and_the_Omaha_betting_carries_no_amount()
    {
        var senders = new TexasHoldemSenders();
        senders.Send_Betting(false, eBetting.Call, 20_000);
        senders.Send_Betting(true, eBetting.Call, 20_000);
        senders.Send_Emoticon(true, 1003);
        senders.PROTOCOL_C2TH_PLAY_JOIN_REQ(2);
        senders.Send_UserKick(true, 4242);

        // The link's own keep-alive may go out among them; no widget sends one.
        rig.Pump(() => Sent(withKeepAlives: false).Count >= 4, "the widgets' records");
        // Waited for separately because Sent leaves the Omaha betting answer out, so the count of
        // four says nothing about it.
        rig.Pump(() => rig.Net.Requests.Records<PROTOCOL_C2OH_BETTING_RESP>("game").Count == 1, "the Omaha betting answer");

        var omaha = rig.Net.Requests.Records<PROTOCOL_C2OH_BETTING_RESP>("game")[0];
        Assert.Equal((Me, eBetting.Call), (omaha.m_UserSeq, omaha.m_eBetting));
        Assert.Equal(["81:5 Call 20000 result=SUCCESS", $"3:2 {Me} emoticon=1003", $"81:13 {Me} seat=2", $"2:23 {Me} kick=4242"], Sent(withKeepAlives: false));
    }

    [Fact]
    public void The_observer_panels_senders_reach_the_Texas_or_the_Omaha_seat_records()
    {
        var senders = new TexasHoldemSenders();
        senders.Send_PlayJoin(false);
        senders.Send_Play2Observer(false);
        senders.Send_PlayJoin(true);
        senders.Send_Play2Observer(true);

        // The record waited for is the last one sent, and the link keeps the order, so the three
        // before it have arrived as well.
        rig.Pump(() => rig.Net.Requests.Records<PROTOCOL_C2OH_PLAY2OBSERVER_REQ>("game").Count == 1, "the Omaha records");

        // Sent does not filter out the two Omaha seat records, which follow the Texas ones; taking
        // two entries leaves them to the typed checks below.
        Assert.Equal([$"81:13 {Me} seat=0", $"81:18 {Me}"], Sent().Take(2));
        Assert.Equal(Me, Assert.Single(rig.Net.Requests.Records<PROTOCOL_C2OH_PLAY_JOIN_REQ>("game")).m_UserSeq);
        Assert.Equal(Me, Assert.Single(rig.Net.Requests.Records<PROTOCOL_C2OH_PLAY2OBSERVER_REQ>("game")).m_UserSeq);
    }

    /// <summary>What the server received since the test began, each as its key and fields; the Omaha answer is read on its own, and a keep-alive the link queued before it stopped is left out.</summary>
    private List<string> Sent(bool withKeepAlives = true) => [.. rig.Net.Requests.Snapshot().Skip(firstEntry)
        .Where(entry => entry.Peer == "game" && entry.Record is not (null or PROTOCOL_C2OH_BETTING_RESP or PROTOCOL_C2G_KEEP_ALIVE_NTF { m_UserSeq: not Me }))
        .Where(entry => withKeepAlives || entry.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF)
        .Select(entry => Describe(entry.Record!))];

    private static string Describe(PROTOCOL_BASE record)
    {
        // Joins the category as a number with the packet index, so a card list request gives 81:9.
        // The key alone tells apart records whose fields print the same.
        string key = $"{(int)record.Category}:{record.PacketIndex}";
        // Arms are tried from the top, so records with fields of their own stand above the three
        // general request types, which print only the user number. A type matching no arm yields
        // the bare key. A new record with fields needs its own arm here, or a wrong value in them
        // would go unnoticed.
        return record switch
        {
            PROTOCOL_C2G_JOIN_ROOM_REQ r => $"{key} {r.m_UserSeq} auto={r.m_bIsAutoJoin} room={r.m_sRoomId} 1vs1={r.m_b1vs1} seed={r.m_nGoldSeedMoney} max={r.m_nMaxMember}",
            RPOTOCOL_C2G_CREATE_ROOM_REQ r => $"{key} {r.m_UserSeq} title={r.m_sRoomTitle} bet={r.m_eRoomBetType} 1vs1={r.m_b1vs1} max={r.m_nMaxMember}",
            PROTOCOL_C2TH_BETTING_RESP r => $"{key} {r.m_eBetting} {r.m_RaiseMoney} result={r.m_eResult}",
            PROTOCOL_C2TH_SPREAD_CARD_RESP r => $"{key} {r.m_UserSeq} result={r.m_eResult}",
            PROTOCOL_C2TH_RESULT_RESP r => $"{key} {r.m_UserSeq} result={r.m_eResult}",
            PROTOCOL_C2TH_PLAY_JOIN_REQ r => $"{key} {r.m_UserSeq} seat={r.m_nSeat}",
            PROTOCOL_C2TH_OPEN_HAND_NTF r => $"{key} where={r.where}",
            PROTOCOL_C2G_EMOTICON_REQ r => $"{key} {r.m_UserSeq} emoticon={r.m_iEmoticonID}",
            PROTOCOL_C2G_USER_KICK_REQ r => $"{key} {r.m_UserSeq} kick={r.m_KickPlayer}",
            PROTOCOL_TH_REQ r => $"{key} {r.m_UserSeq}",
            PROTOCOL_GAME_ROOM_REQ r => $"{key} {r.m_UserSeq}",
            PROTOCOL_GAME_COMMON_REQ r => $"{key} {r.m_UserSeq}",
            _ => key,
        };
    }
}
