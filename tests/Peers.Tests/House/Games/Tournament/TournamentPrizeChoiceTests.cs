using Common.Protocol;
using Common.Util;

namespace Peers.Tests.House.Games.Tournament;

/// <summary>
/// A seed-ticket tournament of the house's calendar played heads-up to its end: both places are paid (two members
/// pay two places), from half the buy-ins, and each prize winner is asked to choose before he is told his place.
/// </summary>
public sealed class TournamentPrizeChoiceTests : IDisposable
{
    // One-minute levels take a second and a start a quarter of an hour ahead 15 s; an offer of ten seconds left
    // unanswered runs out in a sixth of one.
    private const int Hurry = 60;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private readonly CalendarTables house = new(Hurry);

    public void Dispose() => house.Dispose();

    [Fact]
    public void Each_prize_winner_is_paid_the_chips_alone_or_half_of_them_with_a_seed_ticket_as_he_chose_then_told_his_place()
    {
        var tid = house.Soonest("시드권");
        // One chooses the chips and a seed ticket as the client's combination answers (the offer's figures, no amount),
        // the other the all-zero answer: the chips alone.
        using var seeds = house.Registered(tid, 91, _ => eBetting.AllIn);
        using var chips = house.Registered(tid, 92, turn => turn.m_CallMoney == 0 ? eBetting.Check : eBetting.Call);
        seeds.Reply = record => record is PROTOCOL_TG2C_SELECT_REWARD_REQ { m_pRewadSeedTicket: { } offer }
            ? new PROTOCOL_C2TG_SELECT_REWARD_RESP { m_Select = new CRewardSeedTicket { reward = offer.reward, seed_ticket_id = offer.seed_ticket_id, seed_ticket_count = offer.seed_ticket_count } }
            : null;
        chips.Reply = record => record is PROTOCOL_TG2C_SELECT_REWARD_REQ ? new PROTOCOL_C2TG_SELECT_REWARD_RESP() : null;
        Assert.Equal(eResult_Game.SUCCESS, seeds.Join(Limit).m_eResult);
        Assert.Equal(eResult_Game.SUCCESS, chips.Join(Limit).m_eResult);

        // Two buy-ins of 1,000,000, half of it shared 2:1 between the two paid places; no tournament tickets.
        seeds.Send(new PROTOCOL_C2TG_INGAME_UI_INFO_REQ());
        var info = seeds.Next<PROTOCOL_TG2C_INGAME_UI_INFO_RESP>(_ => true, Limit);
        Assert.Equal(new long[] { 666_666, 333_333 }, info.m_vRewardChip);
        Assert.Empty(info.m_vRewardTicket!);

        var seedTicket = 40001 + (DateTime.Now.Month * 100);
        foreach (var (seat, choseSeeds) in new[] { (seeds, true), (chips, false) })
        {
            var offer = seat.Next<PROTOCOL_TG2C_SELECT_REWARD_REQ>(_ => true, Limit).m_pRewadSeedTicket!;
            var place = seat.Next<PROTOCOL_TG2C_LEAVE_NTF>(_ => true, Limit);
            var prize = place.m_MyRank == 1 ? 666_666 : 333_333;
            Assert.Equal((prize - (prize / 2), seedTicket, 1, prize / 2), (offer.reward, offer.seed_ticket_id, offer.seed_ticket_count, offer.seed_ticket_amount));
            var paid = choseSeeds ? offer.reward : prize;
            Assert.Equal(paid, place.m_RewardChip);
            Assert.Equal(FakeLedger.StartChips - 1_000_000 + paid, house.Ledger.Chips(seat.UserSeq));
            Assert.Equal(choseSeeds ? [(seat.UserSeq, (uint)seedTicket, 9, 1)] : [], house.Ledger.Given.Where(g => g.UserSeq == seat.UserSeq).ToArray());
        }
        Assert.Equal(new[] { 1, 2 }, new[] { seeds, chips }.Select(s => s.Heard.OfType<PROTOCOL_TG2C_LEAVE_NTF>().Single().m_MyRank).Order());
    }
}
