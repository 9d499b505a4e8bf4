/*
 * Seats players directly through the table's seating method, or through delivered packets, and
 * checks what the seat widgets, the bet list, the room line and the sound player show afterwards.
 * The constructor loads the table and applies a default room; the bet-limit test applies a second
 * room over it after changing the channel. Seating the player himself also adds an entry to the
 * bet list, which another player's seat does not. Sound tests must register their clips and start
 * the sound manager before anything is seated, since they look at what is playing right after the
 * action.
 */
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>The table's seats: the neighbour rule for extra seats, the seat popup's texts, the room line's limits.</summary>
public sealed class SeatTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public SeatTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(), true);
    }

    public void Dispose() => rig.Dispose();

    private List<UserInfoUI> Seats => table.inGameObjs.UserInfoUIs;

    /// <summary>
    /// The seats form a row, not a ring: from seat 0 only seat 1 stays usable, and seat 4 is not
    /// its neighbour. From seat 2 both 1 and 3 stay open, leaving 0 and 4 disabled.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 4 })]
    [InlineData(0, new[] { 2, 3, 4 })]
    [InlineData(4, new[] { 0, 1, 2 })]
    public void Sitting_down_leaves_only_the_neighbouring_join_buttons_usable(int pos, int[] disabled)
    {
        table.Seat(pos, Entry(Me, pos).m_BaseUserData!, false, true);

        // The player's own seat is left out, since the rule concerns only the others. Order
        // matters in the comparison, so the list must come out by rising index.
        var off = Seats.Where(seat => seat.index != pos && !Usable(seat)).Select(seat => seat.index);
        Assert.Equal(disabled, off);
        Assert.Equal([pos], table.MyBetMoneys.Select(bets => bets.pos));
    }

    [Fact]
    public void An_extra_seat_disables_no_join_button_and_shows_its_avatar_grey_without_money()
    {
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        table.Seat(3, Entry(Me, 3).m_BaseUserData!, true, true);

        // Seat 1 borders seat 2 but not seat 3. Had the neighbour rule run again for the extra
        // seat, this button would now be disabled.
        Assert.True(Usable(Seats[1]));
        Assert.Equal((true, UserInfoUI.CloneTint, false), (Seats[3].IsClone, Seats[3].Avatar!.Color, Seats[3].Money!.Node.ActiveSelf));
        // An extra seat is bet on separately, so it gets an entry of its own beside the first.
        Assert.Equal([2, 3], table.MyBetMoneys.Select(bets => bets.pos));
    }

    [Fact]
    public void An_emptied_seat_shows_zero_in_its_popup_and_keeps_the_remembered_values_for_the_next_player()
    {
        var seat = Seats[1];
        table.Seat(1, Entry(Bot, 1).m_BaseUserData!, false, true);
        // The popup shortens money in units of 10,000, so 2,500,000 reads 250만.
        seat.SetInfoData(new CBlackjackPlayerInfo { m_TotalChangeMoney = 2_500_000, m_TotalPlayCount = 12, m_TotalWinRate = 58 });
        Assert.Equal(("250만", "12플레이", "승률58%"), (seat.InfoLabel_Gold!.Text, seat.InfoLabel_Play!.Text, seat.InfoLabel_Shift!.Text));

        // A null player empties the seat.
        seat.Set(null, 0, false, false);

        // The empty texts are worded separately: they have a space before the unit or number that
        // the filled ones lack. A sequence of -1 marks the seat as free.
        Assert.Equal(("0", "0 플레이", "승률 0%", -1L), (seat.InfoLabel_Gold.Text, seat.InfoLabel_Play.Text, seat.InfoLabel_Shift.Text, seat.seq));
        // Only the labels are reset; the fields behind them keep the last player's numbers.
        Assert.Equal((2_500_000L, 12, 58), (seat.this_gold, seat.this_game_total, seat.this_win_rate));
        Assert.True(seat.JoinBtn!.Node.ActiveSelf);
        Assert.False(table.someone_sit());
    }

    /// <summary>
    /// A server maximum of 0 means none was given, so the channel's row decides: 1,000,000 for the
    /// known channel, 0 for channel 77, which yields no limits. The pair maximum ignores the
    /// server's figure, so with channel 77 it stays 0 even when the server sends 5,000,000.
    /// </summary>
    [Theory]
    [InlineData(BlackjackRig.Channel, 0UL, 1_000_000L, 100_000L)]
    [InlineData(BlackjackRig.Channel, 5_000_000UL, 5_000_000L, 100_000L)]
    [InlineData(77u, 0UL, 0L, 0L)]
    [InlineData(77u, 5_000_000UL, 5_000_000L, 0L)]
    public void The_maximum_bet_falls_back_to_the_channels_row_and_the_pair_maximum_always_comes_from_it(uint channel, ulong serverMax, long maxBet, long maxPair)
    {
        rig.Link.channelInfo.m_iChannelID = channel;
        // The constructor already worked out limits for the rig's own channel, so the room must be
        // applied again for the new channel to count.
        table.ReLoad_GameInfo(Room(maxBet: serverMax), true);

        Assert.Equal((maxBet, maxPair), (table.MyRoomData.MaxBet, table.MyRoomData.MaxPairBet));
        // The line is written even when the maximum is 0. The expected amount comes from the same
        // formatter, so what is tested here is the joining of minimum and maximum.
        Assert.Equal("1만 - " + RoomInfo.Money(maxBet), table.inGameObjs.RoomInfoUI!.MinMaxBet!.Text);
    }

    [Fact]
    public void Another_players_seat_is_filled_with_his_name_money_flag_and_badge()
    {
        var entry = Entry(Bot, 0);
        entry.m_BaseUserData!.m_iMembers = 3113;
        entry.m_BaseUserData.m_sNation = "JP";
        table.Seat(0, entry.m_BaseUserData, false, true);

        var seat = Seats[0];
        // The nation code arrives in capitals and is lowered to name the flag sprite.
        Assert.Equal(("부산갈매기", "500만", "jp", "userframe_dia", false), (seat.Name!.Text, seat.Money!.Text, seat.flag_img!.SpriteName, seat.members_round!.SpriteName, seat.IsMe));
        Assert.Equal(1f, seat.p!.Alpha);
        Assert.Empty(table.MyBetMoneys);
    }

    [Theory]
    [InlineData(Bot, false, true)]
    [InlineData(Bot, true, false)]
    [InlineData(Me, false, false)]
    public void Another_player_taking_an_ordinary_seat_is_heard_and_the_players_own_or_any_extra_seat_is_not(long seq, bool clone, bool heard)
    {
        // The clip lasts two seconds so that it is still playing when the test looks for it.
        rig.World.Audio().Library.Register(Client.Framework.SoundManager.EffectFolder, Platform.Audio.AudioClip.Silent(BJ_manager.OtherSeatSound, 2f));
        rig.World.CreateRoot(nameof(Client.Framework.SoundManager)).AddBehaviour<Client.Framework.SoundManager>();
        // One frame lets the newly added sound manager start before a seat asks it for a sound.
        rig.Net.Host.Step();

        table.Seat(1, Entry(seq, 1).m_BaseUserData!, clone, true);

        Assert.Equal(heard, rig.World.Audio().Playing.Any(source => source.ClipName == BJ_manager.OtherSeatSound));
    }

    // The table's own sounds by what happens: the player sitting down, his leave marked and its cancel, and a pair
    // bet on a pair shown when joining a round.
    [Theory]
    [InlineData("seat answer", new[] { "se37_entry" })]
    [InlineData("leave marked", new[] { "se44_exit" })]
    [InlineData("leave cancelled", new string[0])]
    [InlineData("joined beside a pair without a pair bet", new string[0])]
    [InlineData("joined beside a pair bet on a pair", new[] { "SE_blackjack_pair" })]
    public void The_table_is_heard_as_the_player_sits_down_marks_his_leave_and_a_pair_bet_on_a_pair_shows(string what, string[] heard)
    {
        var audio = rig.World.Audio();
        foreach (var clip in new[] { "se37_entry", "se44_exit", "SE_blackjack_pair" })
        {
            audio.Library.Register(Client.Framework.SoundManager.EffectFolder, AudioClip.Silent(clip, 2f));
        }

        rig.World.CreateRoot(nameof(Client.Framework.SoundManager)).AddBehaviour<Client.Framework.SoundManager>();
        rig.Net.Host.Step();
        // The player already holds a seat in every case, so the leave notices concern someone at
        // the table.
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        // Both joining cases show two eights marked as a pair and differ only in the stake: the
        // name ending in "on a pair" gives 500, the other 0. So the pair sound depends on the bet
        // as well as on the cards.
        rig.Deliver(what switch
        {
            "seat answer" => new PROTOCOL_BJ2C_JOIN_PLAY_RESP { m_PlayerInfo = new CBlackjackPlayerInfo { m_Position = 3 } },
            "leave marked" => new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = Me, m_LeaveState = eRoomLeaveState.ReserveLeave }] },
            "leave cancelled" => new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = Me, m_LeaveState = eRoomLeaveState.CancelLeave }] },
            _ => new PROTOCOL_BJ2C_JOIN_ROOM_RESP
            {
                m_JoinRoomData = Room(eBlackjackRoundState.Play, 8),
                m_PlayerInfoList = [Entry(Bot, 1, pair: what.EndsWith("on a pair", StringComparison.Ordinal) ? 500 : 0, games: new CBlackjackGame { m_Hands = [Card(8), Card(8)], m_eBJPair = eBJPair.Mixed })],
            },
        });

        // A bot's seat is heard too, now that its sound has a stand-in; that sound is the test above's.
        Assert.Equal(heard, audio.Playing.Select(source => source.ClipName).Where(clip => clip != BJ_manager.OtherSeatSound));
    }
}
