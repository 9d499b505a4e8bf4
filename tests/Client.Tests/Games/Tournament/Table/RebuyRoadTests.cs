using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;
using static Client.Net.Game.Tcp_Manager;
using R = Common.Util.eCardRank;
using U = Common.Util.eCardSuits;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>
/// Broke within the re-buy levels at the house's sit-and-go, headless at the window's pace: the re-buy popup counts
/// down, and he takes the re-buy by mouse, or lets the time run and is out with his place.
/// </summary>
public sealed class RebuyRoadTests
{
    // Three-minute levels take 45 s; the ten-second offer 2.5 s, time enough for a press.
    private const int Hurry = 4;

    /// <summary>
    /// Every deal of six stacks the same cards: ace-high hands and a king, and, in the sixth place round from the
    /// dealer, 7♣ 3♦, which every other hand beats on the board (K♠ 8♦ 4♣ 2♥ J♣). No one holds a pocket pair, so the
    /// house's regulars never raise one another and nobody is broke before him; the dealer moves a seat a hand, so
    /// within six hands the junk is his: then he goes all in, the regulars call (they fold only now and then), and he
    /// is broke.
    /// </summary>
    private static readonly Dictionary<int, CCard> SixDealt = SixSeatDeal.Stacked(
        [(R.Ace, U.Spade), (R.Ace, U.Heart), (R.Ace, U.Diamon), (R.Ace, U.Club), (R.King, U.Heart), Junk[0],
         (R.Queen, U.Heart), (R.Ten, U.Spade), (R.Nine, U.Spade), (R.Six, U.Heart), (R.Five, U.Spade), Junk[1]],
        [(R.King, U.Spade), (R.Eight, U.Diamon), (R.Four, U.Club), (R.Two, U.Heart), (R.Jack, U.Club)]);

    private static (R Rank, U Suit)[] Junk => [(R.Seven, U.Club), (R.Three, U.Diamon)];

    [Theory]
    // he lets the offer's time run instead
    [InlineData(false)]
    [InlineData(true)]
    public void Broke_with_re_buys_left_he_is_offered_one_and_takes_it_by_mouse_or_lets_it_run_out(bool lets)
    {
        using var sitAndGo = new HouseSitAndGo(Hurry, new StackedDeckSource(SecureRandomSource.Instance, () => SixDealt));
        var heard = new List<PROTOCOL_BASE>();
        sitAndGo.Rig.Link.UseTable(GAME_TYPE.HOLDEM_TOURNAMENT, () => new HeardTable(new CHoldemTournament_packetH(), heard));
        // The second button set, whose all-in button stands in every turn.
        sitAndGo.Rig.Context.Stores.Preferences!.SetInt(Tournament_Manager.BettingOptionPreference, 0);
        sitAndGo.Join();
        var table = HouseSitAndGo.Table;
        var popups = table.hudManager!.uiGame!.uiPopup!;
        var rebuy = popups.rebuyPopup!;
        var pump = sitAndGo.Rig.Link;

        // In each turn of his he presses all-in on the betting panel with the junk hand and folds any other.
        pump.PumpUntil(() =>
        {
            var junk = heard.OfType<PROTOCOL_TG2C_SPREAD_CARD_REQ>().LastOrDefault(r => r.m_CommunityCard is not { Count: > 0 })?.m_CardList is { } hole
                && Junk.All(card => hole.Any(c => c?.m_eRank == card.Rank && c.m_eCardSuits == card.Suit));
            if (junk)
            {
                sitAndGo.PressInTurn(p => p.new_all_in_btn, p => p.objBtnAllin, p => p.objBtnCall, p => p.objBtnCheck);
            }
            else
            {
                sitAndGo.PressInTurn(p => p.objBtnFold);
            }

            return rebuy.Node.ActiveInHierarchy;
        }, "the re-buy popup", TimeSpan.FromSeconds(100));

        var offer = heard.OfType<PROTOCOL_TG2C_RESULT_NTF>().Last();
        Assert.Equal((true, 10), (offer.m_PossibleRebuyin, offer.m_WaitRebuyinTime));
        Assert.Equal("2", rebuy.rebuyCount!.Text);
        pump.PumpUntil(() => popups.rebuy_wait_time_txt!.Node.ActiveSelf && popups.rebuy_wait_time_txt.Text.Length > 0, "the offer's countdown");

        if (lets)
        {
            // The house's offer runs out first: he is out, the popup gives way to the notice that says so, then to the end view.
            var end = popups.tournamnetEndPopup!;
            pump.PumpUntil(() => heard.OfType<PROTOCOL_TG2C_LEAVE_NTF>().Any(), "his place", TimeSpan.FromSeconds(30));
            Assert.False(rebuy.Node.ActiveSelf);
            Assert.InRange(heard.OfType<PROTOCOL_TG2C_LEAVE_NTF>().Single().m_MyRank, 2, 6);
            var notice = popups.Node.Children.Select(c => c.GetBehaviour<HT_UINoticePopup>()).Single(n => n is { Node.ActiveSelf: true })!;
            Assert.Equal("응답이 없어 리바이 요청이 취소 되었습니다.", notice.contentsLabel!.Text);
            pump.Host.ClickNode(notice.Node.FindDescendant("close")!);
            Assert.True(end.Node.ActiveInHierarchy, "the end view did not follow the notice");
            Assert.Empty(sitAndGo.HouseLog.Records<PROTOCOL_C2TG_RE_BUY_REQ>());
            return;
        }

        pump.Host.ClickNode(rebuy.Node.FindDescendant("yes")!);
        pump.PumpUntil(() => popups.toastPopup!.ActiveSelf && popups.toastPopupLabel!.Text == "리바이 완료", "the re-buy's toast");
        pump.PumpUntil(() => HouseSitAndGo.Mine.playerInfo!.userMoney == 10_000, "a fresh stack on his seat");
        Assert.Single(sitAndGo.HouseLog.Records<PROTOCOL_C2TG_RE_BUY_REQ>());
        Assert.Equal((1, 1), (table.curRoomRebuyCount, table.GetRemainRebuyCount()));
        Assert.Equal(5_000_000 - 1_000_000 - 1_000_000, sitAndGo.Ledger.Chips);
        // The next hand deals him in again.
        var hands = heard.OfType<PROTOCOL_TG2C_START_STATE_NTF>().Count();
        pump.PumpUntil(() => heard.OfType<PROTOCOL_TG2C_START_STATE_NTF>().Skip(hands).Any(s => s.m_StartBetMoneyList!.Any(b => b.m_UserSeq == HouseSitAndGo.UserSeq)), "a hand dealt to him");
    }
}
