using Client.Games.Blackjack;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Blackjack.Support;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Platform.UI.Controls;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A dealt round at the house's blackjack table in the real window, photographed for a person to look at: the cards in
/// flight from the shoe, the hands dealt with their values and the dealer's hidden card, and the dealer's hand turned
/// and drawn; and the cut card coming out near a short shoe's end.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BlackjackDealingWindowTests
{
    [WindowFact]
    public void A_round_dealt_from_the_shoe_to_the_dealers_draw()
    {
        using var house = new HoldemWindowHouse();
        var reached = BlackjackWindowSteps.Run(house, 100, (road, table, own) =>
        {
            var state = table.MyRoomData.RoundState;
            switch (road.Step)
            {
                case 0 when state == eBlackjackRoundState.Betting && table.IsBetting && road.Settled(30):
                    table.inGameObjs.Betting_GoldChip_Btns[1].GetBehaviour<Button>()!.Click();
                    own.BetPos!.Click();
                    road.Next();
                    break;
                case 1 when !table.Bet_Resp_Waiting && road.Settled(10):
                    table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 2)!.GetBehaviour<Button>()!.Click();
                    road.Next();
                    break;
                case 2 when table.inGameObjs.DealerHands.Cards.Count >= 1 && road.Settled(4):
                    road.Shoot("deal-in-flight");
                    road.Next();
                    break;
                case 3 when table.Spread && road.Settled(60):
                    road.Shoot("dealt");
                    road.Next();
                    break;
                case 4 when table.Fliped && road.Settled(150):
                    road.ShootLast("dealer-cards");
                    break;
            }
        });

        Assert.Equal(["deal-in-flight", "dealt", "dealer-cards"], reached);
        Assert.Single(house.Log.Records<PROTOCOL_C2BJ_BETTING_END_REQ>());
    }

    // A shoe of 66 cards: the round's third card is dealt with 63 left and brings the red cut card out.
    [WindowFact]
    public void The_cut_card_comes_out_near_the_end_of_the_shoe()
    {
        using var house = new HoldemWindowHouse(new ShortShoe(new PlayRoadTests.SteadyRegulars(SecureRandomSource.Instance), 66));
        var reached = BlackjackWindowSteps.Run(house, 100, (road, table, own) =>
        {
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
                case 2 when table.World.FindActive(BJ_manager.ShuffleCardObject) is not null && table.Spread:
                    road.Next();
                    break;
                case 3 when road.SettledFor(1.0):
                    road.ShootLast("cut-card");
                    break;
            }
        });

        Assert.Equal(["cut-card"], reached);
    }
}
