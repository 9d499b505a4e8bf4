namespace Client.Tables;

/// <summary>A hoola room grade (channel): its four base bets, entry range and computer players' money.</summary>
public sealed class CRoomInfo_HoolaTemplate : CTableDatabase, ITableRecord<CRoomInfo_HoolaTemplate>
{
    /// <summary>Grade name, Korean.</summary>
    public string m_RoomName { get; init; } = "";

    public RoomGrade m_RoomGrade { get; init; }

    public ulong m_BaseBetMoney2 { get; init; }

    public ulong m_BaseBetMoney3 { get; init; }

    public ulong m_BaseBetMoney4 { get; init; }

    public ulong m_BaseBetMoney5 { get; init; }

    /// <summary>Least money a player needs to enter.</summary>
    public ulong m_EnterMoneyMin { get; init; }

    /// <summary>Most money a player may hold to enter.</summary>
    public ulong m_EnterMoneyMax { get; init; }

    public int m_MaxMember { get; init; }

    public GameSubType m_GameSubType { get; init; }

    public ulong m_AiMoneyMin { get; init; }

    public ulong m_AiMoneyMax { get; init; }

    public int m_RakeBack { get; init; }

    public static CRoomInfo_HoolaTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_RoomName = reader.ReadString(),
        m_RoomGrade = (RoomGrade)reader.ReadInt32(),
        m_BaseBetMoney2 = reader.ReadUInt64(),
        m_BaseBetMoney3 = reader.ReadUInt64(),
        m_BaseBetMoney4 = reader.ReadUInt64(),
        m_BaseBetMoney5 = reader.ReadUInt64(),
        m_EnterMoneyMin = reader.ReadUInt64(),
        m_EnterMoneyMax = reader.ReadUInt64(),
        m_MaxMember = reader.ReadInt32(),
        m_GameSubType = (GameSubType)reader.ReadInt32(),
        m_AiMoneyMin = reader.ReadUInt64(),
        m_AiMoneyMax = reader.ReadUInt64(),
        m_RakeBack = reader.ReadInt32(),
    };
}
