using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// What a player buys at the table: a re-buy while a re-buy offer he was made stands (a fresh starting stack for
/// the buy-in), and an add-on during a break (the add-on's chips for its price), each paid with money or with a
/// ticket of the tournament's buy-in. A player who lets the offer run out goes out as any player without chips.
/// </summary>
internal sealed partial class TournamentRules
{
    /// <summary>The seconds a re-buy offer stays open.</summary>
    public const int RebuyWait = 10;

    /// <summary>
    /// The re-buy a hand's result offers the player it leaves without chips, while the levels still take re-buys (up
    /// to the last entry level) and he has re-buys left: the flag and the offer's seconds, and his place is held
    /// until he answers or the time runs out. Anyone else, or past those levels, reads no offer.
    /// </summary>
    public (bool Possible, int Seconds) OfferRebuy(long userSeq)
    {
        if (!entrants.TryGetValue(userSeq, out var entrant) || entrant.IsBot || entrant.Out || entrant.Chips > 0
            || Level > tournament.Info.breake_time_cycle || entrant.Rebuys >= tournament.Info.re_buy)
        {
            return (false, 0);
        }
        entrant.RebuyOffer ??= host.Time.CreateTimer(_ => RebuyLapsed(userSeq), null, TimeSpan.FromSeconds(RebuyWait), Timeout.InfiniteTimeSpan);
        return (true, RebuyWait);
    }

    /// <summary>The offer ran out unanswered: he is out, and when he was the last but one the tournament ends.</summary>
    private void RebuyLapsed(long userSeq)
    {
        lock (gate)
        {
            if (!entrants.TryGetValue(userSeq, out var entrant) || !CloseRebuyOffer(entrant)) return;
            if (Status != eTournamentStatus.Open || entrant.Out || entrant.Chips > 0) return;
            host.Note($"tournament {tournament.Tid}: {entrant.Nickname} let the re-buy offer run out");
            GoOut(entrant, entrants.Values.Count(e => !e.Out));
            if (entrants.Values.Count(e => !e.Out) <= 1) End();
        }
    }

    private static bool CloseRebuyOffer(TournamentEntrant entrant)
    {
        if (entrant.RebuyOffer is not { } offer) return false;
        offer.Dispose();
        entrant.RebuyOffer = null;
        return true;
    }

    private void RebuyWithMoney(IRoomMember member)
    {
        var userSeq = member.Account.UserSeq;
        var result = RebuyRefusal(userSeq) ?? (Ledger.Transfer(userSeq, tournament.Money, -tournament.Info.buyin_cash) ? null : eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH);
        member.Send(new PROTOCOL_TG2C_RE_BUY_RESP { m_eResult = result ?? eResult_Game.SUCCESS, m_RemainCash = Ledger.MoneyOf(userSeq, tournament.Money), m_eMoneyType = tournament.Info.money });
        if (result is null) Rebought(entrants[userSeq]);
    }

    private void RebuyWithTicket(IRoomMember member, long invenSeq, uint itemId)
    {
        var userSeq = member.Account.UserSeq;
        var (result, left) = PayWithTicket(userSeq, invenSeq, itemId, RebuyRefusal(userSeq));
        member.Send(new PROTOCOL_TG2C_RE_BUY_TICKET_RESP { m_eResult = result, m_InvenSeq = invenSeq, m_ItemCnt = left });
        if (result == eResult_Game.SUCCESS) Rebought(entrants[userSeq]);
    }

    /// <summary>Why he may not re-buy now: 2003 not an entrant, 2010 given up, 2006 out, 2004 no offer open, 2008 none left; null when he may.</summary>
    private eResult_Game? RebuyRefusal(long userSeq)
    {
        if (PlayerRefusal(userSeq, out var entrant) is { } refused) return refused;
        if (entrant.RebuyOffer is null) return eResult_Game.ERR_TMT_WRONG_STATUS;
        return entrant.Rebuys >= tournament.Info.re_buy ? eResult_Game.ERR_TMT_WRONG_DATA : null;
    }

    /// <summary>A fresh starting stack; after his answer the table sees his new chips, and the next hand deals him in.</summary>
    private void Rebought(TournamentEntrant entrant)
    {
        CloseRebuyOffer(entrant);
        entrant.Rebuys++;
        entrant.Chips = tournament.Info.buyin_offer_chip;
        host.Note($"tournament {tournament.Tid}: {entrant.Nickname} re-bought ({entrant.Rebuys} of {tournament.Info.re_buy})");
        ToTable(entrant.Table, new PROTOCOL_TG2C_RE_BUY_NTF { m_UserSeq = entrant.UserSeq, m_Chip = entrant.Chips });
    }

    private void AddonWithMoney(IRoomMember member)
    {
        var userSeq = member.Account.UserSeq;
        var result = AddonRefusal(userSeq) ?? (Ledger.Transfer(userSeq, tournament.Money, -tournament.Info.addon_cash) ? null : eResult_Game.ERR_TMT_NOT_ENOUGHT_CASH);
        member.Send(new PROTOCOL_TG2C_ADDON_RESP { m_eResult = result ?? eResult_Game.SUCCESS, m_RemainCash = Ledger.MoneyOf(userSeq, tournament.Money), m_eMoneyType = tournament.Info.money });
        if (result is null) AddedOn(entrants[userSeq]);
    }

    private void AddonWithTicket(IRoomMember member, long invenSeq, uint itemId)
    {
        var userSeq = member.Account.UserSeq;
        var (result, left) = PayWithTicket(userSeq, invenSeq, itemId, AddonRefusal(userSeq));
        member.Send(new PROTOCOL_TG2C_ADDON_TICKET_RESP { m_eResult = result, m_InvenSeq = invenSeq, m_ItemCnt = left });
        if (result == eResult_Game.SUCCESS) AddedOn(entrants[userSeq]);
    }

    /// <summary>Why he may not take an add-on now: as a re-buy for who he is, 2004 outside a break, 2008 none left; null when he may.</summary>
    private eResult_Game? AddonRefusal(long userSeq)
    {
        if (PlayerRefusal(userSeq, out var entrant) is { } refused) return refused;
        if (Status != eTournamentStatus.Open || !onBreak) return eResult_Game.ERR_TMT_WRONG_STATUS;
        return entrant.Addons >= tournament.Info.addon ? eResult_Game.ERR_TMT_WRONG_DATA : null;
    }

    /// <summary>The add-on's chips on top of his stack; after his answer the table sees his new chips.</summary>
    private void AddedOn(TournamentEntrant entrant)
    {
        entrant.Addons++;
        entrant.Chips += tournament.Info.addon_offer_chip;
        host.Note($"tournament {tournament.Tid}: {entrant.Nickname} took an add-on ({entrant.Addons} of {tournament.Info.addon})");
        ToTable(entrant.Table, new PROTOCOL_TG2C_ADDON_NTF { m_UserSeq = entrant.UserSeq, m_Chip = entrant.Chips });
    }

    /// <summary>2003 for no entrant, 2010 for one who gave up, 2006 for one out; null for a player still in.</summary>
    private eResult_Game? PlayerRefusal(long userSeq, out TournamentEntrant entrant)
    {
        entrant = entrants.GetValueOrDefault(userSeq)!;
        if (entrant is null || entrant.IsBot) return eResult_Game.ERR_TMT_NOT_FIND_MEMBER;
        if (entrant.GivenUp) return eResult_Game.ERR_TMT_GIVENUP_USER;
        return entrant.Out ? eResult_Game.ERR_TMT_OUTED_MEMBER : null;
    }

    /// <summary>
    /// One ticket of the named stack spent for a purchase the player may make (a ticket of the tournament's buy-in,
    /// as for registering); a refused one spends nothing. The result and the count the stack holds after it.
    /// </summary>
    private (eResult_Game Result, int Left) PayWithTicket(long userSeq, long invenSeq, uint itemId, eResult_Game? refused)
    {
        if ((refused ?? TicketRefusal(userSeq, invenSeq, itemId)) is { } code) return (code, Ledger.ItemOf(userSeq, invenSeq)?.Amount ?? 0);
        return (eResult_Game.SUCCESS, Ledger.UseItem(userSeq, invenSeq));
    }
}
