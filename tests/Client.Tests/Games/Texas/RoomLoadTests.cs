/*
 * Feeds room data and notices straight into a nine-seat table and checks who sits, who deals, what
 * the pot shows and how the room popup reads. The constructor joins the listed room and waits for
 * three players, me and two bots, which the tests take as their starting point. Full loads act at
 * once, whereas arrivals go into a queue that a coroutine works off over later frames, so those
 * tests step the host before looking. User and Arrival build the server records.
 */
using Client.Framework;
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;
using Platform.Audio;

namespace Client.Tests.Games.Texas;

/// <summary>Room loads, arrivals and watchers on a nine-seat table joined over the scripted game server.</summary>
public sealed class RoomLoadTests : IDisposable
{
    private const long Me = TexasRoom.PlayerSeq;
    private static readonly long BotA = TexasRoom.Bots[0].Seq;
    private static readonly long BotB = TexasRoom.Bots[1].Seq;

    private readonly TexasRig rig = new();
    private readonly CCFGame_B_TexasHoldem table;

    public RoomLoadTests()
    {
        rig.Lobby.m_isHoldemCreateRoom = false;
        rig.Link.roomID = TexasRoom.RoomId;
        rig.Link.etc_roommake_info.m_nMaxMember = 9;
        rig.ConnectAndLogIn();
        // The pattern is false while ins is null, so the wait covers the table's creation, its
        // drawing and its three players; table is read from the rig after that.
        rig.Pump(() => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true } t && t.userDatas.Count == 3, "the joined room with its three players");
        table = rig.Table;
        rig.Net.StepSeconds(0.2f);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The sequence goes into both the base data and the player info, so the two agree. By default
    /// the user has bet nothing, does not deal and has not folded.
    /// </summary>
    private static CRoomUserData User(long seq, int chair, long bet = 0, bool dealer = false, bool die = false) => new()
    {
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq },
        m_PlayerInfo = new CTexasHoldemPlayerInfo { m_UserSeq = seq, m_sNickname = "u" + seq, m_iChair = chair, m_GameMoney = 50_000, m_BetMoney = bet, m_IsDealer = dealer, m_bIsDie = die },
    };

    [Fact]
    public void The_join_answer_in_wait_seats_the_room_at_the_layouts_own_seats_with_my_chair_on_seat_four()
    {
        // Compares slot, the seat in the layout, which need not equal the chair number the server
        // sends.
        Assert.Equal(
            [(BotA, 2), (BotB, 6), (Me, 4)],
            new[] { BotA, BotB, Me }.Select(seq => (seq, table.GetUserData(seq)!.slot)));
        Assert.Same(table.MyPlayer, table.GetPlayer(Me));
        Assert.Equal("9인방", table.widget!.playerCountLabel!.Text);
        Assert.Equal("NO. " + TexasRoom.RoomId, table.widget.roomNum!.Text);
        Assert.True(table.widget.objRoomPopupWait!.ActiveSelf);
        // The scripted server records what it reads on its own thread.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count > 0, "the join complete at the server");
        Assert.Single(rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>());
    }

    [Fact]
    public void A_room_info_reload_stands_everyone_up_and_seats_the_answer_with_its_hand_and_its_first_dealer()
    {
        var room = TexasRoom.Room(eTexasHoldemRoundState.Flop);
        room.m_TotalBetMoney = 6_000;
        // Chosen to separate the rules: two dealers, one user with a small bet of 500, one who
        // folded after betting 2,000, and chairs out of order. BotA is missing, so a reload that
        // kept earlier players would show.
        var users = new List<CRoomUserData> { User(BotB, 5, bet: 2_000, dealer: true), User(77, 7, bet: 500, dealer: true), User(Me, 3, bet: 2_000), User(78, 8, bet: 2_000, die: true) };

        table.SetPlayerAndRoom(users, room, true);

        Assert.Equal([77L, 78L, Me, BotB], table.userDatas.Keys.Order());
        Assert.Null(table.GetPlayer(BotA));
        // Both BotB and 77 are marked as dealer, and the first in the answer wins; the waiting
        // load tested next takes the last.
        Assert.Equal(BotB, table.dealerUserSeq);
        // Both lists follow the answer's order, not the chairs. User 77 with 500 is in neither;
        // the folded 78 is among the bets but not among the living.
        Assert.Equal([BotB, Me, 78L], table.GameStartBettingMoneyList.Select(bet => bet.m_UserSeq));
        Assert.Equal([BotB, Me], table.LivePlayerSeqList.Select(alive => alive.userSeq));
        Assert.Equal((true, false), (table.GetPlayer(78)!.statusInfo.isDie, table.GetPlayer(BotB)!.statusInfo.isDie));
        // The pot is the room's own total of 6,000. The bets in the list add up to 6,500, so a pot
        // summed from them would fail.
        Assert.Equal(6_000, table.dealer!.dealerInfo!.potMoney);
        Assert.NotNull(table.WaitForReady_Coroutine);
        Assert.False(table.widget!.objRoomPopupWait!.ActiveSelf);
    }

    [Fact]
    public void The_waiting_load_of_a_join_takes_the_last_dealer_and_seats_nobody()
    {
        int seated = table.userDatas.Count;
        // User 77 is new to the table, so an unchanged count shows that this load seats nobody.
        var users = new List<CRoomUserData> { User(77, 7, dealer: true), User(BotB, 5, dealer: true) };

        table.SetPlayerAndRoom_Wait(users, TexasRoom.Room());

        Assert.Equal(BotB, table.dealerUserSeq);
        Assert.Equal(seated, table.userDatas.Count);
    }

    /// <summary>
    /// The room reports 6,000 in all four rows; Wait and Ready still show 0, while Flop and Result
    /// show the amount.
    /// </summary>
    [Theory]
    [InlineData(eTexasHoldemRoundState.Wait, 0L)]
    [InlineData(eTexasHoldemRoundState.Ready, 0L)]
    [InlineData(eTexasHoldemRoundState.Flop, 6_000L)]
    [InlineData(eTexasHoldemRoundState.Result, 6_000L)]
    public void The_pot_shows_empty_between_hands_whatever_the_room_says(eTexasHoldemRoundState state, long pot)
    {
        var room = TexasRoom.Room(state);
        room.m_TotalBetMoney = 6_000;
        // The round state is given to the table as well as to the room, so the two cannot
        // contradict each other during the update.
        table.m_CurrentRoundState = state;

        table.UpdateRoomInfo(room);

        Assert.Equal(pot, table.dealer!.dealerInfo!.potMoney);
        // Looks for the digit 6 instead of a full text, which keeps the check independent of how
        // money is written.
        Assert.Equal(pot == 0, !table.widget!.labelPotMoney!.Text.Contains('6', StringComparison.Ordinal));
    }

    [Fact]
    public void The_room_information_popup_shows_the_rooms_figures_and_its_last_wins_numbered_back_from_the_hands_played()
    {
        var room = TexasRoom.Room();
        room.m_AvrPotMoney = 12_000;
        room.m_iTotalPlayCount = 40;
        room.m_iTotalPlayerCount = 7;
        CCard[] flush = [new() { m_eRank = eCardRank.Ace, m_eCardSuits = eCardSuits.Heart }, new() { m_eRank = eCardRank.King, m_eCardSuits = eCardSuits.Heart }];
        // The list runs from older to newer. The second win carries no made hand and stands for a
        // win by the others giving up.
        room.m_LastWinMadeList =
        [
            new CTexasHoldemWinInfo { m_eOutcome = eOutcome.Win, m_MadeInfo = new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.Flush, m_MadeCardList = [.. flush] } },
            new CTexasHoldemWinInfo { m_eOutcome = eOutcome.Win },
        ];

        table.UpdateRoomInfoPopup(room);

        Assert.Equal((12_000L, 1_000L, 40, 7), (table.avrPotMoney, table.MinBetMoney, table.totalPlayCount, table.totalPlayerCount));
        var popup = table.widget!.roomInfoPopup!;
        // With 40 hands played and two wins, numbering starts at 40 - 2 + 1 = 39 and ends at 40.
        // The missing made hand becomes 0.
        Assert.Equal([(39, (int)eTexasHoldemMadeList.Flush), (40, 0)], popup.latelyWinInfoList.Select(line => (line.roundNumber, line.m_eMade)));
        Assert.Equal(("플레이 판수: 40판", "총 플레이어: 7명"), (popup.labelTotalPlayCnt!.Text, popup.labelTotalPlayerCnt!.Text));
        var lines = popup.labelLatelyFiveWinMade!.Text.Split("\r\n");
        // The text turns the order round, newest first, and the win without a hand gets the
        // wording for a win by forfeit.
        Assert.Equal("40판 기권승", lines[0]);
        Assert.StartsWith("39판 ", lines[1], StringComparison.Ordinal);
        Assert.NotEqual("39판 기권승", lines[1]);
        // Amounts are split at 만, ten thousand: 12,000 reads as 1만 2000, while the minimum bet of
        // 1,000 stays plain.
        Assert.Equal(("1만 2000칩", "1000칩"), (popup.labelAveragePotMoney!.Text, popup.labelGameRule!.Text));
    }

    private static PROTOCOL_G2C_ROOM_NTF Arrival(params (long Seq, int Chair)[] users) =>
        new() { m_ChangePlayer = [.. users.Select(user => User(user.Seq, user.Chair))] };

    [Fact]
    public void Arrivals_before_the_table_is_drawn_sit_down_once_it_is_in_the_order_of_their_notices_and_the_queue_end_sounds()
    {
        // A silent one-second clip under the sound's name lets the test see it playing without a
        // real recording.
        rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent("23_choice_open_card", 1f));
        var sounds = new HoldemSounds(rig.World);
        sounds.InstallVoices();
        // Clearing the flag puts the table back to not drawn, which holds the queue; half a second
        // later the count is still 3.
        table.m_Join_Room_Draw_Check = false;

        table.OtherPlayerJoin(Arrival((81, 7)));
        table.OtherPlayerJoin(Arrival((82, 8), (Me, 3), (BotA, 1)));
        rig.Net.StepSeconds(0.5f);
        Assert.Equal(3, table.userDatas.Count);

        table.m_Join_Room_Draw_Check = true;
        // One frame takes the first notice and no more, which is how 81 can be seated while 82 is
        // still waiting.
        rig.Net.Host.Step(1);
        Assert.Contains(81L, table.userDatas.Keys);
        Assert.DoesNotContain(82L, table.userDatas.Keys);
        rig.Net.Host.Step(3);

        Assert.Equal([81L, 82L], table.SitPlayerIndexList.Skip(3).Select(info => info.userSeq));
        // The queue's coroutine reference is cleared once the last notice is done, and the sound
        // belongs to that end.
        Assert.Null(table.JoinCheckPlayer_Coroutine);
        Assert.Contains("23_choice_open_card", sounds.Playing);
    }

    [Fact]
    public void The_member_count_stays_within_nine_whatever_the_order_of_arrivals_and_departures()
    {
        // The count starts at its limit with just three players seated. Nine arrivals on chairs 1
        // to 9 would make twelve, so both the seats and the count have to hold at nine.
        table.m_CurrentMemberCount = 9;
        for (int chair = 1; chair <= 9; chair++)
        {
            table.OtherPlayerJoin(Arrival((100 + chair, chair)));
        }

        // The queue needs frames for its nine notices, so twelve are given, with extra time for
        // what follows the last one.
        rig.Net.Host.Step(12);
        rig.Net.StepSeconds(1f);
        rig.Net.Host.Step(2);
        Assert.Equal(9, table.userDatas.Count);
        Assert.Equal(9, table.m_CurrentMemberCount);

        // Loops over a copy of the keys, since standing a user up changes userDatas. Each
        // departure is reported twice: 18 calls for nine players must end at 0, not at -9.
        foreach (long seq in table.userDatas.Keys.ToList())
        {
            table.StandUpOtherPlayer(seq, eRoomLeaveState.CompleteLeave, true);
            table.StandUpOtherPlayer(seq, eRoomLeaveState.CompleteLeave, true);
        }

        Assert.Equal(0, table.m_CurrentMemberCount);
    }
}
