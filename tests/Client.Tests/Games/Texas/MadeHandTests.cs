/*
 * Runs a Texas table through the TexasHand fixture and checks how my made hand, its voice clips,
 * the pocket rank badge and opened hands respond. The constructor gives each test a fresh fixture,
 * its sounds and my ten and nine of spades. A test sets round state, game mode or player flags
 * first, because the outcome depends on them, then calls the table and reads the player, the badge
 * or sounds.Playing.
 */
using Client.Framework;
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Texas.Support.TexasHand;

namespace Client.Tests.Games.Texas;

/// <summary>My made hand, its voice and glow, the pocket rank on the table and opened hands.</summary>
public sealed class MadeHandTests : IDisposable
{
    private static readonly CCard[] MyCards = [Card(10, eCardSuits.Spade), Card(9, eCardSuits.Spade)];

    private readonly TexasHand hand = new();
    private readonly HoldemSounds sounds;

    public MadeHandTests()
    {
        sounds = hand.Sounds([CCFGame_B_TexasHoldem.CardOpenSound], "V_DM07_poker_onepair", "V_DM08_poker_twopair");
        Me0.SetCardInfo(MyCards);
    }

    private CCFGame_B_TexasHoldem Table => hand.Table;

    private Client.Games.Holdem.CCFObj_PlayerHoldem Me0 => hand.Player(Me);

    public void Dispose() => hand.Dispose();

    /// <summary>
    /// Matches on the end of the clip name, so the part before it does not matter, and counts
    /// entries, so a voice started twice would show up as two.
    /// </summary>
    private int Voices(string ending) => sounds.Playing.Count(clip => clip.EndsWith(ending, StringComparison.Ordinal));

    [Fact]
    public void A_made_hand_is_spoken_only_when_it_improves()
    {
        Table.m_CurrentRoundState = eTexasHoldemRoundState.Flop;
        // The sequence covers a first hand, a repeat, a rise and a fall. Only the first pair and
        // the two pair may speak, which gives one voice each; the repeat and the fall back to one
        // pair stay silent.
        foreach (var made in new[] { eTexasHoldemMadeList.OnePair, eTexasHoldemMadeList.OnePair, eTexasHoldemMadeList.TwoPair, eTexasHoldemMadeList.OnePair })
        {
            Table.SetMyPlayerMadeInfo(Made(made, MyCards[0]));
            Table.UI_MyMadeffect(true);
        }

        Assert.Equal((1, 1), (Voices("07_poker_onepair"), Voices("08_poker_twopair")));
        // The last step was a fall, so no change is flagged, yet the stored hand still follows the
        // table down to one pair.
        Assert.False(Me0.isChangeMade);
        Assert.Equal(eTexasHoldemMadeList.OnePair, Me0.madeInfo!.m_eMade);
    }

    [Fact]
    public void A_folded_player_keeps_no_made_hand_and_an_omaha_hand_arrives_as_the_texas_one()
    {
        // The setter is given an Omaha record here, and the full house must come out as the Texas
        // enum value with the change flagged.
        Table.SetMyPlayerMadeInfo(new COmahaHoldemMadeInfo { m_eMade = eOmahaHoldemMadeList.FullHouse, m_MadeCardList = [MyCards[0]] });
        Assert.Equal((eTexasHoldemMadeList.FullHouse, true), (Me0.madeInfo!.m_eMade, Me0.isChangeMade));
        Assert.Equal(eTexasHoldemMadeList.NONE, CCFGame_B_TexasHoldem.getTexasMade(11));

        // Four of a kind would outrank the stored full house, so only the fold can keep it out.
        // The earlier hand stays in place; it is not cleared.
        Me0.statusInfo.isDie = true;
        Table.SetMyPlayerMadeInfo(Made(eTexasHoldemMadeList.FourCard));

        Assert.Equal(eTexasHoldemMadeList.FullHouse, Me0.madeInfo.m_eMade);
    }

    public static TheoryData<Poker_Game_Mode, eTexasHoldemRoundState, int, bool> PocketRanks => new()
    {
        // game, round state, cards landed before, whether the rank shows on the next landing
        { Poker_Game_Mode.Holdem, eTexasHoldemRoundState.Blind, 1, true },
        { Poker_Game_Mode.Holdem, eTexasHoldemRoundState.Blind, 0, false },
        { Poker_Game_Mode.Holdem, eTexasHoldemRoundState.Flop, 1, false },
        { Poker_Game_Mode.Omaha, eTexasHoldemRoundState.Blind, 1, false },
    };

    [Theory]
    [MemberData(nameof(PocketRanks))]
    public void The_pocket_rank_shows_at_texas_before_the_flop_once_my_second_card_lands(Poker_Game_Mode game, eTexasHoldemRoundState state, int landed, bool shown)
    {
        ProjectManager.Instance.Poker_Game_Mode = game;
        Table.m_CurrentRoundState = state;
        // Presets how many cards have landed, so the ShowMyCardInfo call below counts as the next
        // one: with 1 before it is my second card, with 0 only my first.
        Table.cardTweenAniEndCount = landed;
        Table.SetMyPlayerMadeInfo(Made(eTexasHoldemMadeList.Top, MyCards[0]));
        var badge = hand.Table.MyPlayerData!.uiCtrUerInfo!.texasHoldemInfo!.poketRank!.objPoketRank!;

        Table.ShowMyCardInfo(false);

        Assert.Equal(shown, badge.ActiveSelf);
        // From the flop on the display goes back to empty values. The counter started at 1 in this
        // row, so reading 0 proves a reset.
        if (state == eTexasHoldemRoundState.Flop)
        {
            Assert.Equal(("", 0, 0), (Me0.poketRank, Me0.poketScore, Table.cardTweenAniEndCount));
        }
    }

    public static TheoryData<bool, bool, int[]> OpenHands => new()
    {
        // left card shown, right card shown, card indexes laid out at the seat
        { false, true, [1] },
        { true, false, [0] },
        { true, true, [0, 1] },
    };

    [Theory]
    [MemberData(nameof(OpenHands))]
    public void A_shown_hand_lays_out_the_cards_the_player_showed(bool left, bool right, int[] laidOut)
    {
        // A null holds the place of a card the player kept hidden, so the position in the array
        // remains the card's index: showing only the right card gives index 1, not 0.
        CCard?[] shown = [left ? Card(4, eCardSuits.Club) : null, right ? Card(8, eCardSuits.Heart) : null];

        Table.PROTOCOL_TH2C_OPEN_HAND_NTF(new PROTOCOL_TH2C_OPEN_HAND_NTF { m_UserSeq = Left, m_Hands = shown });

        var cards = hand.Player(Left).cardInfo!.objCardList;
        Assert.Equal(laidOut, cards.Select(card => card.cardIndex));
        // Looks the rank up by cardIndex and not by layout position; a lone right card must carry
        // the eight from slot 1.
        Assert.All(cards, card => Assert.Equal((byte)shown[card.cardIndex]!.m_eRank, card.cardRank));
        Assert.Single(sounds.Playing, clip => clip == CCFGame_B_TexasHoldem.CardOpenSound);
    }

    [Fact]
    public void My_own_cards_open_from_where_they_lie_and_an_instant_opening_is_silent()
    {
        Table.CreatePlayerCard();
        // ToList takes a copy before the opening, so the later comparison would notice a card that
        // was replaced or moved in the list.
        var mine = Me0.cardInfo!.objCardList.ToList();

        Table.ShowPlayerCardOpen([Me], true);

        Assert.Equal(mine, Me0.cardInfo.objCardList);
        Assert.All(mine, card => Assert.Same(Table.MyPlayerData!.uiCtrUerInfo!.texasHoldemInfo!.cardOpenTf, card.Node.Parent));
        Assert.DoesNotContain(CCFGame_B_TexasHoldem.CardOpenSound, sounds.Playing);
    }
}
