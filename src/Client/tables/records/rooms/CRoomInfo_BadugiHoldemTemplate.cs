namespace Client.Tables;

/// <summary>A hold'em-badugi room grade (channel): base bet, entry range and seats.</summary>
public sealed class CRoomInfo_BadugiHoldemTemplate : CTableDatabase, ITableRecord<CRoomInfo_BadugiHoldemTemplate>
{
    /// <summary>Grade name, Korean.</summary>
    public string m_RoomName { get; init; } = "";

    public RoomGrade m_RoomGrade { get; init; }

    /// <summary>Base bet (seed) of the grade's rooms; a room's base bet finds its row.</summary>
    public ulong m_BaseBetMoney { get; init; }

    /// <summary>Least money a player needs to enter.</summary>
    public ulong m_EnterMoneyMin { get; init; }

    /// <summary>Most money a player may hold to enter.</summary>
    public ulong m_EnterMoneyMax { get; init; }

    public int m_MaxMember { get; init; }

    public GameSubType m_GameSubType { get; init; }

    public int m_RakeBack { get; init; }

    public string m_RoomNameEn { get; init; } = "";

    public string m_RoomNameCht { get; init; } = "";

    public string m_RoomNameChs { get; init; } = "";

    public string m_RoomNameTh { get; init; } = "";

    public string m_RoomNameMy { get; init; } = "";

    public string m_RoomNameVn { get; init; } = "";

    public string m_RoomNameId { get; init; } = "";

    public string m_RoomNameJa { get; init; } = "";

    /// <summary>The grade name in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_RoomName => NationText.Pick(
        m_RoomName, m_RoomNameEn, m_RoomNameCht, m_RoomNameChs, m_RoomNameTh,
        m_RoomNameMy, m_RoomNameVn, m_RoomNameId, m_RoomNameJa);

    public static CRoomInfo_BadugiHoldemTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_RoomName = reader.ReadString(),
        m_RoomGrade = (RoomGrade)reader.ReadInt32(),
        m_BaseBetMoney = reader.ReadUInt64(),
        m_EnterMoneyMin = reader.ReadUInt64(),
        m_EnterMoneyMax = reader.ReadUInt64(),
        m_MaxMember = reader.ReadInt32(),
        m_GameSubType = (GameSubType)reader.ReadInt32(),
        m_RakeBack = reader.ReadInt32(),
        m_RoomNameEn = reader.ReadString(),
        m_RoomNameCht = reader.ReadString(),
        m_RoomNameChs = reader.ReadString(),
        m_RoomNameTh = reader.ReadString(),
        m_RoomNameMy = reader.ReadString(),
        m_RoomNameVn = reader.ReadString(),
        m_RoomNameId = reader.ReadString(),
        m_RoomNameJa = reader.ReadString(),
    };
}
