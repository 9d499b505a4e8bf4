/*
 * Maps a made hand to its voice clip name through one stateless switch, so calls need no setup or
 * order.
 */
using Common.Util;

namespace Client.Games.Holdem;

/// <summary>The dealer's voice for each made hand; the sound manager turns "V_DM" into the chosen dealer.</summary>
public static class MadeHandVoices
{
    /// <summary>
    /// A value with no arm gives null, so callers must handle having no voice; FullHouse, for
    /// example, gives "V_DM12_poker_fullhouse".
    /// </summary>
    public static string? Of(eTexasHoldemMadeList made) => made switch
    {
        eTexasHoldemMadeList.Top => "V_DM56_poker_top",
        eTexasHoldemMadeList.OnePair => "V_DM07_poker_onepair",
        eTexasHoldemMadeList.TwoPair => "V_DM08_poker_twopair",
        eTexasHoldemMadeList.Triple => "V_DM09_poker_triple",
        eTexasHoldemMadeList.Straight => "V_DM10_poker_strait",
        eTexasHoldemMadeList.Flush => "V_DM11_poker_flush",
        eTexasHoldemMadeList.FullHouse => "V_DM12_poker_fullhouse",
        eTexasHoldemMadeList.FourCard => "V_DM13_poker_fourcard",
        eTexasHoldemMadeList.StraightFlush => "V_DM14_poker_straitflush",
        eTexasHoldemMadeList.LoyalStraightFlush => "V_DM15_poker_royalstraitflush",
        _ => null,
    };
}
