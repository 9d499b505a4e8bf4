/*
 * Checks what the table sends on entering a room and what it says about the bet limit. Choose
 * writes the channel and room settings into the link's manager, then rig.Start runs the table,
 * which picks one request from them. The settings must therefore be in place before the start,
 * whereas the limit's words are worked out when limit_string is called and can be changed
 * afterwards. The ready-request tests run the join-complete routine on a started table and compare
 * the records sent after a remembered count.
 */
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi;

/// <summary>The room request of the table's start row by row, the join's completion, the ready request once per game and the bet limit's words.</summary>
public sealed class EntryRequestTests : IDisposable
{
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Fills every input the request is chosen from, with fixed title, bet type, seed money and
    /// member count so the tests can recognise them in the record. Call it before rig.Start, which
    /// sends the request.
    /// </summary>
    private void Choose(eGameSubType sub, ETCChannelState kind, string room, bool join)
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = sub, m_iChannelID = 1 };
        rig.Link.Manager.EtcChannel = kind;
        rig.Link.Manager.roomID = room;
        var make = rig.Link.Manager.etc_roommake_info;
        make.Join = join;
        make.m_sRoomTitle = "바둑이 한판";
        make.m_eRoomBetType = eRoomBetType.BadugiMorning;
        make.m_nSeedMoney = 5000;
        make.m_nMaxMember = 2;
    }

    // Sub type, how the room was chosen, room id, join flag: the record sent, automatic, the room id it names.
    public static TheoryData<eGameSubType, ETCChannelState, string, bool, string, bool, string?> Rows => new()
    {
        { eGameSubType.Friend, ETCChannelState.Normal, "", false, "create", false, null },
        { eGameSubType.Friend, ETCChannelState.Normal, "77", false, "join", false, "77" },
        { eGameSubType.Normal, ETCChannelState.OnetoOne, "", false, "create", false, null },
        { eGameSubType.Normal, ETCChannelState.OnetoOne, "", true, "join", true, null },
        { eGameSubType.Normal, ETCChannelState.NormalMake, "12", false, "create", false, null },
        { eGameSubType.GoldGame, ETCChannelState.Gold, "", false, "create", false, null },
        { eGameSubType.FriendGold, ETCChannelState.GoldFriend, "", false, "friend gold", false, null },
        { eGameSubType.GoldGame, ETCChannelState.OnetoOne, "55", true, "join", true, null },
        { eGameSubType.Normal, ETCChannelState.Normal, "", false, "join", true, null },
        { eGameSubType.Normal, ETCChannelState.Normal, "31", false, "join", false, "31" },
        { eGameSubType.FriendGold, ETCChannelState.GoldFriend, "9", false, "join", false, "9" },
    };

    /// <summary>
    /// The order of the rows matters where several could apply. Normal with NormalMake and room
    /// "12" still creates, while Normal with Normal and "31" joins that room; GoldGame one-to-one
    /// with the join flag joins automatically and names no room, even though "55" was set.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void The_room_request_is_the_first_row_that_matches(eGameSubType sub, ETCChannelState kind, string room, bool join, string sent, bool automatic, string? roomId)
    {
        Choose(sub, kind, room, join);
        // Only the friend gold request is checked for this amount, which shows that it comes from
        // the lobby link and not from the room settings.
        rig.Link.LobbyLink.m_MaxBetAmount = 300_000;

        var table = rig.Start();

        // Assert.Single also proves that the start sends one request and nothing else.
        var request = Assert.Single(rig.SentAfter(0));
        Assert.Equal(sub, table.Baduki_RoomType);
        switch (sent)
        {
            case "create":
                var create = Assert.IsType<RPOTOCOL_C2G_CREATE_ROOM_REQ>(request);
                Assert.Equal(("바둑이 한판", eRoomBetType.BadugiMorning, 2, BadugiTableRig.PlayerSeq), (create.m_sRoomTitle, create.m_eRoomBetType, create.m_nMaxMember, create.m_UserSeq));
                break;
            case "friend gold":
                var gold = Assert.IsType<PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ>(request);
                Assert.Equal((5000L, 300_000UL, 2), (gold.m_nSeedMoney, gold.m_nMaxBetAmount, gold.m_nMaxMember));
                break;
            default:
                var joinRequest = Assert.IsType<PROTOCOL_C2G_JOIN_ROOM_REQ>(request);
                // An automatic join carries a null room id and a chosen one carries the id itself.
                // The member count stays 0 although Choose set 2, so that setting reaches create
                // requests but not joins.
                Assert.Equal((automatic, roomId, 5000L, 0), (joinRequest.m_bIsAutoJoin, joinRequest.m_sRoomId, joinRequest.m_nGoldSeedMoney, joinRequest.m_nMaxMember));
                break;
        }
    }

    [Theory]
    [InlineData(ETCChannelState.OnetoOne, true)]
    [InlineData(ETCChannelState.Gold, false)]
    public void A_gold_create_first_sets_the_one_to_one_flag_from_the_channel(ETCChannelState kind, bool oneToOne)
    {
        Choose(eGameSubType.GoldGame, kind, "", false);
        // Starts from the opposite value, so the check can pass only if the start itself writes
        // the flag.
        rig.Link.LobbyLink.m_b1vs1 = !oneToOne;

        rig.Start();

        Assert.Equal(oneToOne, rig.Link.LobbyLink.m_b1vs1);
        Assert.Equal(oneToOne, Assert.IsType<RPOTOCOL_C2G_CREATE_ROOM_REQ>(Assert.Single(rig.SentAfter(0))).m_b1vs1);
    }

    /// <summary>
    /// Ready is held to once per game by m_SendGameReady: the second completion sends its own
    /// notice but no second ready request. Clearing the flag by hand, as the end of the test does,
    /// lets the next call send again.
    /// </summary>
    [Fact]
    public void The_join_completes_then_a_seated_player_at_wait_asks_ready_once_per_game_however_often_it_completes()
    {
        var table = rig.Start();
        rig.Seat(0);
        table.RoundState = eRoundState.Wait;
        int before = rig.SentAfter(0).Count;

        // The join completion is a routine that runs over time, so each start is followed by 0.3 s
        // for it to finish before the next begins.
        table.StartRoutine(table.Packet_Send_JOIN_COMPLETE_REQ());
        rig.Pass(0.3f);
        table.StartRoutine(table.Packet_Send_JOIN_COMPLETE_REQ());
        rig.Pass(0.3f);

        var sent = rig.SentAfter(before);
        Assert.Equal([typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2LB_READY_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF)], sent.Select(record => record.GetType()));
        Assert.True(table.m_GameJoinSuccess);
        Assert.False(Client.Framework.Util.obj_emptyLockScreen!.ActiveSelf);
        table.m_SendGameReady = false;
        table.Packet_Send_GameReady();
        // Skips the three records already checked, leaving just the ready request sent after the
        // flag was cleared.
        Assert.IsType<PROTOCOL_C2LB_READY_REQ>(rig.SentAfter(before + 3).Single());
    }

    /// <summary>
    /// Each row breaks one of the two conditions for ready: the first is at Wait but has no seat,
    /// the second has a seat but the round is already SecondBetting.
    /// </summary>
    [Theory]
    [InlineData(eRoundState.Wait, -1)]
    [InlineData(eRoundState.SecondBetting, 0)]
    public void A_watcher_or_a_game_under_way_completes_the_join_without_a_ready_request(eRoundState round, int seat)
    {
        var table = rig.Start();
        rig.Seat(seat);
        table.RoundState = round;
        int before = rig.SentAfter(0).Count;

        table.StartRoutine(table.Packet_Send_JOIN_COMPLETE_REQ());
        rig.Pass(0.3f);

        Assert.IsType<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(Assert.Single(rig.SentAfter(before)));
    }

    /// <summary>
    /// The texts are compared exactly, spaces included. Where no amount applies, the words around
    /// it still stand, which gives the double space in some rows. The last row casts a number in
    /// place of a named room kind and expects an empty text.
    /// </summary>
    [Theory]
    [InlineData(true, eGameSubType.GoldGame, "1대1 모드는 최대 1억까지 베팅이 가능합니다.")]
    [InlineData(true, eGameSubType.FriendGold, "1대1 모드는 최대 1억까지 베팅이 가능합니다.")]
    [InlineData(true, eGameSubType.Friend, "1대1 모드는  입니다.")]
    [InlineData(true, eGameSubType.Normal, "1대1 모드의 최대 베팅금액은 입니다.")]
    [InlineData(false, eGameSubType.GoldGame, "1인 배팅 한도는 1억 입니다.")]
    [InlineData(false, eGameSubType.Friend, "1인 배팅 한도는  입니다.")]
    [InlineData(false, eGameSubType.Normal, "1인 배팅 한도는  입니다.")]
    [InlineData(false, (eGameSubType)7, "")]
    public void The_bet_limit_in_words_by_one_to_one_and_room_kind(bool oneToOne, eGameSubType room, string text)
    {
        var table = rig.Start();
        // Both values are overwritten after the start, because limit_string reads them at the time
        // of the call.
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        table.Baduki_RoomType = room;

        Assert.Equal(text, table.limit_string());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void On_a_gold_channel_only_a_one_to_one_room_shows_the_bet_limit(bool oneToOne, bool shown)
    {
        // The gold create takes the one-to-one flag from how the room was chosen.
        Choose(eGameSubType.GoldGame, oneToOne ? ETCChannelState.OnetoOne : ETCChannelState.Gold, "", false);
        var table = rig.Start();

        var popup = table.obj_Ui_Popup!.FindChild("limit_betting")!;
        Assert.Equal(shown, popup.ActiveSelf);
        // When the popup stays hidden its label must be empty too, so the text is filled in only
        // along with showing it.
        Assert.Equal(shown ? "1대1 모드는 최대 1억까지 베팅이 가능합니다." : "", popup.FindChild("LimitMAXbatting_text")!.GetBehaviour<Label>()!.Text);
    }
}
