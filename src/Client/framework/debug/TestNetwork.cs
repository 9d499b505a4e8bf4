/*
 * Pushes fixed sample data into the tournament table through the table's own methods and its slot,
 * betting and screen managers, so what appears comes from the table's code. The table is looked up
 * anew for each operation, and without one the operation ends quietly. SetRoomInfo supplies the
 * two players; DieThrowCard and SetResultCardOpenBtn need the local player's seat and do nothing
 * while the table returns none. Nothing here records which steps have run, so their order is up to
 * whoever presses the buttons.
 */
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Tweens;

namespace Client.Framework;

/// <summary>
/// A developer's panel that drives the tournament table without a server: each operation, wired to a test button
/// in a scene, feeds the table manager the same fixed two-player data, so seats, cards, chips and popups can be
/// looked at one step at a time. Does nothing outside the tournament table.
/// </summary>
public sealed class TestNetwork : SingleTonManager<TestNetwork>
{
    public const long LocalPlayer = 447;
    public const long OtherPlayer = 475;
    public const long TestMinimumBet = 500;

    private const long StartChips = 2_000_000;
    private const int Costume = 1004;

    private static ITournamentTable? Table => ClientContext.Current.Games.TournamentTable;

    /// <summary>
    /// Builds a new array with new cards on each read, so SetCardData and DieThrowCard never share
    /// card objects.
    /// </summary>
    private static CCard[] LocalCards => [new CCard(eCardRank.Three, eCardSuits.Spade), new CCard(eCardRank.Nine, eCardSuits.Spade)];

    public void SetRoomInfo()
    {
        if (Table is not { } table)
        {
            return;
        }

        // The local player's number and the dealer are in place before Recv_SetRoomInfo runs; both
        // are the same player.
        table.slotMgr.TestMyUserSeq(LocalPlayer);
        table.dealerUserSeq = LocalPlayer;
        List<CTournamentPlayer> players = [Player(LocalPlayer, chair: 3, order: 1), Player(OtherPlayer, chair: 2, order: 2)];
        var room = new CTournamentRoomData { m_iRoomIdx = 1, m_eRoundState = eTournamentRoundState.Wait, m_TotalBetMoney = 0, m_RaiseMoney = 10 };
        table.Recv_SetRoomInfo(room, players, null, null, null, LocalPlayer, 0);
    }

    public void SetCardData()
    {
        if (Table is not { } table)
        {
            return;
        }

        // The orders 1 and 2 match those SetRoomInfo gave the same players. One list object is
        // assigned to both properties, so a change made to it in place concerns both.
        List<CStartBettingData> order =
        [
            new CStartBettingData { m_UserSeq = LocalPlayer, m_iOrder = 1 },
            new CStartBettingData { m_UserSeq = OtherPlayer, m_iOrder = 2 },
        ];
        table.playerList = order;
        table.startBetSlotList = order;
        table.Recv_SetSpreadCard(LocalCards, null, null);
    }

    public void ThrowChip() => Table?.AnteBetting(LocalPlayer, eBetting.SmallBlind, TestMinimumBet);

    public void DieThrowCard()
    {
        if (Table?.slotMgr.GetPlayerData(LocalPlayer) is not { } seat)
        {
            return;
        }

        seat.SetResultCard_Moveforward();
        // The made hand is stated, not worked out: FourCard goes in with just the two local cards.
        seat.SetResultCardMadeLabel(eOutcome.Lose, new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.FourCard, m_MadeCardList = [.. LocalCards] });
    }

    public void SetMyBetting() => Table?.Recv_SetMyBettingInfo(false, 0, 86_398);

    public void SetMyBettingInfo() => Table?.Recv_SetMyBettingInfo(true, 10, 5);

    /// <summary>
    /// The three deals cover indices 0 to 2, then 3, then 4, without overlap; nothing checks that
    /// the earlier ones were made.
    /// </summary>
    public void SetCommunityCard() => DealCommunityCards(0, 3);

    public void SetCommunityCard_Turn() => DealCommunityCards(3, 1);

    public void SetCommunityCard_River() => DealCommunityCards(4, 1);

    public void SetCommunitycardIE()
    {
        if (Table is not { } table)
        {
            return;
        }

        // The cards are appended before the routine starts, behind whatever the list already
        // holds.
        for (int i = 0; i < 5; i++)
        {
            table.communityCard.Add(new CCard());
        }

        StartRoutine(table.CommunityCardSeqIE(true, 0), nameof(ITournamentTable.CommunityCardSeqIE));
    }

    public void SetResultCardOpenBtn()
    {
        if (Table is { } table && table.slotMgr.GetPlayerData(LocalPlayer) is { } seat)
        {
            table.uiMgr.uiGame.SetResultCardOpenBtn(seat.CardPosition);
        }
    }

    public void ResultChipTweenTest()
    {
        if (Table is not { } table)
        {
            return;
        }

        // ResultChip takes no players, so the winners have to be named before it.
        table.bettingMgr.SetWinPlayerInfo(LocalPlayer);
        table.bettingMgr.SetWinPlayerInfo(OtherPlayer);
        table.bettingMgr.ResultChip();
    }

    public void TweenDealerMark(long userSeq) => Table?.uiMgr.uiGame.TweenDealerMark(userSeq);

    public void SetTestPopup1() => Table?.uiMgr.uiGame.uiPopup.TournamentEnd("11", 1, 10, null);

    public void SetTestPopup2() => Table?.uiMgr.uiGame.uiPopup.TournamentEnd("11", 3, 10, null);

    public void SetImmeteCard() => Table?.SetPlayerCard_Immediate();

    protected override void OnStarted()
    {
        // Runs once, at the start: a table that appears later keeps its own minimum bet.
        if (Table is { } table)
        {
            table.minBetMoney = TestMinimumBet;
        }
    }

    private static CTournamentPlayer Player(long userSeq, int chair, int order) => new()
    {
        user_seq = userSeq,
        chip = StartChips,
        costume = Costume,
        win_count = 1,
        m_iChair = chair,
        m_iOrder = order,
    };

    /// <summary>Deals <paramref name="count"/> new blank cards from <paramref name="first"/> on as one tween sequence.</summary>
    private void DealCommunityCards(int first, int count)
    {
        if (Table is not { } table)
        {
            return;
        }

        // SetCommunityCard is called for each index at once; only the tweens it returns wait for
        // one another. With first 3 and count 1 the loop handles index 3 alone.
        var deal = World.Tweens().Sequence();
        for (int index = first; index < first + count; index++)
        {
            deal.Then(table.communityCardMgr.SetCommunityCard(index, table.NewCard()));
        }
    }
}
