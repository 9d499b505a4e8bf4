namespace Client.Tables;

/// <summary>A seven-poker room grade (channel): stakes, entry range, made-hand jackpots and seats.</summary>
public sealed class CRoomInfo_SevenPokerTemplate : CTableDatabase, ITableRecord<CRoomInfo_SevenPokerTemplate>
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

    /// <summary>1: the maximum-bet button is allowed.</summary>
    public int m_maxbet { get; init; }

    public int m_RakeBack { get; init; }

    public static CRoomInfo_SevenPokerTemplate Load(TableReader reader) => new()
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
        m_maxbet = reader.ReadInt32(),
        m_RakeBack = reader.ReadInt32(),
    };
}
