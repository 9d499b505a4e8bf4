using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Holba;

/// <summary>The room's run of hands while a player sits or watches, and the regulars who come and go between two of them.</summary>
internal sealed partial class HolbaRoom
{
    /// <summary>Regulars a room keeps at least, so that a player alone with them always has a hand to play.</summary>
    public const int FewestRegulars = 1;

    /// <summary>A regular leaves, or a new one sits down, after one hand in this many.</summary>
    public const int RegularsChangeEvery = 3;

    private int lastDealerChair;

    /// <summary>The hand under way; none between hands.</summary>
    public HolbaHand? Hand { get; private set; }

    /// <summary>The player is still at the room with his link open, so the hand asks him and waits for his table.</summary>
    public bool Reaches(HolbaSeat seat)
    {
        lock (Gate) return seats.Contains(seat) && seat.IsPresent;
    }

    /// <summary>The seats on a chair, in chair order.</summary>
    public List<HolbaSeat> SeatedNow()
    {
        lock (Gate) return [.. seats.Where(s => s.Chair > 0).OrderBy(s => s.Chair)];
    }

    /// <summary>Deals hand after hand while a player sits or watches and two seats can pay the base bet.</summary>
    public async Task RunAsync(HolbaClock clock)
    {
        try
        {
            while (true)
            {
                await clock.Wait(HolbaPace.Between);
                KeepRegulars(clock);
                HolbaHand? next;
                lock (Gate)
                {
                    var dealt = SeatedNow().Where(s => s.Money >= Row.BaseBet).ToList();
                    next = dealt.Count < 2 || !seats.Exists(s => s.IsPresent) ? null : new HolbaHand(this, InOrderOfPlay(dealt), clock);
                    Hand = next;
                }

                if (next is null)
                {
                    continue;
                }

                try
                {
                    await next.PlayAsync();
                    PayWithdrawals();
                }
                finally
                {
                    lock (Gate) Hand = null;
                    Broadcast(new PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState = eBadugiHoldemRoundState.Wait, m_ServerTime = clock.Now(), m_TurnEndTime = clock.Now() });
                }

                LeaveAfter(next);

                RegularsComeAndGo(clock);
                SeatWaitingWatchers();
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            // A fault of the dealing stops this room's hands, never the server: its players can still leave.
            clock.Note($"room {RoomId}: the dealing stopped: {e.Message}");
        }
    }

    /// <summary>The dealer chair moves on one dealt seat each hand; play starts at his left and ends with him.</summary>
    private List<HolbaSeat> InOrderOfPlay(List<HolbaSeat> dealt)
    {
        var dealer = dealt.FirstOrDefault(s => s.Chair > lastDealerChair) ?? dealt[0];
        lastDealerChair = dealer.Chair;
        int at = dealt.IndexOf(dealer);
        return [.. dealt.Skip(at + 1), .. dealt.Take(at + 1)];
    }

    /// <summary>
    /// Now and then a regular stands up (while more than the fewest sit) or a new one takes a free chair; the players
    /// hear of it. While a watcher waits for a chair, no regular sits down, and in a full room one stands up for him.
    /// </summary>
    private void RegularsComeAndGo(HolbaClock clock)
    {
        bool givesWay;
        lock (Gate) givesWay = SomeoneWaits;
        if (!givesWay && clock.Random.Next(RegularsChangeEvery) != 0)
        {
            return;
        }

        HolbaSeat? gone = null;
        lock (Gate)
        {
            var regulars = seats.Where(s => !s.IsHuman).ToList();
            bool full = FreeChairs().Count == 0;
            if (regulars.Count > FewestRegulars && (full || (!givesWay && clock.Random.Next(2) == 0)))
            {
                gone = regulars[clock.Random.Next(regulars.Count)];
                seats.Remove(gone);
            }
        }

        if (gone is not null)
        {
            Broadcast(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = gone.UserSeq, m_LeaveState = eRoomLeaveState.CompleteLeave }] });
            return;
        }

        if (!givesWay) SeatRegular(clock);
    }

    /// <summary>
    /// A room a player sits or watches at keeps two seats that can pay for a hand, seating a regular when it has
    /// fewer: forcing a regular out, or watching with one left, never leaves him without hands.
    /// </summary>
    private void KeepRegulars(HolbaClock clock)
    {
        bool needsOne;
        lock (Gate) needsOne = seats.Exists(s => s.IsPresent) && seats.Where(s => s.Chair > 0 && s.Money >= Row.BaseBet).Take(2).Count() < 2;
        if (needsOne) SeatRegular(clock);
    }

    /// <summary>A new regular takes a free chair, and the players hear of him.</summary>
    private void SeatRegular(HolbaClock clock)
    {
        HolbaSeat came;
        lock (Gate)
        {
            var free = FreeChairs();
            if (free.Count == 0) return;
            var bot = BotRoster.Seat([free[clock.Random.Next(free.Count)]], clock.Random)[0];
            came = new HolbaSeat(bot.UserSeq, bot.Nickname, bot.Money, bot.Level, bot.Avatar, member: null) { Chair = bot.Chair };
            seats.Add(came);
        }

        Broadcast(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = RoomData(), m_ChangePlayer = [.. Players().Where(p => p.m_PlayerInfo?.m_UserSeq == came.UserSeq)] });
    }

    private List<int> FreeChairs() => [.. Enumerable.Range(1, Chairs).Where(c => !seats.Exists(s => s.Chair == c))];
}
