using Client.Tests.Framework.Support;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.Startup;
using Common.Protocol;
using Common.Util;
using Peers.House.State;

namespace Client.Tests.Games.HiLo;

/// <summary>
/// A newcomer's first Hi-Lo hand in the real window against the house, played with the display's pointer and keys
/// from the title's form to the hand's acknowledgement, and photographed for a person to look at.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class HiLoWindowTests
{
    /// <summary>Where the pictures are kept.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "hilo");

    [WindowFact]
    public void A_newcomer_plays_a_hand_by_the_mouse_to_a_split_result_photographed_on_the_way()
    {
        using var run = new HiLoWindowRun(Pictures);

        run.Play();

        Assert.Equal(["cover-drag", "declaration", "declared", "low-group-turning", "result-piles"], run.Pictures);
        var log = run.House.Log;
        var thrown = Assert.Single(log.Records<PROTOCOL_C2HL_THROW_OPEN_CARD_REQ>());
        Assert.Equal((SplitDeal.Wheel.PlayerThrows.m_eRank, SplitDeal.Wheel.PlayerOpens.m_eRank), (thrown.m_ThrowCard!.m_eRank, thrown.m_OpenCard!.m_eRank));
        Assert.All(log.Records<PROTOCOL_C2HL_BETTING_RESP>(), bet => Assert.Contains(bet.m_eBetting, new[] { eBetting.Check, eBetting.Call }));
        Assert.Equal(eHighLowResultSelect.Low, Assert.Single(log.Records<PROTCOL_C2HL_CHOICE_HIGHLOW_REQ>()).m_eSelect);
        Assert.Single(log.Records<PROTOCOL_C2HL_RESULT_RESP>());
        // One winner of each half, each with his own mark on the popup; the low half is the player's.
        Assert.Equal(["win_icon_hi", "win_icon_low"], run.WinMarks.Order());
        var gold = run.House.Ledger.Read(run.PlayerSeq, account => account.Gold);
        Assert.True(gold > StarterKit.Gold, $"the low half's winner holds {gold} gold of the {StarterKit.Gold} he came with");
    }

    public static TheoryData<string, bool> Swings => new()
    {
        // The wheel is a straight and the best hand both ways: the swing takes both halves.
        { nameof(HiLoWindowHand.SwingWinsBoth), true },
        // A three-to-seven straight is the best high but loses the low way to a six low: the swing loses both.
        { nameof(HiLoWindowHand.SwingLosesLow), false },
    };

    [WindowTheory]
    [MemberData(nameof(Swings))]
    public void A_swing_with_a_straight_is_taken_and_paid_both_halves_only_when_it_wins_both_ways(string handName, bool winsBoth)
    {
        var hand = (HiLoWindowHand)typeof(HiLoWindowHand).GetField(handName)!.GetValue(null)!;
        using var run = new HiLoWindowRun(Pictures, hand) { BackToLobby = true };

        run.Play();

        var log = run.House.Log;
        Assert.Equal(eHighLowResultSelect.Swing, Assert.Single(log.Records<PROTCOL_C2HL_CHOICE_HIGHLOW_REQ>()).m_eSelect);
        Assert.Contains("result-piles", run.Pictures);
        var gold = run.House.Ledger.Read(run.PlayerSeq, account => account.Gold);
        // What the house wrote to its state file is what the lobby's top bar shows after the table.
        var kept = HouseStateFile.Read(Path.Combine(run.House.DataFolder, HouseStateFile.FileName)).Accounts.Single(account => account.UserSeq == run.PlayerSeq);
        Assert.Equal(gold, kept.Gold);
        Assert.Equal(Client.Lobby.Renewal_Head.GoldText(kept.Gold), run.LobbyGold);
        if (winsBoth)
            Assert.True(gold > StarterKit.Gold, $"the swing that won both ways holds {gold} gold of the {StarterKit.Gold} he came with");
        else
            Assert.True(gold < StarterKit.Gold, $"the swing that lost the low way holds {gold} gold of the {StarterKit.Gold} he came with");
    }
}
