using Client.Framework;
using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A newcomer plays four rounds at the house's blackjack table through the screens alone, its shoe stacked, the
/// regulars at seats 0 and 4 standing: insurance taken against the dealer's ace and blackjack with a coloured pair
/// won beside it; insurance left to the house's refusal against an ace without blackjack, a pair lost; even money
/// taken on his blackjack; a 21+3 flush and a Bust It won as the dealer busts with three cards. The answers the house
/// received are checked in order, and his money against what each round paid.
/// </summary>
public sealed class InsuranceRoadTests : IDisposable
{
    private const string HousePeer = "house-BlackJack";
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    // Each round deals seat 0, his seat 2, seat 4, the dealer's up card, the seconds likewise and the hidden card.
    private static readonly string[] Shoe =
    [
        "10S", "9H", "10C", "1D", "10H", "9D", "9S", "13D",
        "10S", "10H", "10C", "1S", "10D", "8C", "9C", "9H",
        "10S", "1H", "10C", "1C", "10D", "13H", "9C", "7D",
        "10S", "4S", "10C", "6S", "10D", "9S", "9C", "10H", "6D",
    ];

    private readonly string data = Directory.CreateTempSubdirectory("blackjack-insurance-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void Insurance_taken_and_refused_even_money_and_the_side_bets_won_and_lost_over_four_rounds()
    {
        var stacked = Shoe.Select((text, i) => (i, card: PlayRoadTests.Card(text))).ToDictionary(pair => pair.i, pair => pair.card);
        var chance = new StackedDeckSource(new PlayRoadTests.SteadyRegulars(SecureRandomSource.Instance), () => stacked, 6);
        using var house = new HouseHost(data, (ledger, log) => new global::Peers.House.Games.HouseGameServers(ledger, log, chance, new global::Peers.House.Games.HurriedTime(2)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        long me = BettingRoadTests.EnterListedRoom(rig, house, "bjinsure", "보험손님");
        void Until(Func<bool> condition, string what) => Assert.True(WindowPace.Until(rig, condition, Bound), what);

        Until(() => BJ_manager.Instance?.inGameObjs.UserInfoUIs.Any(seat => seat.seq == me) == true, "the table did not seat the newcomer");
        var table = BJ_manager.Instance!;
        var own = table.inGameObjs.UserInfoUIs.First(seat => seat.seq == me);
        long stake = 0;

        // Bets the first chip on each spot named, then starts; returns his money once the bets are taken.
        long Round(params Platform.UI.Controls.Button?[] spots)
        {
            Until(() => table.IsBetting && table.inGameObjs.BettingPhaseUI!.ActiveInHierarchy && !table.Bet_Resp_Waiting, "the betting phase did not open");
            rig.Click(table.inGameObjs.Betting_GoldChip_Btns[0]);
            stake = table.m_Chip_Types[0];
            foreach (var spot in spots)
            {
                rig.Click(spot!.Node);
                Until(() => !table.Bet_Resp_Waiting, "a bet was not answered");
            }

            rig.Click(table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 2)!);
            return Tcp_Manager.userData.m_GameMoney;
        }

        void Settled(long money, string what) =>
            Until(() => table.MyRoomData.RoundState == eBlackjackRoundState.Result && Tcp_Manager.userData.m_GameMoney == money, what);

        // Insurance taken, then the dealer's blackjack: the main bet lost, the insurance paid 2:1, the pair ten times.
        long start = Round(own.BetPos, own.PairBetPos) + (2 * stake);
        Until(() => table.AskPopups.Count == 1, "the insurance question did not come");
        rig.Click(table.AskPopups[0].GetChildAt(1)!);
        Until(() => table.inGameObjs.InsurePos[own.index]!.FindChild("Temp_Gain") is not null, "the insurance was not paid at the dealer's blackjack");
        Settled(start + (10 * stake), "the first round did not pay the insurance and the pair");

        // The question left to run out is refused for him by the house as its state ends (on the house's hurried clock
        // before the table's own refusal is due) and taken away; the dealer has no blackjack, his 18 loses to 20, the
        // pair too.
        long second = Round(own.BetPos, own.PairBetPos);
        Until(() => table.AskPopups.Count == 1, "the second insurance question did not come");
        Until(() => table.AskPopups.Count == 0 && table.MyRoomData.RoundState != eBlackjackRoundState.Insurance, "the question was not taken away as the insurance ended");
        Until(() => table.Current_TurnPos == own.index && table.ActionBtns.Count > 3, "his turn did not come after the peek");
        rig.Click(table.ActionBtns[3].Node);
        Settled(second, "the second round did not take the main bet and the pair");

        // His blackjack against the ace: even money, paid at once.
        long third = Round(own.BetPos);
        Until(() => table.AskPopups.Count == 1, "even money was not offered on his blackjack");
        rig.Click(table.AskPopups[0].GetChildAt(1)!);
        Settled(third + (2 * stake), "even money did not pay his blackjack 1:1");

        // 13 against the dealer's 6 and 10: he stands, the dealer busts with three cards; the flush pays 5, the bust 1.
        long fourth = Round(own.BetPos, own.Plus21_3_bet, own.bust_it_bet);
        Until(() => table.Current_TurnPos == own.index && table.ActionBtns.Count > 3, "his turn did not come in the fourth round");
        rig.Click(table.ActionBtns[3].Node);
        Settled(fourth + (2 * stake) + (6 * stake) + (2 * stake), "the fourth round did not pay the main bet, the flush and the bust");

        Assert.True(Assert.Single(house.Log.Records<PROTOCOL_C2BJ_INSURANCE_RESP>(HousePeer)).m_bAgree);
        Assert.True(Assert.Single(house.Log.Records<PROTOCOL_C2BJ_EVENMONEY_RESP>(HousePeer)).m_bAgree);
        Assert.Equal([eBlackjackAction.eStay, eBlackjackAction.eStay], house.Log.Records<PROTOCOL_C2BJ_PLAY_ACTION_REQ>(HousePeer).Select(action => action.m_eAction));
    }
}
