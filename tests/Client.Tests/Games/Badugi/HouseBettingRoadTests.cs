using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// A newcomer bets by clicks, headless against the house with its clocks hurried: at each of his turns he presses one
/// of the buttons the turn lit, a different kind each time where the turn allows; the house hears each kind he pressed.
/// </summary>
public sealed class HouseBettingRoadTests : IDisposable
{
    private const int Hurry = 4;
    private const int Turns = 6;

    // The kinds he tries in turn; where the turn does not light it, the next lit of the list.
    private static readonly int[] Preference =
    [
        badugi_manager.DdadangSlot, badugi_manager.BbingSlot, badugi_manager.QuarterSlot, badugi_manager.HalfSlot,
        badugi_manager.CheckSlot, badugi_manager.CallSlot, badugi_manager.MaxSlot,
    ];

    private static readonly eBetting[] KindOfSlot =
        [eBetting.Die, eBetting.Check, eBetting.Bbing, eBetting.Call, eBetting.Ddadang, eBetting.Quarter, eBetting.Harf, eBetting.Max, eBetting.AllIn];

    private readonly BadugiHouseRoad road = new("badugi-betting-road-", Hurry);

    private readonly HouseHost house;
    private readonly StartupRig rig;

    public HouseBettingRoadTests() => (house, rig) = (road.House, road.Rig);

    public void Dispose() => road.Dispose();

    [Fact]
    public void Each_press_of_a_lit_button_reaches_the_house_as_its_kind_and_the_buttons_grey_until_his_next_turn()
    {
        var table = BadugiHouseEntry.Seated(rig, house, "badugibets", "바둑이베팅");

        var pressed = new List<eBetting>();
        bool MyTurnLit() => table.Betting_syn_packet is not null && table.Betting_UI.Skip(1).Any(button => button is { ActiveSelf: true } && button.FindChild("on") is { ActiveSelf: true });
        while (pressed.Count < Turns)
        {
            Assert.True(rig.RunUntil(MyTurnLit, TimeSpan.FromSeconds(120)), $"no turn of his after {pressed.Count} bets; the table stands at {table.RoundState}");
            int slot = Preference.Skip(pressed.Count % Preference.Length).Concat(Preference).First(Lit);
            rig.Host.ClickNode(table.Betting_UI[slot]!);
            pressed.Add(KindOfSlot[slot]);
            Assert.Equal(KindOfSlot[slot], table.User_UI[table.Me_Index].GameBetting);
            Assert.All(table.Betting_UI, button => Assert.False(button!.FindChild("on")!.ActiveSelf));
            Assert.Null(table.Betting_syn_packet);
        }

        bool Lit(int slot) => table.Betting_UI[slot] is { ActiveSelf: true } button && button.FindChild("on") is { ActiveSelf: true };

        var heard = house.Log.Records<PROTOCOL_C2LB_BETTING_RESP>($"house-{eGameType.LowBadugi}");
        Assert.True(rig.RunUntil(() => house.Log.Records<PROTOCOL_C2LB_BETTING_RESP>($"house-{eGameType.LowBadugi}").Count >= Turns, TimeSpan.FromSeconds(10)), "the house did not hear every bet");
        heard = house.Log.Records<PROTOCOL_C2LB_BETTING_RESP>($"house-{eGameType.LowBadugi}");
        Assert.Equal(pressed, heard.Take(Turns).Select(bet => bet.m_eBetting));
        Assert.All(heard, bet => Assert.Equal(Client.Net.Game.Tcp_Manager.userData.m_UserSeq, bet.m_UserSeq));
    }
}
