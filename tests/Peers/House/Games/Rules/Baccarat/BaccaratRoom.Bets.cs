using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Rooms;
using Peers.House.Games.Settling;

namespace Peers.House.Games.Rules.Baccarat;

// Bets as the server takes them: from seated players during Betting, within each area's limit and the player's
// money; every accepted bet is told to the room with the room's and the bettor's totals.
internal sealed partial class BaccaratRoom
{
    /// <summary>Rounds in a row a seated player may sit through without a bet before he is moved to watching.</summary>
    public const int IdleRoundsAllowed = 3;

    private static readonly eBaccaratBet[] Areas = [.. Enumerable.Range(0, (int)eBaccaratBet.Max).Select(i => (eBaccaratBet)i)];

    private TaskCompletionSource bettingOver = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>A bet, or one of the pseudo-bets (cancel, double, repeat); the answer goes to the bettor, the notice to everyone.</summary>
    public PROTOCOL_BC2C_BETTING_RESP Bet(BaccaratPerson person, eBaccaratBet bet, long amount)
    {
        if (!person.IsSeated)
        {
            return Refused(person, eResult_Game.ERR_NOT_GAME_PLAYER);
        }

        if (State != eBaccaratRoundState.Betting || person.DoneBetting)
        {
            return Refused(person, eResult_Game.ERR_INVALID_GAME_STATE);
        }

        return Place(person, bet, amount);
    }

    private PROTOCOL_BC2C_BETTING_RESP Place(BaccaratPerson person, eBaccaratBet bet, long amount)
    {
        long[]? wanted = bet switch
        {
            < eBaccaratBet.Max => With(person.Bets, bet, amount),
            eBaccaratBet.Cancel => new long[(int)eBaccaratBet.Max],
            eBaccaratBet.Twice => [.. person.Bets.Select(s => s * 2)],
            eBaccaratBet.BeforeBet when person.Staked == 0 => (long[])person.BeforeBets.Clone(),
            _ => null,
        };
        if (wanted is null || (bet is < eBaccaratBet.Max && amount <= 0) || (bet is eBaccaratBet.Twice or eBaccaratBet.BeforeBet && wanted.Sum() == 0) || !WithinLimits(wanted))
        {
            return Refused(person, eResult_Game.ERR_INVALID_BET_MONEY);
        }

        if (wanted.Sum() > person.Gold)
        {
            return Refused(person, eResult_Game.ERR_NOT_ENOUGH_GOLD);
        }

        long moved = wanted.Sum() - person.Staked;
        wanted.CopyTo(person.Bets, 0);
        person.IdleRounds = 0;
        TellBet(person, bet, bet < eBaccaratBet.Max ? amount : Math.Max(moved, 0));
        return new PROTOCOL_BC2C_BETTING_RESP { m_GameMoney = person.Gold - person.Staked };
    }

    /// <summary>Start or pass: the player is done with this round's betting; when every seated player is, betting ends at once.</summary>
    public PROTOCOL_BC2C_BETTING_END_RESP EndBetting(BaccaratPerson person)
    {
        if (!person.IsSeated || State != eBaccaratRoundState.Betting)
        {
            return new PROTOCOL_BC2C_BETTING_END_RESP { m_eResult = eResult_Game.ERR_INVALID_GAME_STATE };
        }

        person.DoneBetting = true;
        if (Seated.All(p => p.IsBot || p.DoneBetting))
        {
            bettingOver.TrySetResult();
        }

        return new PROTOCOL_BC2C_BETTING_END_RESP { m_bBettingEnd = true };
    }

    /// <summary>A betting player leaving or going to watch takes his stakes back; the room is told.</summary>
    private void CancelOnLeave(BaccaratPerson person)
    {
        if (person.Staked == 0 || State is eBaccaratRoundState.Play or eBaccaratRoundState.Result)
        {
            return;
        }

        Array.Clear(person.Bets);
        TellBet(person, eBaccaratBet.LeaveCancel, 0);
    }

    /// <summary>Whether every area of <paramref name="stakes"/> is within its limit and the bonus and Super-6 rules.</summary>
    private bool WithinLimits(long[] stakes)
    {
        long Stake(eBaccaratBet bet) => stakes[(int)bet];
        long banker = Stake(eBaccaratBet.Banker), player = Stake(eBaccaratBet.Player);
        if ((banker > 0 && player > 0) || banker > Row.MaxBet || player > Row.MaxBet)
        {
            return false;
        }

        if (new[] { eBaccaratBet.Tie, eBaccaratBet.BankerPair, eBaccaratBet.PlayerPair, eBaccaratBet.Banker6 }.Any(a => Stake(a) > Row.MaxTieAndPair))
        {
            return false;
        }

        if (Stake(eBaccaratBet.Banker6) > 0 && ((int)Mode & 0xfe) != 2)
        {
            return false;
        }

        // A bonus stands beside a main stake: up to half of it, and up to the bonus limit.
        long main = banker > 0 ? banker : player;
        return new[] { eBaccaratBet.BankerBonus, eBaccaratBet.PlayerBonus }.All(a => Stake(a) == 0 || (Stake(a) <= main / 2 && Stake(a) <= Row.MaxBonus));
    }

    private static long[] With(long[] stakes, eBaccaratBet bet, long amount)
    {
        var wanted = (long[])stakes.Clone();
        wanted[(int)bet] += amount;
        return wanted;
    }

    private static PROTOCOL_BC2C_BETTING_RESP Refused(BaccaratPerson person, eResult_Game code) =>
        new() { m_eResult = code, m_GameMoney = person.Gold - person.Staked };

    private void TellBet(BaccaratPerson person, eBaccaratBet bet, long amount) =>
        Tell(new PROTOCOL_BC2C_BETTING_NTF
        {
            m_UserSeq = person.UserSeq,
            m_eBet = bet,
            m_BetMoney = amount,
            m_BetList = person.BetList,
            m_GameMoney = person.Gold - person.Staked,
            m_vTotalBet = [.. Areas.Select(a => Seated.Sum(p => p.Bets[(int)a]))],
            m_vPlayerTotalBet = (long[])person.Bets.Clone(),
        }, except: null);

    /// <summary>The bots' bets of a round: most put a small stake on the banker or the player, now and then one on a side bet.</summary>
    private void BotsBet(IRandomSource random)
    {
        foreach (var bot in Seated.Where(p => p.IsBot && !p.DoneBetting).ToList())
        {
            bot.DoneBetting = true;
            if (random.Next(4) == 0)
            {
                continue;
            }

            Place(bot, random.Next(2) == 0 ? eBaccaratBet.Banker : eBaccaratBet.Player, Row.BaseBet * (1 + random.Next(3)));
            if (random.Next(5) == 0)
            {
                Place(bot, random.Next(2) == 0 ? eBaccaratBet.Tie : eBaccaratBet.PlayerPair, Row.BaseBet);
            }
        }
    }

    /// <summary>
    /// The round's money: each seat's return on its stakes by the rules, a human's change written through the ledger
    /// (the seat follows only when it took it), the rakeback. The lines of the result notice, in seat order.
    /// </summary>
    private List<CBaccaratPlayerResult> SettleMoney(CBaccaratPlay end, HandSettlement? settlement)
    {
        var lines = new List<CBaccaratPlayerResult>();
        foreach (var person in Seated.ToList())
        {
            long change = BaccaratPayouts.Returned(person.Bets, end, Mode) - person.Staked;
            double rakeBack = person.IsBot || person.Staked == 0 ? 0 : person.Staked * Row.RakeBack / 100.0;
            if (person.Staked > 0 && settlement is not null)
            {
                var seat = new RoomSeat(person.Position, person.UserSeq, person.Nickname, person.Gold, person.Level, person.Avatar, person.Member);
                if (settlement.Apply([new SeatResult(seat, change, change > 0, rakeBack)]).Count == 0)
                {
                    (change, rakeBack) = (0, 0);
                }
            }

            person.Gold += change;
            person.EndRound(change);
            var info = person.Info();
            info.m_TakeRakeBack = rakeBack;
            if (!person.IsBot && settlement is not null)
            {
                info.m_RakeBackGold = settlement.SavingsOf(person.UserSeq);
            }
            lines.Add(new CBaccaratPlayerResult { m_Player = info, m_ChangeMoney = change });
        }

        return lines;
    }

    /// <summary>Who sat through too many rounds without a bet is moved to watching, told so unasked.</summary>
    private void MoveIdleToWatching()
    {
        foreach (var idle in Seated.Where(p => !p.IsBot && p.IdleRounds >= IdleRoundsAllowed).ToList())
        {
            seats[idle.Position] = null;
            idle.Position = BaccaratPerson.Watching;
            idle.IdleRounds = 0;
            watchers.Add(idle);
            TellLeft(idle);
            idle.Send(new PROTOCOL_BC2C_OBSERVE_RESP());
        }
    }
}
