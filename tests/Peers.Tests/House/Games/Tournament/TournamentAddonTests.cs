using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Tournament;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Tournament;

/// <summary>
/// The add-on at the house's beginners' sit-and-go: one add-on of 10,000 chips for 500,000, taken in a break (after
/// the third level) by money or with a ticket of the buy-in, and refused outside a break or once taken.
/// </summary>
public sealed class TournamentAddonTests : IDisposable
{
    // Three-minute levels take 3 s and the one-minute break 1 s: the break comes 9 s after the start.
    private const int Hurry = 60;
    private const long UserSeq = 82;
    private const long TicketSeq = 8201;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly FakeLedger ledger = new();
    private readonly HouseGameServers servers;

    public TournamentAddonTests()
    {
        TestCodecKeys.EnsureConfigured();
        servers = new HouseGameServers(ledger, new RequestLog(), new SeededRandom(5), new HurriedTime(Hurry));
    }

    public void Dispose() => servers.Dispose();

    [Theory]
    // paid with a ticket rather than money
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_break_the_add_on_adds_its_chips_to_his_stack_once_and_outside_a_break_it_is_refused(bool ticket)
    {
        using var seat = new TournamentSeat(servers, ledger, HouseTournaments.Beginner, UserSeq);
        ledger.Hold(UserSeq, new HeldItem(TicketSeq, 4001, 119, 1, 0));
        seat.Register();
        Assert.Equal(eResult_Game.SUCCESS, seat.Join(Limit).m_eResult);
        var moneyBefore = ledger.Chips(UserSeq);

        seat.Send(new PROTOCOL_C2TG_ADDON_REQ());
        Assert.Equal(eResult_Game.ERR_TMT_WRONG_STATUS, seat.Next<PROTOCOL_TG2C_ADDON_RESP>(_ => true, Limit).m_eResult);

        // Folding every hand he keeps most of his stack into the break; its last hand may still be played out.
        seat.Next<PROTOCOL_TG2C_BREAK_STATE_NTF>(_ => true, Limit);
        PROTOCOL_TG2C_READ_ROOM_RESP table;
        do
        {
            seat.Send(new PROTOCOL_C2TG_READ_ROOM_REQ());
            table = seat.Next<PROTOCOL_TG2C_READ_ROOM_RESP>(_ => true, Limit);
        }
        while (table.m_RoomData!.m_eRoundState != eTournamentRoundState.Wait_BreakTime);
        var stack = table.m_vPlayer!.Single(p => p.user_seq == UserSeq).chip;

        // Two asked at once: the first is taken and the table sees his new stack, the second finds none left.
        PROTOCOL_BASE Ask() => ticket ? new PROTOCOL_C2TG_ADDON_TICKET_REQ { m_InvenSeq = TicketSeq, m_ItemID = 4001 } : new PROTOCOL_C2TG_ADDON_REQ();
        (eResult_Game Result, long Left) Answer() => ticket
            ? seat.Next<PROTOCOL_TG2C_ADDON_TICKET_RESP>(_ => true, Limit) is var spent ? (spent.m_eResult, spent.m_ItemCnt) : default
            : seat.Next<PROTOCOL_TG2C_ADDON_RESP>(_ => true, Limit) is var paid ? (paid.m_eResult, paid.m_RemainCash) : default;
        seat.Send(Ask());
        seat.Send(Ask());
        var first = Answer();
        var chips = seat.Next<PROTOCOL_TG2C_ADDON_NTF>(n => n.m_UserSeq == UserSeq, Limit).m_Chip;
        var second = Answer();

        // A ticket leaves the money as it was and its stack empty; money pays the add-on's 500,000.
        var left = ticket ? 0 : moneyBefore - 500_000;
        Assert.Equal(new[] { (eResult_Game.SUCCESS, left), (eResult_Game.ERR_TMT_WRONG_DATA, left) }, new[] { first, second });
        Assert.Equal(ticket ? moneyBefore : moneyBefore - 500_000, ledger.Chips(UserSeq));
        Assert.Equal(stack + 10_000, chips);
        seat.Send(new PROTOCOL_C2TG_INGAME_UI_INFO_REQ());
        var info = seat.Next<PROTOCOL_TG2C_INGAME_UI_INFO_RESP>(_ => true, Limit);
        Assert.Equal((0, 0, 1), ((int)info.m_ReBuy, (int)info.m_ReEntry, (int)info.m_Addon));
    }
}
