/*
 * Checks the wheel's time bonus and the daily count of free videos, each against a fresh house and
 * account. A claim does not touch the balances: it places presents in the storage box, and only
 * receiving one pays the account. The test therefore follows the reward from the claim, through
 * the present list, to the saved state file.
 */
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house's time bonus and videos: due at the first login, paid row by row from the table, five videos a day.</summary>
public sealed class HouseWheelTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public HouseWheelTests()
    {
        house = new HouseHost(data.Path, (_, _) => new StandInGameServers(eGameType.SevenPoker));
        client = HouseClient.InProcess(house);
        client.SignIn("wheel1", "password12");
    }

    public void Dispose()
    {
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Reads the state file again at each access, so balances are copied to locals before a claim.
    /// </summary>
    private HouseAccount Saved => Assert.Single(HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts);

    private PROTOCOL_L2C_TIMEBONUS_REWARD_RESP Claim() => client.Lobby<PROTOCOL_L2C_TIMEBONUS_REWARD_RESP>(new PROTOCOL_C2L_TIMEBONUS_REWARD_REQ());

    [Fact]
    public void The_first_claim_sends_the_first_rows_chips_and_gold_to_the_storage_box_and_the_next_is_refused_until_its_seconds_have_passed()
    {
        var before = (Saved.Chip, Saved.Gold);

        var first = Claim();
        var early = Claim();

        // Row 1 of the time-bonus table: 100,000,000 chips, 100 gold, 600 s to the next.
        Assert.Equal((eResult_Lobby.SUCCESS, 100_000_000L, 100L), (first.m_eResult, first.m_ChipAmount, first.m_GoldAmount));
        // The next claim is due 600 seconds on; ten seconds either way allow for a slow run.
        Assert.InRange(first.m_dtTimeBonusDate, DateTime.Now.AddSeconds(590), DateTime.Now.AddSeconds(610));
        // The refused claim repeats the same due time, so asking early does not lengthen the wait.
        Assert.Equal((eResult_Lobby.ERR_NOT_YET_EVENT, first.m_dtTimeBonusDate), (early.m_eResult, early.m_dtTimeBonusDate));
        // The wheel's box says the reward went to the storage box: it waits there, from the wheel, until received.
        Assert.Equal(before, (Saved.Chip, Saved.Gold));
        var presents = client.Lobby<PROTOCOL_L2C_PRESENT_LIST_RESP>(new PROTOCOL_C2L_PRESENT_LIST_REQ()).m_PresentList!;
        // Single also proves that the refused second claim put nothing in the box.
        var chips = Assert.Single(presents, p => p.m_SenderSeq == -7 && p.m_iItemId == 2016);
        var gold = Assert.Single(presents, p => p.m_SenderSeq == -7 && p.m_iItemId == 2018);
        Assert.Equal((100_000_000L, 100L), (chips.m_ItemAmount, gold.m_ItemAmount));
        Assert.Equal(eResult_Lobby.SUCCESS, client.Lobby<PROTOCOL_L2C_RECV_PRESENT_RESP>(new PROTOCOL_C2L_RECV_PRESENT_REQ { m_PresentSeq = chips.m_PresentSeq }).m_eResult);
        // Only the chips were received, and they are paid exactly once.
        Assert.Equal(before.Chip + 100_000_000, Saved.Chip);
    }

    [Fact]
    public void Five_free_charge_videos_are_counted_and_the_sixth_is_refused_with_the_daily_limit()
    {
        // ToList sends the six requests once, in order. Left lazy, the query would run again for
        // the second assertion and send six more.
        var answers = Enumerable.Range(0, 6).Select(_ => client.Lobby<PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP>(new PROTOCOL_C2L_FREE_CHARGE_VIDEO_CNT_REQ())).ToList();

        // The refused sixth request still reports 5, so a refusal is not counted.
        Assert.Equal([1, 2, 3, 4, 5, 5], answers.Select(a => a.m_iFreeChargeVideoCount));
        Assert.Equal([.. Enumerable.Repeat(eResult_Lobby.SUCCESS, 5), eResult_Lobby.ERR_OVER_LIMIT_FREE_CHARGE_VIDEO], answers.Select(a => a.m_eResult));
    }
}
