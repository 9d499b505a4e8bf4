namespace Client.Tables;

/// <summary>A tai-sai room grade; the client knows its form but loads no such table.</summary>
public sealed class CRoomInfo_TaiSaiTemplate : CTableDatabase, ITableRecord<CRoomInfo_TaiSaiTemplate>
{
    /// <summary>Grade name, Korean.</summary>
    public string m_RoomName { get; init; } = "";

    public RoomGrade m_RoomGrade { get; init; }

    /// <summary>Least money a player needs to enter.</summary>
    public ulong m_EnterMoneyMin { get; init; }

    /// <summary>Most money a player may hold to enter.</summary>
    public ulong m_EnterMoneyMax { get; init; }

    /// <summary>Base bet (seed) of the grade's rooms; a room's base bet finds its row.</summary>
    public ulong m_BaseBetMoney { get; init; }

    public int m_BetBigSmall { get; init; }

    public int m_BetEvenOdd { get; init; }

    public int m_BetPairDice { get; init; }

    public int m_BetAnyTriple { get; init; }

    public int m_BetTriple { get; init; }

    public int m_BetTotalNum { get; init; }

    public int m_BetDomino { get; init; }

    public int m_BetSingle { get; init; }

    public int m_RakeBack { get; init; }

    public static CRoomInfo_TaiSaiTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_RoomName = reader.ReadString(),
        m_RoomGrade = (RoomGrade)reader.ReadInt32(),
        m_EnterMoneyMin = reader.ReadUInt64(),
        m_EnterMoneyMax = reader.ReadUInt64(),
        m_BaseBetMoney = reader.ReadUInt64(),
        m_BetBigSmall = reader.ReadInt32(),
        m_BetEvenOdd = reader.ReadInt32(),
        m_BetPairDice = reader.ReadInt32(),
        m_BetAnyTriple = reader.ReadInt32(),
        m_BetTriple = reader.ReadInt32(),
        m_BetTotalNum = reader.ReadInt32(),
        m_BetDomino = reader.ReadInt32(),
        m_BetSingle = reader.ReadInt32(),
        m_RakeBack = reader.ReadInt32(),
    };
}
