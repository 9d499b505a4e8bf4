using Common.Protocol;
using Common.Util;
using Peers.House.Answers;
using Peers.House.Games.Rooms;
using Peers.House.Games.Settling;

namespace Peers.House.Games.Rules.Holba;

// The end of a hand: the pots paid by HolbaPayout, the money settled, and every player's result.
internal sealed partial class HolbaHand
{
    private readonly Dictionary<HolbaSeat, List<CBadugiHoldemGameResult>> results = [];

    private bool IsWalkover => Betting.LiveCount == 1;

    /// <summary>
    /// Pays the pot, settles each seat's change (a player's through the house's ledger, his rake-back in gold rooms
    /// with it) and sends every player at the room his result: the hands still in are shown at a showdown, a
    /// walkover shows none but his own, and a seat sitting the hand out reads NotPlay.
    /// </summary>
    private void Settle()
    {
        var pay = HolbaPayout.Pay([.. Dealt.Select(seat => (seat, Betting.TotalOf(seat), Betting.IsLive(seat)))], FourCardsOf);
        var rakeBacks = new Dictionary<HolbaSeat, double>();
        var levelled = new HashSet<long>();
        var stored = new Dictionary<long, long>();
        foreach (var seat in Dealt)
        {
            long put = Betting.TotalOf(seat);
            long change = pay[seat].Won - put;
            double rakeBack = seat.IsHuman && room.Row.SubType == eGameSubType.GoldGame ? put * room.Row.RakeBack / 100.0 : 0;
            if (SettleSeat(seat, change, pay[seat].Won > put, rakeBack, levelled, stored))
            {
                rakeBacks[seat] = rakeBack;
            }
        }

        room.Played(Dealt.Sum(Betting.TotalOf), FirstWin(pay));
        Betting.Settled();
        var sittingOut = room.SeatedNow().Where(seat => !Dealt.Contains(seat)).ToList();
        foreach (var reader in room.Humans())
        {
            var lines = Dealt.Select(seat => Line(seat, reader, pay[seat], rakeBacks.GetValueOrDefault(seat)))
                .Concat(sittingOut.Select(NotPlayed)).ToList();
            results[reader] = lines;
            reader.Member!.Send(new PROTOCOL_BH2C_RESULT_REQ
            {
                m_GameResultList = lines,
                m_sRoomID = room.RoomId,
                m_bIsLevelUp = levelled.Contains(reader.UserSeq),
                m_OverMaxMoney = (ulong)stored.GetValueOrDefault(reader.UserSeq),
            });
        }
    }

    /// <summary>The hand the first winner in the results' order won with; a walkover's stays hidden.</summary>
    private CWinInfo? FirstWin(Dictionary<HolbaSeat, HolbaPayout.Share> pay) =>
        Dealt.FirstOrDefault(seat => pay[seat].Outcome is eOutcome.Win or eOutcome.Walkover) is not { } winner ? null
            : pay[winner].Outcome == eOutcome.Walkover ? new CWinInfo { m_eOutcome = eOutcome.Walkover, m_MadeInfo = null }
            : new CWinInfo { m_eOutcome = eOutcome.Win, m_MadeInfo = Cards.MadeOf(winner) };

    private List<CCard> FourCardsOf(HolbaSeat seat) => [.. Cards.HoleOf(seat), .. Cards.Community is { } community ? [community] : Array.Empty<CCard>()];

    /// <summary>
    /// A bot's money changes at the table; a player's only when his account took the change, the hand then counted
    /// once for his record and experience (<paramref name="levelled"/> takes him when it brought a new level). What
    /// a win would add past the account's holding limit goes to his storage box (<paramref name="stored"/>), so his
    /// seat keeps only what his gold holds.
    /// </summary>
    private bool SettleSeat(HolbaSeat seat, long change, bool won, double rakeBack, HashSet<long> levelled, Dictionary<long, long> stored)
    {
        if (seat.IsHuman && clock.Settlement is { } settlement)
        {
            var account = new RoomSeat(seat.Chair, seat.UserSeq, seat.Nickname, seat.Money, seat.Level, seat.Avatar, seat.Member);
            var settled = settlement.ApplyAtTableWithin(new SeatResult(account, change, won, rakeBack), AccountViews.MaxGold);
            if (!settled.Taken)
            {
                return false;
            }

            if (settled.LevelledUp) levelled.Add(seat.UserSeq);
            if (settled.Stored > 0) stored[seat.UserSeq] = settled.Stored;
            change -= settled.Stored;
        }

        seat.Money += change;
        return true;
    }

    private CBadugiHoldemGameResult Line(HolbaSeat seat, HolbaSeat reader, HolbaPayout.Share share, double rakeBack)
    {
        bool shown = seat == reader || (Betting.IsLive(seat) && !IsWalkover);
        return new CBadugiHoldemGameResult
        {
            m_PlayerInfo = Info(seat, !Betting.IsLive(seat), rakeBack),
            m_ChangeMoney = share.Won - Betting.TotalOf(seat),
            m_eOutcome = share.Outcome,
            m_CardList = shown ? Cards.HoleOf(seat) : [],
            m_MadeInfo = shown ? Cards.MadeOf(seat) : null,
        };
    }

    private static CBadugiHoldemGameResult NotPlayed(HolbaSeat seat) => new()
    {
        m_PlayerInfo = Info(seat, folded: true, rakeBack: 0),
        m_eOutcome = eOutcome.NotPlay,
        m_CardList = [],
    };

    private static CBadugiHoldemPlayerInfo Info(HolbaSeat seat, bool folded, double rakeBack) => new()
    {
        m_UserSeq = seat.UserSeq,
        m_iChair = seat.Chair,
        m_sNickname = seat.Nickname,
        m_GameMoney = seat.Money,
        m_bIsDie = folded,
        m_bIsAI = !seat.IsHuman,
        m_TakeRakeBack = rakeBack,
        m_CardExchangeCountList = [],
    };

    /// <summary>The results a player was sent, which his card list carries in Result; none before.</summary>
    private List<CBadugiHoldemGameResult> ResultsFor(HolbaSeat seat) => results.GetValueOrDefault(seat) ?? [];
}
