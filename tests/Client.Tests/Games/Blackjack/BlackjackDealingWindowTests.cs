using Client.Games.Blackjack;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// A dealt round at the house's blackjack table in the real window, photographed for a person to look at: the cards in
/// flight from the shoe, the hands dealt with their values and the dealer's hidden card, and the dealer's hand turned
/// and drawn.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BlackjackDealingWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "blackjack");

    [WindowFact]
    public void A_round_dealt_from_the_shoe_to_the_dealers_draw()
    {
        Directory.CreateDirectory(Pictures);
        using var house = new HoldemWindowHouse();
        var reached = new List<string>();
        int step = 0, wait = 0;
        house.Run(
            100,
            world => BlackjackWindowTests.OpenLink(world, house.Servers.EndPointOf(eGameType.BlackJack)!.Port),
            host => host.EachFrame = _ =>
            {
                if (BJ_manager.Instance is not { } table || table.inGameObjs.UserInfoUIs.FirstOrDefault(seat => seat.IsMe && !seat.IsClone) is not { } own)
                {
                    return;
                }

                var state = table.MyRoomData.RoundState;
                void Shoot(string name)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(Pictures, name + ".png"));
                    reached.Add(name);
                }

                bool Settled(int frames) => ++wait > frames;
                void Next()
                {
                    step++;
                    wait = 0;
                }

                switch (step)
                {
                    case 0 when state == eBlackjackRoundState.Betting && table.IsBetting && Settled(30):
                        table.inGameObjs.Betting_GoldChip_Btns[1].GetBehaviour<Button>()!.Click();
                        own.BetPos!.Click();
                        Next();
                        break;
                    case 1 when !table.Bet_Resp_Waiting && Settled(10):
                        table.inGameObjs.BettingPhaseUI!.GetChildAt(0, 2)!.GetBehaviour<Button>()!.Click();
                        Next();
                        break;
                    case 2 when table.inGameObjs.DealerHands.Cards.Count >= 1 && Settled(4):
                        Shoot("deal-in-flight");
                        Next();
                        break;
                    case 3 when table.Spread && Settled(60):
                        Shoot("dealt");
                        Next();
                        break;
                    case 4 when table.Fliped && Settled(150):
                        Shoot("dealer-cards");
                        host.World.RequestQuit();
                        Next();
                        break;
                }
            });

        Assert.Equal(["deal-in-flight", "dealt", "dealer-cards"], reached);
        Assert.Single(house.Log.Records<PROTOCOL_C2BJ_BETTING_END_REQ>());
    }
}
