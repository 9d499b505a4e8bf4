/*
 * Drives one whole blackjack round against a HouseHost by clicking the client's own buttons, with
 * a leave asked in the middle. The order matters: the bet is answered, the deal is seen, the leave
 * is reserved, and then he stands so that the round can end. Until waits for the state that the
 * next click or check needs. The money read after the bet is the base for checking the payout,
 * first in the client's user data and then in the lobby's text.
 */
using Client.Framework;
using Client.Games.Blackjack;
using Client.Games.Blackjack.Menu;
using Client.Lobby;
using Client.Net.Game;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;
using Platform.UI.Labels;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A newcomer bets at the house's blackjack table, asks the menu to leave while the round is dealt, is told his leave
/// waits for the round's end, stands, wins, and is taken back to the lobby, whose top bar shows the gold the result
/// paid. The shoe is stacked: his 19 against the dealer's 17, the regulars at seats 0 and 4 on 20 and 19.
/// </summary>
public sealed class LeaveAtRoundEndRoadTests : IDisposable
{
    private const string HousePeer = "house-BlackJack";
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);
    /// <summary>
    /// Dealt in turn to seat 0, his seat 2, seat 4 and the dealer, twice round: indexes 1 and 5
    /// give him 10 + 9 = 19, indexes 3 and 7 give the dealer 10 + 7 = 17.
    /// </summary>
    private static readonly string[] Shoe = ["10S", "10H", "10C", "10D", "10D", "9H", "9C", "7C"];

    private readonly string data = Directory.CreateTempSubdirectory("blackjack-leave-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_leave_asked_during_the_round_waits_for_its_end_and_the_lobby_shows_what_the_result_paid()
    {
        var stacked = Shoe.Select((text, i) => (i, card: PlayRoadTests.Card(text))).ToDictionary(pair => pair.i, pair => pair.card);
        var chance = new StackedDeckSource(new PlayRoadTests.SteadyRegulars(SecureRandomSource.Instance), () => stacked, 6);
        using var house = new HouseHost(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, chance, new global::Peers.House.Games.HurriedTime(2)));
        // Declared after the house, so it is disposed before it, and both are gone when Dispose
        // deletes the data folder.
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        long me = BettingRoadTests.EnterListedRoom(rig, house, "bjleave", "퇴장손님");
        void Until(Func<bool> condition, string what) => Assert.True(WindowPace.Until(rig, condition, Bound), what);

        Until(() => BJ_manager.Instance?.inGameObjs.UserInfoUIs.Any(seat => seat.seq == me) == true, "the table did not seat the newcomer");
        var table = BJ_manager.Instance!;
        var own = table.inGameObjs.UserInfoUIs.First(seat => seat.seq == me);
        var menu = OptionInfo.Instance!;
        Until(() => menu.btn_rdy && table.IsBetting && table.inGameObjs.BettingPhaseUI!.ActiveInHierarchy, "the betting phase did not open");
        rig.Click(table.inGameObjs.Betting_GoldChip_Btns[0]);
        rig.Click(own.BetPos!.Node);
        Until(() => !table.Bet_Resp_Waiting, "the bet was not answered");
        long stake = table.m_Chip_Types[0];
        // Read once the bet is answered, when the stake is already off his money.
        long afterBet = Tcp_Manager.userData.m_GameMoney;
        rig.Click(table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 2)!);

        Until(() => table.Spread, "the cards were not dealt");
        rig.Click(menu.obj_menu_open!);
        Until(() => menu.obj_menu_btn[(int)OptionInfo.MAINMENU.LEAVE]!.Node.ActiveInHierarchy, "the menu did not open");
        rig.Click(menu.obj_menu_btn[(int)OptionInfo.MAINMENU.LEAVE]!);
        Until(() => own.ExitReserve!.Node.ActiveSelf, "the seat did not show the reserved leave");
        // The table is still there: during the round the leave has marked the seat but not taken
        // him away.
        Assert.NotNull(BJ_manager.Instance);

        Until(() => table.Current_TurnPos == own.index && table.ActionBtns.Count > 3, "his turn did not come");
        rig.Click(table.ActionBtns[3].Node);
        // The stake comes back with an equal win, so a stake of 10 would add 20 to the money left
        // after the bet.
        long paid = afterBet + (2 * stake);
        Until(() => Tcp_Manager.userData.m_GameMoney == paid, "the result did not pay his 19");
        Assert.True(WindowPace.Until(rig, () => BJ_manager.Instance is null && Renewal_Head.instance is { IsAlive: true }, TimeSpan.FromSeconds(40)), "the round's end did not take him to the lobby");
        Until(() => Renewal_Head.instance!.Gold_Field_Btn.GetBehaviourInDescendants<Label>(includeInactive: true)?.Text == Renewal_Head.GoldText(paid),
            "the lobby's top bar did not show what the result paid");

        // A single request reached the house, so the one made during the round was enough and the
        // client sent no second one at its end.
        Assert.Single(house.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>(HousePeer));
    }
}
