/*
 * Tests reserved withdrawals by seating clients at a hurried house and reading what the room
 * sends. Each test fills the player's safe in the shared ledger, reserves through `Reserve`, then
 * reads on to a hand's end. The ledger's safe, the notices and the room read must agree on the
 * money.
 */
using Common.Protocol;

namespace Peers.Tests.House.Games;

/// <summary>The house's Holba reserved withdrawals: gold from the safe brought to a seated player's table money at a hand's end, told to the room before its Wait.</summary>
public sealed class HolbaWithdrawalTests : IDisposable
{
    private const long Player = 621;
    private const long Watcher = 622;

    private readonly HolbaPlayers house = new(hurry: 20);

    public void Dispose() => house.Dispose();

    private static PROTOCOL_G2C_RESERVE_WITHDRAW_RESP Reserve(GameClient client, long amount)
    {
        client.Send(new PROTOCOL_C2G_RESERVE_WITHDRAW_REQ { m_Withdraw = amount });
        return client.NextOf<PROTOCOL_G2C_RESERVE_WITHDRAW_RESP>();
    }

    [Fact]
    public void A_reservation_the_safe_holds_is_paid_at_the_hands_end_before_its_Wait_and_the_room_reads_the_money()
    {
        var player = house.Join(Player, "1-1", out _);
        house.Ledger.SetSafe(Player, 5_000_000);

        // Refused, as 6,000,000 is more than the 5,000,000 in the safe. It must leave nothing
        // reserved, or the sums below would not hold: 5,000,000 - 2,000,000 = 3,000,000.
        Assert.Equal(eResult_Game.ERR_NOT_ENOUGH_GOLD, Reserve(player, 6_000_000).m_eResult);
        var reserved = Reserve(player, 2_000_000);
        Assert.Equal((eResult_Game.SUCCESS, 2_000_000L), (reserved.m_eResult, reserved.m_Withdraw));

        var paid = (PROTOCOL_G2C_RESERVE_WITHDRAW_NTF)player.ReadUntil(record => record is PROTOCOL_G2C_RESERVE_WITHDRAW_NTF)[^1];
        // The first state notice after the payment must be the Wait; another state would mean the
        // money came in mid-hand.
        Assert.True(HolbaPlayers.HandEnds(player.NextOf<PROTOCOL_BH2C_ROOM_STATE_NTF>()), "the withdrawal came inside the hand");
        Assert.Equal((Player, 2_000_000L, 3_000_000L), (paid.m_UserSeq, paid.m_Withdraw, paid.m_SafeGold));
        Assert.Equal(3_000_000, house.Ledger.SafeGold(Player));
        player.Send(new PROTOCOL_C2G_ROOM_INFO_REQ());
        Assert.Equal(paid.m_GameMoney, HolbaPlayers.Seat(player.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>().m_PlayerInfoList, Player)!.m_GameMoney);
    }

    [Fact]
    public void A_cancelled_reservation_is_not_paid_and_a_watcher_may_reserve_none()
    {
        var player = house.Join(Player, "1-1", out _);
        house.Ledger.SetSafe(Player, 5_000_000);
        Reserve(player, 1_000_000);

        // Reserving 0 cancels what was reserved.
        Assert.Equal(0, Reserve(player, 0).m_Withdraw);
        // Reading to the second end takes in one hand played wholly after the cancel.
        var twoHandEnds = player.ReadUntil(HolbaPlayers.HandEnds).Concat(player.ReadUntil(HolbaPlayers.HandEnds));
        Assert.DoesNotContain(twoHandEnds, record => record is PROTOCOL_G2C_RESERVE_WITHDRAW_NTF);
        Assert.Equal(5_000_000, house.Ledger.SafeGold(Player));

        // The full room seats him as a watcher.
        var watcher = house.Join(Watcher, "1-3", out var watching);
        Assert.Equal(-1, HolbaPlayers.Seat(watching.m_PlayerInfoList, Watcher)!.m_iChair);
        house.Ledger.SetSafe(Watcher, 5_000_000);
        // His safe covers the amount, so the refusal comes from his having no chair.
        Assert.Equal(eResult_Game.ERR_NOT_ENOUGH_GOLD, Reserve(watcher, 1_000_000).m_eResult);
    }
}
