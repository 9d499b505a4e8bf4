/*
 * Writes the three card games' records into the labels held in RecordLabels. Each Set_ method
 * fetches its game's record, formats the totals and today's figures, then passes the per-hand
 * entries to ShowHands with a table from hand value to label name. The label names have to match
 * the ones RecordLayout registers, because Show throws on an unknown name.
 */
using Client.Tables;
using Common.Util;

namespace Client.Profile;

// The card games' record pages: low badugi, Texas hold'em and hold'em-badugi, each with its totals, today's line,
// best pots, all-in count and a row per made hand.
public sealed partial class User_Profile_Manager
{
    private static readonly Dictionary<byte, string> BadugiHands = BadugiRows("LB_");

    private static readonly Dictionary<byte, string> HoldemBadugiHands = BadugiRows("HB_");

    /// <summary>
    /// Keyed by the byte that a stats entry carries in m_Made. ShowHands takes 0 as no hand before
    /// it looks here, so a row keyed 0 would never be used.
    /// </summary>
    private static readonly Dictionary<byte, string> TexasHands = new()
    {
        [(byte)eTexasHoldemMadeList.LoyalStraightFlush] = "H_Royal_S_F",
        [(byte)eTexasHoldemMadeList.StraightFlush] = "H_Straight_F",
        [(byte)eTexasHoldemMadeList.FourCard] = "H_Four_Card",
        [(byte)eTexasHoldemMadeList.FullHouse] = "H_Full_House",
        [(byte)eTexasHoldemMadeList.Flush] = "H_Flush",
        [(byte)eTexasHoldemMadeList.Straight] = "H_Straight",
        [(byte)eTexasHoldemMadeList.Triple] = "H_Triple",
        [(byte)eTexasHoldemMadeList.TwoPair] = "H_Two_P",
        [(byte)eTexasHoldemMadeList.OnePair] = "H_One_P",
        [(byte)eTexasHoldemMadeList.Top] = "H_Top",
    };

    public void Set_Badugi_Info()
    {
        // Matches only when both the record and its base info are present, and binds the two at
        // once; otherwise the labels keep their text.
        if (Record(GameType.LowBadugi) is not { m_GameBaseInfo: { } game } record)
        {
            return;
        }

        Show("LB_Total_Game", Totals(game));
        Show("LB_Max_Get_Chip", Money(game.m_TopPotMoney));
        Show("LB_Today_max_get_chip", Money(game.m_TodayWinMoney));
        // Draws count as games and lower the rate: 2 wins, 1 loss and 1 draw give 4 games at 50%.
        Show("LB_Today_Win_Lose", TodayWithDraws(game));
        Show("LB_All_in_count", SpacedCount(record.m_iAllInCount));
        ShowHands(record, BadugiHands, "LB_Die_count_myself", noHandAsHand: false);
    }

    public void Set_Texas_Holdem_Info()
    {
        if (Record(GameType.TexasHoldem) is not { m_GameBaseInfo: { } game } record)
        {
            return;
        }

        Show("H_Total_Game", Totals(game));
        // Hold'em is recorded in both currencies: the Money fields hold gold, shown with grouped
        // digits, and the Chip fields hold chips. On the badugi pages the Money fields themselves
        // are the chip amounts.
        Show("H_Max_Get_gold", Grouped(game.m_TopPotMoney));
        Show("H_Max_Get_chip", Money(game.m_TopPotChip));
        Show("H_Today_max_get_gold", Grouped(game.m_TodayWinMoney));
        Show("H_Today_max_get_chip", Money(game.m_TodayWinChip));
        Show("H_Today_Win_Lose", TodayWithDraws(game));
        Show("H_All_in_count", SpacedCount(record.m_iAllInCount));
        ShowHands(record, TexasHands, "H_Die_Count_myself", noHandAsHand: false);
    }

    public void Set_Holdem_badugi_Info()
    {
        if (Record(GameType.BadugiHoldem) is not { m_GameBaseInfo: { } game } record)
        {
            return;
        }

        Show("HB_Total_Game", Totals(game));
        Show("HB_Max_Get_Chip", Money(game.m_TopPotMoney));
        Show("HB_Today_max_get_chip", Money(game.m_TodayWinMoney));
        Show("HB_Today_Win_Lose", TodayWithDraws(game));
        Show("HB_All_in_count", SpacedCount(record.m_iAllInCount));
        // Unlike low badugi, the player's own folds show as a hand here.
        ShowHands(record, HoldemBadugiHands, "HB_Die_Count_myself", noHandAsHand: true);
    }

    /// <summary>
    /// The endings must equal those in RecordLayout's Badugi list, which builds the labels from the
    /// same two prefixes.
    /// </summary>
    private static Dictionary<byte, string> BadugiRows(string prefix) => new()
    {
        [(byte)eMadeList.Golf] = prefix + "Golf",
        [(byte)eMadeList.Second] = prefix + "Second",
        [(byte)eMadeList.Third] = prefix + "Third",
        [(byte)eMadeList.Made] = prefix + "Made",
        [(byte)eMadeList.Base] = prefix + "Base",
        [(byte)eMadeList.TwoBase] = prefix + "Two_Base",
    };
}
