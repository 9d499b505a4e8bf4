using Client.Tables;
using Common.Util;

namespace Client.Rooms;

/// <summary>One channel of a room table as the create panel offers it: its base bet, entry range and money kind.</summary>
internal readonly record struct RoomSeedRow(uint Id, ulong Bet, ulong Min, ulong Max, eGameSubType SubType)
{
    /// <summary>Both ends of the entry range are included.</summary>
    public bool Holds(long money) => money >= 0 && (ulong)money >= Min && (ulong)money <= Max;

    public static IReadOnlyList<RoomSeedRow> Baccarat => Read(CTableManager.BC_Loader, r => new(r.m_ID, unchecked((ulong)(long)r.m_BaseBetMoney), r.m_EnterMoneyMin, r.m_EnterMoneyMax, eGameSubType.GoldGame));

    public static IReadOnlyList<RoomSeedRow> BlackJack => Read(CTableManager.BJ_Loader, r => new(r.m_ID, unchecked((ulong)(long)r.m_BaseBetMoney), r.m_EnterMoneyMin, r.m_EnterMoneyMax, eGameSubType.GoldGame));

    public static IReadOnlyList<RoomSeedRow> LowBadugi => Read(CTableManager.LB_Loader, r => new(r.m_ID, r.m_BaseBetMoney, r.m_EnterMoneyMin, r.m_EnterMoneyMax, (eGameSubType)r.m_GameSubType));

    public static IReadOnlyList<RoomSeedRow> TexasHoldem => Read(CTableManager.TH_Loader, r => new(r.m_ID, r.m_BaseBetMoney, r.m_EnterMoneyMin, r.m_EnterMoneyMax, (eGameSubType)r.m_GameSubType));

    public static IReadOnlyList<RoomSeedRow> BadugiHoldem => Read(CTableManager.BH_Loader, r => new(r.m_ID, r.m_BaseBetMoney, r.m_EnterMoneyMin, r.m_EnterMoneyMax, (eGameSubType)r.m_GameSubType));

    /// <summary>The rows of a table in file order; none when it was not read whole.</summary>
    public static IReadOnlyList<T> Read<T>(CTableLoader<T>? loader)
        where T : CTableDatabase, ITableRecord<T>
    {
        if (loader is null || CTableManager.Instance?.table_IDList.GetValueOrDefault(typeof(T)) is not { } ids)
        {
            return [];
        }

        return [.. ids.Select(id => loader.GetTableData(unchecked((uint)id))).OfType<T>()];
    }

    private static IReadOnlyList<RoomSeedRow> Read<T>(CTableLoader<T>? loader, Func<T, RoomSeedRow> view)
        where T : CTableDatabase, ITableRecord<T> => [.. Read(loader).Select(view)];
}
