/*
 * Defines the keys that tie a catalogue entry, its registered loader and its static accessor
 * together. The numbers do not set the load order, which comes from TableCatalogue.LoadOrder:
 * Const_num is 32 and yet loads first.
 */
namespace Client.Tables;

public sealed partial class CTableManager
{
    /// <summary>The table kinds, the keys of <see cref="table_dic"/>. WEEK, BJCHIP, AINICK, ODD and EVENT_MONTH have no table.</summary>
    public enum TABLETYPE
    {
        AVATANAME = 0,
        AVATA = 1,
        MISSIONNAME = 2,
        MISSIONREWARD = 3,
        MEMBERS = 4,
        PRODUCT = 5,
        PRODUCTNAME = 6,
        ITEM = 7,
        PACKAGE = 8,
        LEVEL = 9,
        SP = 10,
        BJ = 11,
        LB = 12,
        BC = 13,
        HL = 14,
        TH = 15,
        TIMEBONUS = 16,
        WEEK = 17,
        MONTH = 18,
        LOADING = 19,
        COLLECTION = 20,
        VIDEO = 21,
        BJCHIP = 22,
        NICKWORD = 23,
        AINICK = 24,
        EVENTINFO = 25,
        ODD = 26,
        EVENT_MONTH = 27,
        LOTTERY = 28,
        OH = 29,
        BH = 30,
        /// <summary>
        /// Key of the Hoola room table, not a variant of BH, which is Badugi Hold'em.
        /// </summary>
        BHL = 31,
        Const_num = 32,
        Const_HT = 33,
        HT_Ticket_info = 34,
        Notice_Table = 35,
        B_bet = 36,
        black_bet = 37,
    }
}
