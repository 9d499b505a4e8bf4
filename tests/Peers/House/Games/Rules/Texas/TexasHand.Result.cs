using Common.Protocol;
using Common.Util;
using Peers.House.Games.Hands;
using S = Common.Util.eTexasHoldemRoundState;

namespace Peers.House.Games.Rules.Texas;

/// <summary>The end of a hand: the uncontested result or the showdown, the pots paid, the refills, and each player's result.</summary>
internal sealed partial class TexasHand
{
    private async Task FinishAsync()
    {
        List<CCard> rabbit;
        int handsIn;
        lock (table.Gate)
        {
            handsIn = Live().Count();
            var uncontested = handsIn == 1;
            // The board comes out in full at a showdown; after an early end the cards that would have come are the rabbit cards.
            var rest = new List<CCard>();
            while (board.Count + rest.Count < 5)
            {
                deck.Deal();
                rest.AddRange(deck.Deal(board.Count + rest.Count == 0 ? 3 : 1));
            }
            if (uncontested)
            {
                rabbit = rest;
                walkover = Live().Single();
            }
            else
            {
                rabbit = [];
                board.AddRange(rest);
            }
            state = uncontested ? S.Result : S.Showdown;
            Announce(state);
        }
        if (state == S.Showdown) await context.Wait(TexasPace.Showdown);
        lock (table.Gate) Settle(rabbit);
        await context.Wait(state == S.Showdown ? TexasPace.ShowdownResult(handsIn) : TexasPace.Result);
    }

    private void Settle(List<CCard> rabbit)
    {
        var won = players.ToDictionary(p => p, _ => 0L);
        // Only a showdown compares hands; an uncontested pot goes to the one player left without a look at his cards.
        var hands = walkover is null ? Live().ToDictionary(p => p, p => context.Variant.Best(p.Hole, board)) : [];
        var mainWinners = new HashSet<TexasPlayer>();
        var pots = TexasPots.Split(players.Select(p => (p, p.Put, !p.Folded)).ToArray());
        for (var i = 0; i < pots.Count; i++)
        {
            var pot = pots[i];
            var winners = pot.Eligible.Count == 1 ? pot.Eligible : Showdown.Winners(pot.Eligible.Select(p => (p, hands[p])));
            foreach (var (winner, share) in TexasPots.Share(pot.Amount, winners, players)) won[winner] += share;
            if (i == 0) mainWinners.UnionWith(winners);
        }
        var mainWinner = players.FirstOrDefault(mainWinners.Contains);
        foreach (var (player, amount) in won) player.Seat.Stack += amount;

        var refills = table.RefillBots();
        if (refills.Count > 0) table.Broadcast(new PROTOCOL_TH2C_AMF_REFILL_NTF { m_vRefill = refills });
        var humanRefills = players.Select(p => p.Seat).Where(s => !s.IsBot).ToDictionary(s => s, table.RefillHuman);

        eOutcome Outcome(TexasPlayer p) =>
            p == walkover ? eOutcome.Walkover
            : p.Folded ? eOutcome.Lose
            : mainWinners.Contains(p) ? eOutcome.Win
            : won[p] > 0 ? eOutcome.SideWin
            : eOutcome.Lose;

        var levelled = players.Where(p => !p.Seat.IsBot).ToDictionary(p => p.Seat,
            p => table.CountHand(p.Seat, won[p] - p.Put, won[p] > p.Put));
        results = [];
        foreach (var human in table.Humans())
        {
            var lines = players.Select(p => Line(p, human, won[p] - p.Put, Outcome(p), hands.GetValueOrDefault(p)))
                .Concat(present.Where(s => !Dealt(s) && table.Find(s.UserSeq) is not null).Select(NotPlayed)).ToList();
            results[human.UserSeq] = lines;
            human.Send(new PROTOCOL_TH2C_RESULT_REQ
            {
                m_GameResultList = lines,
                m_sRoomID = table.RoomId,
                m_Refill = humanRefills.GetValueOrDefault(human),
                m_bIsLevelUp = levelled.GetValueOrDefault(human),
                rabbit = rabbit,
            });
        }
        var first = walkover ?? mainWinner;
        table.Record(Pot, first is null ? null : new CTexasHoldemWinInfo
        {
            m_eOutcome = Outcome(first),
            m_MadeInfo = hands.TryGetValue(first, out var made) && walkover is null ? Made(made) : new CTexasHoldemMadeInfo(),
        });
    }

    /// <summary>
    /// One player's result as <paramref name="reader"/> sees it: the hole cards of a player still in at the
    /// showdown, and one's own; an uncontested winner's cards stay his own unless he shows them.
    /// </summary>
    private CTexasHoldemGameResult Line(TexasPlayer player, TexasSeat reader, long change, eOutcome outcome, HighHand? hand)
    {
        var shown = player.Seat == reader || (!player.Folded && walkover is null);
        return new CTexasHoldemGameResult
        {
            m_PlayerInfo = Info(player.Seat, player.Folded, player.Put),
            m_ChangeMoney = change,
            m_eOutcome = outcome,
            m_CardList = shown ? [.. player.Hole] : [],
            m_MadeInfo = shown && hand is not null ? Made(hand) : shown ? context.Variant.Made(player.Hole, board) : new CTexasHoldemMadeInfo(),
            TimeCardCnt = player.Seat.IsBot ? 0 : context.Ledger.TimeCards(player.Seat.UserSeq),
            TimeCardTodayUse = player.Seat.IsBot ? 0 : context.UsedToday(player.Seat.UserSeq),
        };
    }

    private CTexasHoldemGameResult NotPlayed(TexasSeat seat) => new()
    {
        m_PlayerInfo = Info(seat, folded: true, put: 0),
        m_eOutcome = eOutcome.NotPlay,
        m_CardList = [],
        m_MadeInfo = new CTexasHoldemMadeInfo(),
        TimeCardCnt = seat.IsBot ? 0 : context.Ledger.TimeCards(seat.UserSeq),
        TimeCardTodayUse = seat.IsBot ? 0 : context.UsedToday(seat.UserSeq),
    };

    /// <summary>The player's record in a result; a gold room gives back its rake-back share of what he put in.</summary>
    private CTexasHoldemPlayerInfo Info(TexasSeat seat, bool folded, long put) => new()
    {
        m_UserSeq = seat.UserSeq,
        m_iChair = seat.Chair,
        m_sNickname = seat.Nickname,
        m_Costume = seat.Avatar,
        m_GameMoney = seat.Stack,
        m_bIsDie = folded,
        m_bIsAI = seat.IsBot,
        m_bReserveLeave = seat.ReserveLeave,
        m_TakeRakeBack = row.IsGold ? put * row.RakeBack / 100.0 : 0,
        ForceEndCount = seat.SatOut,
        m_sNation = Rooms.HouseRoom.Nation,
    };

    private static CTexasHoldemMadeInfo Made(HighHand hand) => new() { m_eMade = (eTexasHoldemMadeList)(int)hand.Class, m_MadeCardList = [.. hand.Cards] };
}
