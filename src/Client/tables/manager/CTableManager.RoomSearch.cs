using Common.Util;

namespace Client.Tables;

// Turning a room's base bet back into its room-grade row (the channel), as the tables that only know the bet need.
public sealed partial class CTableManager
{
    /// <summary>Highest sub type a room-grade row can be asked for; any other value matches every row's sub type.</summary>
    private const eGameSubType LastKnownSubType = eGameSubType.FriendGold;

    /// <summary>
    /// The id of the first row, in file order, of the game's room table whose base bet is <paramref name="bet"/>
    /// (blackjack and baccarat keep 32-bit bets and compare its low 32 bits) and, for the card games, whose sub type
    /// is <paramref name="subType"/> when that is a known sub type. 0 when no row matches, the game has no room
    /// table here, or its table was not read whole.
    /// </summary>
    public int FindRoomIdByBaseBet(long bet, eGameType type, eGameSubType subType)
    {
        int bet32 = unchecked((int)bet);
        ulong bet64 = unchecked((ulong)bet);
        bool anySubType = subType > LastKnownSubType;
        bool Matches(ulong rowBet, GameSubType rowSubType) => rowBet == bet64 && (anySubType || (int)rowSubType == (int)subType);

        return type switch
        {
            eGameType.BlackJack => FirstRow(BJ_Loader, row => row.m_BaseBetMoney == bet32),
            eGameType.Baccarat => FirstRow(BC_Loader, row => row.m_BaseBetMoney == bet32),
            eGameType.LowBadugi => FirstRow(LB_Loader, row => Matches(row.m_BaseBetMoney, row.m_GameSubType)),
            eGameType.HighLow => FirstRow(HL_Loader, row => Matches(row.m_BaseBetMoney, row.m_GameSubType)),
            eGameType.SevenPoker => FirstRow(SP_Loader, row => Matches(row.m_BaseBetMoney, row.m_GameSubType)),
            eGameType.TexasHoldem => FirstRow(TH_Loader, row => Matches(row.m_BaseBetMoney, row.m_GameSubType)),
            eGameType.BadugiHoldem => FirstRow(BH_Loader, row => Matches(row.m_BaseBetMoney, row.m_GameSubType)),
            _ => 0,
        };
    }

    private int FirstRow<T>(CTableLoader<T>? loader, Func<T, bool> matches)
        where T : CTableDatabase, ITableRecord<T>
    {
        if (loader is null || !idLists.TryGetValue(typeof(T), out var ids))
        {
            return 0;
        }

        foreach (var id in ids)
        {
            if (loader.GetTableData(unchecked((uint)id)) is { } row && matches(row))
            {
                return id;
            }
        }

        return 0;
    }
}
