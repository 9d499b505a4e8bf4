namespace Client.Tables;

/// <summary>A hi-lo room grade (channel): stakes, entry range, jackpots and the swing settings.</summary>
public sealed class CRoomInfo_HighLowTemplate : CTableDatabase, ITableRecord<CRoomInfo_HighLowTemplate>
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

    public ulong m_FourCardJackpot { get; init; }

    public ulong m_StraightFlushJackpot { get; init; }

    public ulong m_LoyalStraightFlushJackpot { get; init; }

    public int m_MaxMember { get; init; }

    public GameSubType m_GameSubType { get; init; }

    public int m_BasicSwing { get; init; }

    public int m_GoldSwing { get; init; }

    /// <summary>1: the maximum-bet button is allowed.</summary>
    public int m_maxbet { get; init; }

    public int m_RakeBack { get; init; }

    public static CRoomInfo_HighLowTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_RoomName = reader.ReadString(),
        m_RoomGrade = (RoomGrade)reader.ReadInt32(),
        m_BaseBetMoney = reader.ReadUInt64(),
        m_MaxBetMoney = reader.ReadUInt64(),
        m_EnterMoneyMin = reader.ReadUInt64(),
        m_EnterMoneyMax = reader.ReadUInt64(),
        m_FourCardJackpot = reader.ReadUInt64(),
        m_StraightFlushJackpot = reader.ReadUInt64(),
        m_LoyalStraightFlushJackpot = reader.ReadUInt64(),
        m_MaxMember = reader.ReadInt32(),
        m_GameSubType = (GameSubType)reader.ReadInt32(),
        m_BasicSwing = reader.ReadInt32(),
        m_GoldSwing = reader.ReadInt32(),
        m_maxbet = reader.ReadInt32(),
        m_RakeBack = reader.ReadInt32(),
    };
}
