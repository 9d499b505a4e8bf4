/*
 * Sets up a game connection as the lobby would leave it, loads the Hi-Lo table, connects and
 * checks the single request that goes out. Each row of Cases gives the channel's sub type, room
 * number, entry kind and join flag, and an Expected record with the request as text and the state
 * left behind. Describe turns the sent record into that text, so one comparison covers create,
 * join and friend-gold requests. The connection must be filled in before the table loads, and the
 * socket comes up only after a check that nothing was sent early.
 */
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.HiLo;

/// <summary>
/// The one request the join routine sends once the socket is up, by sub type, room number, entry kind and join
/// flag. The lobby's one-to-one flag starts set, so a create that keeps it and a gold create that takes it from
/// the kind differ.
/// </summary>
public sealed class EntryRequestTests : IDisposable
{
    /// <summary>
    /// Put into the room settings and looked for again in join requests, so a join that loses the
    /// seed money is noticed.
    /// </summary>
    private const long SeedMoney = 5_000;

    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>What was sent, the lobby flag after it, the invitation right, the loading panel and the room's money.</summary>
    public sealed record Expected(string Request, bool LobbyOneToOne, bool Invite, bool LoadingPanel, bool ChipGame);

    /// <summary>
    /// The room number and the automatic join are independent in the text: one-to-one gold with
    /// number 88 gives "join auto 88", which still carries the number, while a quick join carries
    /// none and gives "join auto".
    /// </summary>
    public static TheoryData<string, eGameSubType, string, ETCChannelState, bool, Expected> Cases => new()
    {
        { "friend room without a number creates", eGameSubType.Friend, "", ETCChannelState.FriendMake, false, new("create 1vs1", true, true, false, true) },
        { "friend room with a number joins it", eGameSubType.Friend, "123", ETCChannelState.Normal, false, new("join 123", true, false, true, true) },
        { "one-to-one chip room creates", eGameSubType.Normal, "", ETCChannelState.OnetoOne, false, new("create 1vs1", true, true, false, true) },
        { "one-to-one chip room marked as join joins any", eGameSubType.Normal, "", ETCChannelState.OnetoOne, true, new("join auto", true, false, true, true) },
        { "a made room creates", eGameSubType.Normal, "", ETCChannelState.NormalMake, false, new("create 1vs1", true, true, false, true) },
        { "quick join", eGameSubType.Normal, "", ETCChannelState.Normal, false, new("join auto", true, false, true, true) },
        { "a chosen chip room", eGameSubType.Normal, "77", ETCChannelState.Normal, false, new("join 77", true, false, true, true) },
        { "friend gold without a number creates", eGameSubType.FriendGold, "", ETCChannelState.GoldFriend, false, new("create-friend-gold", true, true, false, false) },
        { "friend gold with a number joins it", eGameSubType.FriendGold, "55", ETCChannelState.GoldFriend, false, new("join 55", true, false, true, false) },
        { "gold room without a number creates with the kind's flag", eGameSubType.GoldGame, "", ETCChannelState.Gold, false, new("create", false, false, false, false) },
        { "one-to-one gold without a number creates one-to-one", eGameSubType.GoldGame, "", ETCChannelState.OnetoOne, false, new("create 1vs1", true, false, false, false) },
        { "a chosen gold room", eGameSubType.GoldGame, "88", ETCChannelState.Gold, false, new("join 88", true, false, true, false) },
        { "one-to-one gold with a number still asks for any fitting room", eGameSubType.GoldGame, "88", ETCChannelState.OnetoOne, false, new("join auto 88", true, false, false, false) },
        { "one-to-one gold marked as join", eGameSubType.GoldGame, "", ETCChannelState.OnetoOne, true, new("join auto", true, false, false, false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_entry_request_follows_the_channel_the_room_number_the_kind_and_the_join_flag(
        string because, eGameSubType sub, string roomId, ETCChannelState kind, bool join, Expected expected)
    {
        var connection = rig.Link.Manager;
        connection.channelInfo = new CChannelInfo { m_eGameSubType = sub, m_iChannelID = 1 };
        connection.roomID = roomId;
        connection.EtcChannel = kind;
        connection.etc_roommake_info.Join = join;
        connection.etc_roommake_info.m_nSeedMoney = SeedMoney;
        connection.etc_roommake_info.m_sRoomTitle = "초보방";
        rig.Link.LobbyLink.m_b1vs1 = true;
        rig.LoadTable();
        // Five seconds without a socket must produce no request; the routine has to wait for the
        // connection rather than send on a timer.
        rig.Pass(5f);
        Assert.Empty(rig.Entries);

        rig.Connect();
        rig.Host.Step(3);
        // The request leaves over a real wait rather than the rig's clock, so the test polls for
        // it before asserting that there is exactly one.
        Net.Game.Support.GameLinkRig.WaitFor(() => rig.Entries.Count > 0, "the entry request");
        var entry = Assert.Single(rig.SentAfter(0));

        var table = rig.Table;
        // The panel's state may be null when nothing has set it; comparing with true counts that
        // as not shown.
        var actual = new Expected(Describe(entry), rig.Link.LobbyLink.m_b1vs1, table.isPermission_Invite, rig.Link.Screens.NetworkLoadingPanelShown == true, table.m_is_Chip_Game);
        // Records compare by value, so one check covers all five results, and the message names
        // the row that failed.
        Assert.True(expected == actual, $"{because}: expected {expected}, sent {actual}");
        // The record is held as PROTOCOL_BASE, so the user number is read by field name. The cast
        // unboxes, so the field has to be a long in each request type.
        Assert.Equal(Net.Game.Support.GameLinkRig.GameUserSeq, (long)entry.GetType().GetField("m_UserSeq")!.GetValue(entry)!);
    }

    /// <summary>
    /// Only departures add words: a wrong title gives " untitled", and a join with other seed money
    /// or a cleared one-to-one flag gets a suffix that no case expects. A null room id adds
    /// nothing, while an empty one would leave a trailing space and fail. Any other record yields
    /// its type name, which matches no row.
    /// </summary>
    private static string Describe(PROTOCOL_BASE entry) => entry switch
    {
        RPOTOCOL_C2G_CREATE_ROOM_REQ create => "create" + (create.m_b1vs1 ? " 1vs1" : "") + (create.m_sRoomTitle == "초보방" ? "" : " untitled"),
        PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ => "create-friend-gold",
        PROTOCOL_C2G_JOIN_ROOM_REQ joinRoom => "join" + (joinRoom.m_bIsAutoJoin ? " auto" : "") + (joinRoom.m_sRoomId is { } id ? " " + id : "")
            + (joinRoom.m_nGoldSeedMoney == SeedMoney && joinRoom.m_b1vs1 ? "" : " without the room's seed and flag"),
        _ => entry.GetType().Name,
    };
}
