using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Blackjack;

// The round cycle of every room, the regulars who come and go between rounds, and what waits for a round's end.
internal sealed partial class BlackjackRooms
{
    /// <summary>How long each state of a round lasts, in milliseconds.</summary>
    public static readonly IReadOnlyDictionary<eBlackjackRoundState, long> Lengths = new Dictionary<eBlackjackRoundState, long>
    {
        [eBlackjackRoundState.Ready] = 3_000,
        [eBlackjackRoundState.Betting] = 15_000,
        [eBlackjackRoundState.SpreadCard] = 1_500,
        [eBlackjackRoundState.Insurance] = 5_000,
        [eBlackjackRoundState.CheckDealerBJ] = 1_500,
        [eBlackjackRoundState.Play] = 10_700,
        [eBlackjackRoundState.Play_NextTurn] = 500,
        [eBlackjackRoundState.DealerPlay] = 1_500,
        [eBlackjackRoundState.Result] = 10_000,
        [eBlackjackRoundState.Shuffle] = 3_000,
    };

    /// <summary>Rounds in a row a player may sit out before he is sent out.</summary>
    public const int SitOutsAllowed = 3;

    /// <summary>Regulars a room keeps at least and at most; one seat always stays free for a newcomer.</summary>
    private const int FewestRegulars = 1, MostRegulars = 3;

    private static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(100);

    /// <summary>Beats the betting still runs once every seated player has ended it.</summary>
    private const int ClosingBeats = 10;

    private async Task RunRoundsAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(Beat, house.Time, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            lock (gate)
            {
                foreach (var table in tables.ToArray())
                {
                    Advance(table);
                }
            }
        }
    }

    /// <summary>Moves a room on, one beat, when its state is over: wait while nobody sits, then ready, betting, the play states, the result and now and then a shuffle.</summary>
    private void Advance(BlackjackTable table)
    {
        if (table.State == eBlackjackRoundState.Wait)
        {
            if (table.HasSeatedHuman)
            {
                Enter(table, eBlackjackRoundState.Ready);
            }

            return;
        }

        if (table.State == eBlackjackRoundState.Play && table.HouseActsIn > 0 && --table.HouseActsIn == 0)
        {
            HouseActs(table);
        }
        else if (table.State == eBlackjackRoundState.DealerPlay)
        {
            DealerDraws(table);
        }

        if (table.State == eBlackjackRoundState.Betting && EveryoneEnded(table))
        {
            // Betting closes a moment after the last seated player is done, not on the next beat: his table answers
            // his end with the bar greyed and the betting-finished notice, which would otherwise never be drawn.
            table.BeatsLeft = Math.Min(table.BeatsLeft, ClosingBeats);
        }

        if (--table.BeatsLeft > 0)
        {
            return;
        }

        switch (table.State)
        {
            case eBlackjackRoundState.Ready when !table.HasSeatedHuman:
                Enter(table, eBlackjackRoundState.Wait);
                break;
            case eBlackjackRoundState.Ready:
                if (table.IsListed)
                {
                    TendRegulars(table);
                }

                StartBetting(table);
                break;
            case eBlackjackRoundState.Betting when table.Bets.Values.All(bets => bets.Main <= 0):
                SitOuts(table);
                ReturnAllBets(table);
                Enter(table, eBlackjackRoundState.Ready);
                break;
            case eBlackjackRoundState.Betting:
                SitOuts(table);
                Enter(table, eBlackjackRoundState.SpreadCard);
                DealOpening(table);
                break;
            case eBlackjackRoundState.SpreadCard when DealerShowsAce(table):
                StartInsurance(table);
                break;
            case eBlackjackRoundState.Insurance:
                InsuranceOver(table);
                break;
            case eBlackjackRoundState.SpreadCard when DealerMayHaveBlackjack(table):
                Enter(table, eBlackjackRoundState.CheckDealerBJ);
                break;
            case eBlackjackRoundState.SpreadCard:
                StartPlay(table);
                break;
            case eBlackjackRoundState.CheckDealerBJ when DealerHasBlackjack(table):
                ShowDealer(table, 2);
                Settle(table);
                break;
            case eBlackjackRoundState.CheckDealerBJ:
                StartPlay(table);
                break;
            case eBlackjackRoundState.Play:
                TurnRanOut(table);
                break;
            case eBlackjackRoundState.Play_NextTurn:
                NextTurn(table);
                break;
            case eBlackjackRoundState.DealerPlay:
                Settle(table);
                break;
            case eBlackjackRoundState.Result:
                RoundOver(table);
                break;
            default:
                Enter(table, table.HasSeatedHuman ? eBlackjackRoundState.Ready : eBlackjackRoundState.Wait);
                break;
        }
    }

    // The state's length is counted in beats of the house's clock, so a hurried clock hurries the rounds too, while the
    // ticks the players are told stay the true ones.
    private void Enter(BlackjackTable table, eBlackjackRoundState state) => EnterFor(table, state, Lengths.GetValueOrDefault(state));

    private void EnterFor(BlackjackTable table, eBlackjackRoundState state, long length) =>
        table.Enter(state, Now, length, (int)Math.Ceiling(length / Beat.TotalMilliseconds));

    /// <summary>The round is over: what its settling left (a seat freed meanwhile) comes back, reserved leaves are done, reserved withdrawals paid, and a shoe run down to its cut card renewed.</summary>
    private void RoundOver(BlackjackTable table)
    {
        ReturnAllBets(table);
        foreach (var member in table.Humans.Where(human => table.LeaveReserved.Contains(human.Account.UserSeq)).ToArray())
        {
            member.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave });
            Leave(member);
        }

        foreach (var (userSeq, amount) in table.Withdrawals.ToArray())
        {
            PayWithdrawal(table, userSeq, amount);
        }

        table.Withdrawals.Clear();
        if (table.Shoe is { } shoe && shoe.Count <= ReshuffleAt)
        {
            table.Shoe = NewShoe();
            Enter(table, eBlackjackRoundState.Shuffle);
        }
        else
        {
            Enter(table, table.HasSeatedHuman ? eBlackjackRoundState.Ready : eBlackjackRoundState.Wait);
        }
    }

    /// <summary>
    /// A player without a main bet sits the round out; the third time in a row he is sent out. An extra seat left
    /// without a main bet is given up.
    /// </summary>
    private void SitOuts(BlackjackTable table)
    {
        foreach (var seat in table.Seated.Where(seat => !seat.IsBot && MainBet(table, seat.Position) <= 0).ToArray())
        {
            if (seat.IsClone)
            {
                ReturnSeatBets(table, seat);
                table.Free(seat.Position);
                table.Broadcast(new PROTOCOL_BJ2C_LEAVE_CLONE_NTF { m_nPosition = seat.Position });
                continue;
            }

            int times = table.SatOut[seat.UserSeq] = table.SatOut.GetValueOrDefault(seat.UserSeq) + 1;
            if (times >= SitOutsAllowed && seat.Member is { } member)
            {
                member.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.ForceLeave });
                Leave(member);
            }
        }

        foreach (var seat in table.Seated.Where(seat => !seat.IsBot && !seat.IsClone && MainBet(table, seat.Position) > 0))
        {
            table.SatOut.Remove(seat.UserSeq);
        }
    }

    private static long MainBet(BlackjackTable table, int pos) => table.Bets.TryGetValue(pos, out var bets) ? bets.Main : 0;

    /// <summary>Between rounds of a listed room one regular may get up, another sit down, or one show an emoticon.</summary>
    private void TendRegulars(BlackjackTable table)
    {
        var random = house.Random;
        var regulars = table.Seated.Where(seat => seat.IsBot).ToArray();
        int roll = random.Next(10);
        if (roll < 2 && regulars.Length > FewestRegulars)
        {
            var leaving = regulars[random.Next(regulars.Length)];
            table.Free(leaving.Position);
            table.Broadcast(Left(leaving.UserSeq, eRoomLeaveState.CompleteLeave));
        }
        else if (roll < 4 && regulars.Length < MostRegulars && table.Seated.Count() < table.Size - 1)
        {
            var free = Enumerable.Range(0, table.Size).Where(table.IsFree).ToArray();
            int pos = free[random.Next(free.Length)];
            var names = table.Seated.Select(seat => seat.Nickname).ToHashSet(StringComparer.Ordinal);
            var regular = BlackjackTable.Regulars([pos], random).First();
            if (!names.Contains(regular.Nickname))
            {
                table.Sit(regular);
                table.Broadcast(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = table.Room(Now), m_ChangePlayer = [regular.Entry()] });
            }
        }
        else if (roll < 6 && regulars.Length > 0)
        {
            var sender = regulars[random.Next(regulars.Length)];
            table.Broadcast(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = sender.UserSeq, m_iEmoticonID = 1001 + random.Next(5) });
        }
    }

    /// <summary>A watch between rounds frees the player's seats with their bets returned; during a round it is refused.</summary>
    private void Observe(IRoomMember member, BlackjackTable table)
    {
        long userSeq = member.Account.UserSeq;
        if (table.InRound && table.OwnSeat(userSeq) is not null)
        {
            member.Send(new PROTOCOL_BJ2C_OBSERVE_RESP { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE });
            return;
        }

        ReturnBets(table, userSeq);
        table.BettingEnded.Remove(userSeq);
        if (table.Remove(userSeq, member))
        {
            table.Broadcast(Left(userSeq, eRoomLeaveState.CompleteLeave), member);
        }

        table.Watch(member);
        member.Send(new PROTOCOL_BJ2C_OBSERVE_RESP());
    }

    /// <summary>
    /// A leave: a watcher goes at once; a player whose main bet is in a round past betting reserves it for the round's
    /// end (a second request cancels); any other seated player is told no leave is reserved and stays.
    /// </summary>
    private void LeaveAsked(IRoomMember member, BlackjackTable table)
    {
        long userSeq = member.Account.UserSeq;
        var own = table.OwnSeat(userSeq);
        if (own is null)
        {
            member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = false });
            member.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave });
            Leave(member);
            return;
        }

        if (!table.InRound || MainBet(table, own.Position) <= 0)
        {
            member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = false });
            return;
        }

        bool reserve = table.LeaveReserved.Add(userSeq);
        if (!reserve)
        {
            table.LeaveReserved.Remove(userSeq);
        }

        member.Send(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = reserve });
        table.Broadcast(Left(userSeq, reserve ? eRoomLeaveState.ReserveLeave : eRoomLeaveState.CancelLeave), member);
    }

    /// <summary>A watcher moves to another room of the channel with a free seat, or a new one, and sits as at a join; a seated player is refused.</summary>
    private void Move(IRoomMember member, BlackjackTable table)
    {
        if (table.OwnSeat(member.Account.UserSeq) is not null)
        {
            member.Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_MOVE_ROOM });
            return;
        }

        var next = tables.Find(t => t != table && t.Row == table.Row && t.Size > 1 && t.HasFreeSeat) ?? Open(table.Row, TableEntriesSize);
        Leave(member);
        where[member] = next;
        var seat = SeatOrWatch(member, next);
        member.Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = next.Room(Now), m_PlayerInfoList = next.Players() });
        if (seat is not null)
        {
            Arrived(next, seat, member);
        }
    }

    /// <summary>A withdrawal from the safe reserved for the round's end when the safe holds it; 0 cancels one.</summary>
    private void ReserveWithdraw(IRoomMember member, BlackjackTable table, long amount)
    {
        long userSeq = member.Account.UserSeq;
        if (amount <= 0)
        {
            table.Withdrawals.Remove(userSeq);
            member.Send(new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_Withdraw = 0 });
            return;
        }

        if (table.OwnSeat(userSeq) is null || (Ledger?.SafeGold(userSeq) ?? 0) < amount)
        {
            member.Send(new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD });
            return;
        }

        table.Withdrawals[userSeq] = amount;
        member.Send(new PROTOCOL_G2C_RESERVE_WITHDRAW_RESP { m_Withdraw = amount });
    }

    /// <summary>The withdrawal paid into the table money, told to the whole room (0 when the safe no longer holds it).</summary>
    private void PayWithdrawal(BlackjackTable table, long userSeq, long amount)
    {
        if (table.OwnSeat(userSeq) is null)
        {
            return;
        }

        bool paid = Ledger?.WithdrawSafe(userSeq, amount) == true;
        if (paid)
        {
            ChangeMoney(table, userSeq, amount, writeAccount: false);
        }

        table.Broadcast(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF
        {
            m_UserSeq = userSeq,
            m_Withdraw = paid ? amount : 0,
            m_GameMoney = table.OwnSeat(userSeq)!.Money,
            m_SafeGold = Ledger?.SafeGold(userSeq) ?? 0,
        });
    }
}
