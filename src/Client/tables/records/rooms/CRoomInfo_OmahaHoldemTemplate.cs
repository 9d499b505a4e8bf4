namespace Client.Tables;

/// <summary>An Omaha room grade (channel): stakes, entry range and the money range of computer players.</summary>
public sealed class CRoomInfo_OmahaHoldemTemplate : CTableDatabase, ITableRecord<CRoomInfo_OmahaHoldemTemplate>
{
    /// <summary>Grade name, Korean.</summary>
    public string m_RoomName { get; init; } = "";

    public RoomGrade m_RoomGrade { get; init; }

    /// <summary>Base bet (seed) of the grade's rooms; a room's base bet finds its row.</summary>
    public ulong m_BaseBetMoney { get; init; }

    public ulong m_MaxBetMoney { get; init; }

    /// <summary>Least money a player needs to enter.</summary>
    public ulong m_EnterMoneyMin { get; init; }

    /// <summary>Most money a player may hold to enter.</summary>
    public ulong m_EnterMoneyMax { get; init; }

    public int m_MaxMember { get; init; }

    public GameSubType m_GameSubType { get; init; }

    public ulong m_AiMoneyMin { get; init; }

    public ulong m_AiMoneyMax { get; init; }

    public int m_RakeBack { get; init; }

    public static CRoomInfo_OmahaHoldemTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_RoomName = reader.ReadString(),
        m_RoomGrade = (RoomGrade)reader.ReadInt32(),
        m_BaseBetMoney = reader.ReadUInt64(),
        m_MaxBetMoney = reader.ReadUInt64(),
        m_EnterMoneyMin = reader.ReadUInt64(),
        m_EnterMoneyMax = reader.ReadUInt64(),
        m_MaxMember = reader.ReadInt32(),
        m_GameSubType = (GameSubType)reader.ReadInt32(),
        m_AiMoneyMin = reader.ReadUInt64(),
        m_AiMoneyMax = reader.ReadUInt64(),
        m_RakeBack = reader.ReadInt32(),
    };
}
