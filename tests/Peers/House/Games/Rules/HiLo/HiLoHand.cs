/*
 * Plays the end of a Hi-Lo hand and puts the stud streets into Hi-Lo records. FinishAsync runs in
 * order: declarations if two or more seats are live, winners, settlement, the result broadcast and
 * the wait for acknowledgements. While DeclarationAsync waits, players' choices come in through
 * Declare, so the two share declared and declaring under Gate and meet through allDeclared. The
 * other overrides mostly translate the stud base's values into Hi-Lo's record types.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Bots;
using Peers.House.Games.Hands;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Stud;
using S = Common.Util.eHighLowRoundState;

namespace Peers.House.Games.Rules.HiLo;

/// <summary>
/// A Hi-Lo hand: the stud streets, then every live seat declares high, low or swing, and the pot is split between
/// the best high hand among the high declarers and the best low among the low declarers. A swing must win both
/// ways or wins nothing; a missed declaration counts as none and wins nothing. The house adds its bonus for a
/// great hand shown by a winner and gives each player his rake-back (<see cref="HiLoBonus"/>).
/// </summary>
internal sealed class HiLoHand(GameTable table, IReadOnlyList<RoomSeat> seats, IBotPolicy bots, CancellationToken stop)
    : StudHand(table, seats, HiLoHost.StartBet, bots, stop)
{
    private readonly Dictionary<StudPlayer, eHighLowResultSelect> declared = [];
    /// <summary>
    /// Declare completes this while holding Gate; asynchronous continuations keep DeclarationAsync
    /// from resuming inside that lock.
    /// </summary>
    private readonly TaskCompletionSource allDeclared = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private bool declaring;

    /// <summary>Takes a declaration; null when it came outside the phase or twice (dropped), false for a declaration of none. A swing is taken from any hand: it is judged at the result.</summary>
    public bool? Declare(long userSeq, eHighLowResultSelect select)
    {
        lock (Gate)
        {
            var player = Human(userSeq);
            if (!declaring || player is null || player.Folded || declared.ContainsKey(player)) return null;
            // The refusal records nothing, so the player can still send a valid choice while the
            // phase is open.
            if (select is not (eHighLowResultSelect.High or eHighLowResultSelect.Low or eHighLowResultSelect.Swing)) return false;
            declared[player] = select;
            // Folded and absent players are not waited for: with three humans of whom one has
            // folded, the second declaration ends the wait.
            if (Humans().Where(p => !p.Folded && Present(p)).All(declared.ContainsKey)) allDeclared.TrySetResult();
        }
        // Sent after Gate is released, and names only who declared, not what he chose.
        Table.Room.Broadcast(new PROTOCOL_HL2C_RESULT_CHOICE_NTF { m_SelectedUserSeq = userSeq });
        return true;
    }

    protected override async Task FinishAsync()
    {
        if (Live().Count() >= 2) await DeclarationAsync();
        Announce((int)S.Result, TimeSpan.Zero, open: true, reportLast: true);
        var live = Live().ToArray();
        // A lone live seat is entered as the high winner with no low half, so Split gives it
        // everything, whatever was declared.
        var (high, low) = live.Length == 1 ? ([live[0]], []) : Winners(live);
        // A swing winner is in both lists; Union keeps him once, as a repeated key would make
        // ToDictionary throw.
        var winners = high.Union(low).ToArray();
        // A walkover shows no hand, so only a winner at the showdown earns a great hand's bonus.
        var bonuses = live.Length == 1 ? [] : winners.ToDictionary(p => p, p => HiLoBonus.House.For(HiLoMade.Of(p.Cards).m_eMadeHigh));
        // Folded players are included, as the rake-back depends on the stake and not on the
        // result; regulars have no entry and read as 0 below.
        var rakeBacks = Humans().ToDictionary(p => p, p => HiLoBonus.House.RakeBack(p.HandBet));
        var changes = Settle(winners, won => Split(high, low, won), p => (bonuses.GetValueOrDefault(p).Amount, rakeBacks.GetValueOrDefault(p)));
        BeginResult();
        Table.Room.Broadcast(new PROTOCOL_HL2C_RESULT_REQ
        {
            m_sRoomID = Table.Room.RoomId,
            m_GameResultList = [.. Players.Select(p => Line(p, changes[p], Outcome(p, live.Length == 1, high, low), bonuses.GetValueOrDefault(p), rakeBacks.GetValueOrDefault(p)))],
        });
        await AwaitAcknowledgementsAsync();
    }

    protected override bool ShowRound(CRoomData room, int state, long pot, eRoundTurn turn)
    {
        if (room is not CHighLowRoomData hilo) return false;
        (hilo.m_eRoundState, hilo.m_TotalBetMoney, hilo.m_eRoundTurn) = ((S)state, pot, turn);
        return true;
    }

    protected override void ShowStake(CPlayerInfo player, long bet, int order, bool folded)
    {
        if (player is CHighLowPlayerInfo hilo) (hilo.m_BetMoney, hilo.m_iOrder, hilo.m_bIsDie) = (bet, order, folded);
    }

    protected override PROTOCOL_BASE StateNotice(StudNotice notice) => new PROTOCOL_HL2C_ROOM_STATE_NTF
    {
        m_eRoundState = (S)notice.State,
        m_TurnUserSeq = notice.TurnUser,
        m_NextUserSeq = notice.Next,
        m_TotalBetMoney = notice.Pot,
        m_TurnEndTime = notice.EndTime,
        m_BettingData = notice.Action,
        m_OpenCardList = notice.Open ? OpenCards() : null,
        m_StartBetMoneyList = notice.Starts,
        m_nObserverCount = Table.Room.Watching().Count,
    };

    /// <summary>
    /// The cards sent are the newly dealt ones, while the made hand is judged on those held.
    /// </summary>
    protected override PROTOCOL_BASE SpreadRequest(IReadOnlyList<CCard> dealt, IReadOnlyList<CCard> held) =>
        new PROTOCOL_HL2C_SPREAD_CARD_REQ { m_CardList = [.. dealt], m_HighLowMadeInfo = HiLoMade.Of(held) };

    protected override PROTOCOL_BASE OpenNotice(long userSeq) => new PROTOCOL_HL2C_OPEN_CARD_NTF { m_OpenUserSeq = userSeq };

    protected override PROTOCOL_BASE BettingRequest(int endTime, long call, long raise, bool onlyCall, bool first) => new PROTCOL_HL2C_BETTING_REQ
    {
        m_BettingEndTime = endTime,
        m_CallMoney = call,
        m_RaiseMoney = raise,
        m_bIsOnlyCall = onlyCall,
        m_bIsFirstBetting = first,
    };

    protected override PROTOCOL_BASE CardList(IReadOnlyList<CCard> cards) => new PROTOCOL_HL2C_CARD_LIST_RESP
    {
        m_eResult = eResult_Game.SUCCESS,
        m_CardList = [.. cards],
        m_MadeInfo = cards.Count == 0 ? null : HiLoMade.Of(cards),
        m_OpenCardList = OpenCards(),
    };

    protected override double Strength(IReadOnlyList<CCard> cards) => (int)HiLoMade.Of(cards).m_eMadeHigh / 10.0;

    private async Task DeclarationAsync()
    {
        // Opened before the announcement, so that a declaration sent in answer to it is not
        // dropped.
        lock (Gate) declaring = true;
        Announce((int)S.SelectHighLow, StudPace.Declare, open: true, reportLast: true);
        await WaitAsync(StudPace.BotThinks);
        foreach (var bot in Live().Where(p => p.Seat.IsBot).ToArray())
        {
            // Regulars are entered here directly instead of through Declare; Gate is still needed,
            // because a player's declaration can arrive at the same moment.
            lock (Gate) declared[bot] = BotDeclaration(bot);
            Table.Room.Broadcast(new PROTOCOL_HL2C_RESULT_CHOICE_NTF { m_SelectedUserSeq = bot.UserSeq });
        }
        // Skipped when no human is left to declare. If all of them declared while the regulars
        // were thinking, allDeclared is already complete and the wait ends at once.
        if (Humans().Any(p => !p.Folded && Present(p)))
            await Task.WhenAny(allDeclared.Task, Task.Delay(StudPace.Declare + StudPace.Grace, Table.Time, Stop));
        // WhenAny does not throw when the delay is cancelled, so a stop is raised here, before the
        // hand goes on to be settled.
        Stop.ThrowIfCancellationRequested();
        // From here Declare returns null, so declared no longer changes and the judging can read
        // it without Gate.
        lock (Gate) declaring = false;
        Announce((int)S.CompleteHighLow, TimeSpan.Zero, open: true);
    }

    /// <summary>A regular swings with four of a kind, goes low with a top of eight or less, and high otherwise.</summary>
    private static eHighLowResultSelect BotDeclaration(StudPlayer bot)
    {
        var made = HiLoMade.Of(bot.Cards);
        if (made.m_eMadeHigh >= eHighLowMadeList_High.FourCard) return eHighLowResultSelect.Swing;
        // A low made of anything but exactly one card gets int.MaxValue and so fails the test for
        // eight or less. A top of 7 goes low, but the same top beside a straight goes high.
        var top = made.m_MadeCardListLow is [var card] ? CardValue.Low(card) : int.MaxValue;
        return made.m_eMadeLow == eHighLowMadeList_Low.Top && top <= 8 && made.m_eMadeHigh < eHighLowMadeList_High.Straight
            ? eHighLowResultSelect.Low
            : eHighLowResultSelect.High;
    }

    private (IReadOnlyList<StudPlayer> High, IReadOnlyList<StudPlayer> Low) Winners(IReadOnlyList<StudPlayer> live) =>
        HiLoJudge.Winners(live, p => declared.GetValueOrDefault(p), p => p.Cards);

    /// <summary>Half the winnings to each half's winners (the odd unit to the high half), all of them when one half has none.</summary>
    private static Dictionary<StudPlayer, long> Split(IReadOnlyList<StudPlayer> high, IReadOnlyList<StudPlayer> low, long won)
    {
        if (low.Count == 0) return Evenly(high, won);
        if (high.Count == 0) return Evenly(low, won);
        // The low half is rounded down and the high half takes the rest: of 1,001 won, low gets
        // 500 and high 501.
        var parts = Evenly(high, won - won / 2);
        // Added to what the high half already gave, so a swing winner alone in both halves
        // collects 501 + 500 = 1,001.
        foreach (var (player, part) in Evenly(low, won / 2)) parts[player] = parts.GetValueOrDefault(player) + part;
        return parts;
    }

    private static eOutcome Outcome(StudPlayer player, bool walkover, IReadOnlyList<StudPlayer> high, IReadOnlyList<StudPlayer> low) =>
        (high.Contains(player), low.Contains(player)) switch
        {
            (true, _) when walkover => eOutcome.Walkover,
            (true, true) => eOutcome.SwingWin,
            (true, false) => eOutcome.HighWin,
            (false, true) => eOutcome.LowWin,
            _ => eOutcome.Lose,
        };

    private CHighLowGameResult Line(StudPlayer player, long change, eOutcome outcome, (long Amount, bool Jackpot) bonus, double rakeBack)
    {
        // A folded player's line carries only his open cards and a blank made hand, so his hidden
        // cards stay out of the broadcast.
        var shown = player.Folded ? player.Open() : player.Cards;
        return new CHighLowGameResult
        {
            m_PlayerInfo = new CHighLowPlayerInfo
            {
                m_UserSeq = player.UserSeq,
                m_iChair = player.Seat.Chair,
                m_sNickname = player.Seat.Nickname,
                m_GameMoney = player.Seat.Money,
                m_bIsDie = player.Folded,
                m_bIsAI = player.Seat.IsBot,
                m_TakeRakeBack = rakeBack,
            },
            m_ChangeMoney = change,
            m_MadeBonus = bonus.Amount,
            m_bIsJackpot = bonus.Jackpot,
            m_eOutcome = outcome,
            m_CardList = [.. shown],
            m_MadeInfo = shown.Count == 0 || player.Folded ? new CHighLowMadeInfo() : HiLoMade.Of(shown),
            m_eResultSelect = declared.GetValueOrDefault(player),
        };
    }

    /// <summary>
    /// Each made hand is judged on the seat's open cards alone, so it tells the room nothing about
    /// the hidden ones.
    /// </summary>
    private List<CHighLowOpenCard> OpenCards() => [.. OpenSeats().Select(seat => new CHighLowOpenCard
    {
        m_UserSeq = seat.Player.UserSeq,
        m_OpenCardList = [.. seat.Open],
        m_OpenCardMade = seat.Open.Count == 0 ? new CHighLowMadeInfo() : HiLoMade.Of(seat.Open),
        m_bIsBoss = seat.Boss,
        m_bIsDie = seat.Player.Folded,
    })];
}
