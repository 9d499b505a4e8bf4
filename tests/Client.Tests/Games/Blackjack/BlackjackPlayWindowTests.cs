using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Blackjack.Support;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A round played at the house's blackjack table in the real window, its shoe stacked, photographed for a person to
/// look at: his pair bet won, his turn with the bar, his eights split into a front and a back hand, the double-down card laid across,
/// the dealer's bust and the results with their marks and money; and insurance against the dealer's ace asked, taken
/// and paid. The regulars at seats 0, 1 and 4 stand on 20, 20 and 19.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BlackjackPlayWindowTests
{
    // The deal: seats 0, 1, 2 and 4, the dealer's up card, the seconds likewise, the hidden card; then the split's two
    // new cards, the double's card and the dealer's draw.
    private static readonly string[] Shoe = ["10S", "10H", "8H", "10C", "6D", "10D", "10S", "8C", "9S", "10D", "3S", "2H", "10C", "9H"];

    [WindowFact]
    public void A_round_with_a_split_a_double_and_the_dealers_bust()
    {
        var stacked = Shoe.Select((text, i) => (i, card: PlayRoadTests.Card(text))).ToDictionary(pair => pair.i, pair => pair.card);
        using var house = new HoldemWindowHouse(new StackedDeckSource(new PlayRoadTests.SteadyRegulars(SecureRandomSource.Instance), () => stacked, 6));
        var reached = BlackjackWindowSteps.Run(house, 100, (road, table, own) =>
        {
            var bar = table.inGameObjs.ActionPhaseUI!;
            Button Action(int index) => bar.GetChildAt(index + 1)!.GetBehaviour<Button>()!;
            bool Usable(int index) => bar.ActiveInHierarchy && Action(index).Node.GetChildAt(1)!.ActiveSelf && Action(index).Node.GetBehaviour<TouchArea>()!.Enabled;
            int Cards(int hand) => table.inGameObjs.userHands.FirstOrDefault(h => h.pos == own.index && h.gameidx == hand)?.Cards.Count ?? 0;
            switch (road.Step)
            {
                case 0 when table.MyRoomData.RoundState == eBlackjackRoundState.Betting && table.IsBetting && road.SettledFor(0.5):
                    table.inGameObjs.Betting_GoldChip_Btns[0].GetBehaviour<Button>()!.Click();
                    own.BetPos!.Click();
                    road.Next();
                    break;
                case 1 when !table.Bet_Resp_Waiting && road.Settled(1):
                    own.PairBetPos!.Click();
                    road.Next();
                    break;
                case 2 when !table.Bet_Resp_Waiting && road.Settled(1):
                    table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 2)!.GetBehaviour<Button>()!.Click();
                    road.Next();
                    break;

                // His eights are a mixed pair: the pair bet wins five times over as the deal ends.
                case 3 when table.inGameObjs.CardTomb!.Parent!.FindChild(BJ_manager.PairChipsHolder)?.FindChild(BJ_manager.WinningsHolder) is not null && road.SettledFor(3.2):
                    road.Shoot("pair-win");
                    road.Next();
                    break;
                case 4 when table.Current_TurnPos == own.index && Usable(1) && road.SettledFor(0.8):
                    road.Shoot("his-turn");
                    Action(1).Click();
                    road.Next();
                    break;
                case 5 when Cards(0) == 2 && Cards(1) == 1 && Usable(2) && road.SettledFor(0.8):
                    road.Shoot("split-seat");
                    Action(2).Click();
                    road.Next();
                    break;
                case 6 when table.Current_turnGameIDX == 1 && Cards(1) == 2 && Usable(3) && BJ_manager.IsFront(own.Gameinfos[1]) && road.SettledFor(1.2):
                    road.Shoot("double-down");
                    Action(3).Click();
                    road.Next();
                    break;
                case 7 when table.inGameObjs.DealerHands.CardObjs.Count == 3 && table.inGameObjs.DealerHands.CardObjs.All(card => card.GetBehaviour<Sprite>()!.Color == BJ_manager.DimmedCard) && road.SettledFor(0.6):
                    road.Shoot("dealer-bust");
                    road.Next();
                    break;
                case 8 when own.win_result_money_text!.ActiveSelf && own.Money!.Text == RoomInfo.Money(Tcp_Manager.userData.m_GameMoney) && road.SettledFor(1f):
                    road.ShootLast("results");
                    break;
            }
        });

        Assert.Equal(["pair-win", "his-turn", "split-seat", "double-down", "dealer-bust", "results"], reached);
        Assert.Equal([eBlackjackAction.eSplit, eBlackjackAction.eDoubleDown, eBlackjackAction.eStay],
            house.Log.Records<PROTOCOL_C2BJ_PLAY_ACTION_REQ>().Select(action => action.m_eAction));
    }

    // The dealer shows an ace over a king: the regulars at 20, 20 and 19 and his 9s are insured against his blackjack.
    private static readonly string[] AceShoe = ["10S", "10H", "9H", "10C", "1D", "10D", "10S", "9C", "9S", "13D"];

    [WindowFact]
    public void Insurance_taken_against_the_dealers_ace_is_paid_on_his_blackjack()
    {
        var stacked = AceShoe.Select((text, i) => (i, card: PlayRoadTests.Card(text))).ToDictionary(pair => pair.i, pair => pair.card);
        using var house = new HoldemWindowHouse(new StackedDeckSource(new PlayRoadTests.SteadyRegulars(SecureRandomSource.Instance), () => stacked, 6));
        var reached = BlackjackWindowSteps.Run(house, 100, (road, table, own) =>
        {
            var anchor = table.inGameObjs.InsurePos[own.index]!;
            switch (road.Step)
            {
                case 0 when table.MyRoomData.RoundState == eBlackjackRoundState.Betting && table.IsBetting && road.SettledFor(0.5):
                    table.inGameObjs.Betting_GoldChip_Btns[1].GetBehaviour<Button>()!.Click();
                    own.BetPos!.Click();
                    road.Next();
                    break;
                case 1 when !table.Bet_Resp_Waiting && road.Settled(1):
                    table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 2)!.GetBehaviour<Button>()!.Click();
                    road.Next();
                    break;
                case 2 when table.AskPopups.Count == 1 && road.SettledFor(0.6):
                    road.Shoot("insurance-question");
                    table.AskPopups[0].GetChildAt(1)!.GetBehaviour<Button>()!.Click();
                    road.Next();
                    break;
                case 3 when anchor.ChildCount > 1 && road.SettledFor(0.8):
                    road.Shoot("insurance-chips");
                    road.Next();
                    break;
                case 4 when anchor.FindChild("Temp_Gain") is not null && road.SettledFor(0.5):
                    road.ShootLast("insurance-paid");
                    break;
            }
        });

        Assert.Equal(["insurance-question", "insurance-chips", "insurance-paid"], reached);
        Assert.True(Assert.Single(house.Log.Records<PROTOCOL_C2BJ_INSURANCE_RESP>()).m_bAgree);
    }
}
