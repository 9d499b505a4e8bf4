using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// The house's server of one tournament: registration by money or by ticket, cancellation before the start, re-entry
/// while the tournament takes it, the tables once it has started, watchers, and the table talk (emoticons, the
/// straddle reservation, open hands, the come-back seat, the in-game information, give-up). Every record of a
/// logged-in player comes here; all state is kept under one lock, and what a player is told goes out under it.
/// </summary>
internal sealed partial class TournamentRules : IGameRules
{
    private readonly object gate = new();
    private readonly GameTable host;
    private readonly TournamentPlan tournament;
    private readonly TournamentEntries entries;
    private readonly Dictionary<long, TournamentEntrant> entrants = [];
    private readonly Dictionary<long, IRoomMember> links = [];
    /// <summary>The table each watcher watches.</summary>
    private readonly Dictionary<long, int> watchers = [];
    /// <summary>The entrants who joined their table: only they hear its notices.</summary>
    private readonly HashSet<long> atTable = [];
    private readonly List<int> tables = [];
    private ITimer? startTimer;
    private ITimer? doorsTimer;

    public TournamentRules(GameTable host, TournamentPlan tournament, TournamentEntries entries)
    {
        this.host = host;
        this.tournament = tournament;
        this.entries = entries;
        if (!tournament.SitAndGo)
        {
            var wait = tournament.Info.start_date - host.Time.GetLocalNow().DateTime;
            // Its last minute before the start seats the entrants, so a player can sit down and wait for the first hand.
            doorsTimer = host.Time.CreateTimer(_ => OpenDoors(), null, NotBefore(wait - Peers.House.Tournaments.TournamentCalendar.PreOpenAhead), Timeout.InfiniteTimeSpan);
            startTimer = host.Time.CreateTimer(_ => Start(), null, NotBefore(wait), Timeout.InfiniteTimeSpan);
        }
    }

    private static TimeSpan NotBefore(TimeSpan wait) => wait < TimeSpan.Zero ? TimeSpan.Zero : wait;

    private IHouseLedger Ledger => host.Ledger ?? throw new InvalidOperationException("the tournament keeps entries and needs the accounts");

    public eTournamentStatus Status { get; private set; } = eTournamentStatus.Regist;

    /// <summary>The current blind level, from 1.</summary>
    public int Level { get; private set; } = 1;

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        var userSeq = member.Account.UserSeq;
        lock (gate)
        {
            links[userSeq] = member;
            switch (record)
            {
                case PROTOCOL_C2TG_REGIST_REQ:
                    member.Send(new PROTOCOL_TG2C_REGIST_RESP { m_eResult = Register(member, null), m_eMoneyType = tournament.Info.money });
                    break;
                case PROTOCOL_C2TG_REGIST_TICKET_REQ ticket:
                    member.Send(RegisterWithTicket(member, ticket.m_InvenSeq, ticket.m_ItemID));
                    break;
                case PROTOCOL_C2TG_CANCEL_REGIST_REQ:
                    member.Send(new PROTOCOL_TG2C_CANCEL_REGIST_RESP { m_eResult = Cancel(userSeq), m_eMoneyType = tournament.Info.money });
                    break;
                case PROTOCOL_C2TG_RE_ENTRY_REQ:
                    member.Send(new PROTOCOL_TG2C_RE_ENTRY_RESP { m_eResult = ReEnter(member), m_eMoneyType = tournament.Info.money });
                    break;
                case PROTOCOL_C2TG_JOIN_REQ:
                    Join(member);
                    break;
                case PROTOCOL_C2TG_OBSERVE_JOIN_REQ:
                    Watch(member);
                    break;
                case PROTOCOL_C2TG_OBSERVE_LEAVE_NTF:
                    watchers.Remove(userSeq);
                    break;
                case PROTOCOL_C2TG_READ_ROOM_REQ:
                    ReadRoom(member);
                    break;
                case PROTOCOL_C2TG_STRADDLE_REQ:
                    Straddle(member);
                    break;
                case PROTOCOL_C2TG_OPEN_HANDS_REQ open:
                    OpenHands(member, open.where);
                    break;
                case PROTOCOL_C2G_EMOTICON_REQ emoticon:
                    Emoticon(member, emoticon.m_iEmoticonID);
                    break;
                case PROTOCOL_C2TG_SEATED_NTF:
                    ComeBack(userSeq);
                    break;
                case PROTOCOL_C2TG_INGAME_UI_INFO_REQ:
                    member.Send(Information(userSeq));
                    break;
                case PROTOCOL_C2TG_RE_BUY_REQ:
                    RebuyWithMoney(member);
                    break;
                case PROTOCOL_C2TG_RE_BUY_TICKET_REQ ticket:
                    RebuyWithTicket(member, ticket.m_InvenSeq, ticket.m_ItemID);
                    break;
                case PROTOCOL_C2TG_ADDON_REQ:
                    AddonWithMoney(member);
                    break;
                case PROTOCOL_C2TG_ADDON_TICKET_REQ ticket:
                    AddonWithTicket(member, ticket.m_InvenSeq, ticket.m_ItemID);
                    break;
                case PROTOCOL_C2TG_SELECT_REWARD_RESP choice:
                    Chosen(userSeq, choice.m_Select);
                    break;
                case PROTOCOL_C2TG_GIVEUP_REQ:
                    member.Send(new PROTOCOL_TG2C_GIVEUP_RESP { m_eResult = GiveUp(userSeq) });
                    break;
                case PROTOCOL_C2TG_BETTING_RESP or PROTOCOL_C2TG_SPREAD_CARD_RESP:
                    ToHand(member, record);
                    break;
                case PROTOCOL_C2G_KEEP_ALIVE_NTF:
                    break;
                default:
                    host.Note($"{record.GetType().Name} is not served by the tournament {tournament.Tid}: dropped");
                    break;
            }
        }
    }

    public void Closed(IRoomMember member)
    {
        lock (gate)
        {
            links.Remove(member.Account.UserSeq);
            watchers.Remove(member.Account.UserSeq);
            atTable.Remove(member.Account.UserSeq);
        }
    }

    public void Dispose()
    {
        startTimer?.Dispose();
        doorsTimer?.Dispose();
        StopClock();
        lock (gate)
        {
            foreach (var entrant in entrants.Values) CloseRebuyOffer(entrant);
            foreach (var choice in choices.Values) choice.Timer.Dispose();
            CloseTables();
            RefundAll();
        }
    }

    private eResult_Game Register(IRoomMember member, HeldItem? ticket)
    {
        var userSeq = member.Account.UserSeq;
        if (Refusal(userSeq) is { } refused) return refused;
        if (ticket is null && !Ledger.Transfer(userSeq, tournament.Money, -tournament.Info.buyin_cash)) return eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH;
        Admit(member, ticket);
        return eResult_Game.SUCCESS;
    }

    /// <summary>Why the player may not register now; null when he may.</summary>
    private eResult_Game? Refusal(long userSeq)
    {
        if (entrants.TryGetValue(userSeq, out var known))
        {
            if (known.GivenUp) return eResult_Game.ERR_TMT_GIVENUP_USER;
            return known.Out ? eResult_Game.ERR_TMT_OUTED_MEMBER : eResult_Game.ERR_TMT_ALREADY_MEMBER;
        }
        if (Status != eTournamentStatus.Regist) return eResult_Game.ERR_TMT_WRONG_STATUS;
        if (entrants.Count >= tournament.Info.entry_max) return eResult_Game.ERR_TMT_MAX_MEMBER;
        return null;
    }

    private void Admit(IRoomMember member, HeldItem? ticket)
    {
        var account = member.Account;
        entrants[account.UserSeq] = new TournamentEntrant(account.UserSeq, account.Nickname, account.Avatar, isBot: false, new HandLink(this, account))
        {
            Ticket = ticket,
            Chips = tournament.Info.buyin_offer_chip,
        };
        entries.Add(account.UserSeq, tournament.Tid);
        host.Note($"user {account.UserSeq} registered for tournament {tournament.Tid} ({(ticket is null ? "money" : $"ticket {ticket.ItemSeq}")})");
        if (tournament.SitAndGo && startTimer is null)
        {
            startTimer = host.Time.CreateTimer(_ => Start(), null, HouseTournaments.SitAndGoFill, Timeout.InfiniteTimeSpan);
        }
        if (entrants.Count >= tournament.Info.entry_max) StartLater();
    }

    private PROTOCOL_TG2C_REGIST_TICKET_RESP RegisterWithTicket(IRoomMember member, long invenSeq, uint itemId)
    {
        var userSeq = member.Account.UserSeq;
        var answer = new PROTOCOL_TG2C_REGIST_TICKET_RESP { m_InvenSeq = invenSeq };
        var refused = Refusal(userSeq) ?? TicketRefusal(userSeq, invenSeq, itemId);
        if (refused is { } code)
        {
            answer.m_eResult = code;
            answer.m_ItemCnt = Ledger.ItemOf(userSeq, invenSeq)?.Amount ?? 0;
            return answer;
        }
        var ticket = Ledger.ItemOf(userSeq, invenSeq)!;
        answer.m_ItemCnt = Ledger.UseItem(userSeq, invenSeq);
        Admit(member, ticket);
        return answer;
    }

    /// <summary>Why that stack cannot pay this tournament's buy-in; null when it can.</summary>
    private eResult_Game? TicketRefusal(long userSeq, long invenSeq, uint itemId)
    {
        if (Ledger.ItemOf(userSeq, invenSeq) is not { } held || held.ItemId != itemId) return eResult_Game.ERR_TMT_TICKET_NOT_FIND_INVENTORY;
        if (!tournament.Info.use_buyin_ticket || !TournamentTicketRow.ByItem.TryGetValue(itemId, out var row) || row.Category != tournament.TicketCategory)
            return eResult_Game.ERR_TMT_TICKET_TYPE_NOT_MATCH;
        if (row.Value != tournament.Info.buyin_cash) return eResult_Game.ERR_TMT_TICKET_BUYIN_NOT_MATCH;
        if (held.Expires != 0 && held.Expires <= host.Time.GetUtcNow().ToUnixTimeSeconds()) return eResult_Game.ERR_TMT_TICKET_EXPIRED;
        if (held.Amount < 1) return eResult_Game.ERR_TMT_TICKET_NOT_ENOUGHT;
        return null;
    }

    /// <summary>Before the start only: the entry goes, and its money or its ticket goes back to the account.</summary>
    private eResult_Game Cancel(long userSeq)
    {
        if (!entrants.TryGetValue(userSeq, out var entrant) || entrant.IsBot) return eResult_Game.ERR_TMT_NOT_FIND_MEMBER;
        if (Status != eTournamentStatus.Regist) return eResult_Game.ERR_TMT_WRONG_STATUS;
        Refund(entrant);
        entrants.Remove(userSeq);
        entries.Remove(userSeq, tournament.Tid);
        return eResult_Game.SUCCESS;
    }

    private void Refund(TournamentEntrant entrant)
    {
        if (entrant.Ticket is { } ticket) Ledger.ReturnItem(entrant.UserSeq, ticket);
        else Ledger.Transfer(entrant.UserSeq, tournament.Money, tournament.Info.buyin_cash);
    }

    /// <summary>A tournament that never starts (the house stops first) gives every entry back.</summary>
    private void RefundAll()
    {
        if (Status is not (eTournamentStatus.Regist or eTournamentStatus.PreOpen)) return;
        foreach (var entrant in entrants.Values.Where(e => !e.IsBot)) Refund(entrant);
        entrants.Clear();
    }

    /// <summary>An entrant who is out buys a new stack while the tournament takes entries: up to its last entry level, within its re-entries.</summary>
    private eResult_Game ReEnter(IRoomMember member)
    {
        var userSeq = member.Account.UserSeq;
        if (!entrants.TryGetValue(userSeq, out var entrant)) return eResult_Game.ERR_TMT_NOT_FIND_MEMBER;
        if (entrant.GivenUp) return eResult_Game.ERR_TMT_GIVENUP_USER;
        if (!entrant.Out) return eResult_Game.ERR_TMT_ALREADY_MEMBER;
        if (Status != eTournamentStatus.Open || Level > tournament.Info.breake_time_cycle) return eResult_Game.ERR_TMT_WRONG_STATUS;
        if (entrant.ReEntries >= tournament.Info.re_entry) return eResult_Game.ERR_TMT_WRONG_DATA;
        if (!Ledger.Transfer(userSeq, tournament.Money, -tournament.Info.buyin_cash)) return eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH;
        entrant.ReEntries++;
        entrant.Out = false;
        entrant.Chips = tournament.Info.buyin_offer_chip;
        entries.Add(userSeq, tournament.Tid);
        SeatAtFreeChair(entrant);
        return eResult_Game.SUCCESS;
    }

    private void StartLater()
    {
        startTimer?.Dispose();
        startTimer = host.Time.CreateTimer(_ => Start(), null, TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// A scheduled tournament's last minute: registration closes and the entrants are seated, so one who joins now
    /// sits at his table in the wait state until the start deals the first hand.
    /// </summary>
    private void OpenDoors()
    {
        lock (gate)
        {
            if (Status != eTournamentStatus.Regist) return;
            SeatEntrants();
            Status = eTournamentStatus.PreOpen;
            host.Note($"tournament {tournament.Tid} seated {entrants.Count} entrants at {tables.Count} table(s) for its start");
        }
    }

    /// <summary>The start: the entrants seated if the doors did not open first, the clock started and the tables dealing.</summary>
    private void Start()
    {
        lock (gate)
        {
            if (Status is not (eTournamentStatus.Regist or eTournamentStatus.PreOpen)) return;
            if (tables.Count == 0) SeatEntrants();
            Status = eTournamentStatus.Open;
            host.Note($"tournament {tournament.Tid} started with {entrants.Count} entrants at {tables.Count} table(s)");
            StartClock();
            OpenTables();
        }
    }

    /// <summary>Bots fill a sit-and-go's free seats, and the entrants sit on random chairs at tables of the tournament's size.</summary>
    private void SeatEntrants()
    {
        // The house's other players: bots fill a sit-and-go and bring a scheduled tournament up to its least entrants.
        FillWithBots(tournament.SitAndGo ? tournament.Info.entry_max : tournament.Info.entry_min);
        var count = Math.Max(1, (entrants.Count + tournament.Seats - 1) / tournament.Seats);
        for (var i = 1; i <= count; i++) tables.Add(i);
        var order = entrants.Values.OrderBy(_ => host.Random.Next(int.MaxValue)).ToList();
        for (var i = 0; i < order.Count; i++)
        {
            order[i].Table = tables[i % count];
        }
        foreach (var table in tables)
        {
            var chairs = Enumerable.Range(1, tournament.Seats).OrderBy(_ => host.Random.Next(int.MaxValue)).ToList();
            foreach (var (entrant, chair) in order.Where(e => e.Table == table).Zip(chairs)) entrant.Chair = chair;
        }
    }

    /// <summary>Where the house's bots come from, most of them Korean, and their memberships (none, gold, diamond, VIP).</summary>
    private static readonly string[] BotNations = ["KR", "KR", "KR", "JP", "US", "CN", "VN", "TH"];
    private static readonly short[] BotMemberships = [0, 0, 3112, 3113, 3114];

    private void FillWithBots(int upTo)
    {
        var free = upTo - entrants.Count;
        if (free <= 0) return;
        foreach (var bot in BotRoster.Seat([.. Enumerable.Range(1, free)], host.Random))
        {
            entrants[bot.UserSeq] = new TournamentEntrant(bot.UserSeq, bot.Nickname, bot.Avatar, isBot: true)
            {
                Chips = tournament.Info.buyin_offer_chip,
                Nation = BotNations[host.Random.Next(BotNations.Length)],
                Members = BotMemberships[host.Random.Next(BotMemberships.Length)],
            };
        }
    }

    private void SeatAtFreeChair(TournamentEntrant entrant)
    {
        foreach (var table in tables)
        {
            var taken = Seated(table).Select(e => e.Chair).ToHashSet();
            if (Enumerable.Range(1, tournament.Seats).FirstOrDefault(c => !taken.Contains(c)) is var chair and > 0)
            {
                entrant.Table = table;
                entrant.Chair = chair;
                return;
            }
        }
    }

    private IEnumerable<TournamentEntrant> Seated(int table) => entrants.Values.Where(e => !e.Out && e.Table == table).OrderBy(e => e.Chair);

    /// <summary>The join of an entrant: 2003 for none, 2006 once out, 2010 once given up, 2009 while the tables are not set.</summary>
    private void Join(IRoomMember member)
    {
        var userSeq = member.Account.UserSeq;
        var result = !entrants.TryGetValue(userSeq, out var entrant) ? eResult_Game.ERR_TMT_NOT_FIND_MEMBER
            : entrant.GivenUp ? eResult_Game.ERR_TMT_GIVENUP_USER
            : entrant.Out ? eResult_Game.ERR_TMT_OUTED_MEMBER
            : tables.Count == 0 ? eResult_Game.ERR_TMT_WAIT_4_INIT_TABLE
            : eResult_Game.SUCCESS;
        var answer = new PROTOCOL_TG2C_JOIN_RESP { m_eResult = result, m_ServerTime = Now() };
        if (result == eResult_Game.SUCCESS)
        {
            atTable.Add(userSeq);
            var view = TableView(entrant!.Table, userSeq);
            (answer.m_RoomData, answer.m_vPlayer, answer.m_Community, answer.m_TurnUserSeq, answer.m_iTurnEndTimeStamp, answer.m_MyCard, answer.m_MadeInfo) =
                (view.Room, view.Players, view.Board, view.TurnUser, view.TurnEnd, view.Cards, view.Made);
        }
        member.Send(answer);
    }

    /// <summary>Watching: any logged-in player, at the first table, once the tournament has tables.</summary>
    private void Watch(IRoomMember member)
    {
        var answer = new PROTOCOL_TG2C_OBSERVE_JOIN_RESP { m_ServerTime = Now() };
        if (tables.Count == 0)
        {
            answer.m_eResult = eResult_Game.ERR_TMT_WAIT_4_INIT_TABLE;
        }
        else
        {
            var table = tables[0];
            watchers[member.Account.UserSeq] = table;
            var view = TableView(table, member.Account.UserSeq);
            (answer.m_RoomData, answer.m_vPlayer, answer.m_Community, answer.m_TurnUserSeq, answer.m_iTurnEndTimeStamp) = (view.Room, view.Players, view.Board, view.TurnUser, view.TurnEnd);
        }
        member.Send(answer);
    }

    /// <summary>The table again after a pause: as it stands, with his turn's call when the turn is his; 2007 for one neither playing nor watching.</summary>
    private void ReadRoom(IRoomMember member)
    {
        var userSeq = member.Account.UserSeq;
        int? table = entrants.TryGetValue(userSeq, out var entrant) && !entrant.Out && tables.Count > 0 ? entrant.Table
            : watchers.TryGetValue(userSeq, out var watched) ? watched : null;
        var answer = new PROTOCOL_TG2C_READ_ROOM_RESP { m_ServerTime = Now(), m_bObserver = watchers.ContainsKey(userSeq) };
        if (table is { } at)
        {
            var view = TableView(at, userSeq);
            (answer.m_RoomData, answer.m_vPlayer, answer.m_Community, answer.m_TurnUserSeq, answer.m_iTurnEndTimeStamp, answer.m_MyCard, answer.m_MadeInfo) =
                (view.Room, view.Players, view.Board, view.TurnUser, view.TurnEnd, view.Cards, view.Made);
            // Back from a pause in his own turn: the call that turn asked, so his betting reopens as it stood.
            if (view.TurnUser == userSeq && dealing.TryGetValue(at, out var dealt))
            {
                (answer.m_TurnUser_CallMoney, answer.m_TurnUser_bIsOnlyCall) = dealt.Variant.TurnAsked(userSeq);
            }
        }
        else
        {
            answer.m_eResult = eResult_Game.ERR_TMT_NOT_FIND_ROOM;
        }
        member.Send(answer);
    }

    private void Straddle(IRoomMember member)
    {
        if (!SeatedEntrant(member.Account.UserSeq, out var entrant))
        {
            member.Send(new PROTOCOL_TG2C_STRADDLE_RESP { m_eResult = eResult_Game.ERR_TMT_NOT_FIND_MEMBER });
            return;
        }
        entrant.StraddleReserved = !entrant.StraddleReserved;
        member.Send(new PROTOCOL_TG2C_STRADDLE_RESP { m_bReserve = entrant.StraddleReserved });
    }

    /// <summary>
    /// Open hands: the uncontested winner shows his cards (one, the other or both, by <paramref name="where"/>) to
    /// the table while the hand's result stands; anyone else, or at any other time, is answered 2004.
    /// </summary>
    private void OpenHands(IRoomMember member, int where)
    {
        if (!SeatedEntrant(member.Account.UserSeq, out var entrant))
        {
            member.Send(new PROTOCOL_TG2C_OPEN_HANDS_RESP { m_eResult = eResult_Game.ERR_TMT_NOT_FIND_MEMBER });
            return;
        }
        var shown = dealing.GetValueOrDefault(entrant.Table)?.Hand?.OpenHand(entrant.Seat, where) == true;
        member.Send(new PROTOCOL_TG2C_OPEN_HANDS_RESP { m_eResult = shown ? eResult_Game.SUCCESS : eResult_Game.ERR_TMT_WRONG_STATUS });
    }

    private void Emoticon(IRoomMember member, int emoticonId)
    {
        var userSeq = member.Account.UserSeq;
        if (!SeatedEntrant(userSeq, out var entrant))
        {
            member.Send(new PROTOCOL_G2C_EMOTICON_RESP { m_eResult = eResult_Game.ERR_TMT_NOT_FIND_MEMBER });
            return;
        }
        member.Send(new PROTOCOL_G2C_EMOTICON_RESP());
        ToTable(entrant.Table, new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = userSeq, m_iEmoticonID = emoticonId });
    }

    private void ComeBack(long userSeq)
    {
        if (!SeatedEntrant(userSeq, out var entrant)) return;
        entrant.Seated = true;
        missedHands.Remove(userSeq);
        ToTable(entrant.Table, new PROTOCOL_TG2C_SEATED_NTF { m_UserSeq = userSeq, m_bSeated = true });
    }

    /// <summary>The in-game information: stacks of the players still in, the ranking by stack, what he has taken of re-buys, re-entries and add-ons, and the prizes by place.</summary>
    private PROTOCOL_TG2C_INGAME_UI_INFO_RESP Information(long userSeq)
    {
        var alive = entrants.Values.Where(e => !e.Out).OrderByDescending(e => e.Chips).ToList();
        var answer = new PROTOCOL_TG2C_INGAME_UI_INFO_RESP
        {
            m_MemberCnt = entrants.Count,
            m_MinChip = alive.Count == 0 ? 0 : alive.Min(e => e.Chips),
            m_MaxChip = alive.Count == 0 ? 0 : alive.Max(e => e.Chips),
            m_AvgChip = alive.Count == 0 ? 0 : (long)alive.Average(e => e.Chips),
            m_MyRank = alive.FindIndex(e => e.UserSeq == userSeq) + 1,
            m_vRank = [.. alive.Select(e => new CTournamentRank { user_seq = e.UserSeq, nickname = e.Nickname, chip = e.Chips, roomidx = e.Table })],
            m_vRewardChip = PrizeList,
            m_vRewardTicket = TicketList,
        };
        if (entrants.TryGetValue(userSeq, out var own))
        {
            (answer.m_ReBuy, answer.m_ReEntry, answer.m_Addon) = ((byte)own.Rebuys, (byte)own.ReEntries, (byte)own.Addons);
        }
        return answer;
    }

    /// <summary>Give-up takes the entrant out at once, disqualified; a second one is answered 2010.</summary>
    private eResult_Game GiveUp(long userSeq)
    {
        if (!entrants.TryGetValue(userSeq, out var entrant)) return eResult_Game.ERR_TMT_NOT_FIND_MEMBER;
        if (entrant.GivenUp) return eResult_Game.ERR_TMT_GIVENUP_USER;
        entrant.GivenUp = true;
        entrant.Out = true;
        CloseRebuyOffer(entrant);
        // A hand he is still dealt into plays his turns out at once.
        entrant.Seat.Gone = true;
        entries.Remove(userSeq, tournament.Tid);
        if (Status == eTournamentStatus.Open)
        {
            ToTable(entrant.Table, new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = userSeq }] });
        }
        return eResult_Game.SUCCESS;
    }

    private bool SeatedEntrant(long userSeq, out TournamentEntrant entrant)
    {
        entrant = entrants.GetValueOrDefault(userSeq)!;
        return entrant is { Out: false } && tables.Count > 0;
    }

    private CTournamentRoomData RoomData(int table)
    {
        var room = new CTournamentRoomData
        {
            m_iRoomIdx = table,
            m_eRoundState = RoundState,
            m_kBlind = Blind,
            m_bFinal = tables.Count == 1,
            m_NextBlindTime = nextBlind,
            NextBreakTime = nextBreak,
            NextBreakEndTime = breakEnd,
        };
        dealing.GetValueOrDefault(table)?.Describe(room);
        return room;
    }

    private List<CTournamentPlayer> Players(int table) => [.. Seated(table).Select(e => Player(e.UserSeq)!)];

    private void ToTable(int table, PROTOCOL_BASE record)
    {
        foreach (var entrant in Seated(table))
        {
            if (atTable.Contains(entrant.UserSeq) && links.TryGetValue(entrant.UserSeq, out var link)) link.Send(record);
        }
        foreach (var (watcher, at) in watchers)
        {
            if (at == table && links.TryGetValue(watcher, out var link)) link.Send(record);
        }
    }

    private int Now() => (int)host.Time.GetUtcNow().ToUnixTimeSeconds();
}
