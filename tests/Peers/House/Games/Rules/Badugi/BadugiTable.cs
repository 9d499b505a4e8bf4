using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Rooms;
using Peers.House.State;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// One low badugi table: while a human sits and two players hold the base bet it deals game after game (at a
/// one-to-one table each waits for the room master's start), the last winner betting first; between games the
/// table's regulars come and go. The room records carry each player's membership (the account's own, and every
/// third regular's) and the game in play. The table stands in the room list of every channel of its sub type;
/// friend tables are entered by their number and stand in none. The players' answers arrive on their links'
/// threads and are handed to the game in play.
/// </summary>
public sealed class BadugiTable : IGameRules
{
    /// <summary>The membership a regular shows: the house's second class.</summary>
    public const uint RegularMembers = 2;

    /// <summary>A gold table caps each player's bets in a game at 100,000,000 gold, as the table's own cap says.</summary>
    public const long GoldGameCap = 100_000_000;

    /// <summary>The gold friend table's maximum bet when its creator named none, which its room records carry and which caps its bets.</summary>
    public const long FriendGoldMaxBet = 100_000_000;

    private readonly GameTable table;
    private readonly BadugiWatchers watchers;
    private readonly BadugiStarts starts;
    private readonly BadugiTalk talk;
    private readonly CancellationTokenSource stop = new();
    private volatile BadugiGame? game;
    private long lastWinner;

    /// <summary>A human seated through this many games in a row without playing one is put out of the table.</summary>
    public const int SitOutLimit = 3;

    // The beats each seated human still waits before he is first dealt in; touched by the dealing loop alone.
    private readonly Dictionary<long, int> arrivals = [];

    // The games in a row each seated human sat out; touched by the dealing loop alone.
    private readonly Dictionary<long, int> satOut = [];

    public BadugiTable(GameTable table)
    {
        this.table = table;
        watchers = new BadugiWatchers(table.Room);
        starts = new BadugiStarts(table.Room);
        talk = new BadugiTalk(table);
        table.Room.DescribeHand = Describe;
        _ = RunAsync();
    }

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        var userSeq = member.Account.UserSeq;
        var current = game;
        switch (record)
        {
            case PROTOCOL_C2LB_READY_REQ:
                member.Send(new PROTOCOL_LB2C_READY_RESP());
                break;
            case PROTOCOL_C2LB_SEND_HANDS_RESP:
                current?.Dealt(userSeq);
                break;
            case PROTOCOL_C2LB_BETTING_RESP bet:
                // A bet taken is acknowledged; one out of turn (late, or never asked for) is dropped.
                if (current?.Bet(userSeq, bet.m_eBetting) == true)
                    member.Send(new PROTOCOL_LB2C_BETTING_NTF());
                else
                    table.Note($"low badugi: user {userSeq} bet {bet.m_eBetting} out of turn: dropped");
                break;
            case PROTOCOL_C2LB_EXCHANGE_CARD_REQ exchange:
                // Out of turn (between games, or late for a turn that ran out) the table's state refuses it, which the
                // client drops; cards he does not hold are a wrong card list, which sends the client back to the lobby.
                var taken = current?.Exchange(userSeq, exchange.m_bIsPass, exchange.m_ExchangeCardList) ?? eResult_Game.ERR_INVALID_GAME_STATE;
                if (taken != eResult_Game.SUCCESS)
                {
                    table.Note($"low badugi: user {userSeq} exchange refused with {taken}");
                    member.Send(new PROTOCOL_LB2C_EXCHANGE_CARD_RESP { m_eResult = taken });
                }
                break;
            case PROTOCOL_C2LB_RESULT_RESP:
                current?.Acknowledge(userSeq);
                break;
            case PROTOCOL_C2LB_CARD_LIST_REQ:
                member.Send(current?.CardsOf(userSeq) ?? new PROTOCOL_LB2C_CARD_LIST_RESP { m_CardList = [], m_GameResultList = [] });
                break;
            case var _ when watchers.Handle(member, record):
                break;
            default:
                if (!talk.Handle(member, record))
                    table.Note($"{record.GetType().Name} is not served by the low badugi tables yet: dropped");
                break;
        }
    }

    public IReadOnlyList<CRoomData4ListEx>? RoomList(eGameSubType subType, uint roomInfoId)
    {
        var room = table.Room;
        if (room.Plan.SubType != subType || room.Plan.Kind == RoomKind.Friend)
        {
            return [];
        }

        return
        [
            new CRoomData4ListEx
            {
                m_RoomId = room.RoomId,
                m_sTitle = BadugiHost.Game.RoomTitle,
                m_iMemberCount = room.Seats().Count,
                m_iMaxMember = room.Plan.Seats,
                m_MinBetMoney = BadugiHost.BaseBet,
                m_ServerType = (uint)eGameType.LowBadugi,
                m_Channel = roomInfoId,
            },
        ];
    }

    public void Dispose() => stop.Cancel();

    private async Task RunAsync()
    {
        try
        {
            while (true)
            {
                await Task.Delay(BadugiPace.Between, table.Time, stop.Token);
                table.Room.Tend();
                watchers.KeepFull();
                var seated = table.Room.Seats().Where(s => !s.IsWatching).ToArray();
                long ante = Ante;
                var players = seated.Where(s => s.Money >= ante).ToList();
                // A table deals while a human sits or watches there; a full one first lets a queued watcher take his chair.
                if (players.Count < 2 || (seated.All(s => s.IsBot) && table.Room.Watching().Count == 0) || watchers.ChairAwaited || Settling(seated) || !starts.MayDeal()) continue;
                // The last winner bets first, the others after him in chair order.
                var boss = Math.Max(0, players.FindIndex(s => s.UserSeq == Interlocked.Read(ref lastWinner)));
                var next = new BadugiGame(table, [.. players.Skip(boss), .. players.Take(boss)], ante, CapOf, new SimpleBotPolicy(), stop.Token);
                game = next;
                table.Room.BeginHand();
                try
                {
                    await next.PlayAsync();
                    Interlocked.Exchange(ref lastWinner, next.Winners.Count > 0 ? next.Winners[0].UserSeq : 0);
                }
                finally
                {
                    game = null;
                    table.Room.EndHand();
                    CountSittingOut(next);
                    PutOutPastDayLimit(next);
                    ComeAndGo();
                    table.Room.Broadcast(new PROTOCOL_LB2C_ROOM_STATE_NTF
                    {
                        m_eRoundState = eRoundState.Wait,
                        m_TurnEndTime = (int)table.Time.GetUtcNow().ToUnixTimeSeconds(),
                        m_StartBetMoneyList = [],
                        m_nObserverCount = table.Room.Watching().Count,
                    });
                    talk.AfterGame();
                }
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception e)
        {
            // A fault of the dealer stops the dealing, never the server: the players can still leave.
            table.Note($"the low badugi dealer stopped: {e.Message}");
        }
    }

    /// <summary>A player who just sat down gets a few beats at the table before the next game deals him in.</summary>
    private bool Settling(IEnumerable<RoomSeat> seated)
    {
        var humans = seated.Where(s => !s.IsBot).Select(s => s.UserSeq).ToHashSet();
        foreach (var gone in arrivals.Keys.Where(seq => !humans.Contains(seq)).ToArray()) arrivals.Remove(gone);
        var settling = false;
        foreach (var seq in humans)
        {
            var left = arrivals.TryGetValue(seq, out var beats) ? beats - 1 : BadugiPace.NewcomerBeats;
            arrivals[seq] = Math.Max(0, left);
            settling |= left > 0;
        }

        return settling;
    }

    /// <summary>After a game at an ordinary table a regular now and then stands up, and a free chair now and then takes one.</summary>
    private void ComeAndGo()
    {
        var room = table.Room;
        if (room.Plan.Kind != RoomKind.Open)
        {
            return;
        }

        var regulars = room.Seats().Count(s => s.IsBot && !s.IsWatching);
        if (regulars < room.Plan.Bots && table.Random.Next(3) == 0)
        {
            room.SeatRegular();
        }
        else if (regulars > 1 && table.Random.Next(4) == 0)
        {
            room.StandRegularUp();
        }
    }

    /// <summary>Counts, once a game has ended, the games each seated human sat out in a row; at the limit he is put out.</summary>
    private void CountSittingOut(BadugiGame played)
    {
        var dealtIn = played.Players.Select(p => p.UserSeq).ToHashSet();
        var humans = table.Room.Seats().Where(s => !s.IsBot && !s.IsWatching).Select(s => s.UserSeq).ToHashSet();
        foreach (var gone in satOut.Keys.Where(seq => !humans.Contains(seq)).ToArray()) satOut.Remove(gone);
        foreach (var seq in humans)
        {
            satOut[seq] = dealtIn.Contains(seq) ? 0 : satOut.GetValueOrDefault(seq) + 1;
            if (satOut[seq] >= SitOutLimit)
            {
                satOut.Remove(seq);
                table.Room.Expel(seq, eRoomLeaveState.ForceLeave);
            }
        }
    }

    /// <summary>
    /// Puts out, once a game at a chip table has been settled, every human of it whose day's chip result has lost his
    /// level's daily limit.
    /// </summary>
    private void PutOutPastDayLimit(BadugiGame played)
    {
        if (table.Room.Plan.Money != TableMoney.Chip || table.Ledger is not { } ledger)
        {
            return;
        }

        var seated = table.Room.Seats().Where(s => !s.IsBot).Select(s => s.UserSeq).ToHashSet();
        foreach (var seq in played.Players.Where(p => !p.Seat.IsBot && seated.Contains(p.UserSeq)).Select(p => p.UserSeq))
        {
            if (LossLimits.Of(ledger.LossLevel(seq)).Exceeded(ledger.TodayChip(seq)))
            {
                table.Note($"low badugi: user {seq} lost {-ledger.TodayChip(seq)} chips today, past his daily limit: put out");
                table.Room.Expel(seq, eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue);
            }
        }
    }

    /// <summary>
    /// The most a player may put in one game, as his table's buttons count it: at a chip table his loss-limit level's
    /// limit of one game (at the chip friend table its friend rooms' maximum bet), and after a losing day, when what the
    /// day still allows is below one game's limit, one chip short of that allowance.
    /// </summary>
    private long CapOf(RoomSeat seat)
    {
        var plan = table.Room.Plan;
        if (plan.SubType == eGameSubType.FriendGold) return FriendGoldCap;
        if (plan.Money == TableMoney.Gold) return GoldGameCap;
        var ledger = seat.IsBot ? null : table.Ledger;
        var limits = LossLimits.Of(ledger?.LossLevel(seat.UserSeq) ?? 0);
        var cap = plan.Kind == RoomKind.Friend ? limits.BadugiFriendMaxBet : limits.OneGameLoss;
        var allowance = limits.DayAllowance(ledger?.TodayChip(seat.UserSeq) ?? 0);
        return allowance < limits.OneGameLoss ? Math.Min(cap, allowance - 1) : cap;
    }

    // The gold friend table's base bet: the seed its creator named, else the game's own.
    private long Ante => table.Room.Plan.SubType == eGameSubType.FriendGold && table.Room.CreatorSeed > 0 ? table.Room.CreatorSeed : BadugiHost.BaseBet;

    // The gold friend table's maximum bet: its creator's, else its own.
    private long FriendGoldCap => table.Room.CreatorMaxBet > 0 ? table.Room.CreatorMaxBet : FriendGoldMaxBet;

    private void Describe(RoomView view)
    {
        BadugiWatchers.Unlist(view);
        if (table.Room.Plan.SubType == eGameSubType.FriendGold && view.Room is CLowBadugiRoomData room)
        {
            room.m_MaxBetAmount = (ulong)FriendGoldCap;
            room.m_MinBetMoney = Ante;
        }

        foreach (var entry in view.Players)
        {
            if (entry.m_BaseUserData is not { } user)
            {
                continue;
            }

            bool regular = user.m_UserSeq >= BotRoster.FirstBotSeq;
            user.m_iMembers = regular
                ? (user.m_UserSeq % 3 == 0 ? RegularMembers : 0)
                : table.Ledger?.TableProfile(user.m_UserSeq).Members ?? 0;
            user.m_TodayProfitNLoseChip = regular ? 0 : table.Ledger?.TodayChip(user.m_UserSeq) ?? 0;
        }

        game?.Describe(view);
    }
}
