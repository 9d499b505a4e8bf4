using Client.Games.Blackjack;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Blackjack.Support;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;
using Platform.UI.Controls;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// Three rounds at the house's blackjack table in the real window, its shoe stacked, photographed for a person to look
/// at: the side bets' rule cards, then the chips settling as each round ends: a win whose 21+3 flush is written while
/// its chips fly home, a loss, a push. He stands every hand; the regulars at seats 0, 1 and 4 stand on 20, 19 and 19.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BlackjackSettlingWindowTests
{
    // Each round deals seats 0, 1, 2 (his) and 4, the dealer's up card, the seconds likewise and the hidden card.
    // First his 9 and 10 of hearts under the dealer's 5 of hearts (a flush for 21+3), the dealer drawing a 3 to 18;
    // then his 16 against 17; then his 18 against 18.
    private static readonly string[] Shoe =
    [
        "10S", "10C", "9H", "10D", "5H", "10D", "9S", "10H", "9C", "10S", "3C",
        "10S", "10C", "10H", "10D", "7D", "10D", "9S", "6C", "9C", "10H",
        "10S", "10C", "10H", "10D", "8D", "10D", "9S", "8C", "9C", "10C",
    ];

    [WindowFact]
    public void The_rule_cards_and_the_chips_settling_after_a_win_a_loss_and_a_push()
    {
        var stacked = Shoe.Select((text, i) => (i, card: PlayRoadTests.Card(text))).ToDictionary(pair => pair.i, pair => pair.card);
        using var house = new HoldemWindowHouse(new StackedDeckSource(new PlayRoadTests.SteadyRegulars(SecureRandomSource.Instance), () => stacked, 6));
        var reached = BlackjackWindowSteps.Run(house, 240, (road, table, own) =>
        {
            bool betting = table.MyRoomData.RoundState == eBlackjackRoundState.Betting && table.IsBetting;
            bool myTurn = table.Current_TurnPos == own.index && table.ActionBtns.Count > 3;
            bool settling = table.inGameObjs.CardTomb!.Parent!.FindChild(BJ_manager.BetChipsHolder) is not null;
            switch (road.Step)
            {
                case 0 when betting && road.SettledFor(0.5):
                    table.plus21_notice_pop_btn!.Click();
                    road.Next();
                    break;
                case 1 when road.SettledFor(0.8):
                    road.Shoot("side-bet-rules");
                    table.plus21_notice_pop_EXIT_btn!.Click();
                    Bet(table, own);
                    road.Next();
                    break;
                case 2 when !table.Bet_Resp_Waiting && road.Settled(1):
                    own.Plus21_3_bet!.Click();
                    road.Next();
                    break;
                case 7 or 12 when betting && road.SettledFor(0.5):
                    Bet(table, own);
                    road.Next();
                    break;
                case 3 or 8 or 13 when !table.Bet_Resp_Waiting && road.Settled(1):
                    table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 2)!.GetBehaviour<Button>()!.Click();
                    road.Next();
                    break;
                case 4 or 9 or 14 when myTurn && road.SettledFor(0.3):
                    table.ActionBtns[3].Click();
                    road.Next();
                    break;
                case 5 or 10 or 15 when settling:
                    road.Next();
                    break;

                // The flights take 0.6 s: the pictures catch them on the way.
                case 6 when road.SettledFor(0.45):
                    road.Shoot("settle-win");
                    road.Next();
                    break;
                case 11 when road.SettledFor(0.25):
                    road.Shoot("settle-loss");
                    road.Next();
                    break;
                case 16 when road.SettledFor(0.25):
                    road.ShootLast("settle-push");
                    break;
            }
        });

        Assert.Equal(["side-bet-rules", "settle-win", "settle-loss", "settle-push"], reached);
        Assert.Equal([eBlackjackAction.eStay, eBlackjackAction.eStay, eBlackjackAction.eStay],
            house.Log.Records<PROTOCOL_C2BJ_PLAY_ACTION_REQ>().Select(action => action.m_eAction));
    }

    private static void Bet(BJ_manager table, UserInfoUI own)
    {
        table.inGameObjs.Betting_GoldChip_Btns[0].GetBehaviour<Button>()!.Click();
        own.BetPos!.Click();
    }
}
