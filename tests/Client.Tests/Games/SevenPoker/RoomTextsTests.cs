/*
 * Tests the Korean texts of the room panel, first through PokerManager's static formatters and
 * then through a joined table. The hand name from GetString_ResultMade also appears in the result
 * word and in the history lines. The average pot moves by the difference to the last pot divided
 * by the games played, rounds halves to even and does not fall below zero. The last two tests
 * change the room or channel data before the join, since the pages and the rule notice are filled
 * when the room is drawn.
 */
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The room panel's pages, the history of the last winning hands, the average pot and the names of made hands.</summary>
public sealed class RoomTextsTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Called without ranks it gives a hand with an empty card list, an edge case of its own. The
    /// suit is fixed, as the expected names show only ranks.
    /// </summary>
    private static CSevenPokerMadeInfo Made(eSevenPokerMadeList made, params eCardRank[] ranks) =>
        new() { m_eMade = made, m_MadeCardList = [.. ranks.Select(rank => new CCard { m_eRank = rank, m_eCardSuits = eCardSuits.Spade })] };

    /// <summary>
    /// Top takes the first card, so King before Ace gives K, while two pair puts the higher rank
    /// first in either order. The flush finds its Jack in the middle of the list. Without cards a
    /// triple has no name (null) but four of a kind keeps its bare name; an undefined value gives
    /// an empty string and a null hand gives null.
    /// </summary>
    public static TheoryData<CSevenPokerMadeInfo?, string?> Hands => new()
    {
        { Made(eSevenPokerMadeList.NONE, eCardRank.Two), "None" },
        { Made(eSevenPokerMadeList.Top, eCardRank.Ace, eCardRank.King), "A 탑" },
        { Made(eSevenPokerMadeList.Top, eCardRank.King, eCardRank.Ace), "K 탑" },
        { Made(eSevenPokerMadeList.OnePair, eCardRank.Seven, eCardRank.Seven), "7 원페어" },
        { Made(eSevenPokerMadeList.TwoPair, eCardRank.King, eCardRank.King, eCardRank.Ace, eCardRank.Ace), "A,K 투페어" },
        { Made(eSevenPokerMadeList.TwoPair, eCardRank.Ace, eCardRank.Ace, eCardRank.King, eCardRank.King), "A,K 투페어" },
        { Made(eSevenPokerMadeList.Triple, eCardRank.Queen, eCardRank.Queen, eCardRank.Queen), "Q 트리플" },
        { Made(eSevenPokerMadeList.Straight, eCardRank.Six, eCardRank.Seven, eCardRank.Eight, eCardRank.Nine, eCardRank.Ten), "10 스트레이트" },
        { Made(eSevenPokerMadeList.Flush, eCardRank.Two, eCardRank.Jack, eCardRank.Four, eCardRank.Five, eCardRank.Nine), "J 플러쉬" },
        { Made(eSevenPokerMadeList.FullHouse, eCardRank.Four, eCardRank.Four, eCardRank.Ten, eCardRank.Ten, eCardRank.Ten), "10 풀하우스" },
        { Made(eSevenPokerMadeList.FullHouse, eCardRank.Ten, eCardRank.Ten, eCardRank.Ten, eCardRank.Four, eCardRank.Four), "10 풀하우스" },
        { Made(eSevenPokerMadeList.FourCard, eCardRank.Jack, eCardRank.Jack, eCardRank.Jack, eCardRank.Jack), "J 포카드" },
        { Made(eSevenPokerMadeList.StraightFlush, eCardRank.Five), "스트레이트플러쉬" },
        { Made(eSevenPokerMadeList.LoyalStraightFlush, eCardRank.Ace), "로얄스트레이트플러쉬" },
        { Made(eSevenPokerMadeList.LoyalStraightFlush), "로얄스트레이트플러쉬" },
        { Made(eSevenPokerMadeList.StraightFlush), "스트레이트플러쉬" },
        { Made(eSevenPokerMadeList.FourCard), "포카드" },
        { Made(eSevenPokerMadeList.Triple), null },
        { Made((eSevenPokerMadeList)11), "" },
        { null, null },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_made_hand_is_named_by_its_made_cards(CSevenPokerMadeInfo? made, string? name) =>
        Assert.Equal(name, PokerManager.GetString_ResultMade(made));

    /// <summary>
    /// A win whose hand has no name, whether null or a triple without cards, reads as a win by
    /// forfeit, yet four of a kind without cards still has a name and shows it. A walkover ignores
    /// a named hand, and so does NotPlay, which gives a dash.
    /// </summary>
    public static TheoryData<eOutcome, CSevenPokerMadeInfo?, string> Outcomes => new()
    {
        { eOutcome.Win, Made(eSevenPokerMadeList.OnePair, eCardRank.Three, eCardRank.Three), "3 원페어" },
        { eOutcome.Win, Made(eSevenPokerMadeList.FourCard), "포카드" },
        { eOutcome.Win, Made(eSevenPokerMadeList.Triple), "기권승" },
        { eOutcome.Win, null, "기권승" },
        { eOutcome.Draw, null, "무승부" },
        { eOutcome.Walkover, Made(eSevenPokerMadeList.Flush, eCardRank.Ace), "기권승" },
        { eOutcome.Lose, null, "-" },
        { eOutcome.Lose, Made(eSevenPokerMadeList.Triple), "-" },
        { eOutcome.SideWin, Made(eSevenPokerMadeList.Triple, eCardRank.Two), "2 트리플" },
        { eOutcome.None, Made(eSevenPokerMadeList.Top, eCardRank.Nine), "9 탑" },
        { eOutcome.NotPlay, Made(eSevenPokerMadeList.Triple, eCardRank.Two), "-" },
        { eOutcome.HighWin, null, "" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void One_games_result_word_follows_its_outcome(eOutcome outcome, CSevenPokerMadeInfo? made, string word) =>
        Assert.Equal(word, PokerManager.OutUserinfo(outcome, made));

    [Fact]
    public void The_history_walks_from_the_newest_game_and_leaves_out_games_numbered_below_one()
    {
        // Oldest first: the last entry is the newest game and takes the highest number.
        List<CSevenPokerWinInfo> games =
        [
            new() { m_eOutcome = eOutcome.Draw },
            new() { m_eOutcome = eOutcome.Walkover },
            new() { m_eOutcome = eOutcome.Win, m_MadeInfo = Made(eSevenPokerMadeList.OnePair, eCardRank.King, eCardRank.King) },
        ];

        // Counting down from 2, the third entry would be game 0 and is left out. A line break
        // follows each line but the oldest entry's, so a text cut short this way ends in a break.
        Assert.Equal("2판: K 원페어\r\n1판: 기권승\r\n", PokerManager.HistoryText(games, 2));
        // With 12 games played the three entries become 12, 11 and 10, and the oldest closes the
        // text without a break.
        Assert.Equal("12판: K 원페어\r\n11판: 기권승\r\n10판: 무승부", PokerManager.HistoryText(games, 12));
    }

    /// <summary>Average before, the pot of the game played, games played, and the average after (halves to even).</summary>
    [Theory]
    [InlineData(0, 7_000, 3, 7_000)]
    [InlineData(10_000, 11_000, 4, 10_250)]
    [InlineData(10, 15, 2, 12)]
    [InlineData(10, 17, 2, 14)]
    [InlineData(10, 5, 2, 8)]
    [InlineData(100, 0, 1, 0)]
    public void The_average_pot_steps_toward_the_last_pot_and_stays_at_or_above_zero(long average, long pot, int games, long next) =>
        Assert.Equal(next, PokerManager.NextAveragePot(average, pot, games));

    [Fact]
    public void A_drawn_room_fills_the_rule_info_pot_and_hand_pages_and_shows_the_rule_at_once()
    {
        var table = rig.SeatAtTable();
        var room = Room();
        // The room is changed before the join is built from it, because the pages are filled while
        // that join is handled.
        room.m_eBetType = eRoomBetType.ChoiceFive;
        room.m_LastWinMadeList = [new CSevenPokerWinInfo { m_eOutcome = eOutcome.Walkover }];

        rig.Handle(Join(room, Player, Opponent));

        var panel = table.m_GameSetting!;
        // The single history entry takes the room's play count, 12, as its number. The pot page
        // groups by 만, ten thousand, so 86,000 reads as 8만 6000.
        Assert.Equal(("5구룰 / 1000 칩", "플레이 판수 : 12\r\n총 플레이어 : 31", "8만 6000", "12판: 기권승"),
            (panel.obj_rule_body!.Text, panel.obj_info_body!.Text, panel.obj_pot_body!.Text, panel.obj_hand_body!.Text));
        var notice = table.obj_ui_popup!.FindChild("game_rule")!;
        // Checked without letting any time pass, unlike the friend room, whose notice is delayed.
        Assert.True(notice.ActiveSelf);
        Assert.Equal("5구룰 / 1000 칩", notice.FindChild("game_rule")!.GetBehaviour<Label>()!.Text);

        table.m_PotMoney = 96_000;
        table.Draw_Info_Body();
        // One step toward the new pot: 86,000 + (96,000 - 86,000) / 12 = 86,833.3, shown without
        // the fraction.
        Assert.Equal("8만 6833", panel.obj_pot_body!.Text);
    }

    [Fact]
    public void A_friend_room_shows_its_rule_three_seconds_after_the_join_and_its_number()
    {
        // The channel type and room number are set before the table is built and the room joined,
        // so they are in place when the room is drawn.
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.Friend };
        rig.Link.Manager.roomID = RoomId;
        var table = rig.SeatAtTable();
        var notice = table.obj_ui_popup!.FindChild("game_rule")!;

        rig.Handle(Join(Room(), Player, Opponent));
        // The two waits bracket the three seconds: still hidden at 2.8 s and shown by 3.2 s.
        rig.Pass(2.8f);
        Assert.False(notice.ActiveSelf);
        rig.Pass(0.4f);

        Assert.True(notice.ActiveSelf);
        Assert.Equal("Room No. " + RoomId, table.obj_invite_friend!.FindByPath("room_num/text")!.GetBehaviour<Label>()!.Text);
    }
}
