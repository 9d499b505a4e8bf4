using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;
using static Peers.Scenarios.HiLo.HiLoHand;
using S = Common.Util.eHighLowRoundState;

namespace Client.Tests.Games.HiLo;

/// <summary>The end of a Hi-Lo hand: the reveal timeline by declaration group, the popup's rows, the shown hands and the acknowledgement.</summary>
public sealed class ResultTests : IDisposable
{
    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;

    public ResultTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        table.m_RoundState = S.Result;
    }

    public void Dispose() => rig.Dispose();

    private static CHighLowGameResult Line(SeatSpec seat, eOutcome outcome, long change, eHighLowResultSelect select) => new()
    {
        m_PlayerInfo = new CHighLowPlayerInfo { m_UserSeq = seat.UserSeq, m_iChair = seat.Chair, m_sNickname = seat.Nickname, m_GameMoney = 100_000 + change },
        m_eOutcome = outcome,
        m_ChangeMoney = change,
        m_eResultSelect = select,
        m_CardList = [],
        m_MadeInfo = new CHighLowMadeInfo
        {
            m_eMadeHigh = eHighLowMadeList_High.OnePair,
            m_MadeCardListHigh = [Card(eCardSuits.Spade, eCardRank.King), Card(eCardSuits.Heart, eCardRank.King)],
            m_eMadeLow = eHighLowMadeList_Low.Top,
            m_MadeCardListLow = [Card(eCardSuits.Club, eCardRank.Eight)],
        },
    };

    private PROTOCOL_HL2C_RESULT_REQ Result(params CHighLowGameResult[] lines) => new() { m_sRoomID = table.m_CurrentRoomID, m_GameResultList = [.. lines] };

    private int Acks(int before) => rig.SentAfter(before).Count(record => record is PROTOCOL_C2HL_RESULT_RESP);

    /// <summary>The two declarations, when the popup opens and when the hand is acknowledged.</summary>
    public static TheoryData<eHighLowResultSelect, eHighLowResultSelect, float, float> Timelines => new()
    {
        { eHighLowResultSelect.High, eHighLowResultSelect.Low, 2.5f, 7.5f },
        { eHighLowResultSelect.High, eHighLowResultSelect.High, 1.5f, 6.5f },
        { eHighLowResultSelect.Swing, eHighLowResultSelect.None, 1.5f, 6.5f },
        { eHighLowResultSelect.None, eHighLowResultSelect.None, 0.5f, 5.5f },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void The_popup_opens_after_each_declared_group_has_had_its_second_and_the_hand_is_acknowledged_once_five_seconds_later(
        eHighLowResultSelect own, eHighLowResultSelect other, float opens, float acknowledged)
    {
        int before = rig.Entries.Count;

        rig.Handle(Result(Line(Player, eOutcome.HighWin, 1_000, own), Line(Opponent, eOutcome.Lose, -1_000, other)));
        rig.Pass(opens - 0.1f);
        Assert.False(table.obj_result_popup!.ActiveSelf);
        rig.Pass(0.2f);
        Assert.True(table.obj_result_popup.ActiveSelf);
        rig.Pass(acknowledged - opens - 0.2f);
        Assert.Equal(0, Acks(before));
        rig.Pass(0.2f);

        Assert.Equal(1, Acks(before));
        rig.Pass(6f);
        Assert.Equal(1, Acks(before));
    }

    [Fact]
    public void A_high_and_a_low_winner_get_a_winner_row_each_with_the_half_they_won_and_the_loser_a_plain_row()
    {
        var third = new SeatSpec(3003, 1, "로우왕");
        rig.Handle(Join(Room(members: 3), Player, Opponent, third));
        table.m_RoundState = S.Result;

        rig.Handle(Result(Line(Player, eOutcome.HighWin, 1_500, eHighLowResultSelect.High), Line(Opponent, eOutcome.LowWin, 500, eHighLowResultSelect.Low),
            Line(third, eOutcome.Lose, -2_000, eHighLowResultSelect.High)));
        rig.Pass(3f);

        var rows = Enumerable.Range(0, 3).Select(row => table.obj_result_popup!.GetChildAt(row)!).ToArray();
        string Text(int row, int child) => rows[row].GetChildAt(row < 2 ? 1 : 0)!.GetChildAt(child)!.GetBehaviour<Label>()!.Text;
        Assert.Equal(["새내기", "하이로봇", "로우왕"], [Text(0, 0), Text(1, 0), Text(2, 0)]);
        Assert.Equal(["K 원페어", "8 탑", "K 원페어"], [Text(0, 1), Text(1, 1), Text(2, 1)]);
        Assert.Equal(["+1500 칩", "+500 칩", "-2000 칩"], [Text(0, 2), Text(1, 2), Text(2, 2)]);
        Assert.True(rows[0].GetChildAt(1)!.FindChild("win_icon_hi")!.ActiveSelf);
        Assert.True(rows[1].GetChildAt(1)!.FindChild("win_icon_low")!.ActiveSelf);
        Assert.True(rows[2].GetChildAt(0)!.ActiveSelf);
        Assert.True(table.obj_result_stat[HL_manager.MySlot]!.FindByPath("win/winner_hi")!.ActiveSelf);
    }

    /// <summary>A seat's seven cards by position, its excepted low cards, and the positions its low hand shows.</summary>
    public static TheoryData<CCard[], CCard[], int[]> LowHands => new()
    {
        { Seven(), [Card(eCardSuits.Spade, eCardRank.King), Card(eCardSuits.Heart, eCardRank.Queen)], [0, 1, 2, 3, 6] },
        { Seven(), [Card(eCardSuits.Spade, eCardRank.King)], [] },
        { Seven(), [], [] },
    };

    private static CCard[] Seven() =>
    [
        Card(eCardSuits.Club, eCardRank.Ace), Card(eCardSuits.Club, eCardRank.Two), Card(eCardSuits.Heart, eCardRank.Three),
        Card(eCardSuits.Diamon, eCardRank.Five), Card(eCardSuits.Spade, eCardRank.King), Card(eCardSuits.Heart, eCardRank.Queen), Card(eCardSuits.Club, eCardRank.Seven),
    ];

    [Theory]
    [MemberData(nameof(LowHands))]
    public void A_low_hand_shows_every_card_but_its_two_excepted_ones_and_nothing_with_any_other_count(CCard[] seven, CCard[] excepted, int[] shown) =>
        Assert.Equal(shown, HL_manager.LowPositions(seven, [.. excepted]));

    [Theory]
    [InlineData(eHighLowResultSelect.High, "K 원페어")]
    [InlineData(eHighLowResultSelect.Low, "8 탑")]
    [InlineData(eHighLowResultSelect.Swing, "K 원페어 / 8 탑")]
    [InlineData(eHighLowResultSelect.None, "")]
    public void A_rows_made_text_is_the_declared_half(eHighLowResultSelect select, string made) =>
        Assert.Equal(made, HL_manager.DeclaredMade(Line(Player, eOutcome.Lose, 0, select)));

    [Theory]
    [InlineData(true, true, "보유가능한 게임칩 한도를 초과하였습니다.")]
    [InlineData(true, false, "보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다.")]
    [InlineData(false, true, "보유가능한 게임골드 한도를 초과하였습니다.")]
    public void The_level_up_and_over_limit_notices_close_on_a_click_and_at_the_next_reset(bool chips, bool members, string overLimit)
    {
        table.m_is_Chip_Game = chips;
        var popups = table.obj_ui_popup!;
        var notice = popups.FindChild(members ? "overMaxMoney" : "overMaxMoney_Members")!;

        table.Active_levelUp_popup(true, 7);
        table.Active_OverMaxMoney(true, members);

        Assert.Equal("축하합니다! 7레벨 달성!", popups.FindByPath("level_notice/text")!.GetBehaviour<Label>()!.Text);
        Assert.Equal(overLimit, notice.FindChild("suffle_text")!.GetBehaviour<Label>()!.Text);
        notice.FindChild("bg")!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.False(notice.ActiveSelf);
        Assert.True(popups.FindChild("level_notice")!.ActiveSelf);
        table.Init_Game(false);
        Assert.False(popups.FindChild("level_notice")!.ActiveSelf);
    }
}
