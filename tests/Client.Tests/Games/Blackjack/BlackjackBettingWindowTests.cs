using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Blackjack.Support;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Platform.UI.Controls;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A betting round at the house's blackjack table in the real window, photographed for a person to look at: the phase
/// at its start with an extra seat held, chips on the four spots of both seats, the bar greyed after the start, and in
/// the next round the bet-first notice and the small toast of a player without money.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BlackjackBettingWindowTests
{
    [WindowFact]
    public void A_betting_round_by_the_bar_and_the_spots()
    {
        // Eight bets, each awaited, and the start must fit into one betting phase; a loaded machine's slow frames could
        // not fit them into the house's 15 s, so its clock runs at 0.6 of the real speed here.
        using var house = new HoldemWindowHouse(time: new HurriedTime(0.6));
        bool stood = false;
        var reached = BlackjackWindowSteps.Run(house, 230, (road, table, own) =>
        {
            var seats = table.inGameObjs.UserInfoUIs;
            var state = table.MyRoomData.RoundState;
            bool betting = state == eBlackjackRoundState.Betting && table.IsBetting;
            // Between the two betting rounds he stands when his turn comes, so the round does not wait out his clock.
            if (road.Step == 13 && !stood && table.Current_TurnPos == own.index && table.ActionBtns.Count > 0)
            {
                table.ActionBtns[3].Click();
                stood = true;
            }

            switch (road.Step)
            {
                // The extra seat beside his own, asked for while a round shows its results: a seat taken inside a
                // betting that closes without its main bet would be given up again.
                case 0 when state == eBlackjackRoundState.Result && road.Settled(30):
                    seats[own.index + 1].JoinBtn!.Click();
                    road.Next();
                    break;
                case 1 when seats[own.index + 1].IsClone:
                    road.Next();
                    break;
                case 2 when betting && road.SettledFor(0.8):
                    road.Shoot("betting-start");
                    road.Next();
                    break;

                // Every spot of both seats, the main spot of the extra seat with the MAX chip.
                case 3:
                    table.inGameObjs.Betting_GoldChip_Btns[1].GetBehaviour<Button>()!.Click();
                    own.BetPos!.Click();
                    road.Next();
                    break;
                case 4 when !table.Bet_Resp_Waiting && road.Settled(1):
                    own.PairBetPos!.Click();
                    road.Next();
                    break;
                case 5 when !table.Bet_Resp_Waiting && road.Settled(1):
                    own.Plus21_3_bet!.Click();
                    road.Next();
                    break;
                case 6 when !table.Bet_Resp_Waiting && road.Settled(1):
                    own.bust_it_bet!.Click();
                    road.Next();
                    break;
                case 7 when !table.Bet_Resp_Waiting && road.Settled(1):
                    seats[own.index + 1].PairBetPos!.Click();
                    road.Next();
                    break;
                case 8 when !table.Bet_Resp_Waiting && road.Settled(1):
                    seats[own.index + 1].Plus21_3_bet!.Click();
                    road.Next();
                    break;
                case 9 when !table.Bet_Resp_Waiting && road.Settled(1):
                    seats[own.index + 1].bust_it_bet!.Click();
                    road.Next();
                    break;
                case 10 when !table.Bet_Resp_Waiting && road.Settled(1):
                    table.inGameObjs.Betting_GoldChip_Btns[BJ_manager.MaxChipButton].GetBehaviour<Button>()!.Click();
                    seats[own.index + 1].BetPos!.Click();
                    road.Next();
                    break;
                case 11 when !table.Bet_Resp_Waiting && road.SettledFor(0.8):
                    road.Shoot("chips-on-spots");
                    BarButton(table, 2).Click();
                    road.Next();
                    break;
                case 12 when table.Betting_Done && road.Settled(1):
                    road.Shoot("greyed-bar");
                    road.Next();
                    break;

                // The next round: the start pressed before any bet, then a spot pressed without money.
                case 13 when betting && road.SettledFor(1.5):
                    BarButton(table, 2).Click();
                    road.Next();
                    break;
                case 14 when road.SettledFor(0.5):
                    road.Shoot("bet-first-notice");
                    Tcp_Manager.userData.m_GameMoney = 0;
                    own.BetPos!.Click();
                    road.Next();
                    break;
                case 15 when road.SettledFor(0.5):
                    road.ShootLast("small-toast");
                    break;
            }
        });

        Assert.Equal(["betting-start", "chips-on-spots", "greyed-bar", "bet-first-notice", "small-toast"], reached);
        var bets = house.Log.Records<PROTOCOL_C2BJ_BETTING_REQ>();
        Assert.Equal(8, bets.Count);
        Assert.Single(house.Log.Records<PROTOCOL_C2BJ_BETTING_END_REQ>());
    }

    private static Button BarButton(BJ_manager table, int index) =>
        table.inGameObjs.BettingPhaseUI!.GetChildAt(0, index)!.GetBehaviour<Button>()!;
}
