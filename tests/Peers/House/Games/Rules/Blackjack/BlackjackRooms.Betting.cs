using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Blackjack;

// Betting: the stakes of each seat within the room's limits, taken from the account as they are placed.
internal sealed partial class BlackjackRooms
{
    /// <summary>One regular in this many adds a side bet to his main bet.</summary>
    private const int SideBetOneIn = 4;

    // Every player's money as the tables last wrote it, by user sequence number.
    private readonly Dictionary<long, long> purse = [];

    private long MoneyOf(long userSeq, long loggedIn) => purse.TryGetValue(userSeq, out long money) ? money : loggedIn;

    /// <summary>Betting opens: the stakes of the last round are gone and every regular bets the minimum, now and then a side bet too, and ends.</summary>
    private void StartBetting(BlackjackTable table)
    {
        table.Bets.Clear();
        table.BettingEnded.Clear();
        Enter(table, eBlackjackRoundState.Betting);
        foreach (var regular in table.Seated.Where(seat => seat.IsBot && seat.Money >= table.Row.MinBet * 2).ToArray())
        {
            var bets = new BlackjackBets { Main = table.Row.MinBet };
            if (house.Random.Next(SideBetOneIn) == 0)
            {
                long side = Math.Min(table.Row.MinBet, table.Row.MaxPairBet);
                switch (house.Random.Next(3))
                {
                    case 0: bets.Pair = side; break;
                    case 1: bets.Plus21 = side; break;
                    default: bets.BustIt = side; break;
                }
            }

            table.Bets[regular.Position] = bets;
            regular.Money -= bets.Total;
            table.BettingEnded.Add(regular.UserSeq);
            table.Broadcast(Placed(regular, bets));
        }
    }

    /// <summary>
    /// A bet on a seat the player holds: positive amounts his money covers, the main bet (when one is added) kept
    /// between the room's minimum and maximum and each side bet within the pair maximum, taken from his account at once.
    /// </summary>
    private void Bet(IRoomMember member, BlackjackTable table, PROTOCOL_C2BJ_BETTING_REQ bet)
    {
        long userSeq = member.Account.UserSeq;
        var seat = table.At(bet.m_nPos);
        eResult_Game result = Judge(table, seat, userSeq, bet);
        if (result != eResult_Game.SUCCESS)
        {
            member.Send(new PROTOCOL_BJ2C_BETTING_RESP { m_eResult = result, m_nPos = bet.m_nPos, m_GameMoney = MoneyOf(userSeq, member.Account.Gold) });
            return;
        }

        var bets = table.Bets.TryGetValue(seat!.Position, out var held) ? held : table.Bets[seat.Position] = new BlackjackBets();
        bets.Main += bet.m_BetMoney;
        bets.Pair += bet.m_PairBetMoney;
        bets.Plus21 += bet.m_21Plus3;
        bets.BustIt += bet.m_BurstIt;
        ChangeMoney(table, userSeq, -(bet.m_BetMoney + bet.m_PairBetMoney + bet.m_21Plus3 + bet.m_BurstIt));
        member.Send(new PROTOCOL_BJ2C_BETTING_RESP { m_nPos = seat.Position, m_GameMoney = seat.Money });
        table.Broadcast(Placed(seat, bets));
    }

    private static eResult_Game Judge(BlackjackTable table, BlackjackSeat? seat, long userSeq, PROTOCOL_C2BJ_BETTING_REQ bet)
    {
        if (table.State != eBlackjackRoundState.Betting || table.BettingEnded.Contains(userSeq))
        {
            return eResult_Game.ERR_INVALID_GAME_STATE;
        }

        if (seat is null || seat.UserSeq != userSeq)
        {
            return eResult_Game.ERR_NOT_GAME_PLAYER;
        }

        long[] amounts = [bet.m_BetMoney, bet.m_PairBetMoney, bet.m_21Plus3, bet.m_BurstIt];
        if (amounts.Any(amount => amount < 0) || amounts.All(amount => amount == 0))
        {
            return eResult_Game.ERR_INVALID_BET_MONEY;
        }

        var held = table.Bets.GetValueOrDefault(seat.Position) ?? new BlackjackBets();
        long main = held.Main + bet.m_BetMoney;
        var row = table.Row;
        if ((bet.m_BetMoney > 0 && (main < row.MinBet || main > row.MaxBet))
            || held.Pair + bet.m_PairBetMoney > row.MaxPairBet
            || held.Plus21 + bet.m_21Plus3 > row.MaxPairBet
            || held.BustIt + bet.m_BurstIt > row.MaxPairBet)
        {
            return eResult_Game.ERR_INVALID_BET_MONEY;
        }

        return amounts.Sum() > seat.Money ? eResult_Game.ERR_NOT_ENOUGH_GOLD : eResult_Game.SUCCESS;
    }

    /// <summary>This round's bets of every seat the player holds come back to him; everyone sees the seats empty of chips.</summary>
    private void CancelBets(IRoomMember member, BlackjackTable table)
    {
        long userSeq = member.Account.UserSeq;
        if (table.State != eBlackjackRoundState.Betting || table.BettingEnded.Contains(userSeq))
        {
            member.Send(new PROTOCOL_BJ2C_BETTING_CANCEL_RESP { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE, m_GameMoney = MoneyOf(userSeq, member.Account.Gold) });
            return;
        }

        ReturnBets(table, userSeq);
        member.Send(new PROTOCOL_BJ2C_BETTING_CANCEL_RESP { m_GameMoney = MoneyOf(userSeq, member.Account.Gold) });
    }

    /// <summary>The player is done betting; betting closes early once every seated player is.</summary>
    private static void EndBetting(IRoomMember member, BlackjackTable table)
    {
        long userSeq = member.Account.UserSeq;
        if (table.State != eBlackjackRoundState.Betting || table.OwnSeat(userSeq) is null)
        {
            member.Send(new PROTOCOL_BJ2C_BETTING_END_RESP { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE });
            return;
        }

        table.BettingEnded.Add(userSeq);
        member.Send(new PROTOCOL_BJ2C_BETTING_END_RESP { m_bBettingEnd = true });
    }

    private static bool EveryoneEnded(BlackjackTable table) =>
        table.HasSeatedHuman && table.Seated.All(seat => seat.IsClone || table.BettingEnded.Contains(seat.UserSeq));

    private void ReturnAllBets(BlackjackTable table)
    {
        foreach (var seat in table.Seated.ToArray())
        {
            ReturnSeatBets(table, seat);
        }
    }

    private void ReturnBets(BlackjackTable table, long userSeq)
    {
        foreach (var seat in table.Seated.Where(seat => seat.UserSeq == userSeq).ToArray())
        {
            ReturnSeatBets(table, seat);
        }
    }

    /// <summary>A seat's stakes back to its player, the seat shown without chips.</summary>
    private void ReturnSeatBets(BlackjackTable table, BlackjackSeat seat)
    {
        if (!table.Bets.Remove(seat.Position, out var bets) || bets.Total <= 0)
        {
            return;
        }

        if (seat.IsBot)
        {
            seat.Money += bets.Total;
        }
        else
        {
            ChangeMoney(table, seat.UserSeq, bets.Total);
        }

        table.Broadcast(Placed(seat, new BlackjackBets()));
    }

    /// <summary>Moves a player's money by <paramref name="change"/> on every seat he holds and, unless the account has it already, in his account.</summary>
    private void ChangeMoney(BlackjackTable table, long userSeq, long change, bool writeAccount = true)
    {
        var seats = table.Seated.Where(seat => seat.UserSeq == userSeq).ToArray();
        long money = MoneyOf(userSeq, seats.FirstOrDefault()?.Money ?? 0) + change;
        purse[userSeq] = money;
        foreach (var seat in seats)
        {
            seat.Money = money;
        }

        if (writeAccount)
        {
            Ledger?.Transfer(userSeq, TableMoney.Gold, change);
        }
    }

    private static PROTOCOL_BJ2C_BETTING_NTF Placed(BlackjackSeat seat, BlackjackBets bets) => new()
    {
        m_UserSeq = seat.UserSeq,
        m_nPosition = seat.Position,
        m_BetMoney = bets.Main,
        m_PairBetMoney = bets.Pair,
        m_21Plus3BetMoney = bets.Plus21,
        m_BustItBetMoney = bets.BustIt,
        m_GameMoney = seat.Money,
    };
}
