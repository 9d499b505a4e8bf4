/*
 * Calls each Omaha sender once on a logged-in link and compares what the server received, as text,
 * with the expected key and fields. The constructor gets the login traffic out of the way and
 * notes where the request log stands. Sent reads the log from that point, and Describe turns each
 * record into one line. The senders take room settings from the link, so those are set before the
 * test runs.
 */
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>Every Omaha sender's record as the game server receives it: the room records as Texas sends them, the game records of category 83 with my user seq.</summary>
public sealed class OmahaSenderTests : IDisposable
{
    private const long Me = TexasRoom.PlayerSeq;

    private readonly TexasRig rig = new();
    private readonly int firstEntry;

    public OmahaSenderTests()
    {
        rig.ConnectAndLogIn();
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count == 1, "the table's own entry");
        // Stopped before the log position is taken, because a running keep-alive would slip extra
        // records between the expected ones. The steps after it let records already under way
        // arrive.
        rig.Link.Stop_KeepAlive();
        rig.Net.Host.Step(3);
        firstEntry = rig.Net.Requests.Snapshot().Count;
        // These values return in the expected strings: the join shows seed=5000 and max=9, the
        // creation bet=ChoiceFour and max=9.
        rig.Link.etc_roommake_info.m_nSeedMoney = 5_000;
        rig.Link.etc_roommake_info.m_nMaxMember = 9;
        rig.Link.roomBetType = eRoomBetType.ChoiceFour;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_sender_writes_its_one_record_with_its_fields()
    {
        (Action Send, string Received)[] cases =
        [
            (() => COmahaHoldemPacket_Send.Send_JoinRoom("oh-7"), $"2:3 {Me} auto=False room=oh-7 1vs1=False seed=5000 max=9"),
            (() => COmahaHoldemPacket_Send.Send_CreateRoom("제목"), $"2:1 {Me} title=제목 bet=ChoiceFour 1vs1=False max=9"),
            (() => COmahaHoldemPacket_Send.Send_Betting(eBetting.Raise), $"83:5 {Me} Raise"),
            (COmahaHoldemPacket_Send.Send_InQuiryReserve, $"83:17 {Me}"),
            (COmahaHoldemPacket_Send.Send_PlayJoin, $"83:14 {Me}"),
            (COmahaHoldemPacket_Send.Send_Play2Observer, $"83:19 {Me}"),
            (COmahaHoldemPacket_Send.Send_ReadCardList, $"83:9 {Me}"),
            (COmahaHoldemPacket_Send.Send_SpreadCard, $"83:3 {Me}"),
            (COmahaHoldemPacket_Send.Send_GameResult_RESP, $"83:8 {Me}"),
            (COmahaHoldemPacket_Send.Send_Ready, $"83:0 {Me}"),
            (COmahaHoldemPacket_Send.Send_JoinComplete, $"2:11 {Me}"),
            (COmahaHoldemPacket_Send.Send_ReadRoomInfo, $"2:9 {Me}"),
            (COmahaHoldemPacket_Send.Send_MoveRoom, $"2:16 {Me}"),
            (COmahaHoldemPacket_Send.Send_LeaveRoom, $"2:5 {Me}"),
            (() => COmahaHoldemPacket_Send.Send_Emoticon(1007), $"3:2 {Me} emoticon=1007"),
            (() => COmahaHoldemPacket_Send.Send_UserKick(9_000_000_101), $"2:23 {Me} kick=9000000101"),
            (COmahaHoldemPacket_Send.Send_KeepAlive, $"3:4 {Me}"),
        ];

        // All records go out before anything is checked, so the comparison also covers the order
        // in which they reach the server.
        foreach (var (send, _) in cases)
        {
            send();
        }

        rig.Pump(() => Sent().Count >= cases.Length, "every sender's record");
        // The pump stops as soon as enough records are there; the extra steps give a surplus one
        // time to arrive and break the comparison.
        rig.Net.Host.Step(5);

        // The final case is itself a keep-alive. It gets through the filter in Sent because it
        // carries my user sequence number.
        Assert.Equal(cases.Select(c => c.Received), Sent());
    }

    /// <summary>What the server received since the test began, each as its key and fields; a keep-alive the link queued before it stopped is left out.</summary>
    private List<string> Sent() => [.. rig.Net.Requests.Snapshot().Skip(firstEntry)
        .Where(entry => entry.Peer == "game" && entry.Record is not (null or PROTOCOL_C2G_KEEP_ALIVE_NTF { m_UserSeq: not Me }))
        .Select(entry => Describe(entry.Record!))];

    private static string Describe(PROTOCOL_BASE record)
    {
        // Category and index form the key, so a raise reads "83:5", followed by my number and the
        // bet.
        string key = $"{(int)record.Category}:{record.PacketIndex}";
        // Types with fields of their own are matched before the broad request types, which print
        // only the user number. A type with no arm at all gives the bare key and so fails against
        // the expected strings, which name a user each time.
        return record switch
        {
            PROTOCOL_C2G_JOIN_ROOM_REQ r => $"{key} {r.m_UserSeq} auto={r.m_bIsAutoJoin} room={r.m_sRoomId} 1vs1={r.m_b1vs1} seed={r.m_nGoldSeedMoney} max={r.m_nMaxMember}",
            RPOTOCOL_C2G_CREATE_ROOM_REQ r => $"{key} {r.m_UserSeq} title={r.m_sRoomTitle} bet={r.m_eRoomBetType} 1vs1={r.m_b1vs1} max={r.m_nMaxMember}",
            PROTOCOL_C2OH_BETTING_RESP r => $"{key} {r.m_UserSeq} {r.m_eBetting}",
            PROTOCOL_C2OH_SPREAD_CARD_RESP r => $"{key} {r.m_UserSeq}",
            PROTOCOL_C2OH_RESULT_RESP r => $"{key} {r.m_UserSeq}",
            PROTOCOL_C2G_EMOTICON_REQ r => $"{key} {r.m_UserSeq} emoticon={r.m_iEmoticonID}",
            PROTOCOL_C2G_USER_KICK_REQ r => $"{key} {r.m_UserSeq} kick={r.m_KickPlayer}",
            PROTOCOL_OH_REQ r => $"{key} {r.m_UserSeq}",
            PROTOCOL_GAME_ROOM_REQ r => $"{key} {r.m_UserSeq}",
            PROTOCOL_GAME_COMMON_REQ r => $"{key} {r.m_UserSeq}",
            _ => key,
        };
    }
}
