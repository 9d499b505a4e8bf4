using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;
using Peers.House.State;
using Peers.House.Tournaments;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// Places and prizes: the places paid by the content's constants rows for the tournament's entrants, each paid
/// place's prize (and a guarantee's bonus ticket) paid to a human's account as he goes out or wins, and, in a
/// seed-ticket tournament, the choice between the chips alone and half of them with a seed ticket, asked before
/// the place is told.
/// </summary>
internal sealed partial class TournamentRules
{
    /// <summary>How long a prize winner of a seed-ticket tournament is given to choose; unanswered, he gets the chips.</summary>
    public static readonly TimeSpan RewardChoiceWait = TimeSpan.FromSeconds(30);

    /// <summary>The item kind the lobby reports for a tournament ticket.</summary>
    private const int TournamentTicketType = 119;

    /// <summary>Prize choices asked and not yet answered, by player.</summary>
    private readonly Dictionary<long, RewardChoice> choices = [];

    private List<long> PrizeList => TournamentStanding.Prizes(tournament.Info.reward_type, tournament.Info.reward, tournament.Info.buyin_cash, entrants.Count);

    private List<CRewardTournamentTicket> TicketList => TournamentStanding.Tickets(tournament.Info.reward_type, tournament.Info.money, entrants.Count);

    private long PrizeOf(int place) => PrizeList.ElementAtOrDefault(place - 1);

    /// <summary>
    /// The player is out in that place: the table sees him leave, and a human is paid what the place pays and told
    /// his place, once he has chosen his prize where there is a choice.
    /// </summary>
    private void GoOut(TournamentEntrant entrant, int place)
    {
        CloseRebuyOffer(entrant);
        entrant.Out = true;
        entrant.Rank = place;
        entries.Remove(entrant.UserSeq, tournament.Tid);
        host.Note(place == 1 ? $"tournament {tournament.Tid}: won by {entrant.Nickname}" : $"tournament {tournament.Tid}: {entrant.Nickname} out in place {place}");
        if (place > 1)
        {
            ToTable(entrant.Table, new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = entrant.UserSeq }] });
        }
        atTable.Remove(entrant.UserSeq);
        if (entrant.IsBot) return;
        var prize = PrizeOf(place);
        if (tournament.Info.reward_type == eTournamentType.SeedTicket && prize > 0 && links.TryGetValue(entrant.UserSeq, out var link))
        {
            AskForChoice(entrant, link, prize);
            return;
        }
        Award(entrant, prize, seedTickets: 0);
    }

    /// <summary>Pays the place's chips (less what seed tickets replace) and its bonus ticket, then tells him his place.</summary>
    private void Award(TournamentEntrant entrant, long chips, int seedTickets)
    {
        var place = entrant.Rank;
        if (chips > 0 && !Ledger.Transfer(entrant.UserSeq, tournament.Money, chips))
            host.Note($"tournament {tournament.Tid}: the account of user {entrant.UserSeq} refused the prize");
        if (TicketList.ElementAtOrDefault(place - 1) is { ticket_count: > 0 } ticket)
            Ledger.GiveItem(entrant.UserSeq, (uint)ticket.ticket_id, TournamentTicketType, ticket.ticket_count);
        if (seedTickets > 0) Ledger.GiveItem(entrant.UserSeq, SeedTicket, StarterKit.SeedTicketType, seedTickets);
        if (links.TryGetValue(entrant.UserSeq, out var link)) link.Send(new PROTOCOL_TG2C_LEAVE_NTF { m_MyRank = place, m_RewardChip = chips });
        SettleWhenPaid();
    }

    /// <summary>This month's seed ticket of the tournament's money (4, the month, 01 chips or 02 gold).</summary>
    private uint SeedTicket => (uint)(40000 + (host.Time.GetLocalNow().Month * 100) + (tournament.IsGold ? 2 : 1));

    /// <summary>The choice offered: the chips alone, or half of them with one seed ticket worth the other half.</summary>
    private void AskForChoice(TournamentEntrant entrant, IRoomMember link, long prize)
    {
        var half = prize / 2;
        var offer = new CRewardSeedTicket
        {
            reward = prize - half,
            seed_ticket_id = (int)SeedTicket,
            seed_ticket_count = 1,
            seed_ticket_amount = (int)Math.Min(half, int.MaxValue),
        };
        var timer = host.Time.CreateTimer(_ => Chosen(entrant.UserSeq, null), null, RewardChoiceWait, Timeout.InfiniteTimeSpan);
        choices[entrant.UserSeq] = new RewardChoice(prize, offer, timer);
        link.Send(new PROTOCOL_TG2C_SELECT_REWARD_REQ { m_pRewadSeedTicket = offer });
    }

    /// <summary>
    /// His answer, or none in time: a choice naming seed tickets takes the offered half and the ticket (the house's
    /// own offer, whatever figures the answer carries); any other, the all-zero one included, the chips alone.
    /// </summary>
    private void Chosen(long userSeq, CRewardSeedTicket? answer)
    {
        lock (gate)
        {
            if (!choices.Remove(userSeq, out var choice)) return;
            choice.Timer.Dispose();
            var seeds = answer is { seed_ticket_count: > 0 };
            host.Note($"tournament {tournament.Tid}: user {userSeq} chose {(seeds ? "chips and a seed ticket" : "the chips")}");
            Award(entrants[userSeq], seeds ? choice.Offer.reward : choice.Prize, seeds ? choice.Offer.seed_ticket_count : 0);
        }
    }

    /// <summary>An ended tournament is rewarded once every prize choice is settled.</summary>
    private void SettleWhenPaid()
    {
        if (Status == eTournamentStatus.End && choices.Count == 0) Status = eTournamentStatus.Rewarded;
    }

    private sealed record RewardChoice(long Prize, CRewardSeedTicket Offer, ITimer Timer);
}
