using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Texas;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// The tournament's tables at play: the hands they deal, and between two hands at a table the players who went out
/// (with their places), the moves that balance the tables down to the final one, and the end with its prize.
/// </summary>
internal sealed partial class TournamentRules : ITournamentFloor
{
    /// <summary>Every turn of his ran out this many hands in a row: the player is set away until he comes back.</summary>
    public const int AwayAfter = 2;

    private readonly CancellationTokenSource stop = new();
    private readonly Dictionary<int, TournamentTable> dealing = [];
    private readonly Dictionary<long, int> missedHands = [];

    public object Gate => gate;

    public TexasRow Stakes => new(0, tournament.Info.title ?? "", eGameSubType.Normal, Blind.ante, NoCap, 0, tournament.Seats, 0, Blind.sb, Blind.bb, 0, 0, NoCap);

    CInfoBlind ITournamentFloor.Blind => Blind;

    public DateTime? NextBlindTime => nextBlind;

    public bool Dealing => Status == eTournamentStatus.Open && !onBreak;

    /// <summary>No limit: a hand's bets are capped by the stacks alone.</summary>
    private const long NoCap = long.MaxValue / 4;

    public IEnumerable<TexasSeat> SeatedAt(int table) => Seated(table).Select(e => e.Seat);

    /// <summary>Watchers hear a hand as anyone not dealt in does; their seats are made for each hearing.</summary>
    public IEnumerable<TexasSeat> WatchersAt(int table) =>
        watchers.Where(w => w.Value == table && links.ContainsKey(w.Key))
            .Select(w => new TexasSeat(w.Key, links[w.Key].Account.Nickname, 1, links[w.Key].Account.Avatar, new HandLink(this, links[w.Key].Account)));

    void ITournamentFloor.ToTable(int table, PROTOCOL_BASE record) => ToTable(table, record);

    public CTournamentPlayer? Player(long userSeq)
    {
        if (!entrants.TryGetValue(userSeq, out var entrant)) return null;
        var player = entrant.Player(Seated(entrant.Table).ToList().IndexOf(entrant) + 1);
        if (dealing.TryGetValue(entrant.Table, out var at)) at.Describe(entrant.Seat, player);
        return player;
    }

    /// <summary>Called under the lock when the entrants are seated: each table starts dealing.</summary>
    private void OpenTables()
    {
        foreach (var number in tables)
        {
            var table = new TournamentTable(number, this, host, Ledger, stop.Token);
            dealing[number] = table;
            _ = Task.Run(table.RunAsync);
        }
    }

    private void CloseTables()
    {
        stop.Cancel();
        foreach (var table in dealing.Values) table.Close();
    }

    /// <summary>A betting answer or a deal's acknowledgement of a seated player, for the hand at his table.</summary>
    private void ToHand(IRoomMember member, PROTOCOL_BASE record)
    {
        if (!SeatedEntrant(member.Account.UserSeq, out var entrant) || !dealing.TryGetValue(entrant.Table, out var table)) return;
        switch (table.Variant.Hear(member, record))
        {
            case PROTOCOL_C2TH_BETTING_RESP bet:
                var inTurn = table.Hand?.TurnUser == entrant.UserSeq;
                member.Send(new PROTOCOL_TG2C_BETTING_DONE { m_eResult = inTurn ? eResult_Game.SUCCESS : eResult_Game.ERR_INVALID_REQUEST });
                if (!inTurn) break;
                missedHands.Remove(entrant.UserSeq);
                table.Hand!.Bet(entrant.UserSeq, bet.m_eBetting, bet.m_RaiseMoney);
                break;
            case PROTOCOL_C2TH_SPREAD_CARD_RESP:
                table.Hand?.Acknowledge(entrant.UserSeq);
                break;
        }
    }

    /// <summary>A record a hand sent a player, in the records of the table he is at, to his link; nothing once he left it.</summary>
    private void Tell(long userSeq, PROTOCOL_BASE record)
    {
        int? at = entrants.TryGetValue(userSeq, out var entrant) && !entrant.Out && atTable.Contains(userSeq) ? entrant.Table
            : watchers.TryGetValue(userSeq, out var watched) ? watched : null;
        if (at is not { } number || !dealing.TryGetValue(number, out var table) || !links.TryGetValue(userSeq, out var link)) return;
        table.Variant.Speak(link).Send(record);
    }

    public void HandEnded(TournamentTable table, TexasHand ended)
    {
        if (Status != eTournamentStatus.Open) return;
        CountOutcomes(table);
        SetAway(table.Number, ended);
        TakeOut(table.Number);
        if (entrants.Values.Count(e => !e.Out) <= 1)
        {
            End();
            return;
        }
        Balance(table.Number);
        // The table clears its hand before the next: the wait state comes between every two hands, as at the start.
        // A break that began during the hand has told the table its own state already.
        if (Dealing && dealing.ContainsKey(table.Number))
        {
            ToTable(table.Number, new PROTOCOL_TG2C_WAIT_STATE_NTF { m_eRoundState = RoundState, m_ServerTime = Now(), m_bFinal = tables.Count == 1 });
        }
    }

    /// <summary>Each dealt player's record: a hand won when he ends it with more chips than he began it with, lost with fewer.</summary>
    private void CountOutcomes(TournamentTable table)
    {
        foreach (var (userSeq, before) in table.StartStacks)
        {
            if (!entrants.TryGetValue(userSeq, out var entrant)) continue;
            if (entrant.Chips > before) entrant.Wins++;
            else if (entrant.Chips < before) entrant.Losses++;
        }
    }

    /// <summary>Humans whose every turn ran out in too many hands in a row are set away, and the table is told.</summary>
    private void SetAway(int table, TexasHand ended)
    {
        foreach (var entrant in Seated(table).Where(e => !e.IsBot && ended.Dealt(e.Seat)).ToList())
        {
            var missed = ended.SatOut(entrant.Seat) ? missedHands.GetValueOrDefault(entrant.UserSeq) + 1 : 0;
            missedHands[entrant.UserSeq] = missed;
            if (missed < AwayAfter || !entrant.Seated) continue;
            entrant.Seated = false;
            ToTable(table, new PROTOCOL_TG2C_SEATED_NTF { m_UserSeq = entrant.UserSeq, m_bSeated = false });
        }
    }

    /// <summary>
    /// Players left without chips are out, placed from the count still in down (those out in the same hand by chair);
    /// one weighing a re-buy offer is still in until he answers or the offer runs out.
    /// </summary>
    private void TakeOut(int table)
    {
        var busted = Seated(table).Where(e => e.Chips <= 0 && e.RebuyOffer is null).ToList();
        var alive = entrants.Values.Count(e => !e.Out);
        for (var i = 0; i < busted.Count; i++) GoOut(busted[i], alive - i);
    }

    /// <summary>The last player in wins: his place and prize, the tournament over, then rewarded once the prizes are settled.</summary>
    private void End()
    {
        Status = eTournamentStatus.End;
        StopClock();
        if (entrants.Values.FirstOrDefault(e => !e.Out) is { } winner) GoOut(winner, 1);
        CloseTables();
        SettleWhenPaid();
    }

    /// <summary>
    /// Between hands at <paramref name="number"/>: when the players still in fit at one table fewer, this table
    /// breaks up and its players move to the others; when it holds two more than the smallest table, one moves
    /// there. One table left is the final table, told so with the wait state.
    /// </summary>
    private void Balance(int number)
    {
        if (tables.Count < 2) return;
        var alive = entrants.Values.Count(e => !e.Out);
        if (alive <= tournament.Seats * (tables.Count - 1))
        {
            foreach (var entrant in Seated(number).ToList()) Move(entrant, tables.Where(t => t != number).OrderBy(t => Seated(t).Count()).First());
            tables.Remove(number);
            dealing.Remove(number, out var broken);
            broken?.Close();
            foreach (var watcher in watchers.Where(w => w.Value == number).Select(w => w.Key).ToList()) MoveWatcher(watcher, tables[0]);
            host.Note($"tournament {tournament.Tid}: table {number} broke up, {tables.Count} left");
            if (tables.Count == 1)
            {
                ToTable(tables[0], new PROTOCOL_TG2C_WAIT_STATE_NTF { m_eRoundState = RoundState, m_ServerTime = Now(), m_bFinal = true });
            }
            return;
        }
        var smallest = tables.OrderBy(t => Seated(t).Count()).First();
        if (Seated(number).Count() >= Seated(smallest).Count() + 2)
        {
            Move(Seated(number).Last(), smallest);
        }
    }

    /// <summary>A move to another table's free chair: the old table hears him leave, the new one of its new player, and he is sent the new table.</summary>
    private void Move(TournamentEntrant entrant, int to)
    {
        var from = entrant.Table;
        ToTable(from, new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = entrant.UserSeq }] });
        var joined = atTable.Remove(entrant.UserSeq);
        var taken = Seated(to).Select(e => e.Chair).ToHashSet();
        entrant.Table = to;
        entrant.Chair = Enumerable.Range(1, tournament.Seats).First(c => !taken.Contains(c));
        ToTable(to, new PROTOCOL_TG2C_NEW_PLAYER_NTF { m_Player = Player(entrant.UserSeq) });
        host.Note($"tournament {tournament.Tid}: {entrant.Nickname} moved from table {from} to table {to}");
        if (!joined) return;
        atTable.Add(entrant.UserSeq);
        if (links.TryGetValue(entrant.UserSeq, out var link))
        {
            var view = TableView(to, entrant.UserSeq);
            link.Send(new PROTOCOL_TG2C_MOVE_NTF
            {
                m_RoomData = view.Room, m_vPlayer = view.Players, m_Community = view.Board, m_TurnUserSeq = view.TurnUser,
                m_iTurnEndTimeStamp = view.TurnEnd, m_ServerTime = Now(), m_MyCard = view.Cards, m_MadeInfo = view.Made,
            });
        }
    }

    private void MoveWatcher(long userSeq, int to)
    {
        watchers[userSeq] = to;
        if (!links.TryGetValue(userSeq, out var link)) return;
        var view = TableView(to, userSeq);
        link.Send(new PROTOCOL_TG2C_OBSERVE_MOVE_NTF { m_RoomData = view.Room, m_vPlayer = view.Players, m_Community = view.Board, m_TurnUserSeq = view.TurnUser, m_iTurnEndTimeStamp = view.TurnEnd, m_ServerTime = Now() });
    }

    /// <summary>A table as one player reads it: the room, the players, the board so far, whose turn it is, and his own cards in the hand.</summary>
    private TableSight TableView(int table, long userSeq)
    {
        var hand = dealing.GetValueOrDefault(table)?.Hand;
        var cards = hand?.CardsOf(userSeq);
        return new TableSight(RoomData(table), Players(table), cards?.m_CommunityCard ?? [], hand?.TurnUser ?? 0, hand?.TurnEnd ?? 0, cards?.m_CardList ?? [], cards?.m_MadeInfo ?? new CTexasHoldemMadeInfo());
    }

    private sealed record TableSight(CTournamentRoomData Room, List<CTournamentPlayer> Players, List<CCard> Board, long TurnUser, int TurnEnd, List<CCard> Cards, CTexasHoldemMadeInfo Made);

    /// <summary>A human's seat talks through the tournament: what a hand sends him goes to his current link in his table's records.</summary>
    private sealed class HandLink(TournamentRules rules, HouseSeat account) : IRoomMember
    {
        public HouseSeat Account => account;

        public void Send(PROTOCOL_BASE record) => rules.Tell(account.UserSeq, record);
    }
}
