using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>Omaha hands in the real window against the house's Omaha server, photographed for a person to look at.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class OmahaWindowTests
{
    /// <summary>Where the pictures are kept.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "omaha");

    // Where the bar's call button (the check button when nothing is due) sits in the 1280x720 window.
    private static readonly (int X, int Y)? CallButton = (938, 678);

    private static readonly HoldemStage[] AHand =
    [
        new("hole-cards", table => AllDealt(table) && table.m_CurrentRoundState is >= eTexasHoldemRoundState.Blind_Betting and <= eTexasHoldemRoundState.Flop),
        new("my-turn", table => table.isMyBettingTurn, Settle: 0.35),
        new("showdown", table => table.m_CurrentRoundState == eTexasHoldemRoundState.Showdown, Settle: 3.3),
        new("result", table => table.widget?.isActiveWinInfoPopup == true, Settle: 0.35),
    ];

    [WindowTheory]
    [InlineData(OmahaHouse.NineSeatRoom, 9)]
    [InlineData(OmahaHouse.SixSeatRoom, 6)]
    public void A_hand_is_dealt_four_cards_a_seat_takes_my_clicked_calls_reaches_the_showdown_and_its_result(string roomId, int seats)
    {
        using var run = new HoldemWindowRun(HoldemWindowGame.Omaha);

        run.Play(roomId, seats, 0, Path.Combine(Pictures, seats + "-seat"), _ => CallButton, AHand);

        Assert.Equal(AHand.Select(stage => stage.Name), run.Reached);
        var bets = run.Log.Records<PROTOCOL_C2OH_BETTING_RESP>();
        Assert.NotEmpty(bets);
        Assert.All(bets, bet => Assert.Equal(NetFixture.UserSeq, bet.m_UserSeq));
        Assert.All(bets, bet => Assert.Contains(bet.m_eBetting, new[] { eBetting.Call, eBetting.Check }));
    }

    /// <summary>Every seat dealt into the hand holds its four cards on the table, and mine are known.</summary>
    private static bool AllDealt(CCFGame_B_TexasHoldem table) =>
        table.MyPlayer is { } me && me.playerCards.All(card => card?.card is not null)
        && table.LivePlayerSeqList.All(live => table.GetPlayer(live.userSeq)?.cardInfo?.objCardList.Count == 4)
        && table.GetUserData(NetFixture.UserSeq)?.slot == 4;
}
